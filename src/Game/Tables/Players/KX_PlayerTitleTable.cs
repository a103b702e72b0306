/*
 * Turns the "playerTitle" list of one JSON file into records that callers reach by position or by
 * id. ParseJSONObject appends each record to the one list behind all the lookups and does not
 * check for repeated ids. Clear must therefore run before a second reading, or the titles would be
 * listed twice.
 */
namespace Lanternfall.Game.Tables.Players;

/// <summary>The titles that players can hold, in the order in which the profile lists them.</summary>
public sealed class KX_PlayerTitleTable : FileRequestTable<KX_PlayerTitleTable>
{
    public const string FILENAME = "KX_PlayerTitleTable";

    const float FullChannel = 255;

    readonly List<KX_PlayerTitleDefine> dataList = [];
    /// <summary>
    /// Failed searches all get this same object, so a write to it would show up in later misses.
    /// </summary>
    readonly KX_PlayerTitleDefine emptyData = new();

    protected override TableFile[] Sources => [new(FILENAME, ParseJSONObject)];

    public int GetCount() => dataList.Count;

    public KX_PlayerTitleDefine GetData(int index) => dataList[index];

    /// <summary>The first title of this id, or a shared empty one.</summary>
    public KX_PlayerTitleDefine Find(int id) => dataList.Find(title => title.id == id) ?? emptyData;

    protected override void Clear() => dataList.Clear();

    /// <summary>
    /// Scales channels of 0 to 255 down to 0 to 1: [255, 51, 0] becomes (1, 0.2, 0).
    /// </summary>
    static Color ReadColor(JsonArray rgb) =>
        new(rgb[0].Float / FullChannel, rgb[1].Float / FullChannel, rgb[2].Float / FullChannel);

    void ParseJSONObject(JsonObject json)
    {
        foreach (var entry in json.Require("playerTitle").Items)
        {
            var title = new KX_PlayerTitleDefine();
            foreach (var (key, value) in entry.RequireObject())
            {
                if (key.Is("id")) title.id = value.Int;
                else if (key.Is("effect")) title.effect = value.Int;
                else if (key.Is("color") && value is JsonArray rgb) title.color = ReadColor(rgb);
                else if (key.Is("endTime")) title.endTime = value.Text;
            }

            dataList.Add(title);
        }
    }
}
