namespace Lanternfall.Game.Tables.Characters;

/// <summary>The factor by which each rarity scales a character's level stats.</summary>
public sealed class QZ_RareTable : FileRequestTable<QZ_RareTable>
{
    public const string FILENAME = "QZ_Rare";

    public static QZ_RareTable Instance => FindOrCreate("RareTable");

    /// <summary>Indexed by rarity; 0 where the file gives none.</summary>
    public float[] statsPower { get; } = new float[QZ_Define.MAX_RARE + 1];

    protected override TableFile[] Sources => [new(FILENAME, ParseJSONObject)];

    protected override bool NamesItselfInErrors => true;

    protected override bool BlamesPackageOnlyWhenRead => true;

    // A file without its "rare" array leaves the factors as they were; only a reload starts from zeros.
    protected override bool LoadEmptiesFirst => false;

    protected override void Clear() => Array.Clear(statsPower);

    void ParseJSONObject(JsonObject json)
    {
        foreach (var entry in json["rare"]?.RequireArray() ?? [])
        {
            var (rare, power) = (0, 0f);
            foreach (var (key, value) in entry.RequireObject())
            {
                if (key.Is("rare")) rare = value.Int;
                else if (key.Is("power")) power = value.Float;
            }

            if (rare is >= 1 and <= QZ_Define.MAX_RARE) statsPower[rare] = power;
        }
    }
}
