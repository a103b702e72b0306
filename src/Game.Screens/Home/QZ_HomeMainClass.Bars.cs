/*
 * Slides the home scene's top bars in and out of view. ShowHeader turns a Header value into one
 * move for each set of bars, and Slide carries the moves out through each bar's UIFadeInOut.
 */
namespace Lanternfall.Game.Screens.Home;

public sealed partial class QZ_HomeMainClass : Singleton<QZ_HomeMainClass>
{
    /// <summary>
    /// Height of a bar out of view; in view it is 0.
    /// </summary>
    public const float BarHiddenY = 250;

    const float BarSpeed = 2000;

    public Node TopBarName = null!;
    public Node TopBar = null!;
    public Node TopBarC = null!;

    public void ShowTopBar() => Slide(0, TopBarName, TopBar);

    public void HideTopBar() => Slide(BarHiddenY, TopBarName, TopBar);

    public void ShowCenterTopBar() => Slide(0, TopBarC);

    public void HideCenterTopBar() => Slide(BarHiddenY, TopBarC);

    /// <summary>
    /// Both sets are told where to go on each call, so Header.None hides both and switching needs
    /// no record of the previous header.
    /// </summary>
    public void ShowHeader(Header header)
    {
        if (header == Header.StatusBar) ShowTopBar();
        else HideTopBar();

        if (header == Header.CenterBar) ShowCenterTopBar();
        else HideCenterTopBar();
    }

    static void Slide(float y, params ReadOnlySpan<Node> bars)
    {
        foreach (var bar in bars) bar.Require<UIFadeInOut>().MoveEffectV(y, BarSpeed, delay: false);
    }
}
