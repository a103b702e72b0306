/*
 * Sends the parties in State.partyData as one array, in list order, so that an entry's place tells
 * which preset it is.
 */
namespace Lanternfall.Game.Net.Quests;

/// <summary>Stores the preset parties on the server.</summary>
public sealed class QZ_ClientSetParty() : KX_Client("/qz_set_party.php", redraw: Redraw.StatusBar)
{
    static int PartyCount =>
        State.featureFlag.partyTeamLimitEnabled ? Math.Min(State.partyData.Count, Player.partyTeamLimit) : QZ_Define.MAX_PARTY;

    public void Execute() => Post(body => body.AddField("partyList", BuildPartyList()));

    static JsonArray BuildPartyList()
    {
        var parties = new JsonArray();
        // A place beyond the end of the list is sent as an empty party.
        for (var i = 0; i < PartyCount; i++) parties.Add((State.partyData.ElementAtOrDefault(i) ?? new()).BuildJSONObject());
        return parties;
    }
}
