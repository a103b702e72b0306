namespace Lanternfall.Game.Screens.Quest;

/// <summary>What the string table holds about a quest. A quest without a story gives an empty script name.</summary>
public static class QuestTexts
{
    const int Names = 500000;
    const int ChapterNames = 510000;
    const int IdsPerChapter = 100;
    const int OpeningStories = 1500000;
    const int ClosingStories = 2000000;

    /// <summary>The name of a quest or of an event group.</summary>
    public static string Name(int id) => ST.s(Names + id);

    public static string ChapterName(int chapter) => ST.s(ChapterNames + IdsPerChapter * chapter);

    public static string OpeningStory(int questID) => ST.s(OpeningStories + questID);

    public static string ClosingStory(int questID) => ST.s(ClosingStories + questID);
}
