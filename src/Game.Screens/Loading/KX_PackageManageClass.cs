namespace Lanternfall.Game.Screens.Loading;

/// <summary>The scene's cache of icons and backgrounds, by their path in the data folder without the extension.</summary>
public sealed class KX_PackageManageClass : Singleton<KX_PackageManageClass>
{
    /// <summary>How many unforced reads may run at once.</summary>
    public const int MAX_COUNT = 5;

    readonly Dictionary<string, PackageObj> TextureList = [];
    readonly Dictionary<string, PackageObj> TextureLoadList = [];
    readonly OrderedDictionary<string, PackageObj> TextureWaitList = [];

    public static Node Build() => new Node("PackageTextureManage").With(new KX_PackageManageClass());

    public static void Create() => Stage.Add(Build());

    public PackageObj LoadIcon(int id, bool force = false) => LoadTexture("Icon/Icon_" + id, force);

    public PackageObj LoadQuestIcon(int id, bool force = false) => LoadTexture("QuestIcon/QuestIcon_" + id, force);

    /// <summary>A background never queues, whatever <paramref name="force"/> says.</summary>
    public PackageObj LoadBG(string id, bool force = false) => LoadTexture(id, force: true);

    /// <param name="force">Starts the read at once, and reads again what had ended without a picture.</param>
    public PackageObj LoadTexture(string id, bool force = false)
    {
        if (!TextureList.TryGetValue(id, out var entry))
        {
            entry = TextureLoadList.GetValueOrDefault(id) ?? TextureWaitList.GetValueOrDefault(id) ?? new PackageObj();
            TextureList[id] = entry;
        }

        var needsRead = !TextureLoadList.ContainsKey(id) && (!entry.Loaded || (force && entry.texture is null));
        if (needsRead && (force || TextureLoadList.Count < MAX_COUNT)) Start(coWaitLoadTexture(id, entry));
        else if (needsRead) TextureWaitList.TryAdd(id, entry);
        else if (entry.Loaded) entry.DecodeAhead();
        return entry;
    }

    /// <summary>Forgets the pictures. Those that are still waited for go on loading, since someone polls them.</summary>
    public void Clear() => TextureList.Clear();

    protected override void OnStarted()
    {
        if (State.IsDebugMode || GameSettings.Current.ServerKind == KX_ServerType.TestServer) State.IconLoadFromCache = false;
    }

    Routine coWaitLoadTexture(string id, PackageObj entry)
    {
        TextureWaitList.Remove(id);
        TextureLoadList.Add(id, entry);
        var request = PackageFiles.Request(id);
        yield return request;

        if (request.Failed) KX_Log.Log("Error or time out : " + request.Error);
        else entry.Take(request.Package?.MainAsset);
        if (entry is { texture: null, sceneTemplate: null }) entry.Take(Resources.Load(id) ?? DefaultFor(id));

        entry.Loaded = true;
        entry.DecodeAhead();
        TextureLoadList.Remove(id);
        TextureList.TryAdd(id, entry);
        LoadNextTexture();
    }

    void LoadNextTexture()
    {
        if (TextureWaitList.Count == 0) return;
        var (id, entry) = TextureWaitList.GetAt(0);
        Start(coWaitLoadTexture(id, entry));
    }

    static object? DefaultFor(string id) =>
        id.Contains("Icon") ? Resources.Load("Icon/Icon_0") : id.Contains("bg") ? Resources.Load("Other/bg_001") : null;
}
