/*
 * Handles the steps of loading a cloud state, each logged by its method name through Note. Two
 * dialogs lead from a failed load to a new game: LoadCloudStateFailed hands StartNewGame to the
 * first, which hands ConfirmedStartNewGame to the second. StartLoadCloudState shows the connecting
 * message for two seconds and sends nothing.
 */
using System.Runtime.CompilerServices;

namespace Lanternfall.Game.Screens.Boot.Title;

/// <summary>The handlers of a cloud-save panel. There is no cloud service, so the title has no button for them.</summary>
public sealed class QZ_TitleInheritnaceClass : Component
{
    const int LoadFailedMessage = 929;
    const int NewGameMessage = 930;
    const float CloudWaitSeconds = 2;

    public void LoginClick() => Note();

    public void DoubleConfirmLoadCloudState()
    {
        Note();
        QZ_ConnectingMsgClass.Hide();
    }

    public void LoadCloudStateFailed()
    {
        Note();
        QZ_ConnectingMsgClass.Hide();
        QZ_MessageDialogClass.Show(ST.sys(LoadFailedMessage), StartNewGame, null);
    }

    public void StartNewGame()
    {
        Note();
        QZ_MessageDialogClass.Show(ST.sys(NewGameMessage), ConfirmedStartNewGame, null);
    }

    public void ConfirmedStartNewGame()
    {
        Note();
        State.Reset();
        // Saved after the reset, so that the emptied state is the stored one before the title's
        // start handler runs.
        State.Save();
        QZ_TitleClass.Live.StarButtonClick();
    }

    public void OnButtonClick()
    {
        Note();
        Stage.Load(SceneNames.Title);
    }

    public Routine StartLoadCloudState()
    {
        Note();
        QZ_ConnectingMsgClass.Show();
        yield return Wait.Seconds(CloudWaitSeconds);
        QZ_ConnectingMsgClass.Hide();
    }

    public void ProcUseInheritanceCode()
    {
        Note();
        Exchange.Begin();
        ClientUseInheritanceCode();
    }

    static void ClientUseInheritanceCode()
    {
        Note();
        QZ_ConnectingMsgClass.Hide();
    }

    /// <summary>
    /// CallerMemberName makes the compiler pass the calling method's name, so Note() in LoginClick
    /// logs "###: LoginClick".
    /// </summary>
    static void Note([CallerMemberName] string handler = "") => KX_Log.Log("###: " + handler);
}
