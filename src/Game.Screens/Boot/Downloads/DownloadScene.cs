namespace Lanternfall.Game.Screens.Boot.Downloads;

/// <summary>What the two download scenes share: a downloader, and the two hidden buttons that reveal its debug text.</summary>
public abstract class DownloadScene : Component, ITemplated
{
    int debugSetp;

    public UITextMeshClass Texts { get; } = new();

    protected QZ_DownLoadPatchClass DownLoadPatch { get; private set; } = null!;

    protected Label DebugText => DownLoadPatch.DebugText;

    static IReadOnlyList<int> debugCode => GameSettings.Current.DebugTaps;

    public abstract Node Build();

    public void DebugButton01() => TakeDebugTap(0);

    public void DebugButton02() => TakeDebugTap(1);

    /// <summary>Calls an entry operation of the downloader and follows its progress.</summary>
    protected abstract Routine StartDownLoad();

    protected Node BuildDebugButtons() => Kit.Group(
        BootPieces.SecretButton("DebugButton01", DebugButton01).At(-860, 0),
        BootPieces.SecretButton("DebugButton02", DebugButton02).At(860, 0));

    protected override void OnStarted()
    {
        DownLoadPatch = QZ_DownLoadPatchClass.CreateUI();
        Start(StartDownLoad());
    }

    void TakeDebugTap(int value)
    {
        if (debugSetp == debugCode.Count) return;
        debugSetp = value == debugCode[debugSetp] ? debugSetp + 1 : 0;
        if (debugSetp == debugCode.Count) DebugText.Node.Active = true;
    }
}
