/*
 * Asks the server to reset the periodic achievements once their end time has passed, and can also
 * fetch the daily list. CheckNResetDaily decides whether a reset is due and returns the single
 * runner. ResetDaily starts an outer routine that waits on loaded while an inner one sends the
 * request and reads the reply. When loaded turns true the outer routine hides the overlay and sets
 * resetComplete, which callers wait for.
 */
namespace Lanternfall.Game.Screens.Achievements.Progress;

/// <summary>Has the server reset the periodic achievements when due. Whoever starts it waits, and then destroys it.</summary>
public sealed class QZ_AchievementDailyStateClass : Singleton<QZ_AchievementDailyStateClass>
{
    /// <summary>False while a request is in flight or waits for its retry.</summary>
    public bool loaded { get; private set; }

    public bool failed { get; private set; }

    /// <summary>
    /// Says that the exchange is over, not that it succeeded: a refused reply also ends in Finish,
    /// which sets loaded.
    /// </summary>
    public bool resetComplete { get; private set; }

    static double DailyEndTime => QZ_AchievementTable.Instance.DailyEndTime;

    public static QZ_AchievementDailyStateClass CreateUI() => FindOrCreate("AchievementDailyState");

    public static void DestroyUI() => instance?.Node.Destroy();

    /// <summary>Gives the runner to wait for, or null when no reset is due.</summary>
    public static QZ_AchievementDailyStateClass? CheckNResetDaily()
    {
        // With the feature off no reset is started, and the result is null unless a runner still
        // exists.
        if (!State.featureFlag.dailyAchievementEnabled) return instance;

        // The end second itself is not yet due: with an end time of 1000, a reset starts only
        // after 1000.
        if ((State.ServerTimestampNow() - DateTime.UnixEpoch).TotalSeconds <= DailyEndTime)
        {
            // The cap keeps AddSeconds within the range of DateTime, which throws when a huge end
            // time goes past its last year.
            KX_Log.Log("## Daily Achievement : " + DateTime.UnixEpoch.AddSeconds(Math.Min(DailyEndTime, uint.MaxValue)));
        }
        else if (instance is not { resetComplete: false })
        {
            // Reached when there is no runner or its reset is complete. A runner still at work is
            // returned as it is, so two resets do not overlap.
            KX_Log.Log("## Reset Daily Achievement");
            CreateUI().ResetDaily();
        }

        return instance;
    }

    public void ResetDaily()
    {
        resetComplete = false;
        QZ_ConnectingMsgClass.Show();
        Start(coStartResetDaily());
    }

    public void ClientResetDailyAchievement() => Start(SendClientResetDailyAchievement());

    public void ClientGetAchievementDaily() => Start(SendClientGetAchievementDaily());

    Routine coStartResetDaily()
    {
        // Must be false before the request starts, or the wait below could end on the value left
        // by an earlier reset.
        loaded = false;
        ClientResetDailyAchievement();
        yield return Wait.Until(() => loaded);
        Exchange.HideOverlay();
        resetComplete = true;
    }

    Routine SendClientResetDailyAchievement()
    {
        var request = new QZ_ClientResetDailyAchievement();
        request.Execute();
        yield return Readable(request, nameof(SendClientResetDailyAchievement), ClientResetDailyAchievement, Overlay.Keep);
        if (request.result) KX_Log.Log("## DailyEndTime : " + DailyEndTime);
        Finish(request, nameof(SendClientResetDailyAchievement), "## Reset Daily Achievemnt update fail!");
    }

    Routine SendClientGetAchievementDaily()
    {
        var request = new QZ_ClientGetAchievementDailyList();
        request.Execute();
        yield return Readable(request, nameof(SendClientGetAchievementDaily), ClientGetAchievementDaily, Overlay.None);
        Finish(request, nameof(SendClientGetAchievementDaily), "## Get Daily Achievemnt update fail!");
    }

    static Wait Readable(KX_Client request, string routine, Action retry, Overlay overlay)
    {
        return Wait.For(Steps());

        Routine Steps()
        {
            yield return Exchange.AnyReply(request, retry, overlay: overlay);
            if (!request.ParseError()) yield break;

            KX_Log.Error(routine + ": Parse Reply Fail");
            Exchange.OfferRetry(retry);
            // The retry action starts a fresh routine, so this one must not go on to Finish.
            // loaded stays false meanwhile, and coStartResetDaily keeps waiting through the retry.
            yield return Wait.Abort;
        }
    }

    void Finish(KX_Client request, string routine, string fallbackMessage)
    {
        loaded = true;
        if (request.result) return;
        failed = true;
        QZ_MessageClass.Show(request.promptMsg.Length > 0 ? request.promptMsg : fallbackMessage);
        KX_Log.Error($"ERROR: {routine}: promptMsg: {request.promptMsg}");
    }
}
