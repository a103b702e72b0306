namespace Lanternfall.Game.Screens.Battle;

/// <summary>The scene in which every battle is fought.</summary>
public static class BattleScene
{
    [Scene(SceneNames.Battle)]
    public static IEnumerable<Node> Build() => new QZ_BattleMainClass().BuildScene();
}
