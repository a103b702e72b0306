/*
 * Tries the buttons of the story's menu, and the pointer that a tutorial story lays over a real
 * button. The menu's test starts from a replayed story, which InReplay opens from the system menu
 * and leaves at its first line. The pointer's tests start from a player placed just before a
 * tutorial step. They follow the story by its curDramaIndex: it rises when the story reads on, and
 * stays where a tap must do nothing more. ChooseFromMenu opens the menu where needed and presses
 * one of its buttons.
 */
using Lanternfall.Engine.Drawing.Output;
using Lanternfall.Game.Screens.Characters.Equipment;
using Lanternfall.Game.Screens.Story.Replay;
using Lanternfall.Journeys.Characters;
using Lanternfall.LocalServer.Quests;
using static Lanternfall.Journeys.Tutorial.TutorialRoad;

namespace Lanternfall.Journeys.Story;

public sealed class StoryMenuJourneys
{
    /// <summary>
    /// InReplay waits for this line before it hands the game over, and the log must still list it
    /// after auto has read on.
    /// </summary>
    const string FirstLine = "Twice! Who gets beaten and comes back?";

    [Fact]
    public void Auto_reads_on_a_tap_stops_it_and_the_log_hide_fast_and_skip_do_what_they_say()
    {
        using var game = InReplay();
        var story = QZ_DramaClass.Live;
        Assert.Equal("Story", QZ_BGMClass.Live.curBGM);

        ChooseFromMenu(game, "DramaAutoButton");
        var auto = story.curDramaIndex;
        game.StepUntil(() => story.curDramaIndex > auto, frames: 45 * 8, what: "auto to read on");
        game.Snapshot("DramaLayer-auto");

        game.Tap("DramaBGButton");
        // The index is read after the tap, as auto may have moved on until then. Eight seconds
        // without a change show that the tap stopped auto.
        var tapped = story.curDramaIndex;
        game.StepSeconds(8);
        Assert.Equal(tapped, story.curDramaIndex);

        ChooseFromMenu(game, "DramaLogButton");
        Assert.True(game.Sees(FirstLine) && game.Sees("Bram"));
        game.Snapshot("DramaLayer-log");
        game.TapWhenReady("DramaLogClose");

        ChooseFromMenu(game, "DramaHideButton");
        game.StepSeconds(1);
        Assert.DoesNotContain(game.VisibleTexts(), text => text.Contains("Wren") || text.Contains("Bram"));
        game.Tap("DramaBGButton");
        game.Step();
        // The tap that brings the hidden text back must not read on as well, so the index is still
        // the one at which auto stopped.
        Assert.Equal(tapped, story.curDramaIndex);
        Assert.True(game.Sees("Wren") || game.Sees("Bram"));

        ChooseFromMenu(game, "DramaFastButton");
        game.StepUntil(() => story.curDramaIndex > tapped, frames: 45 * 2, what: "fast to read on");
        ChooseFromMenu(game, "DramaSkipButton");
        game.StepUntil(() => !QZ_DramaClass.IsOpen);
        Assert.Equal("MainInerface", QZ_BGMClass.Live.curBGM);
        Assert.True(QZ_DramaMemoryClass.IsOpen);
    }

    [Fact]
    public void Beside_a_pointer_a_tap_only_hurries_and_on_it_the_real_button_is_pressed()
    {
        using var game = Before(1040, player => player.SetLevel(5));
        game.Press("MenuButton", "MenuKeepers", "Content/74");
        game.WaitForStory("Tutorial1040");
        var story = QZ_DramaClass.Live;
        game.StepUntil(() => story.isAreaButtonEnable || !story.HasRunningAction, what: "the first line");
        game.Tap("DramaBGButton");
        game.StepUntil(() => story.isAreaButtonEnable && game.CanTap("AreaButton"), what: "the pointer");
        var pointing = story.curDramaIndex;

        // Three taps beside the pointer, with a second after each, must leave the line, the
        // pointer and the closed gear page as they were. Only then does a tap on the pointer
        // itself open the page and pass the step.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap("DramaBGButton");
            game.StepSeconds(1);
        }

        game.Snapshot("DramaLayer-pointer");
        Assert.Equal((pointing, true, false), (story.curDramaIndex, story.isAreaButtonEnable, QZ_EquipInfoClass.IsOpen));

        game.Tap("AreaButton");
        game.StepUntil(() => QZ_EquipInfoClass.IsOpen && game.Story is null, what: "the gear's page");
        Assert.True(game.HasPassed(1040));
    }

    [Fact]
    public void The_log_dims_and_blocks_a_pointer_as_it_does_the_screen_below()
    {
        using var game = Before(1010);
        game.WaitForStory("Tutorial1010");
        var story = QZ_DramaClass.Live;
        while (!story.isAreaButtonEnable) game.ReadBeat();
        game.StepUntil(() => game.CanTap("AreaButton"), what: "the pointer");

        // The ring and the arrow lie round the pointed button, a little beyond it. Taps count from the bottom, pictures from
        // the top.
        var pointed = Touch.PixelAreaOf(Stage.Find("AreaButton")!.Require<Button>());
        // Turns the bottom-up area into a top-down one. In a picture 720 high, a button from 100
        // to 160 above the bottom begins 720 - 160 = 560 below the top. Growing it by 40 takes in
        // the ring and the arrow.
        var pointer = (pointed with { Y = Display.Height - pointed.Max.Y }).Grow(40);
        Assert.InRange(BrightestIn(game.Picture(), pointer), 0.9f, 1);

        ChooseFromMenu(game, "DramaLogButton");
        game.StepSeconds(1);
        game.Snapshot("DramaLayer-log-over-pointer");
        // The same area held a channel of at least 0.9 before the log opened. Half of full
        // brightness at most shows that the log's veil covers the pointer too, and is not drawn
        // beneath it.
        Assert.InRange(BrightestIn(game.Picture(), pointer), 0, 0.5f);
        Assert.False(game.CanTap("AreaButton"));
    }

    /// <summary>A player who replays a story from the system menu, at its first line.</summary>
    internal static Journey InReplay()
    {
        var game = Journey.AtHome(player => player.ClearThrough(20103));
        game.Press("SystemButton", "DramaButton");
        game.Choose("SubDramaButton", "DramaMemoryLayer-side");
        game.TapWhenReady("20103E");
        game.WaitForText(FirstLine);
        return game;
    }

    /// <summary>
    /// The highest value of a single colour channel in the area, so a pure red of 1 counts as much
    /// as white. The area is clipped to the picture, and one that lies wholly outside gives 0.
    /// </summary>
    static float BrightestIn(Pixels picture, Rect area)
    {
        var brightest = 0f;
        for (var y = Math.Max(0, (int)area.Y); y < Math.Min(picture.Height, (int)area.Max.Y); y++)
        {
            for (var x = Math.Max(0, (int)area.X); x < Math.Min(picture.Width, (int)area.Max.X); x++)
            {
                var color = picture[x, y];
                brightest = Math.Max(brightest, Math.Max(color.R, Math.Max(color.G, color.B)));
            }
        }

        return brightest;
    }

    static void ChooseFromMenu(Journey game, string button)
    {
        // The buttons count as shown until they have slid out entirely, and Hide leaves them where they were.
        game.StepSeconds(0.5f);
        // The menu button is pressed only when the wanted button is out of reach, so a menu that
        // is still open is used as it stands.
        if (!game.CanTap(button)) game.TapWhenReady("DramaMenuButton");
        game.TapWhenReady(button);
    }
}
