/*
 * Checks the bingo board: when a cell is stamped, how pages turn, and what happens with odd or
 * missing data. A newly completed cell is stamped by an effect that runs for a while, and
 * Board.Effect tells whether it is under way. The tests therefore assert at chosen moments during
 * and after it. Cells are numbered from 1 here and in the button names, while StampList counts
 * from 0.
 */
namespace Lanternfall.Journeys.Achievements;

public class BingoJourneys
{
    const int WinThreeQuests = 10010001;

    static QZ_TicTacToeClass Board => QZ_TicTacToeClass.Live;

    [Fact]
    public void A_completed_cell_is_stamped_once_and_tells_its_condition()
    {
        using var journey = Journey.AtHome(player =>
        {
            player.Achieve(10000101);
            player.Achieve(10010005);
        });
        // Reports three won quests on the client, which completes the first cell while the game
        // runs. The fifth was complete on the server from the start.
        QZ_HomeInfoClass.Live.Start(WinQuests());
        journey.ClosePopups();
        journey.TapWhenReady("ArrowButton");
        journey.Visit<QZ_TicTacToeClass>("BingoButton");
        // While the effect runs, the fresh cell is still bare and the older one already has its
        // stamp.
        Assert.Equal((true, false, true), (Board.Effect, IsStamped(1), IsStamped(5)));
        journey.Tap("NextPageButton");
        // Nine cells remain, so the tap on the next page was ignored during the effect.
        Assert.Equal(9, Board.StampList.Count);

        journey.StepUntil(() => !Board.Effect);
        journey.TapEach("Cell1");
        journey.Snapshot("TicTacToaLayer-stamped");
        Assert.Equal(("Win 3 quests.", "3/3", true),
            (Board.InfoDec.Text, Board.InfoCount.Text, Board.Clear.Active && IsStamped(1)));

        journey.TapEach("NextPageButton");
        journey.Snapshot("TicTacToaLayer-large");
        // Four columns, 230 apart and centred on zero, show that the second board is the larger
        // one.
        Assert.Equal([-345, -115, 115, 345], Board.StampList.Take(4).Select(cell => cell.Node.X));
        journey.Tap("BackPageButton");
        // Coming back shows the stamp at once and does not play the effect again.
        Assert.Equal((false, true), (Board.Effect, IsStamped(1)));

        static Routine WinQuests()
        {
            yield return AchievementHook.Report(() => QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.QUEST, 3));
        }
    }

    /// <summary>
    /// Without a board there are no cells. Two ids on a board of nine leave seven blanks, and
    /// twelve ids fill all nine with the surplus ignored.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 2, 7)]
    [InlineData(3, 12, 0)]
    public void A_missing_board_and_too_few_or_too_many_ids_do_no_harm(int line, int ids, int blanks)
    {
        using var journey = Journey.AtHome();
        var boards = QZ_TicTacToeTable.Instance.Table;
        // Refilled before the boards are cleared, since afterwards there would be no first board
        // to reach.
        boards[0].achievement.Refill(Enumerable.Repeat(WinThreeQuests, ids));
        if (line == 0) boards.Clear();
        AchievementSteps.Record(WinThreeQuests).curCount = 3;
        journey.TapWhenReady("ArrowButton");
        journey.TapWhenReady("BingoButton");
        journey.StepSeconds(3);

        Assert.Equal((line * line, blanks), (Board.StampList.Count, Board.StampList.Count(cell => cell.Count.Text == "-/-")));
        Assert.False(journey.CanTap("NextPageButton"));
        journey.PressBack();
        Assert.False(QZ_TicTacToeClass.IsOpen);
    }

    /// <summary>
    /// After a second on each page, the end of the first page's stamping must not switch off the
    /// effect that belongs to the second.
    /// </summary>
    [Fact]
    public void A_page_left_early_does_not_end_the_next_pages_stamping()
    {
        using var journey = Journey.AtHome(player => player.Achieve(10000101));
        AchievementSteps.Record(10000102).curCount = 5;
        QZ_TicTacToeClass.CreateUI().Show();
        journey.StepSeconds(1);
        journey.Tap("NextPageButton");
        journey.StepSeconds(1);
        Assert.True(Board.Effect);
    }

    [Fact]
    public void A_boards_background_can_be_fetched_and_shown()
    {
        const string Banner = "banner_summon.png";
        using var journey = Journey.AtHome();
        journey.Log.AllowErrors("Data parsing error", "Exception:");
        QZ_TicTacToeTable.Instance.Table[0].Banner = Banner;
        // Removes any stored copy, so the first load finds nothing and the later one depends on
        // the download.
        Files.Delete("/Image/" + Banner);
        QZ_TicTacToeClass.CreateUI().Show();
        Assert.Null(Background());

        Board.DownloadBG();
        journey.StepUntil(() => Files.Exists("/Image/" + Banner));
        Assert.NotNull(Background());

        Texture? Background()
        {
            // Runs the load to its end before reading the texture. Otherwise null could just mean
            // that it was not finished.
            var loading = Board.Start(Board.coLoadBG());
            journey.StepUntil(() => loading.IsDone);
            return Board.MeshBG.Texture;
        }
    }

    /// <summary>
    /// A stamp shows itself by hiding the cell's button graphic.
    /// </summary>
    static bool IsStamped(int cell) => !Board.StampList[cell - 1].Node.Child(Kit.ButtonGraphic).Active;
}
