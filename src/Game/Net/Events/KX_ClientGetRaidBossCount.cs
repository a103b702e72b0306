/*
 * Posts the state's raid event id and keeps the count from the reply in this object, not in State.
 */
namespace Lanternfall.Game.Net.Events;

/// <summary>Counts the bosses of the current raid event.</summary>
public sealed class KX_ClientGetRaidBossCount() : KX_Client("/qz_get_raid_boss_count.php")
{
    public int raidBossCount { get; private set; }

    protected override ReplyKey[] Keys => [new("raidBossCount", value => raidBossCount = value.Int)];

    public void Execute() => Post(body => body.AddField("eventID", State.raidEventID));
}
