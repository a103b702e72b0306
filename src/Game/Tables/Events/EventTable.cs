/*
 * Reads the file of the event that the server has named and keeps what both kinds of event have in
 * common. Sources builds the file's name from CurrentEventID and passes the content to ParseEvent,
 * which fills the shared fields and lists. What it doesn't recognise goes to the subclass, through
 * ReadOwnSection at the top level and ReadOwnInfo inside "event". The subclass also turns each
 * gift into an object, because the reward's keys differ.
 */
namespace Lanternfall.Game.Tables.Events;

/// <summary>What point events and raid events share. Each event has a file of its own, read when someone asks.</summary>
public abstract class EventTable<T>(string fileName) : FileRequestTable<T>
    where T : EventTable<T>
{
    public int EventID;
    public string EventBG = "";
    public string EventBG2 = "";
    public string EventButton = "";
    public string EventEndButton = "";
    public string startTime = "";
    public string endTime = "";
    public string md5 = "";

    /// <summary>A number for each character id.</summary>
    public readonly OrderedDictionary<int, float> CharList = [];

    public readonly List<KX_PointEventGift> GiftList = [];
    public readonly List<string> HelpList = [];

    /// <summary>The event that the server has named; 0 when none runs.</summary>
    protected abstract int CurrentEventID { get; }

    /// <summary>
    /// With fileName "KX_PointEvent" and event 12 the file is "KX_PointEvent12"; with event 0 there
    /// is nothing to read.
    /// </summary>
    protected sealed override TableFile[] Sources => CurrentEventID == 0 ? [] : [new(fileName + CurrentEventID, ParseEvent)];

    protected sealed override bool LoadsWhenStarted => false;

    /// <summary>
    /// Reports the name without the event's number, "KX_PointEvent" and not "KX_PointEvent12".
    /// </summary>
    protected sealed override string ReadFailureMessage(TableFile file) => base.ReadFailureMessage(file with { Name = fileName });

    /// <summary>
    /// An override must call this too, or the shared fields and lists keep the previous event's
    /// content.
    /// </summary>
    protected override void Clear()
    {
        notExist = false;
        EventID = 0;
        EventBG = EventBG2 = EventButton = EventEndButton = startTime = endTime = "";
        CharList.Clear();
        GiftList.Clear();
        HelpList.Clear();
    }

    /// <summary>Takes a top-level member that only this kind of event has.</summary>
    protected abstract void ReadOwnSection(JsonKey key, JsonValue value);

    /// <summary>Takes a member of "event" that only this kind of event has.</summary>
    protected abstract void ReadOwnInfo(JsonKey key, JsonValue value);

    protected abstract KX_PointEventGift ParseEventGiftJSONObject(JsonObject json);

    /// <summary>
    /// "gift", "help" and "char" count only with the expected JSON type; otherwise they fall
    /// through to ReadOwnSection. "event" has no such test and goes through RequireObject.
    /// </summary>
    void ParseEvent(JsonObject json)
    {
        foreach (var (key, value) in json)
        {
            if (key.Is("event")) ParseEventInfo(value.RequireObject());
            else if (key.Is("gift") && value is JsonArray gifts) ParseEventGiftTable(gifts);
            else if (key.Is("help") && value is JsonArray pages) ParseHelpTable(pages);
            else if (key.Is("char") && value is JsonObject characters) ParseCharTable(characters);
            else ReadOwnSection(key, value);
        }
    }

    void ParseEventInfo(JsonObject json)
    {
        foreach (var (key, value) in json)
        {
            if (key.Is("eventID")) EventID = value.Int;
            else if (key.Is("bg")) EventBG = value.Text;
            else if (key.Is("bg2")) EventBG2 = value.Text;
            else if (key.Is("button")) EventButton = value.Text;
            else if (key.Is("endButton")) EventEndButton = value.Text;
            else if (key.Is("startTime")) startTime = value.Text;
            else if (key.Is("endTime")) endTime = value.Text;
            else ReadOwnInfo(key, value);
        }
    }

    void ParseEventGiftTable(JsonArray gifts) => GiftList.Refill(gifts.Objects.Select(ParseEventGiftJSONObject));

    void ParseHelpTable(JsonArray pages) => HelpList.Refill(pages.Select(page => page.Text));

    void ParseCharTable(JsonObject characters)
    {
        CharList.Clear();
        foreach (var (key, value) in characters)
        {
            var id = key.AsInt() ?? 0;
            // A key that isn't a number becomes 0 and is refused together with a literal 0. For a
            // repeated id TryAdd keeps the first value, and both cases end in the log line below.
            if (id != 0 && CharList.TryAdd(id, value.Float)) continue;
            KX_Log.Error("Error KX_PointEventTableClass , duplicate ID : " + id);
        }
    }
}
