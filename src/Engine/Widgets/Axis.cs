namespace Lanternfall.Engine.Widgets;

/// <summary>A direction of scrolling or dragging.</summary>
public enum Axis
{
    Vertical,
    Horizontal,
}
