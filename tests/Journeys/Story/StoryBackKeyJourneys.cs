using static Lanternfall.Journeys.Tutorial.TutorialRoad;

namespace Lanternfall.Journeys.Story;

/// <summary>In a story the back key reaches only the menu, while its column shows and no log lies over it.</summary>
public sealed class StoryBackKeyJourneys
{
    const float SlidingSeconds = 0.5f;

    [Fact]
    public void It_leaves_the_open_log_to_its_close_button_and_opens_the_menu_only_while_the_menu_s_button_shows()
    {
        using var game = StoryMenuJourneys.InReplay();
        game.TapWhenReady("DramaMenuButton");
        game.TapWhenReady("DramaLogButton");
        game.StepSeconds(SlidingSeconds);
        var menu = Stage.Find("DramaSkipButton")!;
        var shutX = menu.X;
        Back(game);
        Assert.True(Stage.Find("LogLayout") is { IsShown: true }, "The back key closed the log.");
        Assert.Equal(shutX, menu.X);
        game.Snapshot("DramaLayer-log-after-back");

        game.TapWhenReady("DramaLogClose");
        Assert.False(Stage.Find("LogLayout") is { IsShown: true }, "The log's close button left it open.");
        Back(game);
        Assert.True(game.CanTap("DramaSkipButton"), "The back key did not open the menu.");
        Back(game);
        Assert.False(game.CanTap("DramaSkipButton"), "The back key did not shut the menu.");

        game.TapWhenReady("DramaMenuButton");
        game.TapWhenReady("DramaHideButton");
        Back(game);
        Assert.False(ShowsMenu || game.CanTap("DramaSkipButton"), "The back key reached a hidden menu.");
        Assert.True(QZ_DramaClass.IsOpen);
    }

    [Fact]
    public void In_the_first_battle_it_opens_the_story_s_menu_only_where_the_story_shows_it()
    {
        using var game = Newcomer();
        game.Follow(Opening);
        var beats = 0;
        game.PlayUntil(() => game.Story == "FirstLanternClosing", () =>
        {
            if (Stage.SceneName == SceneNames.Battle && QZ_DramaClass.Live is { IsDestroyed: false } story)
            {
                var (shown, beat) = (game.CanTap("DramaMenuButton"), $"{game.Story}-{story.curDramaIndex:D2}");
                Back(game);
                if (game.Story is null) return;
                Assert.True(shown == game.CanTap("DramaSkipButton"),
                    $"{beat}: the back key {(shown ? "left shut" : "opened")} the menu");
                if (shown) Back(game);
                beats++;
            }

            if (game.Story is not null) game.ReadBeat();
        });

        Assert.InRange(beats, 10, 100);
    }

    static void Back(Journey game)
    {
        game.PressBack();
        game.StepSeconds(SlidingSeconds);
    }
}
