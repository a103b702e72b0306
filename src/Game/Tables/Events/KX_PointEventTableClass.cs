/*
 * Adds to the shared event data what only point events have: ranking rewards, buttons and further
 * art. The base class drives the reading and calls the overrides here for members that it doesn't
 * know, so nothing in this class starts a read. KX_GlobalData supplies the event's number, which
 * decides the file.
 */
namespace Lanternfall.Game.Tables.Events;

/// <summary>The current point event: its art, its buttons, and its rewards by points and by rank.</summary>
public sealed class KX_PointEventTableClass() : EventTable<KX_PointEventTableClass>(FILENAME)
{
    public const string FILENAME = "KX_PointEvent";

    /// <summary>
    /// Holds for an event whose file gives no "RankDisplayLimit"; Clear puts it back, so one
    /// event's limit doesn't pass to the next.
    /// </summary>
    const int DefaultRankDisplayLimit = 10000;

    public string EventRank = "";
    public string EventHelp = "";
    public string EventReward = "";
    public string EventChar = "";
    public string EventResultNPC = "";
    public bool HaveRank;
    public int RankDisplayLimit = DefaultRankDisplayLimit;
    public readonly List<KX_PointEventGiftRank> GiftRankList = [];
    public readonly List<KX_PointEventButton> ButtonList = [];

    public static KX_PointEventTableClass Instance => FindOrCreate("EventTableClass");

    protected override int CurrentEventID => KX_GlobalData.Instance.pointEventID;

    protected override void Clear()
    {
        base.Clear();
        EventRank = EventHelp = EventReward = EventChar = EventResultNPC = "";
        HaveRank = false;
        RankDisplayLimit = DefaultRankDisplayLimit;
        GiftRankList.Clear();
        ButtonList.Clear();
    }

    /// <summary>
    /// A section of another name, or one that isn't an array, is ignored without an error.
    /// </summary>
    protected override void ReadOwnSection(JsonKey key, JsonValue value)
    {
        if (key.Is("rankgift") && value is JsonArray gifts) ParseEventRankGiftTable(gifts);
        else if (key.Is("button") && value is JsonArray buttons) ParseEventButtonTable(buttons);
    }

    /// <summary>
    /// These members sit inside "event". "help" here is a single text, whereas the top-level "help"
    /// is the array of pages that the base class reads.
    /// </summary>
    protected override void ReadOwnInfo(JsonKey key, JsonValue value)
    {
        if (key.Is("rank")) EventRank = value.Text;
        else if (key.Is("help")) EventHelp = value.Text;
        else if (key.Is("charList")) EventChar = value.Text;
        else if (key.Is("reward")) EventReward = value.Text;
        else if (key.Is("ResultNPC")) EventResultNPC = value.Text;
        else if (key.Is("RankDisplayLimit")) RankDisplayLimit = value.Int;
    }

    /// <summary>
    /// The condition and the reward lie side by side in one object, so it is read twice: first for
    /// "cd", "txt" and "Receive", then by Gift for the reward.
    /// </summary>
    protected override KX_PointEventGift ParseEventGiftJSONObject(JsonObject json)
    {
        var gift = KX_PointEventGift.ReadCondition(json, "cd");
        gift.Gift.ParseJSONObject(json);
        return gift;
    }

    static KX_PointEventGiftRank ParseEventRankGiftJSONObject(JsonObject json)
    {
        var rank = new KX_PointEventGiftRank
        {
            RangeBegin = json.IntOf("begin"),
            RangeEnd = json.IntOf("end"),
            ConditionString = json.IntOf("txt"),
        };
        // The reward's keys share the object with "begin", "end" and "txt", so Gift gets the whole
        // of it.
        rank.Gift.ParseJSONObject(json);
        return rank;
    }

    static KX_PointEventButton ParseEventButtonJSONObject(JsonObject json) => new()
    {
        EventID = json.IntOf("eventID"),
        QuestId = json.IntOf("questId"),
        ZoneId = json.IntOf("zoneId"),
        ButtonIcon = json.TextOf("icon"),
        startTime = json.TextOf("startTime"),
        endTime = json.TextOf("endTime"),
    };

    void ParseEventRankGiftTable(JsonArray gifts) => GiftRankList.Refill(gifts.Objects.Select(ParseEventRankGiftJSONObject));

    void ParseEventButtonTable(JsonArray buttons) => ButtonList.Refill(buttons.Objects.Select(ParseEventButtonJSONObject));
}
