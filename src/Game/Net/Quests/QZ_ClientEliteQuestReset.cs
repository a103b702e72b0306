namespace Lanternfall.Game.Net.Quests;

/// <summary>Resets today's plays of an elite quest, for stones or a watched advert.</summary>
public sealed class QZ_ClientEliteQuestReset() : KX_Client("/qz_elite_quest_reset.php", redraw: Redraw.StatusBar)
{
    protected override ReplyKey[] Keys =>
    [
        .. PlayerKeys.Stones,
        .. QuestKeys.DailyCounts,
        new("eliteQuestResetByAd", value => State.globalDailyCount.eliteQuestResetByAd = value.Int),
    ];

    public void Execute(int questID, bool byAd) => Post(body => body.AddField("questID", questID).AddField("byAd", byAd));
}
