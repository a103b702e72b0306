namespace Lanternfall.Game.Screens.Story;

public sealed partial class QZ_DramaClass
{
    const int MenuX = 730;
    const int NarrowestLayout = 1720;
    const float MenuOutX = 300;
    const float MenuSpeed = 4500;
    const float MenuStagger = 0.05f;
    const float FastScale = 20;

    /// <summary>The round button's own place in the column, at the right edge under the header.</summary>
    static readonly Vector2 MenuButtonHome = new(72, 368);

    /// <summary>
    /// Where the round button may stand over a page, in the order of preference: at the right edge (1), in the
    /// middle (0) or at the left edge (-1), each edge as far in as its own place; under the header or above the bottom.
    /// </summary>
    static readonly (int Edge, float Y)[] MenuButtonPlaces = [(1, 368), (1, -440), (-1, -440), (-1, 368), (0, 368), (0, -440)];

    /// <summary>How near something that takes taps must be to a pointed button for the round button to keep off it too.</summary>
    const float PointerNeighbourhood = 160;

    /// <summary>A button at least this large is a stage to tap anywhere on, such as a figure or a map.</summary>
    static readonly Vector2 StageButton = new(600, 300);

    /// <summary>A panel that keeps taps from what lies behind it over about the whole screen is a veil.</summary>
    static readonly Vector2 Veil = new(1600, 900);

    /// <summary>Real seconds between two looks for the round button's place.</summary>
    const float MenuButtonLook = 0.1f;

    /// <summary>
    /// Real seconds for which another place must stay the better one before the round button goes there, so that a page
    /// that slides or pulses does not send it to and fro; a place that covers what must be kept clear is left at once.
    /// </summary>
    const float MenuButtonSettle = 0.5f;

    /// <summary>How long something that a tap cannot hurry may hold the story before the menu offers Skip.</summary>
    const float HoldPatience = 10;

    public StoryLog LogLayout = null!;

    Node MenuLayout = null!;
    Node menuButton = null!;
    float secondsToMenuButtonLook;
    (Vector2 Place, float Seconds)? betterMenuButtonPlace;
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
        if (ButtonList[0].Node.X < MenuOutX) SlideButtonsOut();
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

    void PlaceMenu() => MenuLayout.X = (ScreenCmd.WidthUI() - NarrowestLayout) / 2 + MenuX;

    /// <summary>
    /// Keeps the round button, which stays within reach for Skip, off the page that the story is told over. While a pointer
    /// shows, it keeps off the button pointed at, the ring and the arrow, and whatever else takes taps near that button, the
    /// panel that holds it included; always off the story's own box or panel. Of the places clear of all that, the one that
    /// covers least of the page's buttons, panels and texts is taken, the first in order when several tie. Over a
    /// background of the story's own there is no page to keep off, and it stays home.
    /// </summary>
    void PlaceMenuButton()
    {
        if (BGLoader.IsShowing || HideUI)
        {
            (secondsToMenuButtonLook, menuButton.LocalPosition, betterMenuButtonPlace) = (0, new Vector3(MenuButtonHome, 0), null);
            return;
        }

        if ((secondsToMenuButtonLook -= Time.RealDelta) > 0) return;
        secondsToMenuButtonLook = MenuButtonLook;
        var pointed = isAreaButtonEnable && AreaButton.Node.Active ? realButton : null;
        var boxes = OtherBoxes(pointed).Select(ScreenArea.Drawn).ToList();
        List<Rect> kept = [.. StoryGrounds()];
        if (pointed is not null)
        {
            var target = ScreenArea.Of(pointed);
            var near = target.Grow(PointerNeighbourhood);
            kept.AddRange([target, .. AreaButton.Covered(), .. boxes.Where(near.Overlaps)]);
        }

        List<Rect> seen = [.. boxes, .. ShownTexts()];
        var button = menuButton.Require<Button>();
        var size = button.Size;
        var (best, leastHidden) = (MenuButtonHome, float.MaxValue);
        foreach (var place in MenuButtonPlaces)
        {
            var at = PlaceInColumn(place);
            var area = MenuButtonArea(at, size);
            if (kept.Exists(area.Overlaps)) continue;
            var hidden = seen.Sum(other => area.Intersect(other).Size is var both ? both.X * both.Y : 0);
            if (hidden < leastHidden) (best, leastHidden) = (at, hidden);
        }

        // The button never slips from under a finger that holds it or a pointer that rests on it, and waits out a
        // passing change of the page, unless it stands on what must be kept clear.
        var current = menuButton.LocalPosition.AsVector2();
        var isInTheWay = kept.Exists(MenuButtonArea(current, size).Overlaps);
        if (best == current || button.State == ButtonState.Pressed || (button.State == ButtonState.Hovered && !isInTheWay))
        {
            betterMenuButtonPlace = null;
            return;
        }

        var waited = betterMenuButtonPlace is { } better && better.Place == best ? better.Seconds + MenuButtonLook : MenuButtonLook;
        betterMenuButtonPlace = (best, waited);
        if (!isInTheWay && waited < MenuButtonSettle) return;
        (menuButton.LocalPosition, betterMenuButtonPlace) = (new Vector3(best, 0), null);
    }

    Vector2 PlaceInColumn((int Edge, float Y) place) =>
        new(place.Edge * (MenuLayout.Position.X + MenuButtonHome.X) - MenuLayout.Position.X, place.Y);

    Rect MenuButtonArea(Vector2 inColumn, Vector2 size) => Rect.Around(MenuLayout.Position.AsVector2() + inColumn, size);

    IEnumerable<Rect> StoryGrounds() => ((Node[])[dramaDialog.Node, dramaDialog2.Node, MiniDramaLayer, SystemDramaLayer])
        .Where(ground => ground.IsShown).Select(ground => ScreenArea.Of(ground, ground.Require<SpriteRenderer>().Bounds));

    /// <summary>
    /// What takes taps on the screen below the story, buttons and the panels that hold them, but the pointed button, stages
    /// and veils.
    /// </summary>
    IEnumerable<ClickBox> OtherBoxes(Button? pointed) => Stage.Roots
        .SelectMany(root => root.GetAllBelow<ClickBox>())
        .Where(box => box != pointed && box.Node.IsShown && box.Enabled && !box.Node.IsWithin(Node)
            && !IsAtLeast(box.Size, box is Button ? StageButton : Veil));

    static bool IsAtLeast(Vector2 size, Vector2 least) => size.X >= least.X && size.Y >= least.Y;

    IEnumerable<Rect> ShownTexts() => Stage.Roots
        .SelectMany(root => root.GetAllBelow<Label>())
        .Where(label => label.Node.IsShown && !label.Node.IsWithin(Node) && label.PlainText.Trim().Length > 0)
        .Select(label => ScreenArea.Of(label.Node, label.Bounds));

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
