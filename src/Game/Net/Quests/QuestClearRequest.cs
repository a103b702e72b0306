namespace Lanternfall.Game.Net.Quests;

/// <summary>Clears a quest, by battle or by sweep, and takes the money, the experience and the items that it gives.</summary>
public abstract class QuestClearRequest(string endpoint) : KX_Client(endpoint, needDecode: true, Redraw.StatusBar)
{
    public int questID { get; protected set; }

    /// <summary>The group whose daily limit the quest shares. The server names it before it gives the group's count.</summary>
    public int groupID { get; private set; }

    public int addMoney { get; private set; }

    public int addExp { get; private set; }

    protected override ReplyKey[] Keys =>
    [
        ServerKeys.ServerTS,
        PlayerKeys.NewMoney,
        .. PlayerKeys.NewLevel,
        StockKeys.UpdatedItem,
        new("addMoney", value => addMoney = value.Int),
        new("addExp", value => addExp = value.Int),
        new("maxEnergy", value => Player.maxEnergy = value.Int),
        new("maxCost", value => Player.maxCost = value.Int),
        new("friendLimit", value => Player.friendListLimit = value.Int),
        new("dailyCount", value => State.SetQuestDailyCount(questID, value.Int)),
        new("group", value => groupID = value.Int),
        new("groupDailyCount", value => State.SetQuestDailyCount(groupID, value.Int)),
    ];

    protected override void AfterKeys(JsonObject reply) => PlayerKeys.SettleStaminaAndEnergy(reply);
}
