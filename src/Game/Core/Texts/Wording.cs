namespace Lanternfall.Game.Core.Texts;

/// <summary>What the string table holds about characters, skills, items, titles and quests, by their ids.</summary>
public static class Wording
{
    const int ItemNames = 100000;
    const int ItemDescriptions = 200000;
    const int QuestNames = 500000;
    const int ChapterNames = 510000;
    const int IdsPerChapter = 100;
    const int CharacterBackgrounds = 700000;
    const int OpeningScripts = 1500000;
    const int OpeningTitles = 1600000;
    const int ClosingScripts = 2000000;
    const int ClosingTitles = 2100000;
    const int TitleNames = 2500000;
    const int TitleDescriptions = 2600000;

    /// <param name="id">That of a character or of a skin.</param>
    public static string CharacterName(int id) => ST.s(ST.CHAR_NAME + id);

    public static string CharacterBackground(int id) => ST.s(CharacterBackgrounds + id);

    public static string SkillName(int id) => ST.s(ST.SKILL_NAME + id);

    public static string ItemName(int id) => ST.s(ItemNames + id);

    public static string ItemDescription(int id) => ST.s(ItemDescriptions + id);

    public static string TitleName(int id) => ST.s(TitleNames + id);

    public static string TitleDescription(int id) => ST.s(TitleDescriptions + id);

    /// <param name="id">That of a quest or of an event group.</param>
    public static string QuestName(int id) => ST.s(QuestNames + id);

    public static string ChapterName(int chapter) => ST.s(ChapterNames + IdsPerChapter * chapter);

    /// <summary>The name of the script that opens or closes a quest; empty when it has none.</summary>
    public static string StoryScript(int quest, bool opening) => ST.s((opening ? OpeningScripts : ClosingScripts) + quest);

    public static string StoryTitle(int quest, bool opening) => ST.s((opening ? OpeningTitles : ClosingTitles) + quest);

    /// <summary>A name with its power-up step or upgrade level, when it has one.</summary>
    public static string Plus(string name, int step) => step > 0 ? $"{name} +{step}" : name;
}
