namespace Lanternfall.Game.Screens.Quest.Results;

/// <summary>The scene between a battle and the way home.</summary>
public static class ResultScene
{
    [Scene(SceneNames.BattleResult)]
    public static IEnumerable<Node> Build() =>
        UiCamera.SceneRoots([QZ_BGClass.Build(), Catalog.Assemble(new QZ_BattleResultClass(), Layout.BattleResultScene)]);
}
