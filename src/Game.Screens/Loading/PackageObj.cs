namespace Lanternfall.Game.Screens.Loading;

/// <summary>One entry of the picture cache, shared by all who asked for it. A routine can wait for it.</summary>
public sealed class PackageObj : Pending
{
    /// <summary>The load has ended, whatever its outcome.</summary>
    public bool Loaded;

    public Texture? texture;

    /// <summary>Set in place of the texture when the package holds an object tree.</summary>
    public ObjectTree? sceneTemplate;

    Pending? picture;

    /// <summary>The load has ended, and the picture, if any, is decoded, or was drawn in the last frame.</summary>
    public override bool IsDone => Loaded && picture is not { IsDone: false };

    /// <summary>
    /// Decodes the picture beside the frames, unless the last frame drew it, so that whoever waits for the entry can show
    /// it without holding up a frame.
    /// </summary>
    internal void DecodeAhead() => picture = texture?.DecodeAhead();

    internal void Take(object? asset)
    {
        if (asset is Texture picture) texture = picture;
        else if (texture is null && asset is ObjectTree tree) sceneTemplate = tree;
    }
}
