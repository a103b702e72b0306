namespace Lanternfall.Game.Screens.Ui.Layouts;

/// <summary>The z of each kind of screen, from the back to the front. Within one screen the order of the tree decides.</summary>
public static class Depth
{
    public const float Background = 500;
    public const float Page = 0;

    /// <summary>What keeps taps from a page on its way out.</summary>
    public const float LeavingPage = -40;

    /// <summary>The status bars and the bottom menu.</summary>
    public const float Bars = -50;

    /// <summary>Of two dialogs at this depth, the one made later is in front.</summary>
    public const float Dialog = -100;

    /// <summary>A dialog over one that has a back bar of its own, which must be covered too.</summary>
    public const float OverDialog = -150;

    public const float Reward = -300;
    public const float Announcement = -400;
    public const float Story = -500;
    public const float Overlay = -700;
    public const float MessageBox = -800;
    public const float Toast = -900;
    public const float TouchEffect = -950;
}
