/*
 * Builds a skill tree for each character id in a pack. ParseAllSkillTreeTable hands each
 * character's object to ParseSingleSkillTreeTable, which registers the tree and then fills it,
 * with ParseSkills for the list and ParseSkillTreeJSONObject for the terms of each skill.
 * GetSkillTreeTable uses one shared empty tree for ids that are missing.
 */
namespace Lanternfall.Game.Tables.Characters;

/// <summary>The skill tree of every playable character.</summary>
public sealed class QZ_SkillTreeTable : CharacterPackTable<QZ_SkillTreeTable>
{
    public const string NAME = "QZ_AllSkillTree";

    readonly Dictionary<int, QZ_SkillTreeDefine> dataTable = [];
    readonly QZ_SkillTreeDefine emptyData = new();

    public static QZ_SkillTreeTable Instance => FindOrCreate("SkillTreeTable");

    protected override TableFile[] Sources => [new(NAME, ParseAllSkillTreeTable)];

    public QZ_SkillTreeDefine GetSkillTreeTable(int charID) =>
        dataTable.FindOr(charID, emptyData, "ERROR: GetSkillTreeTable Fail CharID:");

    protected override void Clear() => dataTable.Clear();

    static void ParseSkills(JsonValue skills, QZ_SkillTreeDefine tree)
    {
        foreach (var (key, value) in skills.Members)
        {
            // The key is the skill id and is converted before the value is checked, so it must be
            // an integer even when the entry is then skipped.
            var skill = new QZ_SkillTreeSkill { skillID = key.RequireInt() };
            if (value is not JsonObject json) continue;
            // The list holds a reference, so the terms read on the next line still reach this
            // entry.
            tree.skillList.Add(skill);
            ParseSkillTreeJSONObject(json, skill);
        }
    }

    static void ParseSkillTreeJSONObject(JsonObject json, QZ_SkillTreeSkill skill)
    {
        foreach (var (key, value) in json)
        {
            if (key.Is("level")) skill.learnCharLevel = value.Int;
            else if (key.Is("money")) skill.learnMoney = value.Int;
            else if (key.Is("levelUp") && value is JsonObject levelUp)
            {
                // Once "levelUp" is an object, both members are required; without it, both fields
                // stay 0.
                skill.levelUpMaxLevel = levelUp.Require("maxLevel").Int;
                skill.levelUpPriceTier = levelUp.Require("priceTier").Int;
            }
        }
    }

    void ParseAllSkillTreeTable(JsonObject pack)
    {
        foreach (var (charID, value) in Characters(pack))
        {
            if (value is JsonObject json) ParseSingleSkillTreeTable(json, charID);
        }
    }

    void ParseSingleSkillTreeTable(JsonObject json, int charID)
    {
        // When an id comes twice, its skills join the first tree and its defaults are dropped with the second.
        var tree = new QZ_SkillTreeDefine { charID = charID };
        // For a new id, this is the same object as tree, which is how the defaults set below reach
        // the table.
        var first = dataTable.AddFirst(charID, tree, "skillTree");
        foreach (var (key, value) in json)
        {
            if (key.Is("skillTree")) ParseSkills(value, first);
            else if (key.Is("default")) tree.defaultSkill = [.. value.Ints];
        }
    }
}
