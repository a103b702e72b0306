namespace Lanternfall.Game.Tables.Loading;

/// <summary>
/// A file-request table that parses on a worker thread. The worker fills a content object of its own, which the main thread
/// takes over once the worker has ended, so a lookup sees an empty table or a whole one, and no lock is needed.
/// </summary>
public abstract class QZ_BaseDataClass<T, TContent>(string fileName) : FileRequestTable<T>
    where T : QZ_BaseDataClass<T, TContent>
    where TContent : class, new()
{
    TContent incoming = new();
    string dataText = "";
    Worker? _thd;

    /// <summary>What the lookups read.</summary>
    protected TContent Content { get; private set; } = new();

    protected sealed override TableFile[] Sources
    {
        get
        {
            // Bound now, so that the worker of an abandoned load cannot reach the content of the next one.
            var content = incoming;
            return [new(fileName, json => ParseJSONObject(json, content))];
        }
    }

    /// <summary>True while the worker of the current load runs.</summary>
    public bool IsTheartAlive() => _thd is { IsAlive: true };

    /// <summary>Runs on the worker, and so must write to nothing but <paramref name="content"/>.</summary>
    protected abstract void ParseJSONObject(JsonObject json, TContent content);

    protected sealed override void Clear()
    {
        Content = new TContent();
        incoming = new TContent();
        _thd = null;
    }

    protected override string NotJsonMessage(TableFile file) => "ERROR: Fail to parse JSON file:" + file.Name;

    private protected sealed override Routine ParseText(TableFile file, string text)
    {
        var isJson = false;
        dataText = text;
        _thd = new Worker(() => isJson = Parse(file, dataText));
        yield return _thd.Start();

        dataText = "";
        Content = incoming;
        if (!isJson) notExist = true;
    }
}
