/*
 * Requests the assist list once the component starts, waits for the reply and logs the UIDs then
 * held in State.
 */
namespace Lanternfall.Game.Screens.Quest.Parties;

/// <summary>Refreshes the list of players whose leaders can assist, as soon as it is started. It shows nothing itself.</summary>
public sealed class KX_AssistsClass : Component
{
    const float ClosingPause = 1.75f;

    public void ClientGetQuestAssist()
    {
        QZ_ConnectingMsgClass.Show();
        Start(SendClientGetQuestAssist());
    }

    protected override void OnStarted() => ClientGetQuestAssist();

    Routine SendClientGetQuestAssist()
    {
        var request = new KX_ClientGetQuestAssist();
        request.Execute();
        // Passes the method that begins a whole new request, connecting message included.
        yield return Exchange.Reply(request, ClientGetQuestAssist, Exchange.JustClose);

        if (request.result)
        {
            // Entries with UID 0 are left out of the log.
            var assists = State.assistData.Where(assist => assist.data.UID != 0);
            foreach (var assist in assists) EngineLog.Information("#-# Assist" + assist.data.UID);
        }
        else
        {
            QZ_Log.Error("KX_ClientGetQuestAssist Fail");
        }

        // Reached after success and failure alike, so the routine lasts 1.75 seconds beyond
        // either.
        yield return Wait.Seconds(ClosingPause);
    }
}
