using static Lanternfall.Journeys.Tutorial.TutorialRoad;

namespace Lanternfall.Journeys.Story;

/// <summary>In a story the back key reaches only the menu, while its column shows, and never closes the log over it.</summary>
public sealed class StoryBackKeyJourneys
{
    const float SlidingSeconds = 0.5f;

    [Fact]
    public void It_opens_and_shuts_the_menu_only_while_the_menu_s_button_shows_and_leaves_the_log_to_its_close_button()
    {
        using var game = StoryMenuJourneys.InReplay();
        game.TapWhenReady("DramaMenuButton");
        game.TapWhenReady("DramaLogButton");
        game.StepSeconds(SlidingSeconds);
        var skip = Stage.Find("DramaSkipButton")!;
        var shutX = skip.X;

        // The log lies over the column, which still shows: the key works the menu behind it, and the log stays open.
        Back(game);
        Assert.True(Stage.Find("LogLayout") is { IsShown: true }, "The back key closed the log.");
        Assert.True(skip.X < shutX, "The back key did not open the menu behind the log.");
        game.Snapshot("DramaLayer-log-after-back");
        Back(game);
        Assert.Equal(shutX, skip.X);

        game.TapWhenReady("DramaLogClose");
        Assert.False(Stage.Find("LogLayout") is { IsShown: true }, "The log's close button left it open.");
        Back(game);
        Assert.True(game.CanTap("DramaSkipButton"), "The back key did not open the menu.");
        Back(game);
        Assert.False(game.CanTap("DramaSkipButton"), "The back key did not shut the menu.");

        game.TapWhenReady("DramaMenuButton");
        game.TapWhenReady("DramaHideButton");
        Back(game);
        Assert.False(ShowsMenu || game.CanTap("DramaSkipButton"), "The back key showed a hidden menu.");

        // Hide leaves the menu open, and so it comes back, unless the key reached it while it was hidden.
        game.Tap("DramaBGButton");
        game.StepSeconds(SlidingSeconds);
        Assert.True(ShowsMenu && game.CanTap("DramaSkipButton"), "The back key shut the menu while it was hidden.");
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
