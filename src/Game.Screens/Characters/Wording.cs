namespace Lanternfall.Game.Screens.Characters;

/// <summary>The names and descriptions of characters, skills, items and quests.</summary>
public static class Wording
{
    const int ItemNames = 100000;
    const int ItemDescriptions = 200000;
    const int QuestNames = 500000;

    public static string ItemName(int id) => ST.s(ItemNames + id);

    public static string ItemDescription(int id) => ST.s(ItemDescriptions + id);

    /// <param name="id">That of a character or of a skin.</param>
    public static string CharacterName(int id) => ST.s(ST.CHAR_NAME + id);

    public static string QuestName(int id) => ST.s(QuestNames + id);

    public static string SkillName(int id) => ST.s(ST.SKILL_NAME + id);

    /// <summary>A name with its power-up step or upgrade level, when it has one.</summary>
    public static string Plus(string name, int step) => step > 0 ? $"{name} +{step}" : name;
}
