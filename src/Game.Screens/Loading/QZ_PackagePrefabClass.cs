namespace Lanternfall.Game.Screens.Loading;

/// <summary>Loads any object tree by its path.</summary>
public sealed class QZ_PackagePrefabClass : PackageLoader<Node>
{
    /// <summary>A live copy at the scene's root: inactive when it came from a package, active when it is built in.</summary>
    public Node? sceneTemplate => Result;

    public void Load(string path) => Begin(
        path,
        request => request.Package?.Load<ObjectTree>(Path.GetFileNameWithoutExtension(path))?.Instantiate().Hidden(),
        () => Resources.Load<ObjectTree>(path)?.Instantiate());
}
