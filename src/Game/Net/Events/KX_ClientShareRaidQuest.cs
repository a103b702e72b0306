/*
 * Posts a raid's uid with the uids of the invited players, leaving out those of 0 or below.
 */
namespace Lanternfall.Game.Net.Events;

/// <summary>Invites other players to a raid.</summary>
public sealed class KX_ClientShareRaidQuest() : KX_Client("/qz_share_raid_quest.php")
{
    public void Execute(int raidUID, IEnumerable<int> playerUIDList) =>
        Post(body => body.AddField("raidUID", raidUID).AddFieldIntList("playerUIDList", playerUIDList.Where(uid => uid > 0)));
}
