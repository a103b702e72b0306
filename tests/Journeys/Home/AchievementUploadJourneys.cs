/*
 * Checks how achievement progress is uploaded when replies are lost, unreadable or refused. Each
 * journey queues its faults first, then reports quest wins through a routine on a placed
 * component, and finally compares the record's count with what should have got through.
 */
namespace Lanternfall.Journeys.Home;

public sealed class AchievementUploadJourneys : IDisposable
{
    const string Upload = "qz_set_achievements";

    readonly Journey game = Journey.AtHome();

    /// <summary>
    /// The first quest record that depends on no other is used, so its progress can count from the
    /// start.
    /// </summary>
    static QZ_AchievementDefine Record => QZ_AchievementTable.Instance.normal.table
        .First(record => record is { type: QZ_AchievementType.QUEST, depend: < 1 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_completion_whose_reply_was_lost_is_still_announced()
    {
        game.AllowNetworkErrors();
        game.Wire.Drop(Upload);
        var hook = Report(Record.cdCount);
        game.TapWhenReady("TryButton2");
        game.StepUntil(QZ_MessageDialogQuestClass.isEnable);
        game.ClosePopups();

        Assert.True(hook.IsDone);
        Assert.Equal(Record.cdCount, Record.curCount);
        Assert.NotEqual(0, Record.completedAt);
    }

    [Fact]
    public void The_third_unreadable_reply_gives_the_batch_up_and_input_back()
    {
        game.AllowNetworkErrors();
        game.Log.AllowErrors("Achievement retry limit");
        // Three bad replies cover the first attempt and the two retries tapped below.
        for (var i = 0; i < 3; i++) game.Wire.Garble(Upload);
        var hook = Report(1);
        game.TapWhenReady("TryButton2");
        game.TapWhenReady("TryButton2");
        game.StepUntil(() => hook.IsDone);

        Assert.True(Touch.Enabled);
        Assert.Equal(0, Record.curCount);
    }

    [Fact]
    public void A_reset_that_is_due_goes_first_and_its_refusal_does_not_stop_the_upload()
    {
        game.AllowNetworkErrors();
        game.Log.AllowErrors("promptMsg: Not today.");
        // An end time of 0 lies in the past, so the daily reset is due before the upload.
        QZ_AchievementTable.Instance.DailyEndTime = 0;
        game.Wire.Garble("qz_reset_daily");
        // The garbled reply is used up first, and the retry then meets this refusal.
        game.Wire.Refuse("qz_reset_daily");
        Report(1);
        game.TapWhenReady("TryButton2");
        Assert.Equal(0, Record.curCount);

        game.WaitForText("Not today.");
        game.StepUntil(() => Record.curCount == 1);
    }

    RunningRoutine Report(int wins)
    {
        return game.Place(new Reporter()).Start(Steps());

        Routine Steps()
        {
            yield return AchievementHook.Report(() => QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.QUEST, wins));
        }
    }

    sealed class Reporter : Component;
}
