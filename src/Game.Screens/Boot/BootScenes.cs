/*
 * Builds the root nodes of each boot scene under the name in its Scene attribute. Every scene goes
 * through Around, which joins a controller to its layout and hands the result to UiCamera. Logo
 * alone also puts the lasting objects and the data nodes beside its screen.
 */
namespace Lanternfall.Game.Screens.Boot;

/// <summary>The scenes from the start of the program to the door of the home scene or of a battle.</summary>
public static class BootScenes
{
    [Scene(SceneNames.Logo)]
    public static IEnumerable<Node> Logo() =>
    [
        .. GameClient.LastingObjects(),
        Kit.Named("DataGroup", new Node("MemoryManager").With(new QZ_MemoryManager())).With(new KX_DataGroupPresistantClass()),
        Kit.Named("Data2Group", KX_PatchListClass.Build()).With(new KX_Data2GroupPresistantClass()),
        Kit.Named("DataBattle", new Node("QuestPrediction").With(new QZ_QuestPrediction()))
            .With(new KX_DataBattlePresistantClass()),
        .. Around(new QZ_LogoClass(), Layout.LogoScene),
    ];

    [Scene(SceneNames.Title)]
    public static IEnumerable<Node> Title() => Around(new QZ_TitleClass(), Layout.TitleScene);

    [Scene(SceneNames.Loading)]
    public static IEnumerable<Node> Loading() => Around(new QZ_LoadingClass(), Layout.LoadingScene);

    [Scene(SceneNames.Download)]
    public static IEnumerable<Node> Download() => Around(new QZ_DownLoadMainClass(), Layout.DownloadScene);

    [Scene(SceneNames.BattleDownload)]
    public static IEnumerable<Node> BattleDownload() => Around(new QZ_DownLoadBattleDataClass(), Layout.BattleDownloadScene);

    /// <summary>
    /// Callers pass a controller made on the spot, so a scene that is loaded again starts with
    /// fresh fields.
    /// </summary>
    static Node[] Around(Component controller, Layout layout) => UiCamera.SceneRoots([Catalog.Assemble(controller, layout)]);
}
