namespace Lanternfall.Game.Screens.Ui.Effects;

/// <summary>Lets its node swell and sink for ever. It owns the node's scale.</summary>
public sealed class Pulse : Component
{
    const float BeatsPerSecond = 0.8f;

    public float Amount { get; init; }

    protected override void OnFrame()
    {
        var scale = 1 + Amount * MathF.Sin(Time.RealSeconds * BeatsPerSecond * MathF.Tau);
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
