namespace Lanternfall.Game.Screens.Boot.Downloads;

/// <summary>The step between the loading scene and a battle, which fetches whatever the battle lacks.</summary>
public sealed class QZ_DownLoadBattleDataClass : DownloadScene
{
    enum Line { Preparing }

    /// <summary>Starts the scene over.</summary>
    public void ReturnHome() => Stage.Load(SceneNames.BattleDownload);

    // The scene mostly lasts a few frames, so it looks like the loading scene before it and its button comes late.
    public override Node Build() => Kit.Group(
        BootPieces.DimValley(0.35f),
        BuildDebugButtons(),
        BootPieces.Busy(Texts[Line.Preparing]),
        Kit.RoundButton("ReturnButton", "glyph_refresh", ReturnHome, size: 104).At(-872, Kit.HeaderY).FadingIn(after: 1));

    protected override Routine StartDownLoad()
    {
        DownLoadPatch.DownLoadBattle();
        yield return Wait.Until(() => DownLoadPatch.isBuildList);
        if (DownLoadPatch.downLoadTotal > 0) QZ_ConnectingMsgClass.Show();
        while (DownLoadPatch.downLoadCount < DownLoadPatch.downLoadTotal)
        {
            QZ_ConnectingMsgClass.ShowBar(DownLoadPatch.downLoadCount, DownLoadPatch.downLoadTotal);
            yield return Wait.Frame;
        }

        QZ_ConnectingMsgClass.Hide();
        Stage.LoadInBackground(SceneNames.Battle);
    }
}
