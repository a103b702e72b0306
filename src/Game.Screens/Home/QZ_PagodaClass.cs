/*
 * Shows the tower's story on a panel that slides in from the left and out again. Show activates
 * the page before it moves, and Hide replaces the immediate exit of Page: it clears the bars,
 * starts the move, and leaves coHide to report when it is over.
 */
namespace Lanternfall.Game.Screens.Home;

/// <summary>The tower, which so far can only be looked at.</summary>
[Template(Layout.PagodaLayer)]
public sealed class QZ_PagodaClass : Page<QZ_PagodaClass>
{
    /// <summary>
    /// Where the entrance starts and the exit ends.
    /// </summary>
    const float HiddenX = -800;

    enum Line { Title, Heading, Story, Sign }

    protected override string BackName => "Pagoda";

    public override void Show()
    {
        base.Show();
        Fade.MoveEffect(HiddenX, 0, delay: false);
    }

    public override void Hide()
    {
        BeginHiding();
        Fade.MoveEffect(0, HiddenX, delay: false);
        Start(coHide());
    }

    protected override Node Build() => Kit.Page(Texts[Line.Title],
        Fireflies.Build(),
        Kit.Panel((640, 560),
            Kit.Sprite("glow", (300, 300)).Tinted(Palette.Gold.WithAlpha(0.45f)).At(0, 272),
            Kit.Sprite("lantern").At(0, 280),
            Kit.Title(Texts[Line.Heading], width: 560).Sized(42).At(0, 168),
            Kit.Divider(480).At(0, 120),
            Kit.Paragraph(Texts[Line.Story], (536, 248)).At(0, -24),
            Kit.Well((536, 80), Kit.Body(Texts[Line.Sign], width: 496).Tinted(Palette.Gold)).At(0, -200)).At(-536, -48));

    Routine coHide()
    {
        // Navigator hears of the exit only after the move; reporting earlier would not leave the
        // animation its time.
        yield return Wait.Until(Fade.IsMoveEnd);
        Navigator.HideComplete();
    }
}
