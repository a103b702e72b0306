namespace Lanternfall.Game.Battle.Enemies;

/// <summary>One enemy entry of a quest wave: which enemy it is, and how this occurrence differs from the table's.</summary>
public sealed class QZ_EnemyConfig
{
    /// <summary>The entry only keeps its slot free.</summary>
    public bool empty;

    public int ID;

    /// <summary>0 stands for the look of <see cref="ID"/>.</summary>
    public int skinID;

    public float scale = 1;
    public int effectType;

    /// <summary>Entries without their own power share the battle's boss or minion power.</summary>
    public QZ_EnemyPower? power;

    public int skillGroupID = 1;
    public int passiveGroupID = 1;

    /// <summary>The enemy's script; 0 lets it choose freely.</summary>
    public int commandGroupID;

    public List<QZ_DeadDropResult>? deadDropList;
    public int motherCharID;
    public bool isBoss;

    public void ParseJSONObject(JsonValue jsonObject)
    {
        foreach (var (key, value) in jsonObject.Members)
        {
            if (key.Is("empty")) empty = value.Flag;
            else if (key.Is("id")) ID = value.Int;
            else if (key.Is("skin")) skinID = value.Int;
            else if (key.Is("effect")) effectType = value.Int;
            else if (key.Is("skill")) skillGroupID = value.Int;
            else if (key.Is("passive")) passiveGroupID = value.Int;
            else if (key.Is("command")) commandGroupID = value.Int;
            else if (key.Is("motherCharID")) motherCharID = value.Int;
            else if (key.Is("scale")) scale = value.Float;
            else if (key.Is("power")) power = ReadPower(value);
            else if (key.Is("deadDrop")) deadDropList = ReadDrops(value);
        }
    }

    static QZ_EnemyPower ReadPower(JsonValue value)
    {
        var result = new QZ_EnemyPower();
        if (value.IsObject) result.ParseJSONObject(value);
        return result;
    }

    static List<QZ_DeadDropResult> ReadDrops(JsonValue value)
    {
        var drops = new List<QZ_DeadDropResult>();
        foreach (var entry in value.OneOrMany().OfType<JsonObject>())
        {
            var drop = new QZ_DeadDropResult();
            drop.ParseDeadDropJSONObject(entry);
            drops.Add(drop);
        }

        return drops;
    }
}
