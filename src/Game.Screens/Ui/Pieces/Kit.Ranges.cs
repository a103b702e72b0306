namespace Lanternfall.Game.Screens.Ui.Pieces;

public static partial class Kit
{
    /// <summary>
    /// A scrolling list or grid with a position bar. Rows are given in layout units from the middle of the window's top
    /// edge (left edge, when horizontal); once inside they are placed in thousands, as in <c>row.Y -= 0.19f</c>.
    /// </summary>
    public static ScrollArea List(string name, Extent size, Axis axis = Axis.Vertical, params ReadOnlySpan<ISceneObject> rows)
    {
        var list = ScrollArea.Create(name, size, axis);
        foreach (var row in rows) list.Add(row.Node);
        var thumb = Sprite("thumb").Tinted(Palette.Gold.WithAlpha(0.7f)).Called("PositionBar");
        thumb.Node.Attach(new PositionBar { List = list });
        return list.Holding(thumb);
    }

    /// <summary>A vertical <see cref="List(string, Extent, Axis, ReadOnlySpan{ISceneObject})"/>.</summary>
    public static ScrollArea List(string name, Extent size, params ReadOnlySpan<ISceneObject> rows) =>
        List(name, size, Axis.Vertical, rows);

    public static ProgressBar Bar(Extent size, Color color)
    {
        var inner = size.Grown(-4);
        var fill = Sprite("bar_fill", inner).Tinted(color).Anchored(Anchor.Left).At(-inner.Width / 2, 0);
        return Sprite("bar_back", size).Called("Bar").Holding(fill).Node
            .Attach(new ProgressBar { Fill = fill, Length = inner.Width });
    }

    public static Slider Slider(string name, float length, Action changed)
    {
        var fill = Sprite("bar_fill", (length, 16)).Tinted(Palette.Gold).Anchored(Anchor.Left).At(-length / 2, 0);
        var knob = Sprite("knob");
        return Named(name, Sprite("bar_back", (length + 8, 24)), fill, knob).Attach(new Slider
        {
            Size = new Vector2(length + SmallestTapTarget, SmallestTapTarget),
            Length = length,
            Bar = fill,
            Thumb = knob.Node,
            Changed = changed,
        });
    }
}
