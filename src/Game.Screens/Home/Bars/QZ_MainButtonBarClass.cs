/*
 * Opens and closes the corner menu by running one of two routines, each entry point stopping the
 * opposite one first. ShowMainButton and HideMainButton swap the two toggle buttons and return at
 * once when the menu is already in the wanted state, which they read from HideButton.Active. The
 * opening walks the Opening table step by step, while the closing sends the buttons off from
 * wherever they stand. The click methods close the menu first and then pass the click to the
 * navigation manager.
 */
namespace Lanternfall.Game.Screens.Home.Bars;

/// <summary>The corner menu: a wheel of main buttons that slides out of the right edge, with their hint marks.</summary>
public sealed partial class QZ_MainButtonBarClass : Singleton<QZ_MainButtonBarClass>, ITemplated
{
    const float ToggleHiddenX = 100;
    const float CloseToggleX = -30;
    const float SlotHiddenX = 200;
    const float ClosingSpeed = 3000;
    const float StepSeconds = 0.05f;

    /// <summary>The wheel comes first, then its buttons in pairs from the middle outwards.</summary>
    static readonly OpeningStep[] Opening =
    [
        new(Slots: [0], From: 219, To: -181, Speed: 3000, Seconds: 2 * StepSeconds),
        new(Slots: [3, 4], From: 340, To: -260, Speed: 4000, StepSeconds),
        new(Slots: [2, 5], From: 395, To: -205, Speed: 4000, StepSeconds),
        new(Slots: [1, 6], From: 505, To: -95, Speed: 4000, StepSeconds),
    ];

    /// <summary>Active exactly while the menu is open.</summary>
    public Node HideButton = null!;
    public Node ShowButton = null!;
    /// <summary>
    /// Slot 0 is the wheel. Opening indexes slots 1 to 6 as well, so the array needs seven entries
    /// before the menu first opens.
    /// </summary>
    public Node[] MainButton = [];

    public UITextMeshClass Texts { get; } = new();

    public void ShowMainButton()
    {
        if (HideButton.Active) return;

        HideButton.Active = ShowButton.Active = true;
        TweenOf(HideButton).MoveEffect(ToggleHiddenX, CloseToggleX, delay: false);
        TweenOf(ShowButton).MoveEffect(ToggleHiddenX, delay: false);
        Stop(nameof(coHideMainButton));
        Restart(coShowMainButton());
    }

    public void HideMainButton()
    {
        if (!HideButton.Active) return;

        ShowButton.Active = true;
        TweenOf(HideButton).MoveEffect(ToggleHiddenX, delay: false);
        TweenOf(ShowButton).MoveEffect(ToggleHiddenX, 0, delay: false);
        // The closing can come within the 0.25 s that the opening takes. Its remaining steps would
        // slide buttons back in, and its end would switch ShowButton off.
        Stop(nameof(coShowMainButton));
        Restart(coHideMainButton());
    }

    public void RankingButtonClick() => Leave().RankingButtonClick();

    public void HomeButtonClick() => Leave().HomeButtonClick();

    public void AchievementButtonClick() => Leave().AchievementButtonClick();

    public void MonsterListButtonClick() => Leave().MonsterListButtonClick();

    public void ItemListButtonClick() => Leave().ItemListButtonClick();

    public void GachaButtonClick() => Leave().GachaButtonClick();

    /// <summary>Puts the whole bar out of view.</summary>
    public void Hide() => Node.LocalPosition = new Vector3(0, -1000, 3000);

    protected override void OnStarted() => Start(coUpdateHints());

    static UIFadeInOut TweenOf(Node node) => node.Require<UIFadeInOut>();

    /// <summary>
    /// Starts from the slot's present X, so a button caught halfway in does not jump before it
    /// leaves.
    /// </summary>
    static void SlideOut(Node slot) => TweenOf(slot).MoveEffect(slot.X, SlotHiddenX, ClosingSpeed, delay: false);

    /// <summary>Closes the menu, and gives the navigation manager for the switch that follows.</summary>
    QZ_MainButtonManageClass Leave()
    {
        HideMainButton();
        return Navigator;
    }

    Routine coShowMainButton()
    {
        foreach (var step in Opening)
        {
            foreach (var slot in step.Slots) TweenOf(MainButton[slot]).MoveEffect(step.From, step.To, step.Speed, delay: false);
            // Seconds is the gap before the next step, not the length of the slide: the steps
            // start at 0, 0.1, 0.15 and 0.2 s, and ShowButton goes off at 0.25 s.
            yield return Wait.Seconds(step.Seconds);
        }

        ShowButton.Active = false;
    }

    Routine coHideMainButton()
    {
        foreach (var slot in MainButton[1..]) SlideOut(slot);
        yield return Wait.Seconds(StepSeconds);

        SlideOut(MainButton[0]);
        // This is the flag for an open menu, so until here, 0.05 s after the closing began, the
        // menu still counts as open.
        HideButton.Active = false;
    }

    sealed record OpeningStep(int[] Slots, float From, float To, float Speed, float Seconds);
}
