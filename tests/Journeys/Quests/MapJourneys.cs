/*
 * Follows the quest map from the home page through its chapter, elite and guild pages, and the
 * event menu through its groups and stages. Each journey first arranges what the player has
 * cleared on the server, opens a page and compares its points or cards with what that progress
 * unlocks; the guild journey also writes progress straight into the client. Points() searches the
 * stage anew at each call, so it has to be read again after a page turns.
 */
using Lanternfall.LocalServer.Quests;

namespace Lanternfall.Journeys.Quests;

public sealed class MapJourneys
{
    [Fact]
    public void The_map_opens_on_the_last_chapter_with_the_next_quest_in_sight_and_pages_round()
    {
        using var game = Journey.AtHome(player =>
        {
            player.ClearThrough(10105);
            // The digits of 101 stand for stars 1, 2 and 3 in turn, so the map shows the first and
            // third star but not the second.
            player.Clear(10201, stars: 101);
        });
        game.TapWhenReady("QuestMapButton");
        game.WaitForText("Mistmere");
        game.Step(5);
        game.Snapshot("ScrollRoller");
        game.WaitForMapPage();
        game.Snapshot("BattleMapLayer");

        // Clearing 10201 opens 10202 and puts 10203 in sight, though it takes no tap yet; a point
        // without a quest holds 0.
        Assert.Equal([10201, 10202, 10203, 0, 0], Points().Select(point => point.CurQuestID));
        Assert.Equal([true, true, false, false, false], Points().Select(point => game.CanTap(point)));
        Assert.Equal([true, false, true], "123".Select(star => Stage.Find("Point/1/Star/Star" + star) is not null));
        Assert.Equal(Points()[1].Node.X, QZ_BattleMapClass.Live.PlayerArrow.X);
        Assert.True(game.Sees("The Last Ferry"));
        Assert.False(game.Sees("Will-o'-Wisp Fen") || game.CanTap("EliteButton"));

        game.Tap("NextPageButton");
        game.WaitForMapPage();
        Assert.True(game.Sees("Emberwick Vale"));
        game.Tap("EliteButton");
        game.Snapshot("BattleMapLayer-elite");
        Assert.Equal([20101, 20102, 0, 0, 0], Points().Select(point => point.CurQuestID));

        game.PressBack();
        game.WaitFor<QZ_HomeInfoClass>();
    }

    /// <summary>
    /// Each row holds the target, the first quest of the page that opens, and that of the page
    /// behind it. 20301 lies in a closed chapter, so the map shows 10201 instead; going back from
    /// 20101 wraps round to 20201.
    /// </summary>
    [Theory]
    [InlineData(20101, 20101, 20201)]
    [InlineData(20301, 10201, 10101)]
    public void A_jump_opens_the_quests_page_unless_its_chapter_is_closed(int target, int firstShown, int afterPaging)
    {
        using var game = Journey.AtHome(player => player.ClearThrough(10105));
        QZ_MainButtonManageClass.Live.BattleMapButtonClick(target);
        game.WaitForMapPage();
        Assert.Equal(firstShown, Points()[0].CurQuestID);

        game.Tap("BackPageButton");
        game.WaitForMapPage();
        Assert.Equal(afterPaging, Points()[0].CurQuestID);
    }

    [Fact]
    public void A_cleared_one_time_quest_takes_no_tap_and_the_road_goes_on_behind_it()
    {
        using var game = Journey.AtHome(player => player.ClearThrough(10203));
        game.OpenMap();
        // The third point is the one-time quest 10203: it refuses a tap, while 10202 can be played
        // again and 10204 is open.
        Assert.Equal([true, true, false, true, false], Points().Select(point => game.CanTap(point)));
    }

    [Fact]
    public void The_guild_page_shows_percentages_in_place_of_stars()
    {
        using var game = Journey.AtHome(player => player.Clear(10101));
        // With bossHP left out, 30101 reads 100%; 60 of 100 left makes 30102 read 40%, and the two
        // together give 70%.
        QZ_GuildQuestData.Instance.Add(1, new QZ_GuildQuestChapterProgress
        {
            chapter = 1,
            openTime = 77,
            questList = [new() { questID = 30101, bossMaxHP = 100 }, new() { questID = 30102, bossHP = 60, bossMaxHP = 100 }],
        });
        QZ_MainButtonManageClass.Live.BattleGuildMapButtonClick();
        game.WaitForMapPage();
        game.Snapshot("BattleMapLayer-guild");
        Assert.All(["100%", "40%", "70%"], text => Assert.True(game.Sees(text), text));
        Assert.Null(Stage.Find("Point/1/Star"));

        game.OpenQuest(2);
        Assert.Equal((30102, 1, 77), (game.State.SelectQuest, game.State.guildQuestChapter, game.State.guildQuestOpenTime));
    }

    [Fact]
    public void An_event_group_shows_its_open_stages_and_back_returns_to_the_groups()
    {
        using var game = Journey.AtHome(player =>
        {
            player.Clear(40101);
            // One of this group's three plays is spent, hence 2 / 3 here and 3 / 3 on the other
            // group.
            player.Today<QuestDay>().Plays.Raise(40100, 1);
        });
        var menu = game.Visit<QZ_BattleMapMenuClass>("EventButton");
        Assert.True(game.Sees("2 / 3") && game.Sees("3 / 3"));

        game.Tap("40101");
        game.Settle();
        game.Snapshot("BattleMapMenuLayer-stages");
        Assert.Equal(["40101", "40102"], ShownCards());
        Assert.True(game.Sees("Plays left today: 2"));

        game.Tap("40102");
        game.Settle();
        game.Snapshot("QuestInfoLayer-event");
        Assert.True(game.CanTap("QuestStartButton"));
        Assert.False(QZ_BattleQuestInfoClass.Live.Conidtion.Active);

        game.PressBack();
        game.Step(2);
        game.PressBack();
        // A group's card and a stage's card can both be named 40101, so it is 40201 that proves
        // the groups are back.
        Assert.Equal(["40101", "40201"], ShownCards());

        IEnumerable<string> ShownCards() => menu.scrollArea.Content.Children.Where(card => card.Active).Select(card => card.Name);
    }

    static QZ_BattleMapButtonClass[] Points() => [.. Stage.FindAll<QZ_BattleMapButtonClass>()];
}
