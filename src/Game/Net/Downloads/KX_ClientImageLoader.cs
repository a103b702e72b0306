using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Net.Downloads;

/// <summary>Downloads a picture from the event server, or a package or list from the content server.</summary>
public sealed class KX_ClientImageLoader : FileLoader
{
    const string ImageFolder = "/Image/";
    const string PackageMark = "gdpack";

    Download? client;
    bool havehttps;
    bool fileError;
    string Md5 = "";

    // Set last by the worker thread: whoever sees it also sees the file, the sum and the error flag.
    volatile bool fileWrite;

    /// <summary>The file has arrived and is written.</summary>
    public bool Succeeded => result && !fileError;

    public void Execute(string fileName) => Fetch(State.eventDataPath + ImageFolder + fileName, ImageFolder, fileName);

    /// <param name="folder">Starts and ends with a slash.</param>
    public void Execute(string folder, string fileName)
    {
        var address = State.patchPath + folder + fileName + CacheBreaker;
        KX_Log.Log(address);
        Fetch(address, folder, fileName);
    }

    /// <summary>True when the download was refused, failed, or could not be written.</summary>
    public bool ParseWebClientError() => fileError;

    /// <summary>The sum of what was fetched; over plain HTTP only a content package has one. Empty when there is none.</summary>
    public string GetMd5()
    {
        if (Md5 == "" && transfer is { Bytes.Length: > 0 }) Md5 = QZ_Define.CalculateMD5(transfer.Bytes);
        return Md5;
    }

    /// <summary>Whether this download's file exists.</summary>
    /// <param name="fileName">Not used.</param>
    public bool CheckLocal(string fileName) => Files.Exists(filePath);

    public override void Abandon()
    {
        base.Abandon();
        client?.Dispose();
    }

    protected override bool InternalCheckWriteFile()
    {
        if (transfer is { IsDone: true }) fileError = !Store(transfer);
        else if (!fileWrite) return false;

        client?.Dispose();
        client = null;
        result = !fileError;
        isWaiting = false;
        return true;
    }

    void Fetch(string address, string folder, string fileName)
    {
        if (!Begin(folder, fileName))
        {
            fileError = fileWrite = true;
            return;
        }

        address = address.Replace(" ", KX_ProjectSetting.Instance.localization == KX_Localization.Japanese ? "%20" : "+");
        havehttps = address.Contains("https");
        if (havehttps) transfer = Transfer.Get(address);
        else client = new Download(address, DownloadDataCompletedCallback);
    }

    void DownloadDataCompletedCallback(Transfer ended)
    {
        fileError = !Store(ended);
        if (!fileError && filePath.Contains(PackageMark)) Md5 = QZ_Define.CalculateMD5(ended.Bytes);
        fileWrite = true;
    }
}
