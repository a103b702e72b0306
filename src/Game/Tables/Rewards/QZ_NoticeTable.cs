/*
 * Reads the objects under "notice" into one list and can write that list back as a shortened copy.
 * ReadCopy sends a kept copy through ParseNoticeTable, so both forms must use the same member
 * names. Reading only appends, and Clear is what empties the list between readings.
 */
namespace Lanternfall.Game.Tables.Rewards;

/// <summary>The server's notices, unfiltered and in file order; the notice board decides which to show.</summary>
public sealed class QZ_NoticeTable() : CachedTable<QZ_NoticeTable>(FILENAME)
{
    public const string FILENAME = "QZ_NoticeTable";

    public readonly List<QZ_Notice> noticeMap = [];

    public static QZ_NoticeTable Instance => FindOrCreate("NoticeTable");

    /// <summary>
    /// Fills the caller's record. Members that the JSON omits keep their values, so a new record
    /// ends up with its defaults there.
    /// </summary>
    public static void ParseNoticeJSONObject(JsonValue json, QZ_Notice notice)
    {
        foreach (var (key, value) in json.Members)
        {
            // "value" is stored twice, as a number and as text, and "new" counts as set only above
            // 0.
            if (key.Is("id")) notice.ID = value.Int;
            else if (key.Is("title")) notice.title = value.Text;
            else if (key.Is("summary")) notice.summary = value.Text;
            else if (key.IsLocalized("image")) notice.image = value.Text;
            else if (key.IsLocalized("imageMini")) notice.imageMini = value.Text;
            else if (key.Is("content")) notice.content = value.Text;
            else if (key.Is("group")) notice.group = value.Int;
            else if (key.Is("new")) notice.IsNew = value.Number > 0;
            else if (key.Is("platform")) notice.platform = value.Int;
            else if (key.Is("startTime")) notice.startTime = value.Text;
            else if (key.Is("week")) notice.week = value.Int;
            else if (key.Is("endTime")) notice.endTime = value.Text;
            else if (key.Is("type")) notice.Type = value.Int;
            else if (key.IsLocalized("value")) (notice.value, notice.valueStr) = (value.Int, value.Text);
        }
    }

    /// <summary>
    /// Repeated ids are not checked, so reading the same notices twice without Clear lists them
    /// twice.
    /// </summary>
    public void ParseNoticeTable(JsonObject json)
    {
        foreach (var entry in json.ObjectsUnder("notice"))
        {
            var notice = new QZ_Notice();
            ParseNoticeJSONObject(entry, notice);
            noticeMap.Add(notice);
        }
    }

    /// <summary>Keeps a short form. Its sum differs from the server's, so the next start fetches the notices whole.</summary>
    public void SaveData() => WriteCopy(new JsonObject { { "notice", JsonArray.Of(noticeMap.Select(ShortFormOf)) } });

    protected override void Clear()
    {
        base.Clear();
        noticeMap.Clear();
    }

    protected override void ReadCopy(JsonObject json) => ParseNoticeTable(json);

    /// <summary>
    /// Leaves out group, new, platform, week, type and value, so a notice read back from the copy
    /// has the defaults for these. A field added here needs the name that ParseNoticeJSONObject
    /// looks for, or it is lost on reading.
    /// </summary>
    static JsonObject ShortFormOf(QZ_Notice notice) => new()
    {
        { "id", notice.ID },
        { "title", notice.title },
        { "summary", notice.summary },
        { "image", notice.image },
        { "imageMini", notice.imageMini },
        { "content", notice.content },
        { "startTime", notice.startTime },
        { "endTime", notice.endTime },
    };
}
