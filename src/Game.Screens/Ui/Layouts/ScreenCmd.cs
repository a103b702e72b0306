/*
 * Works out the interface's size in layout units from the camera's scale mode and the display's
 * size. Each measure looks the camera up again through Cam and keeps no state, so it follows a
 * change of display or mode. Without a camera the sizes are fixed values, and the viewport is the
 * whole screen.
 */
namespace Lanternfall.Game.Screens.Ui.Layouts;

/// <summary>The interface's measures. Callers' formulas are written against these values, upright defaults and all.</summary>
public static class ScreenCmd
{
    const int UprightWidth = 1080;
    const int UprightHeight = 1920;
    const int HeightWithoutCamera = 1640;

    public static InterfaceCamera? Cam() =>
        (Stage.Find("/" + UiCamera.Name + " MainUI") ?? Stage.Find("/" + UiCamera.Name))?.Get<InterfaceCamera>();

    public static int WidthUI() => Cam() switch
    {
        null => UprightWidth,
        { ScaleMode: AutoScaleMode.FitHeight } camera => FittedWidth(camera),
        { ScaleMode: AutoScaleMode.FitVisible } => (int)((float)Display.Width * UprightHeight / Display.Height),
        var camera => (int)camera.NativeSize.X,
    };

    /// <summary>
    /// In FitWidth the product comes before the integer division, so only the final result is
    /// truncated: a display of 1536 x 2048 gives 2048 * 1080 / 1536 = 1440. One of 1080 x 2400
    /// would give 2400 and is capped at 1920.
    /// </summary>
    public static int HightUI() => Cam() switch
    {
        null => HeightWithoutCamera,
        { ScaleMode: AutoScaleMode.None, OverrideScale: var scale } => (int)((scale > 1 ? 2048 : 1024) / scale),
        { ScaleMode: AutoScaleMode.FitWidth } => Math.Min(Display.Height * UprightWidth / Display.Width, UprightHeight),
        _ => UprightHeight,
    };

    /// <summary>The interface's width and height, then the screen's.</summary>
    public static int[] ALL() => Cam()?.ScaleMode switch
    {
        null => [UprightWidth, UprightHeight, UprightWidth, UprightHeight],
        AutoScaleMode.None or AutoScaleMode.FitWidth => [UprightWidth, HightUI(), Display.Width, Display.Height],
        AutoScaleMode.FitVisible => [UprightWidth, UprightHeight, Display.Width * UprightHeight / Display.Height, Display.Height],
        _ => [UprightWidth, UprightHeight, Display.Width, Display.Height],
    };

    /// <summary>The viewport in which a scene camera shows the same band as the interface.</summary>
    public static Rect CalculatePerspectiveY()
    {
        if (Cam() is not { ScaleMode: AutoScaleMode.FitWidth, NativeSize: var native }) return Rect.Unit;
        // A native size of 1080 x 1920 on a display of 1080 x 2400 gives 1920 / 2400 = 0.8, and
        // the band then starts at 0.1, leaving equal strips above and below.
        var height = native.Y / (native.X / Display.Width * Display.Height);
        return new Rect(0, (1 - height) * 0.5f, 1, height);
    }

    static int FittedWidth(InterfaceCamera camera)
    {
        var width = (int)(camera.NativeSize.Y / Display.Height * Display.Width);
        // A limit of zero or less means no cap.
        return camera.Limit.X > 0 && width > camera.Limit.X ? (int)camera.Limit.X : width;
    }
}
