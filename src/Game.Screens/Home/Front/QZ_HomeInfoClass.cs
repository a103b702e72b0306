/*
 * Runs the home page together with four screens of its own, which OnCreated makes and OnRemoved
 * destroys. Show brings in the layers and the favourite keeper, then starts Schedule, which leads
 * through tutorial, popups and banners. Hide sends everything out but leaves the actual hiding to
 * coHide, which waits for the slide and for open requests. HideAllUI and ShowAllUI move the same
 * layers while the page stays shown.
 */
namespace Lanternfall.Game.Screens.Home.Front;

/// <summary>The home page: the favourite keeper between the shortcut column, the feature buttons and the banners.</summary>
[Template(Layout.HomeInfoLayer)]
public sealed partial class QZ_HomeInfoClass : Page<QZ_HomeInfoClass>
{
    const float FigureExitX = -2000;
    const float ShortCutsAwayX = -600;
    const float ButtonsAwayX = 1200;
    const float BannerAwayY = -930;
    const float BannerSpeed = 3000;

    public QZ_AvatarBaseClass Avatar = null!;
    public Node ShortCutLayer { get; private set; } = null!;
    public Node ButtonLayer { get; private set; } = null!;
    public Node UIHideLayer { get; private set; } = null!;

    protected override string BackName => "Home";

    protected override Header Header => Header.StatusBar;

    protected override bool HasBackBar => false;

    public override void Show()
    {
        base.Show();
        ButtonLayer.Require<QZ_HomeButtonClass>().Show();
        ShortCutLayer.Require<QZ_ShortCutClass>().Show();
        UIHideLayer.Require<QZ_UIHideClass>().Show();

        var favourite = Player.playerHomeChar;
        if (!State.HomeCharAnimation) Avatar.AnimationDisable();
        // The keeper wears the skin recorded for the character. If the player's list has no such
        // character, its ID is used as the skin ID.
        Avatar.Show(State.FindCharByID(favourite)?.skinID ?? favourite, StatusUI: false, npc: false);
        Start(Schedule());
    }

    public override void Hide()
    {
        // A step that began now could raise the overlay, and would not live to take it down.
        Stop(nameof(Schedule));
        ButtonLayer.Require<QZ_HomeButtonClass>().Hide();
        ShortCutLayer.Require<QZ_ShortCutClass>().Hide();
        Avatar.AnchorFade!.MoveEffect(0, FigureExitX, delay: false);
        QZ_BannerClass.instance?.Hide();
        Start(coHide());
    }

    /// <summary>
    /// The banner's two ends are swapped between this call and ShowAllUI: here it leaves its
    /// resting place, there it returns to it.
    /// </summary>
    public void HideAllUI() => Arrange(ShortCutsAwayX, ButtonsAwayX, QZ_BannerClass.RestY, BannerAwayY, isBare: true);

    public void ShowAllUI() => Arrange(0, 0, BannerAwayY, QZ_BannerClass.RestY, isBare: false);

    public override void OnBackButtonClick() => quit();

    public void quit()
    {
        // While a message dialog is up, the back button does nothing here, so no question about
        // quitting comes on top of it.
        if (!QZ_MessageDialogClass.IsShowing) QZ_HomeMainClass.Live.quit();
    }

    protected override Node Build() => Kit.Group(
        Kit.Sprite("glow", (1100, 1100)).Tinted(Palette.Gold.WithAlpha(0.16f)).Glowing().At(-440, -80),
        Fireflies.Build(),
        Avatar = QZ_AvatarBaseClass.Build(bubbleAt: new(72, 272)).At(-440, -72));

    protected override void OnCreated()
    {
        base.OnCreated();
        QZ_BannerClass.CreateUI(UiCamera.Right);
        // Kept as nodes, because callers need different components of them: Show and Hide fetch
        // the screen class, Arrange the tween. Show relies on all three being set.
        ShortCutLayer = QZ_ShortCutClass.CreateUI(UiCamera.Left).Node;
        UIHideLayer = QZ_UIHideClass.CreateUI(UiCamera.Left).Node;
        ButtonLayer = QZ_HomeButtonClass.CreateUI(UiCamera.Right).Node;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        // Counterpart of OnCreated: a screen that is added there needs its own line here.
        QZ_ShortCutClass.DestroyUI();
        QZ_HomeButtonClass.DestroyUI();
        QZ_UIHideClass.DestroyUI();
        QZ_BannerClass.DestroyUI();
    }

    /// <summary>
    /// The two side layers get only a target, while the banner gets both its start and its end.
    /// </summary>
    void Arrange(float shortCutsX, float buttonsX, float bannerFrom, float bannerTo, bool isBare)
    {
        ShortCutLayer.Require<UIFadeInOut>().MoveEffect(shortCutsX, delay: false);
        ButtonLayer.Require<UIFadeInOut>().MoveEffect(buttonsX, delay: false);
        QZ_BannerClass.instance?.Node.Require<UIFadeInOut>().MoveEffectV(bannerFrom, bannerTo, BannerSpeed, delay: false);
        Avatar.SetHideMode(isBare);
    }

    Routine coHide()
    {
        // Hide has already started the figure's slide by the time this routine begins, so the wait
        // is for that slide.
        yield return Wait.Until(Avatar.AnchorFade!.IsMoveEnd);

        // A tap on the way out can have started a request, whose retry needs the page.
        yield return Wait.Until(() => !QZ_ConnectingMsgClass.IsConnection());
        // Comes last, so that the page stays in place until both waits are over.
        base.Hide();
    }
}
