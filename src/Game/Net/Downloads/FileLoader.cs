using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Net.Downloads;

/// <summary>Downloads one file into the data folder, polled and timed like a request.</summary>
public abstract class FileLoader() : KX_Client(endpoint: "")
{
    /// <summary>Keyed by the file, or by the empty name for a full disk, which every file would say again.</summary>
    static readonly FaultOnce notKept = new();

    public string filePath { get; private set; } = "";

    /// <summary>An ending for an address that no cache has seen.</summary>
    protected static string CacheBreaker => $"?t={Chance.Looks.Fraction():F7}";

    /// <summary>Stops a transfer that still runs, so that it cannot overwrite the file of a later one.</summary>
    public virtual void Abandon() => transfer?.Dispose();

    protected abstract bool InternalCheckWriteFile();

    protected sealed override bool InternalCheckReply() => InternalCheckWriteFile();

    /// <summary>Begins the wait. Names come from servers: false, and logged, for one that would lead anywhere else.</summary>
    /// <param name="folder">Starts and ends with a slash.</param>
    protected bool Begin(string folder, string fileName)
    {
        BeginWaiting();
        var path = folder + fileName;
        if (SafePath.StaysInside(fileName) && SafePath.StaysInside(path.TrimStart('/')) && path[0] == '/' && !path.Contains('#'))
        {
            filePath = Files.DataFolder + path;
            return true;
        }

        KX_Log.Error("ERROR: Refused to download: " + path);
        return false;
    }

    /// <summary>Replaces the file, whole or not at all, with what an ended transfer brought. A failure is logged.</summary>
    protected bool Store(Transfer ended)
    {
        if (ended.Failed)
        {
            KX_Log.Error(ended.Error);
            return false;
        }

        try
        {
            Files.WriteBytes(filePath, ended.Bytes);
            return true;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            CannotKeep(failure);
            return false;
        }
    }

    /// <summary>
    /// Says why the file cannot be written, for the player and outside the game too, but there only once a run for each file,
    /// and once for a full disk: a player who retries, or a run that fetches many files, would say the same again.
    /// </summary>
    void CannotKeep(Exception failure)
    {
        IsDiskFull = Files.IsDiskFull(failure);
        NotKept = WriteFailure.Line("The file", filePath, failure);
        notKept.Say(IsDiskFull ? "" : filePath, NotKept);
    }
}
