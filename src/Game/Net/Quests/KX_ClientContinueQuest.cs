namespace Lanternfall.Game.Net.Quests;

/// <summary>Pays stones or a ticket to go on with a lost battle.</summary>
public sealed class KX_ClientContinueQuest() : KX_Client("/qz_continue_quest.php", needDecode: true, Redraw.StatusBar)
{
    protected override ReplyKey[] Keys => PlayerKeys.Stones;

    public void Execute(int questID, int timestamp, bool useTicket) =>
        Post(body => body.AddDigits("questID", questID).AddDigits("timestamp", timestamp).AddField("useTicket", useTicket));
}
