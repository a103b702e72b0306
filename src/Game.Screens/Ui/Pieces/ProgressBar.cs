namespace Lanternfall.Game.Screens.Ui.Pieces;

/// <summary>A bar that fills from the left.</summary>
public sealed class ProgressBar : Component
{
    public SpriteRenderer Fill { get; init; } = null!;

    public float Length { get; init; }

    /// <summary>From 0 to 1; what is not a number counts as 0.</summary>
    public float Value
    {
        get => Fill.Width / Length;
        set => Fill.Width = Length * (value > 0 ? Math.Min(value, 1) : 0);
    }
}
