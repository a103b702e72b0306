/*
 * Asks for a slice of one arena type's ranking and collects its rows in RankList, beside the
 * player's own ranks. A start of 20 with a length of 10 asks for rows 20 to 29.
 */
namespace Lanternfall.Game.Net.Arena;

/// <summary>Fetches one page of the arena ranking.</summary>
public sealed class QZ_ClientPVPGetRankList() : KX_Client("/qz_pvp_get_rank_list.php")
{
    /// <summary>
    /// Kept on this request only, whereas QZ_ClientPVPGetOpponentList writes the key of the same
    /// name to State.
    /// </summary>
    public int selfPvpRank { get; private set; }

    public int selfPvpHighestRank { get; private set; }

    /// <summary>
    /// Each row object of the reply is appended, and nothing here empties the list, so rows of a
    /// repeated Execute would join the earlier ones.
    /// </summary>
    public List<QZ_PVPRank> RankList { get; } = [];

    protected override ReplyKey[] Keys =>
    [
        new("selfPvpRank", value => selfPvpRank = value.Int),
        new("selfPvpHighestRank", value => selfPvpHighestRank = value.Int),
        ReplyKey.EachObject("rankList", json => RankList.Add(ParseRankObject(json))),
    ];

    /// <param name="start">The first row, counted from 0.</param>
    public void Execute(int pvpType, int start, int length) =>
        Post(body => body.AddDigits("pvpType", pvpType).AddDigits("start", start).AddDigits("length", length));

    static QZ_PVPRank ParseRankObject(JsonObject json) => Records.Filled(new QZ_PVPRank(), row => json.ReadKeys(
    [
        new("playerUID", value => row.playerUID = value.Int),
        new("name", value => row.name = value.Text),
        new("icon", value => row.icon = value.Int),
        new("playerLevel", value => row.playerLevel = value.Int),
        new("pvpRank", value => row.pvpRank = value.Int),
        new("pvpPower", value => row.pvpPower = value.Int),
    ]));
}
