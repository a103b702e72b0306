/*
 * Runs one row of the exploration page. SetInfo keeps the team, fills the fixed labels and
 * restarts the countdown, which redraws time and reward each second and changes the recall button
 * for the collect button at the end. Either button leads through CallHome to the same request,
 * which differs only in completeType. After an accepted reply the menu is told, the reward is
 * shown and the page removes the row.
 */
namespace Lanternfall.Game.Screens.Social.Exploring;

/// <summary>The row of a team that is away. It counts the time down, and calls the team home.</summary>
public sealed partial class QZ_ExploreTeamButtonClass : Component
{
    const int SecondsPerHour = 3600;

    Retries retries = new();
    QZ_ExploreTeam team = null!;
    /// <summary>
    /// Kept in a field because ClientExploreComplete takes no argument and is also the retry, which
    /// must repeat the same kind of request.
    /// </summary>
    int completeType;

    int RewardPerHour => QZ_ExploreTable.Instance.GetRate(team.map, team.power);

    public void SetInfo(int number, QZ_ExploreTeam exploreTeam)
    {
        team = exploreTeam;
        TeamNumber.Text = Texts.Format(Line.Team, number);
        // StationNames is one less than the first name's text, so station 1 reads text 91.
        StationName.Text = Texts.Get(StationNames + team.map);
        if (QZ_ExploreTable.Instance.Find(team.map) is { } exploreDefine)
        {
            SpeedUnit.Text = $"{Figures.Grouped(RewardPerHour)}/{TimeWords.Hours}";
            var isItem = exploreDefine.type == QZ_ExploreType.EXPLORE_ITEM;
            rewardIcon.SetIcon(isItem ? exploreDefine.itemID : QZ_Define.ICON_ID_MONEY);
        }

        // A missing member, or one whose ID is 0, becomes UID 0 instead of being dropped, so the
        // others keep their slots.
        SlotButton.ShowMembers(team.partyInfo.briefInfo.Select(member => member is { ID: not 0 } ? member.UID : 0));
        ValiTime();
    }

    public void ValiTime() => Restart(coValiTime());

    public void EarlyButtonClick() => CallHome(QZ_ClientExploreComplete.Early);

    public void CompleteButtonClisk() => CallHome(QZ_ClientExploreComplete.Complete);

    public void ClientExploreComplete() => Start(SendClientExploreComplete());

    /// <summary>Coins alone are not worth the dialog.</summary>
    static void ShowReward(QZ_ClientExploreComplete reply)
    {
        var gift = new QZ_Gift { magicStone = reply.magicStoneAdded };
        if (reply.ItemsAdded > 0) gift.itemList.Add(new QZ_IDCount { id = reply.newItemID, count = reply.ItemsAdded });
        // Skips the dialog when there are no stones and the list stayed empty; either one alone is
        // enough to open it.
        if (gift is { magicStone: <= 0, itemList: [] }) return;

        QZ_PresentDialogClass.Set(gift);
        QZ_PresentDialogClass.Show();
    }

    void CallHome(int type)
    {
        (completeType, retries) = (type, new Retries());
        Exchange.Begin(ClientExploreComplete);
    }

    void ShowButtons(bool isFinished) => (EarlyButton.Active, CompleteButton.Active) = (!isFinished, isFinished);

    /// <summary>Reads the clock once, and then counts its own ticks.</summary>
    Routine coValiTime()
    {
        var span = State.ServerTimestampToDateTime(team.endTime) - State.ServerTimestampNow();
        // The cast drops fractions of a second, and Max turns a trip that is already over into 0,
        // which means finished.
        var timeLeft = Math.Max(0, (int)span.TotalSeconds);
        ShowButtons(isFinished: timeLeft == 0);
        // The body runs once even with no time left, so that a finished team still gets its time
        // and reward written.
        do
        {
            TimeLeft.Text = Figures.Countdown(timeLeft--);
            // The integer division counts full hours only. For a trip of 18000 seconds with
            // timeLeft at 10000, 8000 seconds have passed, which makes 2 hours of reward.
            var hourPass = (team.endTime - team.startTime - timeLeft) / SecondsPerHour;
            Reward.Text = Figures.Grouped((long)hourPass * RewardPerHour);
            yield return Wait.Seconds(1);
        }
        while (timeLeft > 0);

        ShowButtons(isFinished: true);
    }

    Routine SendClientExploreComplete()
    {
        var request = new QZ_ClientExploreComplete();
        request.Execute(team.exploreID, completeType);
        yield return retries.Reply(request, ClientExploreComplete);
        if (Exchange.Unreadable(request, nameof(SendClientExploreComplete), ClientExploreComplete)) yield break;
        if (!Exchange.Accepted(request, "QZ_ExploreTeamButtonClass Fail")) yield break;

        QZ_ExploreMenuClass.Live.TeamsChanged();
        ShowReward(request);
        // Comes last, because it takes away the row on which this routine is running.
        QZ_ExploreClass.Live.RemoveExploreTeam(this);
    }
}
