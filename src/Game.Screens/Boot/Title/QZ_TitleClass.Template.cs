/*
 * Builds the title's node tree and fills the fields that the rest of the class works with, so
 * Build must run before they are used. Panels that others refer to are made first: the system menu
 * receives the binding and restore layers. The art and the start button begin hidden under the
 * loading spinner, until ShowIdle swaps them.
 */
namespace Lanternfall.Game.Screens.Boot.Title;

public sealed partial class QZ_TitleClass
{
    const float LogoY = 216;

    static readonly Extent LogoSize = (1280, 480);

    /// <summary>
    /// UnknownAccount is formatted with the account's UID in OfferNewAccount; the other lines are
    /// drawn by this half.
    /// </summary>
    enum Line { Start, Tagline, SystemTitle, Binding, BindingNote, Restore, RestoreNote, Check, Cancel, UnknownAccount }

    public Node Build()
    {
        // One component serves in three ways: it shares the PlayerID label, builds a node of its
        // own, and is attached to the root, where WaitDataAndStart finds it with Node.Require.
        var debug = new QZ_TitleSICClass();
        BGMLayer = new Node("BGMLayer").Attach<QZ_BGMClass>();
        WorldLayer = Panel(new QZ_WorldClass(), Layout.WorldList, "WorldLayer").Hidden();
        // Uses the same layout as the rescue code panel below, so a change to that layout reaches
        // both.
        var binding = Panel(new QZ_BindingClass(), Layout.RescueCode, "BindingLayer").Hidden();
        var restore = BuildFileRestore();

        return Kit.Group(
                BootPieces.Valley(),
                Lookout.Build(),
                BuildTitleLayer(),
                LoadingLayer = BootPieces.Spinner().Called("LoadingLayer").At(0, -300).FadingIn(after: 0.3f),
                PlayerID = debug.PlayerID = Kit.Body("", width: 600).Outlined().Called("QZPlayerID").LeftAt(-920, -500),
                Kit.Body("Version " + QZ_Define.CLIENT_VERSION, 400).Outlined().Called("QZClientVersion").RightAt(920, -500),
                Kit.RoundButton("WebViewButton", "glyph_info", WebViewButtonClick).At(768, Kit.HeaderY),
                Kit.RoundButton("SystemButton", "glyph_menu", SystemButton).At(880, Kit.HeaderY),
                debug.Build(),
                Panel(new QZ_RescueCodeClass(), Layout.RescueCode, "RescueCode"),
                WorldLayer,
                SystemLayer = BuildSystemMenu(binding.Node, restore),
                restore,
                binding,
                BGMLayer,
                QZ_TouchEffectClass.Build())
            .With(debug)
            .With(new QZ_TitleInheritnaceClass());
    }

    static T Panel<T>(T panel, Layout layout, string name)
        where T : Component, ITemplated => Catalog.Assemble(panel, layout).Called(name).Require<T>();

    Node BuildTitleLayer()
    {
        var tagline = Kit.Heading(Texts[Line.Tagline], width: 900).Outlined().At(0, -184);
        // The order is a contract. ShowIdle and StartEffect switch index 0 as the idle art, and
        // StartEffect pairs the rest with StartTweens by position: the glow starts at scale 0, the
        // rays at 0.4 and the logo at 0.8. A layer beyond those pairs would get no tween.
        Effect =
        [
            Kit.Group(BootPieces.Picture("Logo", LogoSize), tagline).FadingIn(),
            Kit.Group(Kit.Sprite("glow", (2000, 1300)).Tinted(Palette.Gold.WithAlpha(0.45f)).Glowing()),
            Kit.Group(Kit.Sprite("rays", (1300, 1300)).Tinted(Palette.Gold.WithAlpha(0.4f)).Glowing().Spinning(30)),
            Kit.Group(BootPieces.Picture("Logo", LogoSize)),
        ];
        StartButton = Kit.Button("StartButton", Texts[Line.Start], StarButtonClick, Tone.Main, width: 480, height: 112);
        // Select is lazy, so names, places and hiding are applied when the spread below runs
        // through it. That must happen exactly once.
        var layers = Effect.Select((layer, i) => layer.Called("Effect" + i).At(0, LogoY).Animated().Hidden());
        return Kit.Named("TitleLayer", [.. layers, StartButton.At(0, -368).FadingIn().Hidden()]);
    }

    QZ_TitleSystemClass BuildSystemMenu(Node binding, QZ_TitleFileRestoreClass restore)
    {
        // Made before its dialog, because the buttons take its methods as their actions, and
        // attached to the finished dialog at the end.
        var menu = new QZ_TitleSystemClass { BindingLayer = binding, FileRestoreLayer = restore };
        return Kit.Dialog(Texts[Line.SystemTitle], (920, 520), menu.SystemCloseButtonClick,
                Kit.Column(192,
                    Entry("BindingButton", "glyph_lock", Line.Binding, Line.BindingNote, menu.BindingButtonClick),
                    Entry("FileRestoreButton", "glyph_refresh", Line.Restore, Line.RestoreNote, menu.FileRestoreButtonClick)))
            .Called("SystemLayer").Hidden().Attach(menu);

        // Measured from the card's middle, the badge ends at -260, the note runs from -232 to 308
        // and the arrow begins at 322. A wider note would run into the arrow.
        Node Entry(string name, string glyph, Line title, Line note, Action click) =>
            Kit.Tappable(name, (792, 168), click, Kit.Card((792, 168),
                Kit.Sprite("round_plain", (104, 104)).Holding(Kit.Sprite(glyph, (60, 60))).At(-312, 0),
                Kit.Heading(Texts[title], width: 520).LeftAt(-232, 28),
                Kit.Note(Texts[note], width: 540).LeftAt(-232, -24),
                Kit.Sprite("glyph_next", (44, 44)).Tinted(Palette.Gold).At(344, 0)));
    }

    QZ_TitleFileRestoreClass BuildFileRestore()
    {
        // Comes first for the same reason as the system menu: both buttons call methods of this
        // object.
        var dialog = new QZ_TitleFileRestoreClass();
        return Kit.Dialog(Texts[Line.Restore], (880, 460), close: null,
                Kit.Paragraph("", (760, 200)).Sized(32).At(0, 40),
                Kit.Button("FileRestoreCancel", Texts[Line.Cancel], dialog.FileRestoreCancel).At(-168, -136),
                Kit.Button("FileRestoreOK", Texts[Line.Check], dialog.FileRestore, Tone.Main).At(168, -136))
            .Called("FileRestoreLayer").Hidden().Attach(dialog);
    }
}
