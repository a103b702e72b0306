/*
 * Builds the connecting overlay as three layers under one root: the spinner, a progress bar and
 * the retry panel. The bar and the panel start hidden, and the builders leave their nodes in
 * fields through which the rest of the class reaches them.
 */
namespace Lanternfall.Game.Screens.Ui.Navigation;

public sealed partial class QZ_ConnectingMsgClass
{
    enum Line { Connecting, FailTitle, FailMessage, Try, Cancel }

    protected override Node Build() => Kit.Group(BuildSpinner(), BuildBar(), BuildRetryPanel()).AtDepth(Depth.Overlay);

    // Most replies come within a few frames, so the spinner fades in late and a quick exchange shows nothing.
    Node BuildSpinner() => Connecting = Kit.Named("Connecting",
            Kit.Veil(0.45f),
            Kit.Group(
                Kit.Sprite("glow", (360, 360)).Tinted(Palette.Gold.WithAlpha(0.4f)),
                Kit.Sprite("spinner").Spinning(-240),
                Kit.Sprite("lantern", (72, 90)),
                Kit.Heading(Texts[Line.Connecting], width: 400).Outlined().At(0, -128))
                .At((ScreenCmd.WidthUI() - DesignWidth) / 2, 0))
        .FadingIn(after: 0.25f);

    /// <summary>
    /// The cover hangs by its right edge at 318, half the fill's width of 636, so at full width it
    /// hides the whole fill; narrowing it uncovers the gold from the left.
    /// </summary>
    Node BuildBar() => BarLayer = Kit.Named("BarLayer",
            Kit.Sprite("bar_back", (648, 32)),
            Kit.Sprite("bar_fill", (636, 20)).Tinted(Palette.Gold),
            BarCover = Kit.Named("BarCover", Kit.Quad((636, 20), Palette.Well).Anchored(Anchor.Right)).At(318, 0))
        .At(0, -208).Hidden();

    /// <summary>
    /// The two texts share one spot, and the buttons form two alternatives: Cancel with TryButton
    /// at -168 and 168, or TryButton2 alone at 0. Of these only NotKeptText starts hidden, so a
    /// choice must be made when the panel is shown.
    /// </summary>
    Node BuildRetryPanel() => FailLayer = Kit.Dialog(Texts[Line.FailTitle], (880, 440), close: null,
            FailText = Kit.Paragraph(Texts[Line.FailMessage], (720, 140)).At(0, 32),
            NotKeptText = Kit.Paragraph("", (720, 140)).At(0, 32).Hidden(),
            CancelButton = Kit.Button("RetryCancelButton", Texts[Line.Cancel], CancelButtonClick).At(-168, -120),
            TryButton = Kit.Button("TryButton", Texts[Line.Try], TryAgainButtonClick, Tone.Main).At(168, -120),
            TryButton2 = Kit.Button("TryButton2", Texts[Line.Try], TryAgainButtonClick, Tone.Main).At(0, -120))
        .Called("FailLayer").AtDepth(0).Hidden();
}
