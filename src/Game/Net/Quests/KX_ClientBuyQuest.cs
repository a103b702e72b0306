namespace Lanternfall.Game.Net.Quests;

/// <summary>Buys entry to a group of quests, for stones or a ticket.</summary>
public sealed class KX_ClientBuyQuest() : KX_Client("/qz_buy_quest_2.php", redraw: Redraw.StatusBar)
{
    protected override ReplyKey[] Keys => PlayerKeys.Stones;

    public void Execute(int groupID, bool useTicket) =>
        Post(body => body.AddDigits("groupID", groupID).AddField("useTicket", useTicket));
}
