/*
 * Puts together the root nodes of the home scene. The bars and the menu are assembled first,
 * because the navigator's node wraps the menu and QZ_HomeMainClass is given the bars' nodes as it
 * is made.
 */
namespace Lanternfall.Game.Screens.Home;

/// <summary>The scene in which the player spends the time between battles.</summary>
public static class HomeScene
{
    [Scene(SceneNames.Home)]
    public static IEnumerable<Node> Build()
    {
        var statusBars = Catalog.Assemble(new QZ_TopBarClass(), Layout.HomeScene);
        var menu = Catalog.Assemble(new QZ_MainButtonBarClass(), Layout.HomeScene);
        // The menu is a child of this node, so the slide that QZ_UIHideClass starts on the
        // navigator carries the menu along.
        var navigator = Kit.Named("MainButtonManage", menu.Called("MainButtonBar")).Animated()
            .With(new QZ_MainButtonManageClass());
        var debugNotice = Kit.Heading("", width: 1200).Tinted(Palette.Loss).Outlined().Called("DebugNotice2");
        // The names have to match those that QZ_TopBarClass gives its groups in Build.
        var main = new QZ_HomeMainClass
        {
            debugNotice = debugNotice,
            TopBarName = statusBars.Child("TopBarName"),
            TopBar = statusBars.Child("TopBar"),
            TopBarC = statusBars.Child("TopBarC"),
        };

        return
        [
            .. UiCamera.SceneRoots(
                center: [QZ_BGClass.Build(), statusBars.Called("StatusBars"), debugNotice.At(0, 400).AtDepth(Depth.Toast)],
                right: [navigator]),
            new Node("HomeMain").With(new QZ_BGMClass()).With(main),
            new Node("GuildLoading").With(new QZ_GuildLoadingClass()),
        ];
    }
}
