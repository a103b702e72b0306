/*
 * Checks that what a loading story finds on screen is not lost: tutorial steps started together
 * wait for their turn, and a retry panel stays until it is tapped.
 */
namespace Lanternfall.Journeys.Story;

public sealed class StoryTurnJourneys
{
    [Fact]
    public void Steps_that_start_together_play_one_after_the_other_and_each_records_its_flag()
    {
        using var game = Journey.AtHome();
        int[] flags = [QZ_Define.TUTORIAL_CHAR_INFO, QZ_Define.TUTORIAL_EQUIP_6];
        foreach (var flag in flags)
        {
            // The flag is taken away first, so the later check passes only once the step has
            // recorded it anew. The step's one-line script is put in place before LoadDrama asks
            // for it.
            game.State.questClearData.Remove(flag);
            Resources.PutText($"Drama/Step{flag}", $$"""{"drama": [{"systemDrama": 1, "systemDramaContent": "Step {{flag}}"}]}""");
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
    public void A_story_that_loads_meanwhile_does_not_take_a_retry_panel_away()
    {
        using var game = Journey.AtHome();
        var (host, retries) = (game.Place(new QZ_DramaLoaderClass()), 0);
        Exchange.OfferRetry(() => retries++);
        host.LoadDrama("OrchardRelit");
        game.StepUntil(() => host.Loaded);

        game.TapWhenReady("TryButton2");
        // The tap must reach the panel's own callback, and only once.
        Assert.Equal(1, retries);
    }
}
