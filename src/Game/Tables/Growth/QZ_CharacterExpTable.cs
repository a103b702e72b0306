namespace Lanternfall.Game.Tables.Growth;

/// <summary>The experience curves of characters, one file for each, lettered from A.</summary>
public sealed class QZ_CharacterExpTable : DirectTable<QZ_CharacterExpTable>
{
    public const string NAME = "QZ_ExpTable{0}";
    public const int MAX_TABLE = 7;

    /// <summary>Levels 0 and 1 begin at no experience, so an entry of 0 ends a curve only from this level up.</summary>
    const int FirstEarnedLevel = 2;

    public readonly QZ_ExpTableDefine[] ExpTable = [.. Enumerable.Range(0, MAX_TABLE).Select(_ => new QZ_ExpTableDefine())];

    protected override TableFile[] Sources => [.. Enumerable.Range(0, MAX_TABLE).Select(FileOf)];

    protected override bool LogsBuiltInCopy => true;

    /// <summary>The total experience at which a level begins; 0 for a curve or a level that does not exist.</summary>
    public int GetExp(int expType, int level) =>
        IsCurve(expType) && level is >= 0 and <= QZ_Define.MAX_LEVEL ? ExpTable[expType].exp[level] : 0;

    /// <summary>The level that a total of experience reaches, searched upward from <paramref name="formLevel"/>.</summary>
    public int FindNextLevel(int expType, int formLevel, int exp)
    {
        if (!IsCurve(expType) || formLevel > QZ_Define.MAX_LEVEL + 1) return formLevel;

        var curve = ExpTable[expType].exp;
        for (var level = Math.Max(formLevel, 0); level <= QZ_Define.MAX_LEVEL; level++)
        {
            if (curve[level] > exp || (level >= FirstEarnedLevel && curve[level] == 0)) return level - 1;
        }

        return QZ_Define.MAX_LEVEL;
    }

    protected override void Clear()
    {
        for (var curve = 0; curve < MAX_TABLE; curve++) ExpTable[curve] = new QZ_ExpTableDefine();
    }

    protected override Routine LoadFile(TableFile file)
    {
        KX_Log.Log("Exp table name:" + file.Name);
        return base.LoadFile(file);
    }

    static bool IsCurve(int expType) => expType is >= 0 and < MAX_TABLE;

    TableFile FileOf(int curve) => new(string.Format(NAME, (char)('A' + curve)), json => ReadCurve(json, curve));

    void ReadCurve(JsonObject json, int curve)
    {
        ExpTable[curve].ID = curve;
        foreach (var row in json.Require("ExpTable").Objects)
        {
            if (row.Named("level").LastOrDefault()?.Int is int level and >= 0 and <= QZ_Define.MAX_LEVEL)
            {
                ExpTable[curve].exp[level] = row.IntOf("exp");
            }
        }
    }
}
