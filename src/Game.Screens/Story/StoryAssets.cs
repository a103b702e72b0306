namespace Lanternfall.Game.Screens.Story;

/// <summary>The pictures and figures that a story has named, each loaded once. They wait, hidden, under this node.</summary>
public sealed class StoryAssets : Component
{
    /// <summary>The child of a picture's node that draws it.</summary>
    public const string PictureChild = "Texture";

    /// <summary>A picture no higher than this is a placeholder.</summary>
    const int PlaceholderHeight = 32;

    readonly Dictionary<string, Node> textureResource = [];
    readonly HashSet<string> loading = [];

    public bool IsLoading => loading.Count > 0;

    /// <summary>Null for a name that was not loaded; an empty node for one that could not be.</summary>
    public Node? Find(string name) => textureResource.GetValueOrDefault(name);

    public Texture? TextureOf(string name) => Find(name)?.Find(PictureChild)?.Get<PictureRenderer>()?.Texture;

    public void LoadResource(string path)
    {
        if (!StoryWords.NamesNothing(path) && !textureResource.ContainsKey(path) && loading.Add(path)) Start(Load(path));
    }

    /// <summary>Takes an asset off the stage.</summary>
    public void PutAway(Node asset)
    {
        asset.Active = false;
        asset.SetParent(Node, keepWorld: false);
    }

    public void Unload(Func<string, bool> isUnwanted)
    {
        foreach (var (name, asset) in textureResource.Where(entry => isUnwanted(entry.Key)).ToList())
        {
            asset.Destroy();
            textureResource.Remove(name);
        }

        Resources.UnloadUnused();
    }

    static Node? Build(object? asset, string name)
    {
        if (asset is Texture texture)
        {
            var picture = Kit.Picture((texture.Size.X, texture.Size.Y)).Called(PictureChild).At(0, texture.Size.Y / 2);
            (picture.Texture, picture.Enabled) = (texture, texture.Size.Y > PlaceholderHeight);
            return Kit.Named(name, picture);
        }

        var tree = (asset as ObjectTree)?.Build().Called(name);
        tree?.Get<ClickBox>()?.Enabled = false;
        tree?.SetLayerOfSubtree(0);
        return tree;
    }

    Routine Load(string name)
    {
        Node? asset = null;
        if (SafePath.StaysInside(name))
        {
            var path = Path.ChangeExtension(name, null);
            var request = PackageFiles.Request(path);
            yield return request;
            if (request.Failed) KX_Log.Log("Error or time out : " + request.Error);
            asset = Build(request.Package?.MainAsset, name) ?? Build(Resources.Load(path), name);
        }

        PutAway(textureResource[name] = asset ?? Kit.Named("error"));
        loading.Remove(name);
    }
}
