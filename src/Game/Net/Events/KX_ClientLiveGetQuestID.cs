namespace Lanternfall.Game.Net.Events;

/// <summary>Asks which quest is the live one.</summary>
public sealed class KX_ClientLiveGetQuestID() : KX_Client("/qz_live_get_quest_id.php")
{
    protected override ReplyKey[] Keys => [new("questID", value => State.liveQuestID = value.Int)];

    public void Execute() => Post();
}
