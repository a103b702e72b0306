namespace Lanternfall.Game.Net.Arena;

/// <summary>Stores the defence party of one arena type, with its power worked out afresh.</summary>
public sealed class QZ_ClientPVPSetParty() : KX_Client("/qz_pvp_set_party.php")
{
    public void Execute(int pvpType)
    {
        var party = State.pvpPartyData[pvpType];
        var power = party.CalculateTotalPower();
        Post(body => body.AddField("pvpType", pvpType).AddParty(party).AddField("partyPower", power));
    }
}
