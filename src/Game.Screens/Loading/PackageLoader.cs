using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Screens.Loading;

/// <summary>
/// Fetches one asset from its package, or else from the built-in resources. Users take the loader with
/// <c>Node.GetOrAttach</c>, call its <c>Load</c>, yield <see cref="UntilLoaded"/> and read the result. The last load wins.
/// </summary>
public abstract class PackageLoader<T> : Component
    where T : class
{
    /// <summary>The last load has ended, whatever its outcome.</summary>
    public bool Loaded { get; private set; }

    public Wait UntilLoaded => Wait.Until(() => Loaded);

    protected T? Result { get; private set; }

    protected virtual bool KeepsResultOnReset => false;

    /// <summary>Abandons a running load and lets go of the result.</summary>
    public void Reset()
    {
        StopAllRoutines();
        Loaded = false;
        if (!KeepsResultOnReset) Result = null;
    }

    /// <param name="path">The package's path in the data folder, without the extension.</param>
    /// <param name="take">Picks the result from the finished read.</param>
    /// <param name="builtIn">Gives the result when the package gave none.</param>
    protected void Begin(string path, Func<Transfer, T?> take, Func<T?> builtIn)
    {
        Reset();
        Result = null;

        // Names come from scripts and from the server.
        if (SafePath.StaysInside(path)) Start(ProcLoad(PackageFiles.Request(path), take, builtIn));
        else Loaded = true;
    }

    Routine ProcLoad(Transfer request, Func<Transfer, T?> take, Func<T?> builtIn)
    {
        yield return request;
        Result = take(request) ?? builtIn();
        Loaded = true;
    }
}
