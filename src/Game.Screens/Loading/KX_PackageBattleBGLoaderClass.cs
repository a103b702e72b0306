namespace Lanternfall.Game.Screens.Loading;

/// <summary>Loads a battle background.</summary>
public sealed class KX_PackageBattleBGLoaderClass : PackageLoader<Node>
{
    const string Fallback = "BattleBG/BG1002";

    /// <summary>A live copy at the scene's root, which the user places and destroys.</summary>
    public Node? newBG => Result;

    public void Load(int BGId) => Begin(
        $"BattleBG/bg{BGId:D2}",
        request => request.Package?.Main<ObjectTree>()?.Instantiate(),
        () => (Resources.Load<ObjectTree>($"BattleBG/BG{BGId:D4}") ?? Resources.Load<ObjectTree>(Fallback))?.Instantiate());
}
