/*
 * Turns one JSON object of a quest's definition into an enemy that a wave can draw, and that into
 * the config handed to the battle. Parsing starts from the field defaults and lets each known key
 * overwrite its field, so missing keys keep their defaults and unknown ones are skipped. A wave's
 * generation then calls GenerateEnemyConfig once for each draw of the enemy.
 */
namespace Lanternfall.Game.Battle.Offline;

/// <summary>An enemy that a wave of a quest's definition may draw, or an empty slot.</summary>
public sealed class QZ_QuestEnemyDefine : Lot
{
    public bool empty;
    public int ID;
    public int skinID;
    public float scale = 1;
    public int effect;

    /// <summary>None leaves it to the quest's power for minions or bosses.</summary>
    public QZ_EnemyPower? power;

    public int skill = 1;
    public int passive = 1;
    public int command;
    public int motherCharID;

    public static QZ_QuestEnemyDefine ParseEnemyJSONObject(JsonValue jsonObject)
    {
        var enemy = new QZ_QuestEnemyDefine();
        foreach (var (key, value) in jsonObject.Members) enemy.Read(key, value);
        return enemy;
    }

    /// <summary>
    /// Each call makes a new config, but all configs of one definition share its power object.
    /// </summary>
    public QZ_EnemyConfig GenerateEnemyConfig() => new()
    {
        empty = empty,
        ID = ID,
        skinID = skinID,
        motherCharID = motherCharID,
        scale = scale,
        effectType = effect,
        power = power,
        skillGroupID = skill,
        passiveGroupID = passive,
        commandGroupID = command,
    };

    void Read(JsonKey key, JsonValue value)
    {
        // Sets the ids to 0, the rate to 100 and the count to 1 whatever the flag's value. Keys
        // act in the order they come, so a later "rate" still wins.
        if (key.Is("empty")) (empty, ID, skinID, rate, count) = (value.Flag, 0, 0, Percent.Whole, 1);
        else if (key.Is("id")) ID = value.Int;
        else if (key.Is("skin")) skinID = value.Int;
        else if (key.Is("rate")) rate = value.Float;
        else if (key.Is("count")) count = value.Int;
        else if (key.Is("scale")) scale = value.Float;
        else if (key.Is("effect")) effect = value.Int;
        else if (key.Is("power")) (power = new()).ParseJSONObject(value.RequireObject());
        else if (key.Is("skill")) skill = value.Int;
        else if (key.Is("passive")) passive = value.Int;
        else if (key.Is("command")) command = value.Int;
        else if (key.Is("motherCharID")) motherCharID = value.Int;
    }
}
