namespace Lanternfall.Game.Screens.Story;

/// <summary>
/// Brings a story's script and the packages that it names onto the device, with input off meanwhile. Afterwards the story
/// table holds the script, or says that there is none.
/// </summary>
public sealed class QZ_DramaLoaderClass : Component
{
    QZ_DownLoadPatchClass? downloader;
    bool isLoading;

    /// <summary>The story table is this loader's until its caller has had the chance to open the story player.</summary>
    bool hasTurn;

    /// <summary>The last load has ended, whatever its outcome.</summary>
    public bool Loaded { get; private set; }

    public Wait UntilLoaded => Wait.Until(() => Loaded);

    static QZ_DramaTableClass Table => QZ_DramaTableClass.Instance;

    static bool IsStageFree =>
        !QZ_DramaClass.IsOpen && !Stage.FindAll<QZ_DramaLoaderClass>().Any(loader => loader.isLoading || loader.hasTurn);

    /// <summary>Starts a load on the host's own loader; yield what it gives, and then look at the story table.</summary>
    public static Wait Load(Node host, string drama)
    {
        var loader = host.GetOrAttach<QZ_DramaLoaderClass>();
        loader.LoadDrama(drama);
        return loader.UntilLoaded;
    }

    /// <summary>As <see cref="Load"/>, but first waits for any story that is playing or on its way.</summary>
    public static Wait LoadInTurn(Node host, string drama) => Wait.For(host.GetOrAttach<QZ_DramaLoaderClass>().TakeTurn(drama));

    /// <summary>Loads a story and plays it to its end, after any that is playing. One that exists nowhere is skipped.</summary>
    public static Routine Play(Node host, string drama, int charID = 0, bool battleWin = false)
    {
        yield return LoadInTurn(host, drama);
        if (Table.notExist) yield break;

        var player = QZ_DramaClass.CreateUI();
        player.ShowDrama(null, charID, battleWin);
        yield return Wait.Until(() => player.IsDestroyed);
    }

    public void LoadDrama(int drama) => LoadDrama(QZ_DramaTableClass.FILENAME + drama);

    public void LoadDrama(string drama)
    {
        QZ_Log.Log("#LoadDrama " + drama);
        (Loaded, isLoading, Touch.Enabled) = (false, true, false);
        Restart(coLoadDrama(drama));
    }

    // A load ends with its host, and nobody else would give input back.
    protected override void OnHidden()
    {
        hasTurn = false;
        if (isLoading) Finish();
    }

    static Wait ReadScript(string drama)
    {
        Table.LoadDrama(drama, withoutResources: false);
        return Wait.Until(() => Table.loaded);
    }

    Routine TakeTurn(string drama)
    {
        yield return Wait.Until(() => IsStageFree);
        hasTurn = true;
        LoadDrama(drama);
        yield return UntilLoaded;
        hasTurn = false;
    }

    Routine Download(IEnumerable<string> paths, bool showsProgress)
    {
        downloader = QZ_DownLoadPatchClass.CreateUI();
        downloader.DownLoad(paths.Where(SafePath.StaysInside));
        yield return Wait.Until(() => downloader.isBuildList);

        var total = downloader.downLoadTotal;
        if (total > 0) QZ_ConnectingMsgClass.Show();
        while (downloader.downLoadCount < total)
        {
            if (showsProgress) QZ_ConnectingMsgClass.ShowBar(downloader.downLoadCount, total);
            yield return Wait.Frame;
        }

        if (showsProgress && total > 0) QZ_ConnectingMsgClass.ShowBar(total, total);
        downloader.DestroyUI();
    }

    Routine coLoadDrama(string drama)
    {
        yield return ReadScript(drama);
        if (Table.notExist)
        {
            QZ_Log.Log("# Download drama : " + drama);
            yield return Wait.For(Download([.. Table.GetPatchList(), QZ_DramaTableClass.Folder + drama], showsProgress: false));
            yield return ReadScript(drama);
        }

        if (!Table.notExist) yield return Wait.For(Download(Table.GetPatchList(), showsProgress: true));
        Finish();
    }

    void Finish()
    {
        if (downloader is { IsDestroyed: false }) downloader.DestroyUI();
        Exchange.HideOverlay();
        (Loaded, isLoading, Touch.Enabled) = (true, false, true);
    }
}
