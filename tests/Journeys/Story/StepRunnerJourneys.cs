/*
 * Plays scripted tutorial steps and the retry panel in awkward moments: two steps at once, a
 * missing script, a refused battle and a story loading under an open panel. A step counts as done
 * when its flag is in the client's cleared quests, so the journeys remove the flag first and wait
 * for its return.
 */
namespace Lanternfall.Journeys.Story;

public sealed class StepRunnerJourneys
{
    [Fact]
    public void Steps_that_start_together_play_one_after_the_other_and_each_records_its_flag()
    {
        using var game = Journey.AtHome();
        int[] flags = [QZ_Define.TUTORIAL_CHAR_INFO, QZ_Define.TUTORIAL_EQUIP_6];
        // Both steps are started before either is played, so the second has to wait for the first;
        // the loop below expects them in the same order.
        foreach (var flag in flags)
        {
            game.State.questClearData.Remove(flag);
            Resources.PutText(
                $"Drama/Step{flag}", $$"""{"drama": [{"systemDrama": 1, "systemDramaContent": "Step {{flag}}"}]}""");
            QZ_TutorialDramaClass.CreateUI().LoadDrama("Step" + flag, flag, null);
        }

        foreach (var flag in flags)
        {
            game.WaitForText("Step " + flag);
            game.TapWhenReady("DramaBGButton");
            game.StepUntil(() => game.State.CheckQuestClear(flag));
        }
    }

    [Fact]
    public void A_step_without_a_script_can_only_try_again_until_its_flag_is_recorded()
    {
        const int Flag = QZ_Define.TUTORIAL_EQUIP_6;
        using var game = Journey.AtHome();
        game.AllowNetworkErrors();
        game.State.questClearData.Remove(Flag);
        game.Wire.Cut("tutorial_flag");
        QZ_TutorialDramaClass.CreateUI().LoadDrama("NoSuchStory", Flag, null);

        game.TapWhenReady("TryButton2");
        game.StepUntil(() => game.State.CheckQuestClear(Flag));
        // The retry must carry the sequence number of the request that was cut, so the two
        // sendings count as one.
        Assert.Single(game.Wire.SentTo("tutorial_flag").DistinctBy(request => request.SeqNo));
    }

    [Fact]
    public void A_refused_first_battle_leads_back_to_the_title_by_its_button_only()
    {
        using var game = Journey.AtHome();
        game.Log.AllowErrors("QZ_ClientEnterQuest Fail");
        game.Wire.Refuse("enter_quest");
        // Enabled is false so that only the callback called here acts.
        game.Place(new QZ_TutorialNewGameClass { Enabled = false }).Callback();
        game.WaitForText("Not today.");

        // The back key must leave the message standing, or its button could not be tapped next.
        game.PressBack();
        game.TapWhenReady("MessageClose");
        game.WaitForScene(SceneNames.Title);
    }

    [Fact]
    public void A_story_that_loads_meanwhile_does_not_take_a_retry_panel_away()
    {
        using var game = Journey.AtHome();
        var (host, retries) = (game.Place(new QZ_DramaLoaderClass()), 0);
        // The panel has to be open before the story starts loading; the tap at the end then proves
        // it is still there and still calls its action.
        Exchange.OfferRetry(() => retries++);
        host.LoadDrama("OrchardRelit");
        game.StepUntil(() => host.Loaded);

        game.TapWhenReady("TryButton2");
        Assert.Equal(1, retries);
    }
}
