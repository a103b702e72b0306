/*
 * Holds a quest read from JSON and draws concrete battles from it. ParseQuestJSONObject fills the
 * fields key by key through Read; GeneratePrediction then resets the shared
 * QZ_QuestPrediction.Instance and writes the settings, the powers and the drawn waves into it, so
 * a new drawing replaces the last one. GenerateDropList reads the same lists and therefore has to
 * run after parsing.
 */
namespace Lanternfall.Game.Battle.Offline;

/// <summary>A quest's battle as a file describes it, with waves and enemies that may be drawn at random.</summary>
public sealed class QZ_QuestDefine
{
    public int ID;
    public int stamina;
    public int BGID;
    public string BGM = "";
    public string bossBGM = "";
    public int maxSection;
    public readonly QZ_QuestDrop drop = new();
    public readonly QZ_EnemyPower minionsPower = new();
    public readonly QZ_EnemyPower bossPower = new();
    public readonly List<List<string>> dramaList = [];
    /// <summary>
    /// Stays on when the quest has no speedUp key; a value of 0 or less turns it off. The auto key
    /// works alike.
    /// </summary>
    public bool speedUpEnabled = true;
    public bool autoEnabled = true;
    public readonly List<QZ_CharData> playerParty = [];

    /// <summary>Drawn from, without any limit, when a wave's own list gives no enemy.</summary>
    public readonly List<QZ_QuestEnemyDefine> enemyPool = [];

    public readonly List<QZ_QuestSectionDefine> sectionList = [];

    /// <summary>The waves that may take the place of a random one.</summary>
    public readonly List<QZ_QuestSectionDefine> sectionPool = [];

    /// <summary>Every enemy that the quest can field, once <see cref="GenerateDropList"/> has run.</summary>
    public readonly List<int> debugDropIDList = [];

    /// <exception cref="FormatException">A power is no object.</exception>
    public static QZ_QuestDefine ParseQuestJSONObject(JsonValue jsonObject, int questID, int stamina)
    {
        var quest = new QZ_QuestDefine { ID = questID, stamina = stamina };
        foreach (var (key, value) in jsonObject.Members) quest.Read(key, value);
        return quest;
    }

    /// <summary>Replaces the battle entry data with one drawing of this quest.</summary>
    public void GeneratePrediction()
    {
        var entry = QZ_QuestPrediction.Instance;
        entry.Reset();
        (entry.ID, entry.BGID, entry.BGM, entry.bossBGM, entry.maxSection) = (ID, BGID, BGM, bossBGM, maxSection);
        (entry.speedUpEnabled, entry.autoEnabled) = (speedUpEnabled, autoEnabled);
        // The powers are copied before the loop, which hands the entry's copies to each wave as
        // its defaults.
        entry.minionsPower.Copy(minionsPower);
        entry.bossPower.Copy(bossPower);
        entry.dramaList.AddRange(dramaList);
        entry.playerParty.AddRange(playerParty);

        // One lottery serves the whole drawing, so a pool wave with a count of 1 can stand in only
        // once. The next call starts counting afresh.
        var waves = new Lottery<QZ_QuestSectionDefine>(sectionPool);
        foreach (var listed in sectionList)
        {
            // A wave that is not random uses up no draw. A random one falls back on its own
            // listing when the draw gives none: with pool rates of 30 and 50, a roll of 90 lies
            // beyond the accumulated 80.
            var section = ((listed.isRandom ? waves.Draw() : null) ?? listed).Generate(enemyPool);
            section.MapAllDefaultEnemyPower(entry.minionsPower, entry.bossPower);
            entry.sectionList.Add(section);
        }

        // Set last, so an exception while the waves are drawn leaves this line unreached.
        entry.loaded = true;
    }

    public void GenerateDropList() => debugDropIDList.Refill(
        enemyPool.Concat(sectionList.Concat(sectionPool).SelectMany(section => section.enemyList))
            .Select(enemy => enemy.ID).Distinct());

    /// <summary>
    /// The two pools go through Lot.ReadAll because a draw needs accumulated rates; section is
    /// walked in its listed order and does without. A key that matches no branch is ignored.
    /// </summary>
    void Read(JsonKey key, JsonValue value)
    {
        if (key.Is("bg")) BGID = value.Int;
        else if (key.Is("BGM")) BGM = AssetName.OrEmpty(value.Text);
        else if (key.Is("bossBGM")) bossBGM = AssetName.OrEmpty(value.Text);
        else if (key.Is("maxSection")) maxSection = value.Int;
        else if (key.Is("minionsPower")) minionsPower.ParseJSONObject(value.RequireObject());
        else if (key.Is("bossPower")) bossPower.ParseJSONObject(value.RequireObject());
        else if (key.Is("drama")) dramaList.Refill(value.Items.Select(QZ_QuestPrediction.ReadStories));
        else if (key.Is("speedUp")) speedUpEnabled = value.Number > 0;
        else if (key.Is("auto")) autoEnabled = value.Number > 0;
        else if (key.Is("playerParty")) playerParty.Refill(value.Objects.Select(QZ_QuestPrediction.ReadPartyMember));
        else if (key.Is("enemyPool")) enemyPool.AddRange(Lot.ReadAll(value, QZ_QuestEnemyDefine.ParseEnemyJSONObject));
        else if (key.Is("section")) sectionList.AddRange(value.Objects.Select(QZ_QuestSectionDefine.ParseSectionJSONObject));
        else if (key.Is("sectionPool")) sectionPool.AddRange(Lot.ReadAll(value, QZ_QuestSectionDefine.ParseSectionJSONObject));
    }
}
