namespace Lanternfall.Game.Tables.Loading;

/// <summary>The life of every data table. Derive from one of its kinds, which docs/tables.md tells apart.</summary>
public abstract class DataTable<T> : Singleton<T>, IDataTable
    where T : DataTable<T>
{
    volatile bool isLoaded;
    RunningRoutine? load;

    public bool loaded { get => isLoaded; protected set => isLoaded = value; }

    /// <summary>A file was found nowhere or was not JSON. Only the requesting kinds set it, and a reload leaves it set.</summary>
    public bool notExist { get; protected set; }

    public IEnumerable<string> FileNames => Sources.Select(file => file.Name);

    /// <summary>The table's files in reading order, each with its reader. Asked anew for every load.</summary>
    protected abstract TableFile[] Sources { get; }

    /// <summary>False for a table that stays empty until someone calls <see cref="LoadData"/>.</summary>
    protected virtual bool LoadsWhenStarted => true;

    /// <summary>The label under which a load is timed in the log, or null.</summary>
    protected virtual string? TraceLabel => null;

    protected sealed override bool LastsWholeRun => true;

    /// <summary>
    /// False for a table whose <see cref="LoadData"/> keeps what it holds, for its file to overwrite. Its content is never
    /// replaced, so a <see cref="Reload"/> has nothing old to free.
    /// </summary>
    protected virtual bool LoadEmptiesFirst => true;

    /// <summary>Empties the table and loads it. A load that still runs is abandoned, so no row is read twice.</summary>
    public void LoadData()
    {
        if (LoadEmptiesFirst) Reset();
        else Abandon();
        load = Start(WaitDataAndStart());
    }

    /// <summary>Empties the table, which then counts as not loaded.</summary>
    public void Reset()
    {
        Abandon();
        Clear();
    }

    /// <summary>Reads the files again, giving the runtime a chance to free the old content first.</summary>
    public void Reload()
    {
        Reset();
        if (LoadEmptiesFirst) GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        LoadData();
    }

    void Abandon()
    {
        load?.Stop();
        isLoaded = false;
    }

    protected override void OnStarted()
    {
        // Whoever made the table on demand may have begun a load already.
        if (LoadsWhenStarted && load is null) LoadData();
    }

    /// <summary>Drops what the last load read. Whatever it leaves stays until a file overwrites it.</summary>
    protected abstract void Clear();

    /// <summary>The steps that come before the first file, such as waiting for another table.</summary>
    protected virtual Routine Prepare()
    {
        yield break;
    }

    /// <summary>Fetches and parses one file in the way of the table's kind.</summary>
    protected abstract Routine LoadFile(TableFile file);

    protected virtual string NotJsonMessage(TableFile file) => "ERROR: Fail to parse JSON file:" + file.Name;

    protected virtual string ReadFailureMessage(TableFile file) => "ERROR: Data parsing error. File:" + file.Name;

    protected virtual void LogError(string line) => KX_Log.Error(line);

    /// <summary>
    /// Hands the text to the file's reader, and answers false when it is no JSON object. A reader may throw: that ends its
    /// file with an error in the log, and what it has stored stays.
    /// </summary>
    protected bool Parse(TableFile file, string text)
    {
        if (JsonObject.Parse(text) is not { } json)
        {
            LogError(NotJsonMessage(file));
            return false;
        }

        try
        {
            file.Read(json);
        }
        catch (Exception failure)
        {
            LogError(ReadFailureMessage(file));
            LogError("Exception:" + failure);
        }

        return true;
    }

    Routine WaitDataAndStart()
    {
        yield return Wait.For(Prepare());
        yield return Wait.For(GetJSONUpdate());
        isLoaded = true;
    }

    Routine GetJSONUpdate()
    {
        var trace = TraceLabel is { } label ? new KX_Tracer(label) : null;
        foreach (var file in Sources) yield return Wait.For(LoadFile(file));
        trace?.Exit();
    }
}
