namespace Lanternfall.Engine.Widgets;

/// <summary>A value from 0 to 1, set by pressing or dragging along a track that is centred on the node.</summary>
public sealed class Slider : ClickBox
{
    /// <summary>Setting it moves the thumb, but does not call <see cref="Changed"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Arrange();
        }
    }

    /// <summary>From the thumb's place at 0 to its place at 1. Make the box a little wider than this.</summary>
    public float Length { get; set; } = 1;

    /// <summary>A child that is moved along the track.</summary>
    public Node? Thumb { get; set; }

    /// <summary>A sprite anchored at the track's left end, which is stretched as far as the thumb.</summary>
    public SpriteRenderer? Bar { get; set; }

    /// <summary>Called when the player has changed the value.</summary>
    public Action? Changed { get; set; }

    internal override bool KeepsDrag => true;

    internal override void Pressed(Vector3 worldPoint) => Dragged(worldPoint);

    internal override void Dragged(Vector3 worldPoint)
    {
        var before = Value;
        Value = Node.ToLocal(worldPoint).X / Length + 0.5f;
        if (Value != before) Call(Changed);
    }

    protected override void OnCreated() => Arrange();

    void Arrange()
    {
        Thumb?.X = (Value - 0.5f) * Length;
        Bar?.Width = Value * Length;
    }
}
