/*
 * Sends the event's id and reads the nested pointEvent object, writing points and rank both to
 * this request and to State. State has one pair of values, not one for each event, so the reply
 * read last overwrites them.
 */
namespace Lanternfall.Game.Net.Events;

/// <summary>Fetches the player's points and rank in a point event.</summary>
public sealed class KX_ClientGetPointEvent() : KX_Client("/qz_get_point_event.php")
{
    public int EventPoint { get; private set; }

    public int EventRank { get; private set; }

    protected override ReplyKey[] Keys => [new("pointEvent", ReadStanding)];

    public void Execute(int eventID) => Post(body => body.AddDigits("eventid", eventID));

    void ReadStanding(JsonValue standing) => standing.ReadKeys(
    [
        new("Point", value => State.PointEventPoint = EventPoint = value.Int),
        new("Rank", value => State.PointEventRank = EventRank = value.Int),
    ]);
}
