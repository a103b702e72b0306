namespace Lanternfall.Game.Screens.Story;

public sealed partial class QZ_DramaClass
{
    const int MenuX = 730;
    const int NarrowestLayout = 1720;
    const float MenuOutX = 300;
    const float MenuSpeed = 4500;
    const float MenuStagger = 0.05f;
    const float FastScale = 20;

    /// <summary>The round button's place in the column, at the right edge under the header, above the opened menu.</summary>
    static readonly Vector2 MenuButtonHome = new(72, 376);

    /// <summary>How long something that a tap cannot hurry may hold the story before the menu offers Skip.</summary>
    const float HoldPatience = 10;

    public StoryLog LogLayout = null!;

    Node MenuLayout = null!;
    Node menuButton = null!;

    /// <summary>1 while the menu stands at its own place at the right edge, -1 while it stands at the left.</summary>
    int menuSide = 1;

    /// <summary>Whether the menu has left its own place for the pointer that shows now; it does so at most once.</summary>
    bool isMenuAside;
    UIFadeInOut[] ButtonList = [];
    Node IconNext = null!;
    Node IconAuto = null!;
    Node IconSkip = null!;
    bool isAuto;
    bool HideUI;

    /// <summary>Whether the script shows the menu column; a lost pointer or a long hold shows it regardless.</summary>
    bool wantsMenu = true;

    /// <summary>Real seconds for which a wait, a move, the rising text or an endless line has kept taps from stepping on.</summary>
    float secondsHeld;

    enum Pace { ByTap, Auto, Fast }

    public override void OnBackButtonClick()
    {
        if (MenuLayout.Active) MenuButtonClick();
    }

    public void MenuButtonClick()
    {
        if (IsMenuOpen) SlideButtonsOut();
        else Restart(SlideButtonsIn());
    }

    public void AutoButtonClick() => ChoosePace(Pace.Auto);

    public void FastButtonClick() => ChoosePace(Pace.Fast);

    public void SkipButtonClick()
    {
        SlideButtonsOut();
        if (!isStart) return;
        ReleasePointer();
        End();
    }

    public void LogButtonClick()
    {
        LogLayout.Node.Active = true;
        SlideButtonsOut();
    }

    public void LogCloseButtonClick() => LogLayout.Node.Active = false;

    public void HideButtonClick() => SetHidden(true);

    bool IsMenuOpen => Math.Abs(ButtonList[0].Node.X) < MenuOutX;

    /// <summary>Puts the menu at its own place (side 1) or its mirror at the left (side -1), open or closed as it was.</summary>
    void PlaceMenu(int side)
    {
        var isOpen = IsMenuOpen;
        Stop(nameof(SlideButtonsIn));
        menuSide = side;
        MenuLayout.X = side * ((ScreenCmd.WidthUI() - NarrowestLayout) / 2 + MenuX);
        menuButton.X = side * MenuButtonHome.X;
        foreach (var button in ButtonList) (button.Enabled, button.Node.X) = (false, isOpen ? 0 : side * MenuOutX);
    }

    /// <summary>
    /// Keeps the round button and the opened menu, which stay within reach for Skip, off what a pointer shows: the button
    /// pointed at, its ring and arrow, and the bubble. Once their own place lies over any of that, also as a page slides
    /// in, they stand at the left edge instead, until the pointer goes. A pointer at the menu itself leaves it where it is.
    /// </summary>
    void KeepMenuOff(Button pointed)
    {
        if (isMenuAside || pointed.Node.IsWithin(MenuLayout)) return;
        if (menuSide != 1) PlaceMenu(1);
        List<Rect> shown = [LayoutArea.Of(pointed), .. AreaButton.Covered()];
        if (MiniDramaLayer.IsShown) shown.Add(LayoutArea.Of(MiniDramaLayer, MiniDramaLayer.Require<SpriteRenderer>().Bounds));
        List<Rect> menu = [.. MenuArea()];
        if (!shown.Exists(thing => menu.Exists(thing.Overlaps))) return;
        PlaceMenu(-1);
        isMenuAside = true;
    }

    /// <summary>What the round button and the five buttons, opened, take of the screen.</summary>
    IEnumerable<Rect> MenuArea()
    {
        yield return LayoutArea.Of(menuButton.Require<Button>());
        foreach (var entry in ButtonList)
        {
            var button = entry.Node.Require<Button>();
            var opened = Rect.Around(new Vector2(0, entry.Node.Y) + button.Center, button.Size);
            yield return LayoutArea.Of(entry.Node.Parent!, opened);
        }
    }

    void ShowMenu(bool shown)
    {
        wantsMenu = shown;
        RefreshMenu();
    }

    // A pointer that has its button is for the reader to press, and a line is typed on at once after a tap; neither holds
    // the story, unless the line is still not done after that.
    bool IsHeld => !isAreaButtonEnable && ((HasRunningAction && (line.IsComplete || line.IsHurried)) || isSRW);

    void RefreshMenu() => MenuLayout.Active = (wantsMenu || IsPointerLost || secondsHeld > HoldPatience) && !HideUI;

    /// <summary>A damaged script that hides the menu and then waits for ever must not keep the reader in the story.</summary>
    void WatchHold()
    {
        secondsHeld = IsHeld ? secondsHeld + Time.RealDelta : 0;
        RefreshMenu();
    }

    void SetHidden(bool hidden)
    {
        HideUI = hidden;
        speech.Active = dramaDialog.Node.Active = !hidden;
        ShowBoxText();
        RefreshMenu();
    }

    void ChoosePace(Pace pace)
    {
        if (isAreaButtonEnable) return;
        SetPace(pace);
        IconNext.Active = false;
        SlideButtonsOut();
    }

    void SetPace(Pace pace)
    {
        (isAuto, TimeScale) = (pace != Pace.ByTap, pace == Pace.Fast ? FastScale : 1);
        (IconAuto.Active, IconSkip.Active) = (pace == Pace.Auto, pace == Pace.Fast);
    }

    void SlideButtonsOut()
    {
        Stop(nameof(SlideButtonsIn));
        foreach (var button in ButtonList) button.MoveEffect(menuSide * MenuOutX, delay: false);
    }

    Routine SlideButtonsIn()
    {
        foreach (var button in ButtonList)
        {
            button.MoveEffect(menuSide * MenuOutX, 0, MenuSpeed, delay: false);
            yield return Wait.Seconds(MenuStagger);
        }
    }
}
