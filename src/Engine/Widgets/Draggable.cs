namespace Lanternfall.Engine.Widgets;

/// <summary>A button whose node follows the finger while it is held, and stays where it is let go.</summary>
public sealed class Draggable : Button
{
    Vector3 lastPoint;
    Vector3 travel;

    /// <summary>Null lets it move both ways.</summary>
    public Axis? Axis { get; set; }

    /// <summary>A drag that ends further than this from its start, in the parent's units, is no click.</summary>
    public float TapRange { get; set; } = 12.5f;

    internal override bool KeepsDrag => true;

    internal override void Pressed(Vector3 worldPoint)
    {
        (lastPoint, travel) = (worldPoint, default);
        base.Pressed(worldPoint);
    }

    internal override void Dragged(Vector3 worldPoint)
    {
        if (State != ButtonState.Pressed) return;
        var freedom = new Vector3(Axis == Widgets.Axis.Vertical ? 0 : 1, Axis == Widgets.Axis.Horizontal ? 0 : 1, 0);
        var step = (InParent(worldPoint) - InParent(lastPoint)) * freedom;
        lastPoint = worldPoint;
        travel += step;
        Node.LocalPosition += step;
    }

    internal override void Released(bool clicks) => base.Released(clicks && travel.Length() <= TapRange);

    Vector3 InParent(Vector3 worldPoint) => Node.Parent?.ToLocal(worldPoint) ?? worldPoint;
}
