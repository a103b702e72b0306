/*
 * Decides by State.nextScene what to prepare and which scene to load next. WaitDataAndStart picks
 * the path: EnterGame refreshes tables, player data and the patch list, EnterBattle fetches what a
 * battle needs, and the default goes home after a short stay. The steps run in order and wait for
 * flags that the request methods set. Failures end in GiveUp or a retry box, both of which can
 * lead through CancelButtonClick to the title.
 */
namespace Lanternfall.Game.Screens.Boot.Entering;

/// <summary>Stands between the other scenes, and prepares what the state's <c>nextScene</c> asks for.</summary>
public sealed partial class QZ_LoadingClass : Component, ITemplated
{
    const float ShortestStay = 1.5f;
    const int IosStoreAddress = 536;
    const int AndroidStoreAddress = 541;

    Node loadingUI = null!;

    public UITextMeshClass Texts { get; } = new();

    public void CancelButtonClick() => Stage.Load(SceneNames.Title);

    public void AndroidStoreButtonClick() => LeaveForStore(AndroidStoreAddress);

    public void IosStoreButtonClick() => LeaveForStore(IosStoreAddress);

    public void TestUpdateButtonClick() => IosStoreButtonClick();

    protected override void OnStarted()
    {
        Reclaim();
        Start(WaitDataAndStart());
    }

    protected override void OnRemoved() => Reclaim();

    static void Reclaim()
    {
        Resources.UnloadUnused();
        // Asks for a full collection without blocking, and leaves it to the runtime whether one is
        // worthwhile now.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    void LeaveForStore(int addressMessage)
    {
        Platform.OpenAddress(ST.sys(addressMessage));
        CancelButtonClick();
    }

    Routine WaitDataAndStart()
    {
        switch (State.nextScene)
        {
            // Starts no load, so the scene stays until something else changes it.
            case QZ_NextScene.INIT:
                break;
            case QZ_NextScene.ENTER_GAME:
                yield return Wait.For(EnterGame());
                break;
            case QZ_NextScene.BATTLE:
                yield return Wait.For(EnterBattle());
                break;
            default:
                yield return Wait.Seconds(ShortestStay);
                Stage.LoadInBackground(SceneNames.Home);
                break;
        }
    }

    Routine EnterGame()
    {
        KX_Log.Log("### ENTER_GAME");
        // The connecting message takes the place of the tips; EnterHome swaps them back.
        loadingUI.Active = false;
        QZ_ConnectingMsgClass.Show();

        yield return Wait.For(RefreshCachedTables());
        ClientGetAllChar();
        yield return Wait.Until(() => charDataSuccess);
        if (State.featureFlag.achievementEnabled) yield return Wait.For(FetchAchievements());
        State.guildInfo.Reset();
        ClientGetAllCharDramaClear();
        yield return Wait.Until(() => CharDramaSuccess);

        // RefreshCachedTables started the notice and banner files without waiting for them, so
        // this is where they must be ready.
        yield return Wait.Until(AreCachedTablesRead);
        KX_Log.Log("### Wait reading files complete");
        yield return Wait.For(RefreshPatchList());

        // Taken before Save, so that saving cannot alter the choice below. A download goes before
        // the tutorial, and its scene checks Opening.IsAhead itself when it is done.
        var isContentCurrent = KX_PatchCheckClass.PatchExist();
        Patches.Save();
        if (!isContentCurrent) Stage.Load(SceneNames.Download);
        else if (Opening.IsAhead) Stage.Load(SceneNames.Tutorial);
        else EnterHome();
    }

    void EnterHome()
    {
        QZ_ConnectingMsgClass.Hide();
        loadingUI.Active = true;
        Stage.Load(SceneNames.Home);
    }

    Routine EnterBattle()
    {
        yield return Wait.Seconds(ShortestStay);

        // A battle restored from the title comes here without having entered the game.
        var lacksAchievements = State.featureFlag.achievementEnabled && !QZ_AchievementTable.Instance.downLoadState;
        if (lacksAchievements) yield return Wait.For(FetchAchievements());
        yield return Wait.Until(() => QZ_QuestPrediction.Instance.loaded);
        Stage.LoadInBackground(SceneNames.BattleDownload);
    }

    /// <summary>Tells the player why the road ends here; closing the box returns to the title.</summary>
    void GiveUp(string prompt = "")
    {
        QZ_ConnectingMsgClass.Hide();
        // Callers without a prompt, such as RefreshPatchList, get the general failure text.
        QZ_MessageDialogClass.Show(prompt.Length > 0 ? prompt : ST.sys(QZ_DownLoadPatchClass.FailureMessage), CancelButtonClick);
    }
}
