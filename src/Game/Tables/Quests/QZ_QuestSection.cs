namespace Lanternfall.Game.Tables.Quests;

/// <summary>One wave of a battle: its enemies in slot order, or another player's party.</summary>
public sealed class QZ_QuestSection
{
    public int sectionBossID;
    public string BGM = "";
    public readonly List<QZ_EnemyConfig> enemyList = [];
    public readonly List<QZ_CharData> pvpEnemyList = [];

    /// <summary>The boss is marked only when "boss" stands ahead of "enemy".</summary>
    public void ParseJSONObject(JsonValue json)
    {
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("boss")) sectionBossID = value.Int;
            else if (key.Is("bgm")) BGM = AssetName.OrEmpty(value.Text);
            else if (key.Is("enemy")) ReadEnemies(value);
            else if (key.Is("pvpEnemy")) pvpEnemyList.AddRange(value.Records<QZ_CharData>(ReadOpponent));
        }
    }

    /// <summary>Enemies without a power of their own share the given records, so later changes to those reach them.</summary>
    public void MapAllDefaultEnemyPower(QZ_EnemyPower minionsPower, QZ_EnemyPower bossPower)
    {
        foreach (var enemy in enemyList) enemy.power ??= enemy.ID == sectionBossID ? bossPower : minionsPower;
    }

    static void ReadOpponent(QZ_CharData opponent, JsonObject json) => opponent.ParseJSONObject(json);

    void ReadEnemies(JsonValue entries)
    {
        foreach (var entry in entries.Objects)
        {
            var enemy = new QZ_EnemyConfig();
            enemy.ParseJSONObject(entry);
            if (sectionBossID != 0 && enemy.ID == sectionBossID) enemy.isBoss = true;
            if (enemy.ID != 0 || enemy.empty) enemyList.Add(enemy);
        }
    }
}
