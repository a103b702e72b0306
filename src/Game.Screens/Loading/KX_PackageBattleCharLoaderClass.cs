namespace Lanternfall.Game.Screens.Loading;

/// <summary>Loads a character's figure.</summary>
public sealed class KX_PackageBattleCharLoaderClass : PackageLoader<Node>
{
    /// <summary>A live copy at the scene's root, which the user places and destroys.</summary>
    public Node? newChar => Result;

    protected override bool KeepsResultOnReset => true;

    public static string PathOf(int charId, string style) => $"BattleChar/BattleChar{charId:D4}{style}";

    public void Load(int charId, string style)
    {
        var path = PathOf(charId, style);
        Begin(
            path,
            request => request.Package?.Main<ObjectTree>()?.Instantiate(),
            () => Resources.Load<ObjectTree>(path)?.Instantiate());
    }
}
