namespace Lanternfall.Game.Screens.Ui.Pieces;

public static partial class Kit
{
    /// <summary>The figure in the bottom right corner of a slot of this size.</summary>
    public static Label SlotCount(float size) =>
        Heading("", size - 16).Sized(Math.Max(24, size * 0.22f)).Outlined().RightAt(size / 2 - 10, size * -0.33f);
}
