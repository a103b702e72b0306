/*
 * Sets up the home scene and opens its first page. OnCreated settles the frame rate, the music and
 * the debug notice. OnStarted either goes back to the title or starts WaitDataAndStart, which
 * picks the page from the tutorial's progress and State.nextScene.
 */
namespace Lanternfall.Game.Screens.Home;

/// <summary>Starts the home scene with its music and first screen, and owns the top bars and the check on resuming.</summary>
public sealed partial class QZ_HomeMainClass
{
    const int QuitQuestion = 8;

    public Label debugNotice = null!;

    public void quit() => QZ_MessageDialogClass.Show(ST.sys(QuitQuestion), Platform.Quit, null);

    protected override void OnCreated()
    {
        Time.VerticalSync = false;
        // Zero or less counts as unset; the default is written back to State, so later readers see
        // it too.
        if (State.FrameRateUI <= 0) State.FrameRateUI = KX_GlobalData.DefaultFrameRateUI;
        Time.TargetFrameRate = State.FrameRateUI;

        Node.Require<QZ_BGMClass>().PlayDefaultHome();
        debugNotice.Node.Active = State.IsDebugMode;
        debugNotice.Text = State.debugNotice.Length > 0 ? State.debugNotice : "DEBUG MODE";
    }

    protected override void OnStarted()
    {
        KX_Log.Log("Home scene started");
        Resources.UnloadUnused();
        // With INIT the scene gives way to the title, and the return keeps any page from being
        // opened here.
        if (State.nextScene == QZ_NextScene.INIT)
        {
            Stage.Load(SceneNames.Title);
            return;
        }

        State.isDirty = true;
        Start(WaitDataAndStart());
        Mixer.Current.InterfaceVolume = State.sfxVolume;
    }

    static Routine WaitDataAndStart()
    {
        yield return Wait.Frame;

        var navigator = Navigator;
        // With the first gacha step cleared but not the second, the tutorial goes on whatever
        // nextScene says.
        if (State.CheckQuestClear(QZ_Define.TUTORIAL_GACHA_1) && !State.CheckQuestClear(QZ_Define.TUTORIAL_GACHA_2))
        {
            QZ_TutorialDramaClass.Offer(QZ_Define.TUTORIAL_GACHA_2);
            navigator.GachaButtonClick();
            yield break;
        }

        // Any other value leads home, including the ENTER_GAME set by coClientEnterWorld.
        if (State.nextScene == QZ_NextScene.PVP_LIST) navigator.PVPButtonClick();
        else if (State.nextScene == QZ_NextScene.SNATCH_LIST) navigator.ExploreButtonClick();
        else navigator.HomeButtonClick();
    }
}
