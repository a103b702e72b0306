/*
 * Copies exploration data from a reply into KX_GlobalData, where each key replaces what was held
 * before. A request can take all the keys or pick single ones.
 */
namespace Lanternfall.Game.Net.Replies;

/// <summary>The recurring reply keys for explorations.</summary>
static class ExploreKeys
{
    public static ReplyKey Teams => new("explore", value => State.exploreList.Refill(ReadTeams(value)));

    public static ReplyKey Count => new("exploreCount", value => State.playerData.exploreCount = value.Int);

    public static ReplyKey BusyCharacters => new("exploreCharUIDList", ReadBusyCharacters);

    public static ReplyKey[] All => [Teams, Count, BusyCharacters];

    static KX_GlobalData State => KX_GlobalData.Instance;

    /// <summary>
    /// Runs lazily: the value's kind is checked only once Refill starts to enumerate.
    /// </summary>
    static IEnumerable<QZ_ExploreTeam> ReadTeams(JsonValue teams)
    {
        foreach (var json in teams.RequireArray())
        {
            yield return Records.Filled(new QZ_ExploreTeam(), team => team.ParseJSONObject(json.RequireObject()));
        }
    }

    static void ReadBusyCharacters(JsonValue uids)
    {
        // Without this, characters that have come home would stay marked as busy.
        State.exploreCharUID.Clear();
        foreach (var uid in uids.Ints) State.AddExploreCharUID(uid);
    }
}
