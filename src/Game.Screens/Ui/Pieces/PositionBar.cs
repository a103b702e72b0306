namespace Lanternfall.Game.Screens.Ui.Pieces;

/// <summary>Keeps its sprite where it shows how far a list is scrolled, along the list's right or bottom edge.</summary>
public sealed class PositionBar : Component
{
    const float Thickness = 8;
    const float Shortest = 56;
    const float Inset = 8;

    public ScrollArea List { get; init; } = null!;

    protected override void OnLateFrame()
    {
        var thumb = Node.Require<SpriteRenderer>();
        thumb.Enabled = List.CanScroll;
        if (!thumb.Enabled) return;

        var track = List.VisibleLength * List.Unit - 2 * Inset;
        var length = Math.Max(Shortest, track * List.VisibleLength / List.ContentLength);
        var along = (List.Value - 0.5f) * (track - length);
        var isVertical = List.Axis == Axis.Vertical;
        thumb.Size = isVertical ? new Vector2(Thickness, length) : new Vector2(length, Thickness);
        (Node.X, Node.Y) = isVertical ? (List.Size.X / 2 - Inset, -along) : (along, Inset - List.Size.Y / 2);
    }
}
