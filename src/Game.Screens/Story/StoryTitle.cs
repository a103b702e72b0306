/*
 * Runs the banner on a counter that the owner drives: PopupTitle resets it and makes the node
 * active, then UpdateTitle must be called with the elapsed seconds until IsShowing turns false.
 * The node's own active flag is the only running state, so a new popup simply restarts the count.
 */
namespace Lanternfall.Game.Screens.Story;

/// <summary>The banner that opens, shows a story's title for a while, and closes.</summary>
public sealed class StoryTitle : Component
{
    const float Rate = 4;
    /// <summary>
    /// Counted in steps of Rate per second, so 12 lasts 3 seconds, with a quarter second each for
    /// opening and closing.
    /// </summary>
    const float End = 12;
    const float TextFadeSeconds = 0.75f;

    SpriteRenderer TitleBar1 = null!;
    SpriteRenderer TitleBar2 = null!;
    Label tmTitle = null!;
    float titleScaleCt;

    public bool IsShowing => Node.Active;

    public static StoryTitle Build()
    {
        var title = new StoryTitle
        {
            TitleBar1 = Kit.Divider(0).At(0, -88),
            TitleBar2 = Kit.Sprite("plate", (0, 136)),
            tmTitle = Kit.Title("", 800).Sized(56).At(0, 4),
        };
        title.tmTitle.Node.Attach(new UIEffectColor { ColorStart = Palette.Gold, ColorEnd = Palette.Gold });
        return Kit.Named("TitleLayer", title.TitleBar1, title.TitleBar2, title.tmTitle).Hidden().Attach(title);
    }

    public void PopupTitle(string title)
    {
        (Node.Active, titleScaleCt, tmTitle.Text) = (true, 0, title);
        tmTitle.Node.Require<UIEffectColor>().StartAlpha(TextFadeSeconds, 0, 1);
        UpdateTitle(0);
    }

    public void UpdateTitle(float seconds)
    {
        if (!IsShowing) return;
        titleScaleCt += Rate * seconds;
        // The smaller of time run and time left drives both ends: 0.5 and 11.5 both give 0.5, and
        // from 1 to 11 the clamp holds it at 1.
        var opening = UIFadeInOut.Ease(Math.Clamp(Math.Min(titleScaleCt, End - titleScaleCt), 0, 1));
        (TitleBar1.Width, TitleBar2.Width) = (150 + 400 * opening, 200 + 800 * opening);
        tmTitle.Node.Active = titleScaleCt < End - 1;
        Node.Active = titleScaleCt <= End;
    }
}
