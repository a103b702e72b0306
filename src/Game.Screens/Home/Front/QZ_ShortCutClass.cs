/*
 * Slides the shortcut column in and keeps its marks up to date. Show starts coShow for the buttons
 * and coSchedule for the data: first the timed gift, then the count of waiting gifts, then the
 * lasting check for unread notices. The send routines report back through success flags, so
 * coSchedule goes on even when the answer came from a retry that runs as a routine of its own.
 * Hide stops all of them before the column slides out.
 */
namespace Lanternfall.Game.Screens.Home.Front;

/// <summary>The column on the home page's left edge, with the count of waiting gifts and the mark for an unread notice.</summary>
[Template(Layout.ShortCutLayer)]
public sealed partial class QZ_ShortCutClass : Screen<QZ_ShortCutClass>
{
    const float HiddenX = -400;
    const float ButtonHiddenX = -200;
    const float ButtonShownX = 80;
    const float ButtonSeconds = 0.1f;
    const int LargestCount = 99;
    const int LargestDigit = 9;
    const float WideBadge = 100;

    public UIFadeInOut[] FadeInOut = [];
    public SpriteRenderer ItemHimtsBG = null!;
    public Label presentCount = null!;
    public Node HimtsNotic = null!;

    bool presentCountSuccess;

    public void Show()
    {
        Node.Active = true;
        Start(coShow());
        Start(coSchedule());
    }

    public void Hide()
    {
        // A retry offered from now on would have no column left to send it.
        StopAllRoutines();
        // Has to follow the stop: from then on no routine can still mark the claim as answered.
        ForgetUnansweredClaim();
        Fade.MoveEffect(0, HiddenX, delay: false);
    }

    public void NotictClick()
    {
        if (!QZ_NoticeMainClass.IsOpen) QZ_NoticeMainClass.CreateUI().Show();
    }

    public void PresentClick() => Navigator.PresentButtonClick();

    public void LoginBonusClick() => QZ_LoginBonusClass.CreateUI().Show();

    public void SystemClick() => Navigator.SystemMenuButtonClick();

    public void FriendClick() => Navigator.FriendButtonClick();

    /// <summary>
    /// Also handed to Exchange.AnyReply as the retry, so it does no more than start the sending.
    /// NewSeqNo is called in coSchedule instead, once per question, and a retry does not call it
    /// again.
    /// </summary>
    public void ClientGetPresentCount() => Start(SendGetPresentCount());

    Routine coShow()
    {
        foreach (var button in FadeInOut)
        {
            button.MoveEffect(ButtonHiddenX, ButtonShownX, delay: true);
            // The slides overlap: each of the six buttons starts 0.1 s after the one before, the
            // last at 0.5 s.
            yield return Wait.Seconds(ButtonSeconds);
        }
    }

    Routine coSchedule()
    {
        // A gift known from an earlier visit is only drawn again. Otherwise the server is asked,
        // and the wait keeps that request and the next from overlapping.
        if (IsTimelyGiftKnown)
        {
            Start(UpdateTimelyGift());
        }
        else
        {
            AskForTimelyGift(claim: false);
            yield return Wait.Until(() => timelyGiftSuccess);
        }

        // Still true from an earlier visit, the flag would let the wait below pass before the new
        // count is in.
        presentCountSuccess = false;
        KX_Client.NewSeqNo();
        ClientGetPresentCount();
        yield return Wait.Until(() => presentCountSuccess);

        Start(coScheduleNotice());
    }

    Routine SendGetPresentCount()
    {
        var request = new KX_ClientGetGiftCount();
        request.Execute();
        yield return Exchange.AnyReply(request, ClientGetPresentCount, Exchange.JustClose, Overlay.None);

        var count = State.giftCount;
        ItemHimtsBG.Node.Active = count > 0;
        // A count of 7 keeps the badge as wide as it is high, 12 widens it to 100, and 120 widens
        // it and reads "+99".
        ItemHimtsBG.Width = count > LargestDigit ? WideBadge : ItemHimtsBG.Height;
        presentCount.Text = count > LargestCount ? "+" + LargestCount : count.ToString();
        presentCountSuccess = true;
    }

    /// <summary>Only ever lights the mark. It goes out when the page is next built.</summary>
    Routine coScheduleNotice()
    {
        var marks = State.UIHintsFlag;
        var notices = QZ_NoticeTable.Instance.noticeMap;
        // Both the marks and the notice table have to hold something before a comparison means
        // anything. With no notices the routine simply stays here.
        yield return Wait.Until(() => marks.NoticeCount > 0 && notices.Count > 0);

        HimtsNotic.Active = false;
        // Raised once by hand, so that the first pass looks through the notices even if nothing
        // has been flagged since.
        marks.isDirtyNotice = true;
        while (true)
        {
            // The flag is tested first, so the list is searched only after a change and not every
            // second.
            if (marks.isDirtyNotice && notices.Exists(IsUnread)) HimtsNotic.Active = true;
            marks.isDirtyNotice = false;
            yield return Wait.Seconds(1);
        }

        bool IsUnread(QZ_Notice notice) => marks.IsNewNotice(notice.ID, notice.startTime);
    }
}
