/*
 * Shows the calendar and plays the opening that drops the newest stamp. Show records the stamp as
 * seen, fills one slot per day and starts coShow. That routine waits for the dialog to finish
 * scaling, brings in the guide, runs Drop if there is a new stamp, and then puts the day's gift
 * into her speech. IsStampEffect stays true until the routine ends, and the back button is ignored
 * for as long.
 */
namespace Lanternfall.Game.Screens.Rewards.Calendar;

/// <summary>The month's log-in gifts, with a stamp on each day that the player has earned. It asks the server nothing.</summary>
[Template(Layout.LoginBonusLayer)]
public sealed partial class QZ_LoginBonusClass : Screen<QZ_LoginBonusClass>
{
    const int DaysPerRow = 7;
    const float ColumnPitch = 140;
    const float RowPitch = 138;
    const int Guide = 1;
    const float GuideFrom = 1000;
    const int GreetingText = 1208;
    const int GreetingWidth = 11;
    const int TodaysGiftText = 1203;
    const int TodaysGiftWidth = 15;
    const float StampDelay = 1;
    const float StampStartScale = 8;
    const float SparkleSeconds = 0.75f;

    public QZ_AvatarBaseClass Avatar = null!;
    public Node DummySlot = null!;
    public Node StampEffect = null!;
    public Label NPCText = null!;
    public readonly List<Node> StampList = [];

    /// <summary>The opening is still under way, and the dialog cannot be closed.</summary>
    public bool IsStampEffect = true;

    /// <summary>There is a calendar, and the player has not yet seen its latest stamp.</summary>
    public static bool IsDue => Month.totalDay > 0 && State.monthLoginCount != State.newMonthLoginCount;

    protected override string BackName => "LoginBonus";

    static QZ_LoginGift Month => QZ_LoginGiftTable.Instance.loginGift;

    public void Show()
    {
        Node.Active = true;
        Fade.ScaleEffect(0.3f, 1.1f, 4, delay: true);
        var (lastShown, earned) = (State.monthLoginCount, State.newMonthLoginCount);
        // Stored before the animation, so IsDue turns false at once. The old count survives only
        // in lastShown, which decides below whether a stamp drops.
        State.monthLoginCount = earned;
        Rows.Show(StampList, DummySlot, Month.totalDay, Rows.Grid(DaysPerRow, ColumnPitch, RowPitch),
            (slot, i) => Fill(slot, day: i + 1, earned));

        // Days count from 1 and the list from 0: with 5 days earned the stamp is in slot 4. With 0
        // earned the index is -1, which yields null, and no stamp drops.
        var CurStamp = earned != lastShown ? StampList.ElementAtOrDefault(earned - 1)?.Child("Stamp") : null;
        // Fill has just made this stamp visible with the earlier ones; it is hidden here so that
        // Drop can reveal it.
        CurStamp?.Active = false;
        Start(coShow(CurStamp));
    }

    public void Hide() => DestroyUI();

    public override void OnBackButtonClick()
    {
        if (!IsStampEffect) Hide();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        NPCText.Text = StringCommand.LimitMultiLine(ST.sys(GreetingText), GreetingWidth);
    }

    static void Fill(Node slot, int day, int earned)
    {
        // The gift list is indexed by the day number itself, unlike StampList: day 1 reads entry
        // 1.
        var gift = QZ_GiftDirectorClass.Format(Month.gift.ElementAtOrDefault(day));
        slot.Child("Number").Require<Label>().Text = day.ToString();
        slot.Child("Count").Require<Label>().Text = gift.count.ToString();
        slot.Child("Icon").Require<GiftSlot>().Show(gift);
        slot.Child("Select").Active = day == earned;
        slot.Child("Stamp").Active = day <= earned;
    }

    Routine coShow(Node? todaysStamp)
    {
        Touch.Enabled = false;
        yield return Wait.Until(Fade.IsScaleEnd);
        Avatar.Show(Guide, StatusUI: false, npc: true);
        Avatar.SetHideMode(true);
        Avatar.Node.Require<UIFadeInOut>().MoveEffect(GuideFrom, 0, delay: false);
        // Touch returns before the stamp falls, so from here on only IsStampEffect keeps the
        // dialog open.
        Touch.Enabled = true;

        if (todaysStamp is not null) yield return Wait.For(Drop(todaysStamp));
        // Without a gift for this day the guide keeps the greeting set in OnCreated.
        if (Month.gift.ElementAtOrDefault(State.monthLoginCount) is { } gift)
        {
            var words = ST.sys(TodaysGiftText) + "\n" + QZ_GiftDirectorClass.Format(gift).name;
            NPCText.Text = StringCommand.LimitMultiLine(words, TodaysGiftWidth);
        }

        IsStampEffect = false;
    }

    Routine Drop(Node stamp)
    {
        yield return Wait.Seconds(StampDelay);
        stamp.Active = true;
        // The scale shrinks from 8 to 1 as progress goes from 0 to 1, and is 4.5 halfway. With
        // Time.Delta in seconds that takes 1/π, about 0.32 s.
        for (var progress = 0f; progress < 1; progress += Time.Delta * MathF.PI)
        {
            stamp.Scaled(float.Lerp(StampStartScale, 1, progress));
            yield return Wait.Frame;
        }

        // The loop's last frame falls short of 1, so the final size is set outright.
        stamp.Scaled(1);
        StampEffect.SetParent(stamp.Parent);
        (StampEffect.LocalPosition, StampEffect.Active) = (new Vector3(0, 0, -3), true);
        KX_SoundPlayer.OfScene?.Play(Sparks.StampSound);
        yield return Wait.Seconds(SparkleSeconds);
    }
}
