/*
 * Reads one exploration from JSON through a table of fields, and passes the nested party on to
 * QZ_PartyInfo's own parser.
 */
namespace Lanternfall.Game.Core.Parties;

/// <summary>A team of the player's that is away exploring.</summary>
public sealed class QZ_ExploreTeam
{
    static readonly JsonFields<QZ_ExploreTeam> fields = new JsonFields<QZ_ExploreTeam>()
        .Field("exploreID", team => ref team.exploreID)
        .Field("map", team => ref team.map)
        .Field("timeType", team => ref team.timeType)
        .Field("power", team => ref team.power)
        .Field("startTime", team => ref team.startTime)
        .Field("endTime", team => ref team.endTime)
        .ReadOnly("partyData", (team, value) => QZ_PartyInfo.ParsePartyJSONObject(value, team.partyInfo))
        .Field("snatched", team => ref team.snatched);

    public int exploreID;
    public int map;

    /// <summary>A <see cref="QZ_ExploreTimeType"/>.</summary>
    public int timeType;

    public int power;
    public int startTime;
    public int endTime;
    /// <summary>
    /// Each parse fills this same object. A slot that a later reply leaves out, or sends as
    /// something other than an object, therefore keeps its earlier brief record.
    /// </summary>
    public QZ_PartyInfo partyInfo = new();

    /// <summary>Another player has raided this exploration.</summary>
    public bool snatched;

    public void ParseJSONObject(JsonValue json) => fields.Read(json, this);
}
