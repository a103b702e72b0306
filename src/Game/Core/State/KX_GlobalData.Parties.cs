namespace Lanternfall.Game.Core.State;

public sealed partial class KX_GlobalData
{
    /// <summary>The party of the current or the next battle.</summary>
    public QZ_PartyData activePartyData = new();

    /// <summary>The preset teams, one for each of the player's team slots.</summary>
    public readonly List<QZ_PartyData> partyData = [];

    /// <summary>The index of the preset team in use.</summary>
    public int curParty;

    /// <summary>The defending party of each arena type. Type 0, no arena, is not saved.</summary>
    public readonly QZ_PartyData[] pvpPartyData = NewSlots<QZ_PartyData>(QZ_Define.MAX_PVP_TYPE + 1);

    public int selfPvpRank;

    /// <summary>The first <see cref="opponentCount"/> slots hold the opponents on offer.</summary>
    public readonly QZ_PVPOpponent[] opponentArray = NewSlots<QZ_PVPOpponent>(QZ_Define.MAX_PVP_OPPONENT);

    public int opponentCount;
    public List<QZ_ExploreTeam> exploreList = [];

    /// <summary>Empties the active party and all teams, and makes the first team a new player's starting party.</summary>
    public void SetDefaultParty()
    {
        activePartyData.Reset();
        partyData.ForEach(party => party.Reset());
        partyData.FirstOrDefault()?.SetDefault();
    }

    public void ResetAllPVPOpponent()
    {
        foreach (var opponent in opponentArray) opponent.Reset();
        opponentCount = 0;
    }

    /// <summary>Replaces the teams with an empty one for each of the player's team slots.</summary>
    public void RebuildParties() => partyData.Refill(NewSlots<QZ_PartyData>(Math.Max(0, playerData.partyTeamLimit)));

    /// <summary>Fills the teams in order from the objects of an array, as far as the player has team slots.</summary>
    public void ParsePartyList(JsonValue parties)
    {
        foreach (var (json, party) in parties.Objects.Zip(partyData.Take(playerData.partyTeamLimit)))
        {
            QZ_PartyData.ParsePartyJSONObject(json, party);
        }
    }

    /// <summary>Empties the arena parties and fills those that an object names by their arena type.</summary>
    /// <exception cref="FormatException">A key is no number.</exception>
    public void ParsePvpParties(JsonValue parties, int firstTypeToEmpty = 0)
    {
        ResetPvpParties(firstTypeToEmpty);
        foreach (var (key, json) in parties.Members)
        {
            var type = key.RequireInt();
            if (type is < 0 or > QZ_Define.MAX_PVP_TYPE) KX_Log.Error("pvpParty: Invalid PVP type: " + type);
            else QZ_PartyData.ParsePartyJSONObject(json, pvpPartyData[type]);
        }
    }

    void ResetParties()
    {
        activePartyData.Reset();

        // Only the sixth goes. The next world entry rebuilds the list anyway.
        if (partyData.Count > QZ_Define.MAX_PARTY_DEFAULT) partyData.RemoveAt(QZ_Define.MAX_PARTY_DEFAULT);
        partyData.ForEach(party => party.Reset());
        ResetPvpParties();
        exploreList.Clear();
    }

    void ResetPvpParties(int firstType = 0)
    {
        foreach (var party in pvpPartyData.Skip(firstType)) party.Reset();
    }
}
