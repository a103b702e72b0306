/*
 * Posts an event id with a start and a length, then fills the player's own row and a list of rows
 * from the reply. StandingOf supplies the point and rank keys for both, so the two kinds of row
 * read them alike.
 */
namespace Lanternfall.Game.Net.Events;

/// <summary>Fetches one page of a point event's ranking.</summary>
public sealed class KX_ClientGetPointEventRank() : KX_Client("/qz_get_point_event_rank.php")
{
    public KX_PointEventRank RankSelf { get; } = new();

    /// <summary>
    /// Rows are only appended, so a second reply read by the same object adds to those of the
    /// first.
    /// </summary>
    public List<KX_PointEventRank> RankList { get; } = [];

    protected override ReplyKey[] Keys =>
    [
        new("rankSelf", value => value.ReadKeys(StandingOf(RankSelf))),
        ReplyKey.EachObject("rankList", json => RankList.Add(ParseRankObject(json))),
    ];

    public void Execute(int eventID, int start, int length) =>
        Post(body => body.AddDigits("eventid", eventID).AddDigits("start", start).AddDigits("length", length));

    static ReplyKey[] StandingOf(KX_PointEventRank row) =>
        [new("point", value => row.point = value.Int), new("rank", value => row.rank = value.Int)];

    static KX_PointEventRank ParseRankObject(JsonObject json) => Records.Filled(new KX_PointEventRank(), row => json.ReadKeys(
    [
        .. StandingOf(row),
        new("name", value => row.name = value.Text),
        new("charid", value => row.charID = value.Int),
        new("charlevel", value => row.charLevel = value.Int),
        new("level", value => row.playerLevel = value.Int),
    ]));
}
