/*
 * Measures in painted pixels whether the speaker of a battle's closing story covers the Victory
 * banner or reaches the sides of the window. Both tests wait for the speaker to come in, then have
 * Pictures paint the frame with and without the story's figures; wherever Differs finds the two
 * apart, a figure is drawn. One test counts such pixels inside the banner after a real battle, the
 * other along the window's edges for each outfit, playing the story without a battle.
 */
using Lanternfall.Engine.Drawing.Output;
using Lanternfall.Game.Screens.Tests;
using Lanternfall.Journeys.Quests;

namespace Lanternfall.Journeys.Battle;

public sealed class VictoryJourneys
{
    /// <summary>How much a colour must change to count as drawn over.</summary>
    const float Plain = 0.3f;

    /// <summary>The share of the banner's text that the winner may touch, as its outline and glow do.</summary>
    const float Touching = 0.02f;

    /// <summary>The seed chooses which of the newcomer's three keepers speaks.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_winner_who_speaks_after_a_battle_leaves_the_Victory_banner_clear(int seed)
    {
        using var game = new Journey(new JourneyOptions { Seed = seed });
        game.CreatePlayer();
        game.ArriveHome();
        game.OpenMap();
        game.EditPartyFor(1);
        game.Tap("PartyStartButton");
        game.BeginOnAuto();
        game.StepUntil(() => QZ_DramaClass.IsOpen && QZ_DramaTableClass.Instance.dramaName == "BattleWinDrama",
            Journey.LongestBattle, "the winner's story");
        var story = QZ_DramaClass.Live;
        // Ends on a destroyed story too, so that one which closes early fails on the next line
        // with its own message and not as a timeout.
        game.StepUntil(() => story.IsDestroyed || story.curDramaIndex > 0, what: "the winner to come in");
        Assert.False(story.IsDestroyed, "The winner's story ended before its line.");
        var winner = story.talkName.Text;
        game.Snapshot("BattleWinDrama-" + winner);

        var banner = Stage.FindAll<Label>().Single(label => label.Node.IsShown && label.Text == "Victory!");
        var (withWinner, without) = Pictures(game, story);

        var pixels = LayoutArea.Pixels(LayoutArea.Of(banner.Node, banner.Bounds)).ToList();
        var covered = pixels.Count(pixel => Differs(withWinner[pixel.X, pixel.Y], without[pixel.X, pixel.Y]));
        Assert.True(covered <= Touching * pixels.Count,
            $"{winner} lies over {covered} of the {pixels.Count} pixels of \"Victory!\".");
    }

    /// <summary>Whoever of the player's keepers wins, in whichever outfit, stands whole inside the window.</summary>
    [Fact]
    public void Every_winner_who_speaks_after_a_battle_stands_inside_the_window()
    {
        using var game = Journey.AtHome();
        var host = game.Place(new QZ_DramaLoaderClass());
        var cut = new List<string>();
        foreach (var skin in QZ_SkinTable.Instance.dataMap.Values.SelectMany(skins => skins).Distinct())
        {
            var playing = host.Start(QZ_DramaLoaderClass.Play(host.Node, "BattleWinDrama", charID: skin, battleWin: true));
            game.StepUntil(() => QZ_DramaClass.IsOpen && HasComeIn(QZ_DramaClass.Live), what: "the winner to come in");
            var story = QZ_DramaClass.Live;
            var (withWinner, without) = Pictures(game, story);

            // Takes the leftmost and rightmost columns alone: a figure that paints either of them
            // is held to run on beyond the window.
            var edges = Enumerable.Range(0, Display.Height).SelectMany(y => new[] { (X: 0, Y: y), (X: Display.Width - 1, Y: y) });
            var outside = edges.Count(pixel => Differs(withWinner[pixel.X, pixel.Y], without[pixel.X, pixel.Y]));
            if (outside > 0) cut.Add($"{story.talkName.Text} (outfit {skin}, {outside} pixels)");

            // This story has to end before the next outfit's begins, or IsOpen and Live could
            // still answer for the old one.
            game.StepUntil(() => playing.IsDone, frames: 2000, what: "the winner's story to end");
        }

        Assert.True(cut is [], $"The window's edge cuts {string.Join(", ", cut)}.");
    }

    /// <summary>The frame as it is painted, and as it would be without the story's figures.</summary>
    static (Pixels With, Pixels Without) Pictures(Journey game, QZ_DramaClass story)
    {
        var figures = story.Node.Subtree().Single(node => node.Name == "Figures");
        var with = game.Picture();
        figures.Active = false;
        var without = game.Picture();
        // Shown again so that the story goes on with its figures. No step is asked for between the
        // two pictures, which leaves the figures as their difference.
        figures.Active = true;
        return (with, without);
    }

    /// <summary>
    /// The slots must be at rest as well, since a figure still on its way would be measured in the
    /// wrong place.
    /// </summary>
    static bool HasComeIn(QZ_DramaClass story) => story.curDramaIndex > 0 && !story.anchorList.Any(slot => slot.IsMoving);

    /// <summary>
    /// Adds up the change of red, green and blue: 0.2 + 0.15 + 0 counts as drawn over, 0.2 + 0.05 +
    /// 0 does not.
    /// </summary>
    static bool Differs(Color one, Color other) =>
        Math.Abs(one.R - other.R) + Math.Abs(one.G - other.G) + Math.Abs(one.B - other.B) > Plain;
}
