/*
 * Handles the return from a pause: it offers to enter the world again if the day has changed, and
 * checks whether the content timestamp has moved. The check starts in CheckPatchTS, which sends a
 * request and waits on getContentTimestampSuccess. Entering again goes from ReEnterGame through a
 * server request to the loading scene.
 */
namespace Lanternfall.Game.Screens.Home;

public sealed partial class QZ_HomeMainClass
{
    const int DayChangedMessage = 918;

    /// <summary>
    /// Means that the request is over, not that it succeeded: a refusal or a cancel sets it too.
    /// </summary>
    bool getContentTimestampSuccess;

    public void ReEnterGame()
    {
        QZ_ConnectingMsgClass.Show();
        Start(coClientEnterWorld());
    }

    public void CheckPatchTS() => Start(ProcCheckPatchTS());

    public void ClientGetContentTimestamp()
    {
        // Cleared before the request starts. A true left from the last check would end the wait in
        // ProcCheckPatchTS at once.
        getContentTimestampSuccess = false;
        Start(SendClientGetContentTimestamp());
    }

    /// <summary>
    /// Ends the wait in ProcCheckPatchTS when no reply is going to be used.
    /// </summary>
    public void GetContentTimestampCancel() => getContentTimestampSuccess = true;

    public bool IsContentTimestampSuccess() => getContentTimestampSuccess;

    /// <summary>Meant for content that changes during a pause. Nothing calls it yet, and no scene has this name.</summary>
    public void LoadDownPatchScene() => Stage.Load("KX_DownPatchScene");

    protected override void OnPause(bool paused)
    {
        if (paused) return;

        KX_Log.Log("Resuming from Home");
        // The dialog does not hold up the timestamp check, which starts in either case.
        if (State.IsClientDayChanged()) QZ_MessageDialogClass.Show(ST.sys(DayChangedMessage), ReEnterGame);
        CheckPatchTS();
    }

    Routine coClientEnterWorld()
    {
        var request = new QZ_ClientWorldEnter();
        request.Execute();
        // A retry starts the whole entry again, with its connecting message and a new request.
        yield return Exchange.Reply(request, retry: ReEnterGame);
        // Without an accepted reply the state is left alone and the player stays in this scene.
        if (!Exchange.Accepted(request)) yield break;

        State.noticeFlag = false;
        // Set before the load, so that what runs after it finds the new target.
        State.nextScene = QZ_NextScene.ENTER_GAME;
        Stage.Load(SceneNames.Loading);
    }

    /// <summary>Changed content is only noted here. The next world entry downloads it.</summary>
    Routine ProcCheckPatchTS()
    {
        // Taken before the request goes out, since the comparison below needs the old value.
        var before = State.patchTS;
        ClientGetContentTimestamp();
        yield return Wait.Until(IsContentTimestampSuccess);
        if (State.patchTS == before) KX_Log.Warning("### ProcCheckPatchUpdate patchTS no changed");
    }

    Routine SendClientGetContentTimestamp()
    {
        var trace = new KX_Tracer(">>>> SendClientGetContentTimestamp");
        var request = new KX_ClientGetContentTimestamp();
        request.Execute();
        yield return Exchange.Reply(request, ClientGetContentTimestamp, GetContentTimestampCancel, Overlay.None);

        // A refusal ends the check as well: there is nothing more to wait for.
        getContentTimestampSuccess = true;
        if (request.result) KX_Log.Log("KX_ClientGetContentTimestamp Success");
        else KX_Log.Error("KX_ClientGetContentTimestamp Fail");
        trace.Exit();
    }
}
