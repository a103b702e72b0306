namespace Lanternfall.Game.Screens.Ui.Effects;

/// <summary>Turns its node for ever.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Speed { get; init; }

    protected override void OnFrame() => Node.Angle = (float)(Speed * Run.Current.Clock.RealSeconds % 360);
}
