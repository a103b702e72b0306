using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Net.Downloads;

/// <summary>Downloads one of the server's tables into the folder "Data". A failure shows as a time-out.</summary>
public sealed class KX_ClientEventDataLoader : FileLoader
{
    const string Folder = "/Data/";

    public void Execute(string fileName)
    {
        if (Begin(Folder, fileName)) transfer = Transfer.Get(State.eventDataPath + Folder + fileName + CacheBreaker);
        else isError = true;
    }

    protected override bool InternalCheckWriteFile()
    {
        if (isError) return true;
        if (transfer is not { IsDone: true }) return false;
        result = Store(transfer);
        isError = isWaiting = !result;
        return true;
    }
}
