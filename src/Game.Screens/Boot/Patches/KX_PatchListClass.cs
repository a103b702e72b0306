using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Screens.Boot.Patches;

/// <summary>The server's catalogue of content packages, the record of the copies on disk, and the version text of each.</summary>
public sealed class KX_PatchListClass : Singleton<KX_PatchListClass>
{
    const string NodeName = "PatchListClass";
    const string Rule = " table ---------------------------------------------";

    public readonly PatchCatalogue PatchTable = [];

    /// <summary>An empty sum marks a copy that must be verified or fetched again.</summary>
    public readonly PatchCatalogue PatchTableLocal = [];

    public string FileVersion = "";
    public string FileVersionLocal = "";

    /// <summary>The server's files of the folder chosen last with <see cref="SelectFolderTable"/>; null when it has none.</summary>
    public OrderedDictionary<string, string>? SelectTable { get; private set; }

    /// <summary>The recorded files of the folder chosen last with <see cref="SelectFolderTableLocal"/>; null when it has none.</summary>
    public OrderedDictionary<string, string>? SelectTableLocal { get; private set; }

    RunningRoutine? sourceReading;

    public static KX_PatchListClass Instance => FindOrCreate(NodeName);

    public static string ListFile => Stem + ".json";

    public static string VersionFile => Stem + "Ver.txt";

    public static string LocalListFile => Stem + "Local.json";

    public static string LocalVersionFile => Stem + "VerLocal.txt";

    /// <summary>Reading the server's list has ended, well or not.</summary>
    public bool loadedSource { get; private set; }

    public bool sourceValid { get; private set; }

    public bool loadedLocal { get; private set; }

    public bool loadedVersionSource { get; private set; }

    public bool loadedVersionLocal { get; private set; }

    protected override bool LastsWholeRun => true;

    static string Stem => "QZ_Patch" + QZ_Define.GetLocalizationPath() + GetPlatformPath();

    public static Node Build() => new Node(NodeName).With(new KX_PatchListClass());

    public static string GetPlatformPath() => Platform.Kind == PlatformKind.IOS ? "IOS" : "Android";

    public bool SourceExist() => Files.Exists(PathOf(ListFile));

    public void LoadSource()
    {
        loadedSource = sourceValid = false;
        PatchTable.Clear();
        sourceReading = Restart(GetJSONUpdate());
    }

    /// <summary>Waits for both lists, and starts reading the server's when nobody has yet.</summary>
    public Wait UntilBothRead()
    {
        if (sourceReading is null) LoadSource();
        return Wait.Until(() => loadedSource && loadedLocal);
    }

    public void SelectFolderTable(string folder) => SelectTable = PatchTable.GetValueOrDefault(folder);

    public void SelectFolderTableLocal(string folder) => SelectTableLocal = PatchTableLocal.GetValueOrDefault(folder);

    /// <summary>Records a package's sum, and the folder with it when the record has none.</summary>
    public void SetMd5(string folder, string file, string md5) => PatchTableLocal.Folder(folder)[file] = md5;

    /// <summary>Records a package's sum in the selected folder; does nothing while none is selected.</summary>
    public void SetMd5(string file, string md5)
    {
        if (SelectTableLocal is { } files) files[file] = md5;
    }

    public void Save() => JsonFile.WriteOrFailure(PathOf(LocalListFile), PatchTableLocal.ToJson(), key: null);

    public void LoadSourceVersion()
    {
        loadedVersionSource = false;
        Start(coLoadFileVersion(VersionFile, text => (FileVersion, loadedVersionSource) = (text, true)));
    }

    public void LoadLocalVersion()
    {
        loadedVersionLocal = false;
        Start(coLoadFileVersion(LocalVersionFile, text => (FileVersionLocal, loadedVersionLocal) = (text, true)));
    }

    public bool CompareVersion() => FileVersion.Length > 0 && FileVersion == FileVersionLocal;

    public void SaveLocalVersion()
    {
        FileVersionLocal = FileVersion;
        try
        {
            Files.WriteText(PathOf(LocalVersionFile), FileVersionLocal);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            KX_Log.Error($"ERROR: Write file Fail: {LocalVersionFile} : {WriteFailure.Why(PathOf(LocalVersionFile), failure)}");
        }
    }

    /// <summary>Forgets the version and every sum, so that the next entry fetches the list and reads every package.</summary>
    public void FileRestore()
    {
        FileVersion = "";
        SaveLocalVersion();
        foreach (var files in PatchTableLocal.Values) files.Clear();
        Save();
        PatchTableLocal.Clear();
    }

    protected override void OnStarted() => Start(GetLocalJSONUpdate());

    static string PathOf(string file) => $"{Files.DataFolder}/{file}";

    static Routine coLoadFileVersion(string file, Action<string> take)
    {
        using var read = Transfer.Get("file://" + PathOf(file));
        yield return read;
        TableFile.LogOutcome(read);
        take(read.Text);
    }

    static Routine ReadList(string file, Action<JsonObject> take)
    {
        KX_Log.Log("# load file : " + PathOf(file));
        using var read = Transfer.Get("file://" + PathOf(file));
        var deadline = Time.Seconds + QZ_Define.DEFAULT_READ_TIMEOUT;
        yield return Wait.Until(() => read.IsDone || Time.Seconds > deadline);

        if (!read.IsDone || read.Failed) KX_Log.Log("Error or time out : " + read.Error);
        else if (JsonObject.Parse(read.Text) is { } json) take(json);
        else KX_Log.Error("Invalid file: " + PathOf(file));
    }

    Routine GetJSONUpdate()
    {
        yield return Wait.For(ReadList(ListFile, json =>
        {
            sourceValid = true;
            KX_Log.Log("Parse source" + Rule);
            PatchTable.JSonToData(json);
            KX_Log.Log("GetJSONUpdate - end");
        }));
        loadedSource = true;
    }

    Routine GetLocalJSONUpdate()
    {
        yield return Wait.For(ReadList(LocalListFile, json =>
        {
            KX_Log.Log("Parse local" + Rule);
            PatchTableLocal.JSonToData(json);
            KX_Log.Log("GetLocalJSONUpdate - end");
        }));
        loadedLocal = true;
    }
}
