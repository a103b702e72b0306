/*
 * Loads guild quest chapters into a map keyed by chapter number. ParseJson walks the "guildQuest"
 * section and has ReadChapter build each record; Find looks one up by number. Clear drops all
 * chapters, so none that a new file omits survives.
 */
namespace Lanternfall.Game.Tables.Guilds;

/// <summary>The chapters of guild quests, in the order in which they are listed.</summary>
public sealed class QZ_GuildQuestTable : DirectTable<QZ_GuildQuestTable>
{
    public const string NAME = "QZ_GuildQuest";

    public readonly OrderedDictionary<int, QZ_GuildQuestChapter> dataMap = [];

    public static QZ_GuildQuestTable Instance => Live;

    protected override TableFile[] Sources => [new(NAME, ParseJson)];

    public QZ_GuildQuestChapter? Find(int chapter) => dataMap.FindOrReport(chapter, nameof(QZ_GuildQuestTable));

    protected override void Clear() => dataMap.Clear();

    static QZ_GuildQuestChapter ReadChapter(int number, JsonValue json)
    {
        var chapter = new QZ_GuildQuestChapter { chapterID = number };
        foreach (var (key, value) in json.Members)
        {
            // A key that is missing leaves 0, or an empty quest list.
            if (key.Is("guildQuestLv")) chapter.guildQuestLv = value.Int;
            else if (key.Is("wealth")) chapter.wealth = value.Int;
            else if (key.Is("quest")) chapter.questList.Refill(value.AllInts);
        }

        return chapter;
    }

    void ParseJson(JsonObject json)
    {
        foreach (var (key, value) in json.RequireNamed("guildQuest").Members)
        {
            // The object test comes first, so a member that is not an object is skipped without
            // its key having to be a number. Numbers below 1 are skipped without a log line.
            if (value.IsObject && key.RequireInt() is var number and >= 1)
            {
                dataMap.AddFirst(number, ReadChapter(number, value), "guildQuestChapter", KX_Log.Log);
            }
        }
    }
}
