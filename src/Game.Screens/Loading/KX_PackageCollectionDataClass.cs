/*
 * Loads a sprite atlas through the loader attached to the host node, so a second call for the same
 * host abandons the first load.
 */
using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Screens.Loading;

/// <summary>Loads a collection of sprites.</summary>
public sealed class KX_PackageCollectionDataClass : PackageLoader<SpriteAtlas>
{
    public SpriteAtlas? Data => Result;

    public static KX_PackageCollectionDataClass Load(Node host, string path)
    {
        var loader = host.GetOrAttach<KX_PackageCollectionDataClass>();
        loader.Begin(path, Take, () => Resources.Load<SpriteAtlas>(path));
        return loader;
    }

    static SpriteAtlas? Take(Transfer request)
    {
        // A failure is only logged; when no atlas results, the null makes ProcLoad try the
        // built-in one at the same path.
        if (request.Failed) KX_Log.Log("Error or time out : " + request.Error);
        return request.Package?.Main<SpriteAtlas>();
    }
}
