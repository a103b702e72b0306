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

    /// <summary>
    /// The back key opens or shuts the menu while its column is shown, the log open over it or not; only the log's own close
    /// button closes the log. The screen below never gets the key while a story plays.
    /// </summary>
    public override void OnBackButtonClick()
    {
        if (MenuLayout.IsShown) MenuButtonClick();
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

    bool IsMenuOpen => ButtonList[0].Node.X < MenuOutX;

    /// <summary>The column stands at the right edge of the narrowest layout, wherever the screen is wider.</summary>
    void PlaceMenu() => MenuLayout.X = (ScreenCmd.WidthUI() - NarrowestLayout) / 2 + MenuX;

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
        foreach (var button in ButtonList) button.MoveEffect(MenuOutX, delay: false);
    }

    Routine SlideButtonsIn()
    {
        foreach (var button in ButtonList)
        {
            button.MoveEffect(MenuOutX, 0, MenuSpeed, delay: false);
            yield return Wait.Seconds(MenuStagger);
        }
    }
}
