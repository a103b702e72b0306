namespace Lanternfall.Game.Tables.Items;

/// <summary>The looks that exist for each character, in the order in which they are shown.</summary>
public sealed class QZ_SkinTable : DirectTable<QZ_SkinTable>
{
    public const string NAME = "QZ_Skin";

    public readonly OrderedDictionary<int, List<int>> dataMap = [];

    public static QZ_SkinTable Instance => Live;

    protected override TableFile[] Sources => [new(NAME, ParseJson)];

    /// <summary>Null for a character without skins.</summary>
    public List<int>? Find(int charID) => dataMap.FindOrReport(charID, "skinList");

    protected override void Clear() => dataMap.Clear();

    void ParseJson(JsonObject json)
    {
        foreach (var (key, skins) in json["skin"]?.Members ?? [])
        {
            dataMap.AddOrReport(key.RequireInt(), skins.Ints.ToList(), "QZ_SkinTable Add ID");
        }
    }
}
