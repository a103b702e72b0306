namespace Lanternfall.Game.Tables.Economy;

/// <summary>The VIP levels. The file lists them from 0 without gaps, so a row's position is its level.</summary>
public sealed class QZ_VIPTable : FileRequestTable<QZ_VIPTable>
{
    public const string FILENAME = "QZ_VIP";

    public readonly List<QZ_VIPDefine> Table = [];

    readonly QZ_VIPDefine emptyRow = new();

    public static QZ_VIPTable Instance => Live;

    protected override TableFile[] Sources => [new(FILENAME, ParseJSONObject)];

    protected override bool NamesItselfInErrors => true;

    /// <summary>The row of a level, or the nearest one; a row of zeros when the table is empty.</summary>
    public QZ_VIPDefine GetLevel(int vipLevel) => Table.Nearest(vipLevel, emptyRow);

    protected override void Clear() => Table.Clear();

    void ParseJSONObject(JsonObject json)
    {
        foreach (var (key, value) in json["vip"]?.Members ?? [])
        {
            if (!value.IsObject) continue;

            var row = new QZ_VIPDefine { vip = key.RequireInt() };
            row.ParseJSONObject(value);
            Table.Add(row);
        }
    }
}
