/*
 * Opens the VIP pages from home and checks the level, the progress bar and the privileges listed
 * on each visited page, first with the normal table and then with tables too short or too flat to
 * measure progress by.
 */
namespace Lanternfall.Journeys.Shop;

public sealed class VipJourneys
{
    [Fact]
    public void The_pages_open_on_the_players_level_and_turn_to_both_ends()
    {
        using var game = Journey.AtHome(player => player.VipPoints = 200);
        var pages = Open(game);
        // 200 points with 300 missing put VIP 2 at 500. The cover's 0.75 fits an unfilled 300 out
        // of a step of 400.
        Assert.Equal((1, 0.75f), (pages.CurPage, pages.VipBarCover.LocalScale.X));
        Assert.Equal("300 more glowstones to reach VIP 2", pages.VIPNextPoint.PlainText);
        Assert.False(game.CanTap("PreviousLevelButton"));

        while (pages.NextButton.Active) game.TapWhenReady("NextLevelButton");
        Assert.Equal("VIP 5", pages.VIPLevel.PlainText);
        Assert.Contains("Snatch energy", pages.VIPDes.Text);

        // The pages promise nothing that this game does not give: it has no dungeons, no VIP shop and no free restocks.
        Assert.All(["Dungeon", "VIP shop", "restock"], absent => Assert.DoesNotContain(absent, pages.VIPDes.Text));

        // The flag changes while the window is open, so turning the page has to build its text
        // from the current flag.
        game.State.featureFlag.snatchEnabled = false;
        game.Tap("PreviousLevelButton");
        game.Snapshot("VIPPrivilegeInfoLayer");
        Assert.Equal("VIP 4", pages.VIPLevel.PlainText);
        Assert.DoesNotContain("Snatch energy", pages.VIPDes.Text);

        game.PressBack();
        game.Step();
        Assert.True(pages.IsDestroyed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_short_table_or_levels_with_one_threshold_break_nothing(int rows)
    {
        using var game = Journey.AtHome(player => player.VipPoints = 0);
        // The rows differ in level alone, so their thresholds are equal and the step between them
        // is zero. The bar must still get a scale of 0.
        QZ_VIPTable.Instance.Table.Refill(Enumerable.Range(0, rows).Select(level => new QZ_VIPDefine { vip = level }));
        var pages = Open(game);
        Assert.Equal((0, rows > 1), (pages.VipBarCover.LocalScale.X, pages.VIPLevel.Node.IsShown));
    }

    static QZ_VIPPrivilegeInfoClass Open(Journey game)
    {
        game.Tap("VIPButton");
        game.Settle();
        return Stage.FindAll<QZ_VIPPrivilegeInfoClass>().Single();
    }
}
