namespace Lanternfall.Engine.Widgets;

/// <summary>Which look a button should have.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
