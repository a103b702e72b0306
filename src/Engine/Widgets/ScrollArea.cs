namespace Lanternfall.Engine.Widgets;

/// <summary>
/// A window, centred on its node, on a longer content. Lengths and positions inside it are in content units of
/// <see cref="Unit"/> layout units, counted from the middle of the window's top edge, or of its left edge when horizontal.
/// </summary>
public sealed partial class ScrollArea : ClickBox
{
    public const float DefaultUnit = 1000;

    /// <summary>The parent of the rows. Its local y is how far the list is scrolled; when horizontal, minus its x.</summary>
    public Node Content { get; private set; } = null!;

    public Axis Axis { get; private set; }

    /// <summary>Layout units in one content unit.</summary>
    public float Unit { get; private set; }

    public float ContentLength { get; set; }

    public float VisibleLength => (Axis == Axis.Vertical ? Size.Y : Size.X) / Unit;

    public float MaxPosition => MathF.Max(0, ContentLength - VisibleLength);

    public bool CanScroll => IsRunning && MaxPosition > 0;

    /// <summary>How far it is scrolled. Setting it stops any glide; a place beyond the ends springs back.</summary>
    public float Position
    {
        get => Offset;
        set
        {
            Halt();
            Offset = value;
        }
    }

    /// <summary>The position from 0 at the start to 1 at the end.</summary>
    public float Value
    {
        get => MaxPosition > 0 ? Math.Clamp(Offset / MaxPosition, 0, 1) : 0;
        set => Position = Math.Clamp(value, 0, 1) * MaxPosition;
    }

    float Offset
    {
        get => Along(Content.LocalPosition);
        set => Content.LocalPosition = Axis == Axis.Vertical
            ? Content.LocalPosition with { Y = value }
            : Content.LocalPosition with { X = -value };
    }

    /// <summary>Makes the draft of an empty scroll area whose window has this size in layout units.</summary>
    public static ScrollArea Create(string name, Vector2 size, Axis axis = Axis.Vertical, float unit = DefaultUnit)
    {
        var area = new ScrollArea { Axis = axis, Unit = unit, Content = new Node("Content") };
        var origin = new Node("Origin") { LocalScale = new Vector3(unit, unit, 1) }.Add(area.Content);
        new Node(name).With(area).With(new ClipArea()).Add(origin);
        area.Resize(size);
        return area;
    }

    /// <summary>Changes the size of the window, about its centre.</summary>
    public void Resize(Vector2 size)
    {
        Size = Node.Require<ClipArea>().Size = size;
        Content.Parent!.LocalPosition = Axis == Axis.Vertical ? new Vector3(0, size.Y / 2, 0) : new Vector3(-size.X / 2, 0, 0);
    }

    /// <summary>Takes a row that was built and placed in layout units into the content, and returns it.</summary>
    public Node Add(Node row)
    {
        var shrink = new Vector3(1 / Unit, 1 / Unit, 1);
        row.LocalPosition *= shrink;
        row.LocalScale *= shrink;
        Content.Add(row);
        return row;
    }

    /// <summary>Scrolls at once so that something in the content is as near the middle of the window as it can be.</summary>
    public void Reveal(Node inside) =>
        Position = Math.Clamp(-Along(Content.ToLocal(inside.Position)) - VisibleLength / 2, 0, MaxPosition);

    /// <summary>The part of a movement that scrolls on towards the end.</summary>
    float Along(Vector3 movement) => Axis == Axis.Vertical ? movement.Y : -movement.X;
}
