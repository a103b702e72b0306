namespace Lanternfall.Game.Core.Parties;

/// <summary>A party that is only shown, with short records of its members.</summary>
public sealed class QZ_PartyInfo : QZ_PartyData
{
    static readonly JsonFields<QZ_PartyInfo> fields = new JsonFields<QZ_PartyInfo>()
        .ReadOnly("briefInfo", (party, value) => party.ReadBriefs(value.Items))
        .Field("power", party => ref party.power);

    /// <summary>The member in each slot, or null.</summary>
    public QZ_CharData?[] briefInfo = new QZ_CharData?[QZ_Define.MAX_PARTY_MEMBER];

    /// <summary>The power as the server gave it, which no calculation from the player's own characters touches.</summary>
    public new int power;

    public static QZ_PartyInfo ParsePartyJSONObject(JsonValue json, QZ_PartyInfo party)
    {
        QZ_PartyData.ParsePartyJSONObject(json, party);
        return fields.Read(json, party);
    }

    void ReadBriefs(IReadOnlyList<JsonValue> members)
    {
        for (var slot = 0; slot < Math.Min(members.Count, briefInfo.Length); slot++)
        {
            if (members[slot].IsObject) (briefInfo[slot] = new QZ_CharData()).ParseJSONObject(members[slot]);
        }
    }
}
