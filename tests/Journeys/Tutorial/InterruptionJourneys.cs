using Lanternfall.Journeys.Quests;
using static Lanternfall.Journeys.Tutorial.TutorialRoad;

namespace Lanternfall.Journeys.Tutorial;

/// <summary>However a newcomer treats the tutorial, it comes to its end.</summary>
public sealed class InterruptionJourneys
{
    [Fact]
    public void Every_story_is_skipped_and_the_road_still_leads_through_all_steps()
    {
        using var game = Newcomer();
        game.PlayUntil(() => game.State.CheckQuestClear(1010), SkipOrRead);

        // With nobody pointing, the player goes on a quest; the next step comes with the next home scene.
        game.Settle();
        game.OpenMap();
        game.EditPartyFor(1);
        game.PlayUntil(() => game.State.CheckQuestClear(1011), SkipOrRead);
        game.Settle();
        game.PressBack();
        game.PlayUntil(() => game.State.CheckQuestClear(1020), SkipOrRead);
        game.Settle();
        game.OpenMap();
        game.PressBack();
        game.PlayUntil(() => game.State.CheckQuestClear(1030), SkipOrRead);
        Assert.Equal(GuidedSteps, game.SentFlags);
        AssertFree(game);

        // Where a step has put its menu away, as in a summons, its pointer is the way on.
        void SkipOrRead()
        {
            if (game.Story != "BattleWinDrama" && ShowsMenu) game.SkipStory();
            else game.ReadBeat();
        }
    }

    [Fact]
    public void A_hand_that_taps_every_pointer_the_moment_it_appears_misses_nothing()
    {
        using var game = Newcomer();
        game.PlayUntil(() => game.State.CheckQuestClear(1040), () =>
        {
            if (game.CanTap("AreaButton")) game.Tap("AreaButton");
            else if (game.CanTap("DramaBGButton")) game.Tap("DramaBGButton");
        });

        Assert.Equal([.. GuidedSteps, 1040], game.SentFlags);
        Assert.All([Kestrel, Tolliver], keeper => Assert.NotNull(game.State.FindCharByID(keeper)));
        Assert.True(game.HasPassed(10101));
    }

    [Theory]
    [InlineData(1010)]
    [InlineData(1020)]
    [InlineData(1030)]
    public void A_step_can_be_skipped_at_each_of_its_pointers(int step)
    {
        for (var followed = 0; SkipsAfter(followed); followed++) Assert.InRange(followed, 0, 10);

        // False when the story has no more pointers than that.
        bool SkipsAfter(int pointers)
        {
            using var game = Before(step);
            var script = "Tutorial" + step;
            game.WaitForStory(script);
            while (game.Story == script && !(QZ_DramaClass.Live.isAreaButtonEnable && pointers-- == 0)) game.ReadBeat();

            game.Settle();
            if (game.Story != script) return false;

            // Where the story has put its menu away, such as over the wheel or in a summons, the pointer is the one way on,
            // and the next pointer may offer it again.
            if (!ShowsMenu) return true;
            Assert.True(game.CanTap("DramaMenuButton"), $"{script}-{QZ_DramaClass.Live.curDramaIndex:D2}: no menu beside the pointer");

            game.SkipStory();
            Assert.True(game.HasPassed(step));
            game.StepUntil(() =>
            {
                game.Settle();
                if (game.Story is not null) game.ReadBeat();
                else if (game.OpenPopup() is { } popup) game.Tap(popup);
                else if (game.CanTap("QuestMapButton")) return true;
                else game.PressBack();
                return false;
            }, frames: 40, what: "the home page");
            return true;
        }
    }

    [Fact]
    public void The_game_is_killed_at_the_start_of_every_story_and_at_every_pointer()
    {
        using var game = Newcomer();
        HashSet<(string?, int)> seen = [];
        game.PlayUntil(() => game.State.CheckQuestClear(1030), () =>
        {
            var story = QZ_DramaClass.Live;
            var beat = story.isAreaButtonEnable && game.Story!.StartsWith("Tutorial1") ? story.curDramaIndex : 0;
            if (seen.Add((game.Story, beat))) game.QuitAndReturn();
            else game.ReadBeat();
        });

        Assert.All(GuidedSteps, step => Assert.True(game.HasPassed(step)));
        Assert.All([Kestrel, Tolliver], keeper => Assert.NotNull(game.State.FindCharByID(keeper)));
        AssertFree(game);
    }

    static void AssertFree(Journey game)
    {
        game.ReEnter();
        Assert.Null(game.Story);
        game.OpenMap();
    }
}
