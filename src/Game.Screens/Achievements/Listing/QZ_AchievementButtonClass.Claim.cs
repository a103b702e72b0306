/*
 * Claims the reward of this row's achievement from the server and shows what it brought.
 * GainRewardClick begins the exchange and starts the request; ClientGainReward is also handed to
 * Exchange.Reply, so the request can be started again without a second Begin. Once accepted, the
 * row, the list and the hints are refreshed first, then the growth summary and the gift dialog
 * follow one after the other.
 */
using Line = Lanternfall.Game.Screens.Achievements.Listing.QZ_AchievementClass.Line;

namespace Lanternfall.Game.Screens.Achievements.Listing;

public sealed partial class QZ_AchievementButtonClass
{
    public void GainRewardClick()
    {
        Exchange.Begin();
        ClientGainReward();
    }

    public void ClientGainReward() => Start(SendClientGainReward());

    Routine SendClientGainReward()
    {
        (State.lastPlayerExp, State.lastPlayerLevel) = (Player.playerExp, Player.playerLevel);
        // Read before the request, to be compared with the value after it. The cast drops
        // fractions, so a change from 41.2 to 41.9 does not count as growth.
        var oldStamina = (int)Player.stamina;
        var request = new QZ_ClientGetAchievementReward();
        request.Execute(achievement.id, achievement.version);
        yield return Exchange.Reply(request, ClientGainReward, Exchange.JustClose);
        if (!Exchange.Accepted(request, "SendClientGainReward Fail: " + request.promptMsg)) yield break;

        RefreshButtonState();
        // Moves the existing rows instead of rebuilding them; a claimed row sinks to the end.
        mainObject.RefreshList();
        mainObject.AddTotalCount();
        QZ_AchievementClass.Live.RefreshHints();
        request.gift?.charList.ForEach(character => State.AddCharGain(character.id));

        if (Player.playerLevel != State.lastPlayerLevel || (int)Player.stamina != oldStamina)
        {
            ShowGrowth(State.lastPlayerLevel, Player.playerLevel);
            // Holds the gift dialog back until the summary has been closed.
            yield return Wait.Until(() => !QZ_MessageDialogDetailClass.isEnable());
        }

        if (request is not { achievementGain: true, gift: { } gift }) yield break;

        QZ_PresentDialogClass.Set(gift);
        QZ_PresentDialogClass.Show();
    }

    void ShowGrowth(int oldLevel, int newLevel)
    {
        var (texts, levels) = (QZ_AchievementClass.Live.Texts, QZ_PlayerLevelTable.Instance);
        var summary = QZ_MessageDialogDetailClass.Show(AnnouncementTitle.LevelUp);
        summary.AddIcon(Player.playerIcon, newLevel);
        if (newLevel != oldLevel)
        {
            // Adds up the levels gained, without the old one: from 4 to 6 it takes 7 entries and
            // skips 5, which leaves those at index 5 and 6.
            var bonus = levels.levelTable.Take(newLevel + 1).Skip(oldLevel + 1).Sum(level => level.bonusStamina);
            summary.AddData(texts.Get(Line.Level), oldLevel, newLevel);
            summary.AddData(texts.Get(Line.MaxStamina), levels.GetLevel(oldLevel).stamina, levels.GetLevel(newLevel).stamina);
            summary.AddData(texts.Format(Line.BonusStamina, bonus));
        }

        if (achievement.stamina > 0) summary.AddData(texts.Format(Line.StaminaReward, achievement.stamina));
    }
}
