/*
 * Sends the requests made on entering the game or a battle. A Client method starts its request and
 * returns at once; the caller then waits for a success flag that is set when the outcome is
 * accepted. Ask and AwaitVerdict carry the common path, with retry, success and refusal. The daily
 * reset has its own routine, since a refusal counts as done there.
 */
using System.Runtime.CompilerServices;

namespace Lanternfall.Game.Screens.Boot.Entering;

public sealed partial class QZ_LoadingClass
{
    bool getLoginGiftTableSuccess;
    bool charDataSuccess;
    bool AchievementSuccess;
    bool AchievementDailySuccess;
    bool AchievementResetDailySuccess;
    bool CharDramaSuccess;

    /// <summary>
    /// The steps wait for each other: the daily list arrives before the reset is sent, and the
    /// clear comes last.
    /// </summary>
    Routine FetchAchievements()
    {
        ClientGetAllAchievement();
        yield return Wait.Until(() => AchievementSuccess);
        if (State.featureFlag.dailyAchievementEnabled)
        {
            ClientGetAchievementDaily();
            yield return Wait.Until(() => AchievementDailySuccess);
            ClientResetDailyAchievement();
            yield return Wait.Until(() => AchievementResetDailySuccess);
        }

        QZ_TicTacToeTable.Instance.AchievementClear();
    }

    void ClientGetLoginGiftTable() => Ask<QZ_ClientGetLoginGiftTable>(r => r.Execute(), () => getLoginGiftTableSuccess = true);

    void ClientGetAllChar() => Ask<QZ_ClientGetAllChar>(r => r.Execute(), () => charDataSuccess = true);

    /// <summary>
    /// Sets downLoadState too, by which EnterBattle knows that it need not fetch the achievements
    /// again.
    /// </summary>
    void ClientGetAllAchievement() =>
        Ask<QZ_ClientGetAllAchievement>(r => r.Execute(),
            () => AchievementSuccess = QZ_AchievementTable.Instance.downLoadState = true);

    void ClientGetAchievementDaily() =>
        Ask<QZ_ClientGetAchievementDailyList>(r => r.Execute(), () => AchievementDailySuccess = true);

    void ClientGetAllCharDramaClear() => Ask<QZ_ClientGetCharDramaClearList>(r => r.Execute(), () =>
    {
        CharDramaSuccess = true;
        KX_Log.Log("## CharDramaClear " + State.charDramaClearData.Count);
    });

    void ClientResetDailyAchievement() => Start(SendClientResetDailyAchievement());

    Routine SendClientResetDailyAchievement()
    {
        var request = new QZ_ClientResetDailyAchievement();
        request.Execute();
        yield return Exchange.AnyReply(request, ClientResetDailyAchievement, CancelButtonClick, Overlay.Keep);
        // An unreadable reply leads to an offer to send again; leaving here keeps the flag unset,
        // so FetchAchievements goes on waiting.
        if (request.ParseError())
        {
            KX_Log.Error("SendClientResetDailyAchievement: Parse Reply Fail");
            Exchange.OfferRetry(ClientResetDailyAchievement, CancelButtonClick);
            yield break;
        }

        // The server refuses when it has reset them already today.
        KX_Log.Log(request.result ? "SendClientResetDailyAchievement Success" : "Daily alway reset !");
        AchievementResetDailySuccess = true;
    }

    /// <summary>Sends a request that the road cannot do without. It takes no new sequence number.</summary>
    /// <param name="operation">Names the exchange in the log.</param>
    void Ask<T>(Action<T> execute, Action accepted, [CallerMemberName] string operation = "")
        where T : KX_Client, new()
    {
        var request = new T();
        execute(request);
        // The retry passes operation on, as CallerMemberName would otherwise give Ask and the log
        // would lose a name such as SendClientGetAllChar.
        Start(AwaitVerdict(request, retry: () => Ask(execute, accepted, operation), accepted, "Send" + operation));
    }

    Routine AwaitVerdict(KX_Client request, Action retry, Action accepted, string logName)
    {
        yield return Exchange.Reply(request, retry, CancelButtonClick, Overlay.Keep);
        if (request.result)
        {
            accepted();
            KX_Log.Log(logName + " Success");
            yield break;
        }

        // A refusal is final: the flag stays unset and GiveUp shows the request's prompt, or a
        // general one if that is empty.
        KX_Log.Error(logName + " Fail");
        GiveUp(request.promptMsg);
    }
}
