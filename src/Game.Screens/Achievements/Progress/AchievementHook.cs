namespace Lanternfall.Game.Screens.Achievements.Progress;

/// <summary>
/// What a screen does after a successful reply to have it counted:
/// <c>yield return AchievementHook.Report(() => QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.BUY_STAMINA));</c>
/// </summary>
public static class AchievementHook
{
    /// <summary>The first pass moves composites, the second composites of composites.</summary>
    const int CompositePasses = 2;

    /// <summary>Builds one upload's entries. It is called once the uploads before it have been answered.</summary>
    public delegate List<QZ_AchievementDefine> Batch();

    /// <summary>
    /// Uploads the batches under one overlay, announces what they completed, and waits until that has been read.
    /// </summary>
    public static Wait Report(params Batch[] batches) => Report(hideConnect: false, waitsForReading: true, batches);

    /// <param name="hideConnect">Hides the overlay after each reply, and not only at the end.</param>
    public static Wait Report(bool hideConnect, bool waitsForReading, params Batch[] batches) =>
        Wait.For(Steps(hideConnect, waitsForReading, batches));

    /// <summary>Lets a reset that is due reach the server before progress of the new period is counted.</summary>
    public static Routine ResetDailyIfDue()
    {
        if (QZ_AchievementDailyStateClass.CheckNResetDaily() is not { } runner) yield break;
        yield return Wait.Until(() => runner.resetComplete || runner.IsDestroyed);
        QZ_AchievementDailyStateClass.DestroyUI();
    }

    /// <summary>Uploads one batch, and collects its completion messages by group.</summary>
    public static Routine Upload(Batch batch, OrderedDictionary<int, List<string>> messages, bool hideConnect)
    {
        // There is one uploader, and another screen's hook may be using it.
        yield return Wait.Until(() => QZ_AchievementState.loaded);
        QZ_AchievementState.SetAchievement(batch(), messages, hideConnect);
        yield return Wait.Until(() => QZ_AchievementState.loaded);
    }

    /// <summary>Uploads the batches but announces nothing, for a screen that shows something else first.</summary>
    public static Routine Collect(OrderedDictionary<int, List<string>> messages, bool hideConnect, params Batch[] batches)
    {
        if (State.featureFlag.achievementEnabled) yield return Wait.For(Sync(messages, hideConnect, batches));
    }

    /// <summary>A due reset, the batches and then the composites, whether or not achievements are switched on.</summary>
    public static Routine Sync(OrderedDictionary<int, List<string>> messages, bool hideConnect, params Batch[] batches)
    {
        yield return Wait.For(ResetDailyIfDue());
        foreach (var batch in batches.Concat(Enumerable.Repeat<Batch>(QZ_AchievementCheck.getAllUpdateComplete, CompositePasses)))
        {
            yield return Wait.For(Upload(batch, messages, hideConnect));
        }

        QZ_AchievementState.HideConnect = true;
        Exchange.HideOverlay();
    }

    static Routine Steps(bool hideConnect, bool waitsForReading, Batch[] batches)
    {
        if (!State.featureFlag.achievementEnabled) yield break;

        var messages = new OrderedDictionary<int, List<string>>();
        yield return Wait.For(Sync(messages, hideConnect, batches));
        QZ_MessageDialogQuestClass.Show(messages);
        if (waitsForReading) yield return Wait.Until(() => !QZ_MessageDialogQuestClass.isEnable());
    }
}
