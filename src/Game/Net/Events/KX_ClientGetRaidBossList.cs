namespace Lanternfall.Game.Net.Events;

/// <summary>Fetches the bosses of the current raid event and the player's standing in it.</summary>
public sealed class KX_ClientGetRaidBossList() : KX_Client("/qz_get_raid_boss_list.php")
{
    protected override ReplyKey[] Keys =>
    [
        new("bossPoint", value => State.raidBossPoint = value.Int),
        new("killCount", value => State.raidKillCount = value.Int),
        new("level", value => State.raidLevel = value.Int),
    ];

    public void Execute() => Post(body => body.AddField("eventID", State.raidEventID));

    protected override void AfterKeys(JsonObject reply)
    {
        KX_RaidBossInfoTable.Instance.Reset();
        KX_RaidBossInfoTable.Instance.ParseList(reply);
    }
}
