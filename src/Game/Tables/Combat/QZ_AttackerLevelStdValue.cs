/*
 * Keeps one number for each level in a fixed array, read from the "table" object of a JSON file,
 * whose keys are the levels. GetValue checks the range before it reads the array.
 */
namespace Lanternfall.Game.Tables.Combat;

/// <summary>The number against which a defence is weighed, by the attacker's level: the higher, the less it absorbs.</summary>
public sealed class QZ_AttackerLevelStdValue : FileRequestTable<QZ_AttackerLevelStdValue>
{
    public const string FILENAME = "QZ_AttackerLevelStdValue";

    readonly float[] table = new float[QZ_Define.MAX_LEVEL + 1];

    public static QZ_AttackerLevelStdValue Instance => FindOrCreate("AttackerLevelStdValue");

    protected override TableFile[] Sources => [new(FILENAME, ParseJSONObject)];

    protected override bool NamesItselfInErrors => true;

    protected override bool BlamesPackageOnlyWhenRead => true;

    public float GetValue(int level)
    {
        if (level is >= 0 and <= QZ_Define.MAX_LEVEL) return table[level];
        KX_Log.Error("ERROR: QZ_AttackerLevelStdValue.GetValue Invalid level:" + level);
        // A level that the file leaves out also gives 0 after a Clear, so only the log marks an
        // invalid level.
        return 0;
    }

    protected override void Clear() => Array.Clear(table);

    void ParseJSONObject(JsonObject json)
    {
        foreach (var (key, value) in json["table"]?.RequireObject() ?? new JsonObject())
        {
            var level = key.RequireInt();
            // Too high a level ends the parse with an exception, with earlier entries already
            // stored; a negative one is just skipped.
            ArgumentOutOfRangeException.ThrowIfGreaterThan(level, QZ_Define.MAX_LEVEL);
            if (level >= 0) table[level] = value.Float;
        }
    }
}
