/*
 * Posts the map, time type and party, and reads the reply through the ExploreKeys set that
 * QZ_ClientExploreComplete also uses.
 */
namespace Lanternfall.Game.Net.Exploring;

/// <summary>Sends a party to explore a station.</summary>
public sealed class QZ_ClientExploreStart() : KX_Client("/qz_explore_start.php")
{
    protected override ReplyKey[] Keys => ExploreKeys.All;

    public void Execute(int map, int timeType, QZ_PartyData partyData) =>
        Post(body => body.AddField("map", map).AddField("timeType", timeType).AddParty(partyData));
}
