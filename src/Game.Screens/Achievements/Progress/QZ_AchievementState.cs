/*
 * Sends a list of changed achievements to the server and gathers the texts of those that became
 * complete. SetAchievement stores the batch in the single uploader and starts it, and Take sorts
 * the reply into accepted, refused or unreadable. The static loaded flag is the gate: a caller
 * must wait for it before handing over a batch, since a new one replaces the fields of the one in
 * flight.
 */
namespace Lanternfall.Game.Screens.Achievements.Progress;

/// <summary>Uploads achievement progress, one batch at a time. Screens use it through <see cref="AchievementHook"/>.</summary>
public sealed class QZ_AchievementState : Singleton<QZ_AchievementState>
{
    const int UnreadableRepliesRetried = 2;

    static readonly PerRun<bool> hideConnect = new(() => true);

    List<QZ_AchievementDefine> newAchievement = [];
    OrderedDictionary<int, List<string>> completeMsg = [];
    int retryCount;
    bool _loaded;

    /// <summary>True while no upload is running or waiting for its retry.</summary>
    public static bool loaded => instance?._loaded ?? true;

    /// <summary>Whether a reply hides the connecting overlay.</summary>
    public static bool HideConnect { get => hideConnect.Value; set => hideConnect.Value = value; }

    /// <summary>The last upload was refused or given up.</summary>
    public bool failed { get; private set; }

    public static QZ_AchievementState CreateUI() => FindOrCreate("achievement state");

    public static void DestroyUI() => instance?.Node.Destroy();

    /// <param name="list">Emptied when the server accepts it.</param>
    /// <param name="completeMsg">Receives the texts of the achievements that the upload completes, by group.</param>
    public static void SetAchievement(
        List<QZ_AchievementDefine> list, OrderedDictionary<int, List<string>> completeMsg, bool hideConnect)
    {
        // Set even for an empty list, which then starts no upload and leaves loaded as it was.
        HideConnect = hideConnect;
        if (list.Count == 0) return;

        var uploader = CreateUI();
        // Done once per batch. A retry re-enters at ClientAchievementState, so it takes no new
        // number here and keeps its retryCount.
        KX_Client.NewSeqNo();
        (uploader.retryCount, uploader.newAchievement, uploader.completeMsg) = (0, list, completeMsg);
        uploader.ClientAchievementState();
    }

    public void ClientAchievementState()
    {
        _loaded = failed = false;
        QZ_ConnectingMsgClass.Show();
        Start(SendClientAchievementState());
    }

    Routine SendClientAchievementState()
    {
        if (!State.featureFlag.dailyAchievementEnabled)
        {
            // This removes entries from the caller's own list. If nothing is left, the request is
            // skipped and the upload ends as loaded.
            newAchievement.RemoveAll(entry => entry.week != QZ_AchievementDefine.NoWeekday);
        }

        if (newAchievement.Count > 0)
        {
            var request = new QZ_ClientSetAchievement();
            request.Execute(newAchievement);
            yield return Exchange.End(request);
            // A request still waiting has no reply to read, so Take is not called for it. On this
            // path _loaded stays false, which holds back the next batch until the retry is
            // through.
            if (request.isWaiting || !Take(request))
            {
                Exchange.OfferRetry(ClientAchievementState);
                yield break;
            }

            // Also reached after a refusal or after giving up, as Take returns true for both. Only
            // failed tells them from success.
            State.UIHintsFlag.isDirtyAchievement = true;
        }

        if (HideConnect) Exchange.HideOverlay();
        _loaded = true;
    }

    /// <summary>Acts on the reply; false asks for a retry.</summary>
    bool Take(QZ_ClientSetAchievement request)
    {
        if (request.ParseError())
        {
            // The first and second unreadable replies make the count 1 and 2 and ask for a retry.
            // The third makes it 3, which is over the limit, so the upload is given up.
            failed = ++retryCount > UnreadableRepliesRetried;
            KX_Log.Error(failed ? "Achievement retry limit" : "SendClientAchievementState: Parse Reply Fail");
            return failed;
        }

        if (request.result)
        {
            // A refusal skips this, so ReportRefusal can still log the entries that were sent.
            newAchievement.Clear();
            request.achievementList.ForEach(CollectMessage);
        }
        else
        {
            ReportRefusal(request);
        }

        return true;
    }

    void CollectMessage(QZ_AchievementDefine changed)
    {
        if (QZ_AchievementCheck.GetComplete(changed.id, changed.version) is not { } record) return;
        // TryAdd keeps the list of a group that already has messages from an earlier upload. The
        // group is added even if the text turns out empty.
        completeMsg.TryAdd(record.MessageGroup, []);
        var text = record.subject.Length > 0 ? record.subject : record.text;
        if (text.Length > 0) completeMsg[record.MessageGroup].Add(text);
    }

    void ReportRefusal(QZ_ClientSetAchievement request)
    {
        failed = true;
        QZ_MessageClass.Show(request.promptMsg.Length > 0 ? request.promptMsg : "## Achievemnt update fail!");
        KX_Log.Error("ERROR: SendClientAchievementState: promptMsg: " + request.promptMsg);
        newAchievement.ForEach(entry => KX_Log.Error($"Achievement sent: id:{entry.id}, v:{entry.version}, c:{entry.curCount}"));
        request.FailList.ForEach(text => KX_Log.Error("Failed Achievement: " + text));
    }
}
