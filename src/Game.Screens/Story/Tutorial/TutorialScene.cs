namespace Lanternfall.Game.Screens.Story.Tutorial;

/// <summary>The stage for the opening story, which brings its own pictures and music.</summary>
public static class TutorialScene
{
    [Scene(SceneNames.Tutorial)]
    public static IEnumerable<Node> Build() =>
    [
        .. UiCamera.SceneRoots(
            center: [Kit.Quad(Kit.FullScreen, Palette.Night).AtDepth(Depth.Background), QZ_TouchEffectClass.Build()]),
        new Node("Music").With(new QZ_BGMClass()),
        new Node("NewGame").With(new QZ_TutorialNewGameClass()),
    ];
}
