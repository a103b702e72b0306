/*
 * Each constant is an index into TitleName, so the two must keep the same order: NewSkill is 4 and
 * picks "uitext_title_newskill".
 */
namespace Lanternfall.Game.Screens.Ui.Announcements;

/// <summary>The title numbers that announcement dialogs take.</summary>
public static class AnnouncementTitle
{
    public const int Completed = 0;
    public const int Unlocked = 1;
    public const int Affection = 2;
    public const int NewCharacter = 3;
    public const int NewSkill = 4;
    public const int NewSkin = 5;
    public const int NewStory = 6;
    public const int RarityUp = 7;
    public const int PowerUp = 8;
    public const int LevelUp = 9;
    public const int ChapterCleared = 10;

    /// <summary>The sprite of each title.</summary>
    public static IReadOnlyList<string> TitleName { get; } =
    [
        "uitext_title_missioncomplete", "uitext_title_unknock", "uitext_title_intimacy", "uitext_title_newchar",
        "uitext_title_newskill", "uitext_title_newskin", "uitext_title_newstory", "uitext_title_rarityup",
        "uitext_title_plusone", "uitext_title_rankup", "uiicon_mission_complete",
    ];
}
