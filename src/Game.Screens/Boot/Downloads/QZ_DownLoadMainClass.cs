/*
 * Runs the download scene: StartDownLoad starts the downloader, waits for its list, follows its
 * count, has TableReload refresh the tables and then changes scene. UpdateBar runs beside it and
 * reads the same downLoadCount and downLoadTotal, so the total is set before the bar starts.
 * ShowPastime only swaps what the player does meanwhile.
 */
namespace Lanternfall.Game.Screens.Boot.Downloads;

/// <summary>Fetches what is missing or changed, reloads the tables among it, and leaves for the story or the title.</summary>
public sealed partial class QZ_DownLoadMainClass : DownloadScene
{
    const int CompleteMessage = 11;
    const float BarFilesPerSecond = 50;

    Node BarCover = null!;
    Label TextMeshCount = null!;
    ButtonBaseClass[] pastimes = [];
    Node introduction = null!;
    Node practiceGround = null!;
    QZ_MiniGameClass miniGame = null!;
    int downLoadCount;
    int downLoadTotal;

    public void ReturnHome() => Stage.Load(SceneNames.Title);

    protected override void OnCreated() => ShowPastime(playsGame: false);

    protected override Routine StartDownLoad()
    {
        DownLoadPatch.DownLoadAll();
        yield return Wait.Until(() => DownLoadPatch.isBuildList);
        downLoadTotal = DownLoadPatch.downLoadTotal;
        Start(UpdateBar());
        // With nothing to fetch, the total is 0 and the loop is skipped, so the percentage never
        // divides by zero. With 3 of 8 files it shows 37.5.
        while (downLoadCount < downLoadTotal)
        {
            yield return Wait.Until(() => DownLoadPatch.downLoadCount != downLoadCount);
            downLoadCount = DownLoadPatch.downLoadCount;
            TextMeshCount.Text = $"{100f * downLoadCount / downLoadTotal:F1}%";
        }

        yield return Wait.For(TableReload.After(DownLoadPatch.GetGameDataList(), line => DebugText.Text = line));
        if (downLoadTotal > 0)
        {
            QZ_MessageDialogClass.Show(ST.sys(CompleteMessage), null);
            yield return Wait.Until(() => !QZ_MessageDialogClass.IsShowing);
        }

        Stage.Load(Opening.IsAhead ? SceneNames.Tutorial : SceneNames.Title);
    }

    void ShowPastime(bool playsGame)
    {
        ButtonBaseClass.SelectOnly(pastimes, playsGame ? 1 : 0);
        (introduction.Active, practiceGround.Active) = (!playsGame, playsGame);
        if (playsGame) miniGame.Start(miniGame.StartGame());
    }

    Routine UpdateBar()
    {
        for (var shown = 0f; shown < downLoadTotal;)
        {
            yield return Wait.Frame;
            // Moves at most 50 files a second, or 1 in a frame of 0.02 s, and stops at the real
            // count; reaching the total ends the loop.
            shown = Math.Min(shown + Time.Delta * BarFilesPerSecond, downLoadCount);
            BarCover.Uncover(shown / downLoadTotal);
        }
    }
}
