namespace Lanternfall.Game.Screens.Ui.Pieces;

/// <summary>
/// Keeps its sprite where it shows how far a list is scrolled, along the list's right or bottom edge. It shows only when
/// something drawn in the list lies beyond the window: a list whose end margin alone lets it move has nothing more to show.
/// </summary>
public sealed class PositionBar : Component
{
    const float Thickness = 8;
    const float Shortest = 56;
    const float Inset = 8;

    /// <summary>In content units: how far a drawing may reach past the window and still count as seen.</summary>
    const float Slack = 0.004f;

    public ScrollArea List { get; init; } = null!;

    float measuredLength = -1;
    int measuredRows = -1;
    bool overflows;

    protected override void OnLateFrame()
    {
        var thumb = Node.Require<SpriteRenderer>();
        thumb.Enabled = List.CanScroll && Overflows();
        if (!thumb.Enabled) return;

        var track = List.VisibleLength * List.Unit - 2 * Inset;
        var length = Math.Max(Shortest, track * List.VisibleLength / List.ContentLength);
        var along = (List.Value - 0.5f) * (track - length);
        var isVertical = List.Axis == Axis.Vertical;
        thumb.Size = isVertical ? new Vector2(Thickness, length) : new Vector2(length, Thickness);
        (Node.X, Node.Y) = isVertical ? (List.Size.X / 2 - Inset, -along) : (along, Inset - List.Size.Y / 2);
    }

    /// <summary>Measured again whenever the list's length or its number of rows changes.</summary>
    bool Overflows()
    {
        var rows = List.Content.Children.Count(row => row.Active);
        if (List.ContentLength == measuredLength && rows == measuredRows) return overflows;

        (measuredLength, measuredRows) = (List.ContentLength, rows);
        return overflows = Reach() > List.VisibleLength + Slack;
    }

    /// <summary>How far from the start of the content its farthest drawing ends, in content units.</summary>
    float Reach()
    {
        var reach = 0f;
        foreach (var node in List.Content.Subtree())
        {
            if (!node.IsShown || node == List.Content) continue;
            var bounds = node.Get<Label>() is { Enabled: true } label ? label.Bounds
                : node.Get<SpriteRenderer>() is { Enabled: true } sprite ? sprite.Bounds
                : (Rect?)null;
            if (bounds is not { } area) continue;

            foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, area.Max])
            {
                var inside = List.Content.ToLocal(node.ToWorld(new Vector3(corner, 0)));
                reach = Math.Max(reach, List.Axis == Axis.Vertical ? -inside.Y : inside.X);
            }
        }

        return reach;
    }
}
