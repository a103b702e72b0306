/*
 * Holds the names by which scenes are loaded, as when the message box's BackTitleFunc passes Title
 * to Stage.Load. Being constants, they can also be given to attributes such as SceneAttribute.
 */
namespace Lanternfall.Game.Screens.Ui.Layouts;

/// <summary>The game's scenes.</summary>
public static class SceneNames
{
    public const string Logo = "QZ_LogoScene";
    public const string Title = "QZ_TitleScene";
    public const string Download = "QZ_DownPatchScene";
    public const string Loading = "QZ_LoadingScene";
    public const string Home = "QZ_HomeScene";
    public const string BattleDownload = "QZ_BattleDataDownloadScene";
    public const string Battle = "QZ_BattleScene";
    public const string BattleResult = "QZ_BattleResultScene";
    public const string Tutorial = "QZ_TutorialDramaScene";
}
