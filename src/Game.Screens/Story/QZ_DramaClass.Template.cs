namespace Lanternfall.Game.Screens.Story;

public sealed partial class QZ_DramaClass
{
    const float BoxY = -384;

    // Figures sort among themselves by a few units of z; these keep clear of them.
    const float BehindFigures = 40;
    const float BeforeFigures = -40;
    const float BeforePanels = -60;

    static readonly Extent BoxSize = (1520, 264);
    /// <summary>Narrow enough to stand in the top right cell over a battle, clear of the fighters and the buttons.</summary>
    static readonly Extent MiniPanelSize = (560, 264);

    /// <summary>What lies on a text box: the name, the line and the marks.</summary>
    Node speech = null!;

    enum Line { Auto, Fast, Skip, Log, Hide, LogTitle, HoldToHurry }

    protected override Node Build()
    {
        assets = Kit.Named("Assets").Attach<StoryAssets>();
        anchorList = [.. Enumerable.Range(0, QZ_DramaActBase.SlotCount)
            .Select(index => Kit.Named($"Npc{index + 1}").Attach(new StorySlot { Index = index, Assets = assets }))];
        var tapArea = new Button { Size = Kit.FullScreen, Press = OnBGButtonClick, Release = OnBGButtonUp, IsSilent = true };

        return Kit.Group(
            Kit.Named("DramaBGButton").With(tapArea),
            dramaAnchor = Kit.Named("DramaAnchor",
                BGLoader = QZ_DramaBGClass.Build().AtDepth(BehindFigures),
                assets,
                Kit.Named("Figures", anchorList),
                Kit.Group(
                    ScrollingText(),
                    dramaDialog = Box("story_box"),
                    dramaDialog2 = Box("story_letter"),
                    MiniDramaLayer = MiniPanel(),
                    SystemDramaLayer = SystemPanel(),
                    speech = Speech(),
                    TitleLayer = StoryTitle.Build().At(0, 120)).AtDepth(BeforeFigures)),
            Kit.Group(
                ShakeCamFrame = Kit.Sprite("story_frame", Kit.FullScreen).Hidden().Node,
                MenuLayout = Menu(),
                LogLayout = StoryLog.Build(Texts[Line.LogTitle], LogCloseButtonClick).AtDepth(0),
                AreaButton = StoryPointer.Build(AreaButtonClick)).AtDepth(BeforePanels)).AtDepth(Depth.Story);
    }

    static StoryBox Box(string sprite) => Kit.Sprite(sprite, BoxSize).At(0, BoxY).Node.Attach<StoryBox>();

    // Both boxes are paper, since the second leaves the text black. The pale outline serves a box made transparent.
    Node Speech()
    {
        content = Kit.Body("", 1360).Sized(44).Tinted(Palette.Ink).Anchored(Anchor.TopLeft).At(-680, BoxY + 80);
        (content.Outline, content.OutlineColor) = (3, Palette.Text);
        talkName = Kit.Title("", 296).Sized(38).Verbatim().At(0, 3);
        return Kit.Named("Speech",
            content,
            dramaNameBar = Kit.Sprite("plate", (440, 88)).Holding(talkName).At(-500, BoxY + 136).Hidden(),
            IconNext = Kit.Named("IconNext", Kit.Sprite("story_arrow", (40, 48)).Pulsing(0.14f)).AtDepth(2 * PanelZ).Hidden(),
            IconAuto = PaceMark(Line.Auto),
            IconSkip = PaceMark(Line.Fast));
    }

    Node PaceMark(Line caption) => Kit.Sprite("pill", (144, 56))
        .Holding(Kit.Body(Texts[caption], 112).Tinted(Palette.Gold)).At(640, BoxY + 128).Hidden().Node;

    /// <summary>Puts the mark in the corner of whatever holds the line; in the small panel, below a full third row.</summary>
    void ShowLineFinished(bool isInPanel)
    {
        var (middle, size) = isInPanel ? (MiniDramaLayer.LocalPosition, MiniPanelSize) : (new Vector3(0, BoxY, 0), BoxSize);
        IconNext.At(middle.X + size.Width / 2 - 72, middle.Y - size.Height / 2 + (isInPanel ? 36 : 56)).Active =
            !isAuto && (isInPanel || content.Node.Active);
    }

    Node MiniPanel() => Kit.Sprite("story_box", MiniPanelSize).Called("MiniDramaLayer").Holding(
        MiniIcon = Kit.Slot(112).At(-204, 24),
        MiniTalkName = Kit.Heading("", 392).Tinted(Color.Hex(0xB8541F)).LeftAt(-132, 80),
        MiniContent = Kit.Paragraph("", (392, 152)).Sized(28).Tinted(Palette.Ink).Anchored(Anchor.TopLeft).At(-132, 48))
        .Hidden().Node;

    Node SystemPanel() => Kit.Sprite("panel", (800, 300)).Called("SystemDramaLayer").Holding(
        SystemContent = Kit.Paragraph("", (640, 184)).Sized(36)).Hidden().Node;

    Node ScrollingText()
    {
        contentSRW = Kit.Body("", Kit.FullScreen.Width).Sized(44).Outlined().Anchored(Anchor.Top);
        contentSRW.LineSpacing = 1.6f;
        var dimming = Kit.Quad(Kit.FullScreen, Palette.Well.WithAlpha(0.55f)).FadingIn();

        // Taps do not step past the rising text, but holding hurries it; this says so in a corner.
        var hint = Kit.Body(Texts[Line.HoldToHurry], ScrollingHintSize.Width - 32).Tinted(Palette.Quiet);
        scrollingHint = Kit.Sprite("pill", ScrollingHintSize).Holding(hint).Node;
        return scrollingLayer = Kit.Group(dimming, contentSRW, scrollingHint).Hidden();
    }

    Node Menu()
    {
        UIFadeInOut Entry(Line caption, Action click) =>
            Kit.Button($"Drama{caption}Button", Texts[caption], click, width: 200, height: 80).At(MenuOutX, 0)
                .Attach<UIFadeInOut>();

        ButtonList =
        [
            Entry(Line.Auto, AutoButtonClick), Entry(Line.Fast, FastButtonClick), Entry(Line.Skip, SkipButtonClick),
            Entry(Line.Log, LogButtonClick), Entry(Line.Hide, HideButtonClick),
        ];

        // Below the header, where a story that plays over a page or a battle would cover the figures.
        return Kit.Named("MenuLayout",
            Kit.RoundButton("DramaMenuButton", "story_menu", MenuButtonClick).At(MenuButtonHome.X, MenuButtonHome.Y),
            Kit.Column(88, ButtonList).At(0, 104));
    }
}
