namespace Lanternfall.Game.Tables.Growth;

/// <summary>Each character's short stories and what opens them.</summary>
public sealed class QZ_CharDramaTable : FileRequestTable<QZ_CharDramaTable>
{
    public const string FILENAME = "QZ_CharDrama";

    /// <summary>By the character id exactly as the file spells it.</summary>
    public readonly OrderedDictionary<string, QZ_CharDramaDefine> Table = [];

    readonly QZ_CharDramaDefine dummy = new();

    public static QZ_CharDramaTable Instance => FindOrCreate("QZ_CharDrama");

    protected override TableFile[] Sources => [new(FILENAME, ParseJSONObject)];

    /// <summary>A character's stories; a shared empty list for one that has none.</summary>
    public QZ_CharDramaDefine Find(int charID) => Table.GetValueOrDefault(charID.ToString(), dummy);

    protected override void Clear() => Table.Clear();

    void ParseJSONObject(JsonObject json)
    {
        foreach (var (key, entries) in json)
        {
            var stories = new QZ_CharDramaDefine();
            foreach (var entry in entries.Items)
            {
                var story = new QZ_CharDramaCondition();
                story.ParseCondition(entry);
                stories.drama.Add(story);
            }

            Table.Add(key.Name, stories);
        }
    }
}
