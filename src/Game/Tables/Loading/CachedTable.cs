using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Tables.Loading;

/// <summary>
/// A table that the game server publishes. It reads the copy kept as "/Data/name.json" in the data folder; the loading scene
/// compares <see cref="md5"/> with the server's and fetches a new copy when they differ.
/// </summary>
public abstract class CachedTable<T>(string fileName) : DataTable<T>
    where T : CachedTable<T>
{
    /// <summary>The sum of the last copy that was read. It outlives a reset and a load that finds no file.</summary>
    public string md5 = "";

    /// <summary>Also set by a request that has filled the table from its reply.</summary>
    public new bool loaded { get => base.loaded; set => base.loaded = value; }

    /// <summary>The last load, or the last request, found nothing usable.</summary>
    public new bool notExist { get => base.notExist; set => base.notExist = value; }

    protected sealed override TableFile[] Sources => [new(fileName, ReadCopy)];

    /// <summary>False for a table whose file carries the server's sum itself.</summary>
    protected virtual bool SumsItsText => true;

    string CachePath => $"{Files.DataFolder}/Data/{fileName}.json";

    string CacheAddress => "file://" + CachePath;

    protected abstract void ReadCopy(JsonObject json);

    /// <summary>Follows the parse of a copy, whatever its outcome. It is not called when there was no copy.</summary>
    protected virtual void OnCopyRead()
    {
    }

    protected override void Clear() => notExist = false;

    protected override string NotJsonMessage(TableFile file) => "ERROR: Fail to parse JSON file:" + CacheAddress;

    protected override Routine LoadFile(TableFile file)
    {
        using var request = Transfer.Get(CacheAddress);
        yield return request;
        TableFile.LogOutcome(request);

        var text = request.Text;
        if (text.Length == 0)
        {
            notExist = true;
            yield break;
        }

        yield return Wait.Frame;

        // Taken before the parse, so that a damaged copy differs from the server's and is fetched again.
        if (SumsItsText) md5 = QZ_Define.CalculateMD5(text);
        if (!Parse(file, text)) notExist = true;
        OnCopyRead();
    }

    /// <summary>A copy that cannot be written is only logged: the table is whole, and the next start fetches it again.</summary>
    protected void WriteCopy(JsonObject json) => JsonFile.WriteOrFailure(CachePath, json, key: null);
}
