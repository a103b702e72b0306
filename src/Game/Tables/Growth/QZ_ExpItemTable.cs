namespace Lanternfall.Game.Tables.Growth;

/// <summary>The experience that each experience item gives a character.</summary>
public sealed class QZ_ExpItemTable() : QZ_BaseDataClass<QZ_ExpItemTable, OrderedDictionary<int, int>>(FILENAME)
{
    public const string FILENAME = "QZ_ExpItem";

    public static QZ_ExpItemTable Instance => FindOrCreate("QZ_ExpItem");

    /// <summary>By item id, in the order in which the level-up screen offers the items.</summary>
    public IReadOnlyDictionary<int, int> Table => Content;

    public int GetExp(int itemID) => Table.GetValueOrDefault(itemID);

    protected override void LogError(string line) => QZ_Log.Error(line);

    protected override void ParseJSONObject(JsonObject json, OrderedDictionary<int, int> content)
    {
        foreach (var (key, exp) in json.Named("item").SelectMany(items => items.RequireObject()))
        {
            if (key.AsInt() is { } itemID) content.Add(itemID, exp.Int);
            else LogError("## Error exp item : " + key);
        }
    }
}
