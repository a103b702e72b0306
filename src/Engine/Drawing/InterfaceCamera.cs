namespace Lanternfall.Engine.Drawing;

/// <summary>The orthographic camera of the screens: 1920 by 1080 layout units around its node. It takes taps.</summary>
public sealed class InterfaceCamera : Camera
{
    public InterfaceCamera() => TakesTaps = true;

    public Vector2 NativeSize { get; set; } = new(1920, 1080);

    /// <summary>Reported to layout code. The display always has the native shape, so every mode shows the same.</summary>
    public AutoScaleMode ScaleMode { get; set; } = AutoScaleMode.FitHeight;

    public float OverrideScale { get; set; } = 1;

    /// <summary>The largest interface size; 0 sets no limit.</summary>
    public Vector2 Limit { get; set; } = new(1920, 0);
}
