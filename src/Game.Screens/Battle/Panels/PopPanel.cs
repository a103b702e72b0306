namespace Lanternfall.Game.Screens.Battle.Panels;

/// <summary>A short announcement that pops up, holds, and shrinks away.</summary>
public abstract class PopPanel() : TimedPanel(MAX_TIME)
{
    public const float APPEAR_TIME = 0.2f;
    public const float MAX_TIME = 1.2f;
    public const float MAX_SCALE = 1.2f;

    protected override void Shape(float secondsShown, float secondsLeft) =>
        Node.Scaled(secondsLeft > APPEAR_TIME ? Math.Min(secondsShown / APPEAR_TIME, MAX_SCALE) : secondsLeft / APPEAR_TIME);
}
