/*
 * Reads one wave of a quest's definition and rolls its actual enemies. Parsing fills the bounds
 * and the wave's own enemy list; Generate then draws from that list first and from the quest's
 * shared pool when it yields nothing. The definition itself keeps no result, so it can be
 * generated again.
 */
namespace Lanternfall.Game.Battle.Offline;

/// <summary>One wave of a quest's definition.</summary>
public sealed class QZ_QuestSectionDefine : Lot
{
    /// <summary>A wave of the quest's pool may take its place.</summary>
    public bool isRandom;

    public int boss;
    public string bgm = "";
    public int minEnemy;
    public int maxEnemy;
    public readonly List<QZ_QuestEnemyDefine> enemyList = [];

    public static QZ_QuestSectionDefine ParseSectionJSONObject(JsonValue jsonObject)
    {
        var section = new QZ_QuestSectionDefine();
        foreach (var (key, value) in jsonObject.Members) section.Read(key, value);
        return section;
    }

    /// <summary>
    /// A draw that finds nothing in either place adds no enemy, so the wave can end up smaller than
    /// minEnemy.
    /// </summary>
    internal QZ_QuestSection Generate(List<QZ_QuestEnemyDefine> enemyPool)
    {
        var section = new QZ_QuestSection { sectionBossID = boss, BGM = bgm };
        var own = new Lottery<QZ_QuestEnemyDefine>(enemyList);
        // The upper bound is raised by one so that maxEnemy itself can come up: 2 and 4 give 2, 3
        // or 4 draws.
        for (var left = Chance.Rules.Range(minEnemy, maxEnemy + 1); left > 0; left--)
        {
            if ((own.Draw() ?? DrawAny(enemyPool)) is { } enemy) section.enemyList.Add(enemy.GenerateEnemyConfig());
        }

        return section;
    }

    /// <summary>The pool's rates are shares of their own sum.</summary>
    static QZ_QuestEnemyDefine? DrawAny(List<QZ_QuestEnemyDefine> pool)
    {
        if (pool.Count == 0) return null;
        var roll = Chance.Rules.Range(0, pool[^1].accumulatedRate);
        // Needs accumulated rates in rising order: with 30 and 100, a roll of 30 takes the first
        // enemy and 45 the second.
        return pool.Find(enemy => enemy.accumulatedRate >= roll);
    }

    void Read(JsonKey key, JsonValue value)
    {
        if (key.Is("boss")) boss = value.Int;
        else if (key.Is("bgm")) bgm = AssetName.OrEmpty(value.Text);
        else if (key.Is("min")) minEnemy = value.Int;
        else if (key.Is("max")) maxEnemy = value.Int;
        else if (key.Is("random")) isRandom = value.Int != 0;
        else if (key.Is("rate")) rate = value.Float;
        else if (key.Is("count")) count = value.Int;
        else if (key.Is("enemy")) enemyList.AddRange(ReadAll(value, QZ_QuestEnemyDefine.ParseEnemyJSONObject));
    }
}
