/*
 * Checks when the stories of single tutorial steps come, and that they do not come too early or
 * twice. Before places a player just ahead of a step, the test takes the way that should set the
 * story off, Follow reads it to its end, and HasPassed tells whether the step was recorded. The
 * last test replays an elite quest's stories from the system menu instead.
 */
using Lanternfall.Journeys.Characters;
using Lanternfall.LocalServer.Quests;
using static Lanternfall.Journeys.Tutorial.TutorialRoad;

namespace Lanternfall.Journeys.Tutorial;

public sealed class FirstVisitJourneys
{
    [Theory]
    [InlineData(1040, "MenuButton", "MenuKeepers", "Content/74")]
    [InlineData(1050, "EventButton")]
    [InlineData(1060, "ExploreButton")]
    [InlineData(1070, "ArenaButton")]
    [InlineData(1080, "GuildButton")]
    public void Granny_explains_a_screen_on_the_first_visit_only(int step, params string[] way)
    {
        using var game = Before(step, player => player.SetLevel(5));
        game.Press(way);
        game.Follow("Tutorial" + step);
        Assert.True(game.HasPassed(step));

        // The same way is taken again after a new start, so the step must be remembered beyond the
        // running game.
        game.ReEnter();
        game.Press(way);
        Assert.Null(game.Story);
    }

    [Fact]
    public void The_sixth_piece_of_gear_and_no_earlier_one_brings_a_word_on_powering_up()
    {
        using var game = Before(1041);
        game.OpenKeeper(CharacterSteps.Wren);
        for (var slot = 1; slot <= QZ_Define.MAX_CHAR_EQUIP_SLOT; slot++)
        {
            // Checked ahead of each piece, so none of the earlier ones may have brought a story.
            // The story may come only after the last.
            Assert.Null(game.Story);
            game.Press($"EquipSlot{slot}Button");
            game.Press("WearButton");
        }

        game.Follow("Tutorial1041");
        game.Settle();
        Assert.True(game.HasPassed(1041) && game.CanTap("PowerUpButton"));
    }

    [Theory]
    [InlineData(10104, null)]
    [InlineData(10105, "Tutorial1090")]
    public void Granny_sees_the_band_off_once_the_first_chapter_is_cleared(int cleared, string? story)
    {
        using var game = Before(1090, player => player.ClearThrough(cleared));
        // After 10104 one quest of the chapter is left, so no story comes and the step stays open.
        // After 10105 its story is there at once.
        Assert.Equal(story, game.Story);
        if (story is not null) game.Follow(story);
        Assert.Equal(story is not null, game.HasPassed(1090));
    }

    [Fact]
    public void The_stories_of_an_elite_quest_are_replayed_from_the_second_tab()
    {
        using var game = Journey.AtHome(player => player.ClearThrough(20102));
        game.Press("SystemButton");
        game.Press("DramaButton");
        game.Choose("SubDramaButton", "DramaMemoryLayer-side");
        // The entry ending in S plays the quest's opening, and the one ending in E its closing.
        game.TapWhenReady("20102S");
        game.Follow("HogKingOpening");
        game.TapWhenReady("20102E");
        game.Follow("HogKingClosing");
    }
}
