/*
 * Fetches the offers and keeps them on the request object, not in the shared game state, so the
 * caller must hold on to the object and read QuestList once CheckReply has returned true.
 */
namespace Lanternfall.Game.Net.Quests;

/// <summary>Lists the quest entries that can be bought.</summary>
public sealed class KX_ClientGetShopQuest() : KX_Client("/qz_get_shop_quest_2.php")
{
    public List<KX_ShopQuestInfo> QuestList { get; } = [];

    /// <summary>
    /// The list starts empty and only this key fills it, so a reply without groupList leaves no
    /// offers.
    /// </summary>
    protected override ReplyKey[] Keys =>
        [ReplyKey.IfArray("groupList", groups => QuestList.Refill(groups.Objects.Select(ParseShopQuestGroup)))];

    public void Execute() => Post();

    /// <summary>
    /// A key that is absent leaves its field as the new object had it. The three switches arrive as
    /// numbers: 0 gives false, 1 or 2 gives true.
    /// </summary>
    static KX_ShopQuestInfo ParseShopQuestGroup(JsonObject json) => Records.Filled(new KX_ShopQuestInfo(), offer => json.ReadKeys(
    [
        new("count", value => offer.count = value.Int),
        new("countMax", value => offer.countMax = value.Int),
        new("buyTime", value => offer.buyTime = value.Int),
        new("id", value => offer.ID = value.Int),
        new("name", value => offer.name = value.Int),
        new("icon", value => offer.icon = value.Int),
        new("stonePrice", value => offer.stonePrice = value.Int),
        new("ticketPrice", value => offer.ticketPrice = value.Int),
        new("group", value => offer.group = value.Int),
        new("useTicket", value => offer.useTicket = value.Int != 0),
        new("useStone", value => offer.useStone = value.Int != 0),
        new("singleEnter", value => offer.singleEnter = value.Int != 0),
        new("groupName", value => offer.groupName = value.Text),
        new("des", value => offer.des = value.Text),
    ]));
}
