namespace Lanternfall.Game.Core.Parties;

/// <summary>A group of the player's characters that goes into a quest, a match or an exploration.</summary>
public class QZ_PartyData
{
    static readonly JsonFields<QZ_PartyData> fields = new JsonFields<QZ_PartyData>()
        .Field("summonID", party => ref party.summonID)
        .Member("charUID", party => JsonArray.Of(party.charUID), (party, value) => party.ReadMembers(value.Items))
        .Field("power", party => ref party.power);

    /// <summary>The unique id of the member in each slot; 0 is empty.</summary>
    public int[] charUID = new int[QZ_Define.MAX_PARTY_MEMBER];

    public int summonID;
    public int power;

    public static QZ_PartyData ParsePartyJSONObject(JsonValue json, QZ_PartyData party) => fields.Read(json, party);

    public JsonObject BuildJSONObject() => fields.Write(this);

    public void Reset()
    {
        Array.Clear(charUID);
        summonID = power = 0;
    }

    public void Copy(QZ_PartyData lhs)
    {
        lhs.charUID.CopyTo(charUID, 0);
        summonID = lhs.summonID;
        power = lhs.power;
    }

    /// <summary>Becomes the party of a new player's three characters, which the server always numbers 1, 2 and 3.</summary>
    public void SetDefault()
    {
        Reset();
        charUID.Refill([1, 2, 3]);
        CalculateTotalPower();
    }

    /// <summary>Computes each owned member's combat power afresh, and keeps their sum in <see cref="power"/>.</summary>
    public int CalculateTotalPower()
    {
        power = 0;
        foreach (var uid in charUID)
        {
            if (uid <= 0 || KX_GlobalData.Instance.FindCharByUID(uid) is not { } member) continue;
            member.ValidateCombatPower();
            power += member.combatPower;
        }

        return power;
    }

    /// <summary>A short array leaves the other slots as they are.</summary>
    void ReadMembers(IReadOnlyList<JsonValue> members)
    {
        for (var slot = 0; slot < Math.Min(members.Count, charUID.Length); slot++) charUID[slot] = members[slot].Int;
    }
}
