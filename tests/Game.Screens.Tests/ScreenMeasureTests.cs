/*
 * Checks the interface width that the camera's scale mode and limit give for a display size.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class ScreenMeasureTests
{
    /// <summary>
    /// Fitting the height scales to 1080: 1156 * 1080 / 701 = 1780.998, cut to 1780 and not
    /// rounded. A limit of 0 means none, while 2000.9 caps 2560 at 2000.
    /// </summary>
    [Theory]
    [InlineData(AutoScaleMode.FitHeight, 0, 1156, 701, 1780)]
    [InlineData(AutoScaleMode.FitHeight, 0, 1366, 768, 1920)]
    [InlineData(AutoScaleMode.FitHeight, 0, 2560, 1080, 2560)]
    [InlineData(AutoScaleMode.FitHeight, 2000.9f, 2560, 1080, 2000)]
    [InlineData(AutoScaleMode.FitVisible, 0, 1156, 701, 3166)]
    [InlineData(AutoScaleMode.FitWidth, 0, 1156, 701, 1920)]
    public void The_interface_width_drops_what_lies_past_a_whole_unit(
        AutoScaleMode mode, float limit, int width, int height, int expected)
    {
        using var run = new ScreenRun();
        var camera = ScreenCmd.Cam()!;
        (camera.ScaleMode, camera.Limit) = (mode, new Vector2(limit, 0));
        Display.Resize(width, height);

        Assert.Equal(expected, ScreenCmd.WidthUI());
    }
}
