namespace Lanternfall.Engine.Drawing;

/// <summary>How the interface is fitted to the display.</summary>
public enum AutoScaleMode
{
    None,
    FitWidth,
    FitHeight,
    FitVisible,
}
