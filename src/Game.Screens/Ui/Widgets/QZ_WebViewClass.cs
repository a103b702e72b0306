namespace Lanternfall.Game.Screens.Ui.Widgets;

/// <summary>The frame of a web page inside the game. This build has no browser to fill it with.</summary>
[Template(Layout.WebViewLayer)]
public sealed class QZ_WebViewClass : Component, ITemplated
{
    const float FrameWidth = 1090;
    const float ViewWidth = 1030;
    const float HeaderRoom = 150;
    const float HeaderInset = 65;
    const float PageInset = 15;

    public string URL = "";

    SpriteRenderer frame = null!;
    SpriteRenderer view = null!;
    Node exit = null!;
    Label heading = null!;

    enum Line { Title, NoPage }

    public UITextMeshClass Texts { get; private set; } = new();

    /// <summary>Where a browser would draw the page, in screen pixels; known once the frame has popped in.</summary>
    public Rect PageArea { get; private set; }

    /// <summary>Each call makes a new frame.</summary>
    public static QZ_WebViewClass CreateUI()
    {
        var webView = QZ_UICreateClass.CreateUI(Layout.WebViewLayer).Require<QZ_WebViewClass>();
        webView.FitToScreen();
        return webView;
    }

    public void Show(string url)
    {
        URL = url;
        Node.Active = true;
        Start(OpenView());
    }

    public void ExitButton() => Node.Destroy();

    Node ITemplated.Build()
    {
        var noPage = Kit.EmptyState(Texts[Line.NoPage]);
        noPage.Active = true;
        return Kit.Group(
            Kit.Veil(),
            frame = Kit.Sprite("panel").Called("BGFrame"),
            view = Kit.Sprite("well").Called("ViewFrame").Holding(noPage).Scaled(0.95f).At(0, -40),
            heading = Kit.Title(Texts[Line.Title], 720).Called("DebugText"),
            exit = Kit.RoundButton("ExitButton", "glyph_close", ExitButton).At(480, 0)).Animated().AtDepth(Depth.Dialog);
    }

    protected override void OnStarted() => FitToScreen();

    protected override void OnFrame()
    {
        if (BackKey.WasPressed) ExitButton();
    }

    void FitToScreen()
    {
        // ScreenCmd.HightUI answers for an upright screen, and would put the exit button out of reach.
        var height = Kit.FullScreen.Height;
        frame.Size = new Vector2(FrameWidth, height);
        view.Size = new Vector2(ViewWidth, height - HeaderRoom);
        exit.Y = height / 2 - HeaderInset;
        heading.Node.Y = exit.Y - 16;
    }

    Routine OpenView()
    {
        var pop = Node.Require<UIFadeInOut>();
        pop.ScaleEffect(0.2f, delay: false);
        yield return Wait.Until(pop.IsScaleEnd);
        if (ScreenCmd.Cam() is not { } camera) yield break;

        var half = new Vector3(view.Size / 2 - new Vector2(PageInset), 0);
        Vector2 OnScreen(Vector3 corner) => camera.WorldToScreen(view.Node.ToWorld(corner)).AsVector2();
        PageArea = Rect.Between(OnScreen(-half), OnScreen(half));
    }
}
