/*
 * Plays the exploration and raid pages against a local server, from sending a team out to its
 * homecoming, and from paying for a target to the battle and the history of raids suffered. Most
 * journeys begin with SocialSteps.Veteran, change the server's player or the client's state where
 * a case needs it, and then press buttons by name. What the client shows is compared with numbers
 * read earlier in the same journey or with the server's own. SendOut writes a team straight into
 * the server's log for journeys that need one already away, and the two Expeditions overloads
 * render server and client in the same words so that they can be compared.
 */
using Lanternfall.Journeys.Abuse;
using Lanternfall.Journeys.Home;
using Lanternfall.Journeys.Quests;
using Lanternfall.LocalServer.Exploring;
using Lanternfall.LocalServer.Players;

namespace Lanternfall.Journeys.Social;

public class ExploringJourneys
{
    const int Tea = 15011;
    const int Wren = 58;

    /// <summary>
    /// Follows one trip from end to end. The two refused taps come first because the start button
    /// asks for the station before the length, so each choice is made only after its own toast has
    /// been seen.
    /// </summary>
    [Fact]
    public void A_team_is_away_for_an_hour_and_brings_its_tea_home()
    {
        using var game = SocialSteps.Veteran(player => player.AddItem(Tea, 90));
        var held = game.State.GetItemData(Tea).count;
        var menu = game.Visit<QZ_ExploreMenuClass>("ExploreButton");
        var page = QZ_ExploreClass.Live;

        game.ExpectToast("StartExploreButton", "Pick a station");
        game.Tap("Station2Button");
        game.ExpectToast("StartExploreButton", "how long");
        game.Tap("Time1Button");
        game.StepSeconds(2);
        game.Snapshot("ExploreLayer");
        game.PressAndDismiss("StartExploreButton");
        game.Visit<QZ_ExploreConfirmClass>("PartyStartButton");
        game.PressAndDismiss("ExploreOKButton");
        // The counter shows trips left, not trips made: one of three has been spent, hence 2/3.
        Assert.Equal("2/3", menu.InfoCount.Text);

        game.PressAndDismiss("StartExploreButton");
        // The start button opens the party page again, where a keeper who is already away must not
        // be selectable for a second team.
        Assert.False(QuestRoad.KeeperTile(Wren).Require<QZ_PartySlotButtonClass>().slotSelect.canSelect);
        game.PressBack();
        game.PressAndDismiss("TeamsTab");
        game.Snapshot("ExploreLayer-teams");
        Assert.True(game.CanTap("EarlyButton"));

        // The hour passes on the other tab, which had stopped the page's routines.
        game.PressAndDismiss("SnatchTab");
        game.Idle(TimeSpan.FromHours(1));
        game.PressAndDismiss("ExploreTab");
        Assert.True(page.TeamHints.IsShown && game.CanTap("CompleteButton"));

        game.PressBack();
        game.ClosePopups();
        Assert.True(game.Visit<QZ_ExploreMenuClass>("ExploreButton").ExploreHints.IsShown);
        game.PressAndDismiss("TeamsTab");
        game.Snapshot("ExploreLayer-back");
        game.Visit<QZ_PresentDialogClass>("CompleteButton");
        var gained = game.OnServer(player => player.Items[Tea]) - held;
        // The gain must be at least one and smaller than the stock held before, so the dialog's
        // text below cannot pass by printing the old stock.
        Assert.InRange(gained, 1, held - 1);
        Assert.Equal($"Weak Tea x {gained}", QZ_PresentDialogClass.Live.SingleName.Text);
        game.ClosePopups();
        Assert.Empty(QZ_ExploreClass.Live.TeamList);
        Assert.False(game.State.CheckExploreCharUID(1));
    }

    /// <summary>
    /// The count is raised on the server after the client has loaded its own, so the client still
    /// lets the player reach the confirmation and the server has to refuse. Entering the world
    /// again brings the new count over, and the start button then refuses by itself.
    /// </summary>
    [Fact]
    public void The_day_s_last_trip_is_refused_by_the_server_and_then_by_the_start_button()
    {
        using var game = SocialSteps.Veteran();
        game.Arrange(player => player.DailyCounts["explorations"] = 3);
        game.Visit<QZ_ExploreMenuClass>("ExploreButton");
        game.Tap("Station1Button");
        game.Tap("Time1Button");
        game.PressAndDismiss("StartExploreButton");
        game.Visit<QZ_ExploreConfirmClass>("PartyStartButton");
        game.Log.AllowErrors("SendClientStartExplore Fail");

        game.ExpectToast("ExploreOKButton", "You cannot send another team today.");
        // A refusal leaves the confirmation open and marks no keeper as away.
        Assert.True(QZ_ExploreConfirmClass.IsOpen);
        Assert.Empty(game.State.exploreCharUID);

        game.ReEnter();
        game.Visit<QZ_ExploreMenuClass>("ExploreButton");
        game.ExpectToast("StartExploreButton", "No trips left today.");
        Assert.False(QZ_PartyEditClass.IsOpen);
    }

    /// <summary>
    /// The reward is read from the team's row before the call home and compared with the money that
    /// arrives. It counts whole hours, so the short while spent on time-outs does not move it from
    /// the two hours already passed.
    /// </summary>
    [Fact]
    public void A_team_called_home_early_brings_its_whole_hours_and_the_fourth_time_out_offers_cancel()
    {
        using var game = SocialSteps.Veteran(player => SendOut(player, hoursAgo: 2));
        var money = game.Player.playerMoney;
        game.Visit<QZ_ExploreMenuClass>("ExploreButton");
        game.PressAndDismiss("TeamsTab");
        var shown = int.Parse(QZ_ExploreClass.Live.TeamList[0].Reward.Text.Replace(",", ""));
        game.AllowNetworkErrors();

        game.Wire.IsDown = true;
        game.Tap("EarlyButton");
        // The tap on EarlyButton gives the first time-out and each of the three retries gives
        // another, so the fourth has happened when the loop ends and Cancel must be on offer.
        for (var timeOuts = 1; timeOuts <= 3; timeOuts++) game.TapWhenReady(QZ_ConnectingMsgClass.Live.TryButton2);
        game.Settle();
        Assert.True(QZ_ConnectingMsgClass.Live.CancelButton.IsShown);
        game.Wire.IsDown = false;
        game.TryAgain();

        // The check that shown is above zero keeps the money comparison from passing on a reward
        // of nothing, and no present dialog may open for an early return.
        Assert.Equal((true, money + shown, false), (shown > 0, game.Player.playerMoney, QZ_PresentDialogClass.IsOpen));
    }

    /// <summary>
    /// Both teams are in the mine at first. Its record then gets a power unit of zero and the
    /// second team is moved to map 7, so each row meets a different kind of unusable station. The
    /// edits come before TeamsTab is pressed, because the rows are read right after it.
    /// </summary>
    [Fact]
    public void A_team_at_a_station_without_a_usable_record_counts_down_and_earns_nothing()
    {
        using var game = SocialSteps.Veteran(player =>
        {
            SendOut(player, hoursAgo: 2);
            SendOut(player, hoursAgo: 3);
        });
        QZ_ExploreTable.Instance.Find(Station.Mine)!.powerUnit = 0;
        game.State.exploreList[1].map = 7;

        game.Visit<QZ_ExploreMenuClass>("ExploreButton");
        game.PressAndDismiss("TeamsTab");

        // A ten-hour trip begun two hours ago has just under eight hours left, so its text starts
        // with 07; the one begun three hours ago starts with 06.
        Assert.Equal([("07", "0"), ("06", "0")],
            QZ_ExploreClass.Live.TeamList.Select(row => (row.TimeLeft.Text[..2], row.Reward.Text)));
    }

    [Fact]
    public void A_player_pays_for_a_target_raids_it_by_hand_and_is_back_in_the_menu()
    {
        using var game = SocialSteps.Veteran();
        var money = game.Player.playerMoney;
        game.Visit<QZ_ExploreMenuClass>("ExploreButton");
        var page = game.Visit<QZ_SnatchClass>("SnatchTab");
        // Both labels are copied as text now, because the search changes them on the same page
        // object.
        var (firstName, firstPrice) = (page.PlayerName.Text, page.Expenses.Text);

        game.PressAndDismiss("SearchButton");
        // The search costs the price shown before the tap, 150, and the label then moves on to 200
        // for the next one.
        Assert.Equal(("150", "200", money - 150), (firstPrice, page.Expenses.Text, game.Player.playerMoney));
        Assert.NotEqual(firstName, page.PlayerName.Text);

        game.PressAndDismiss("AttackButton");
        game.Visit<QZ_SnatchConfirmClass>("PartyStartButton");
        game.Tap("SnatchOKButton");
        game.WaitForScene(SceneNames.Battle);
        game.StepSeconds(20);
        game.Snapshot("SnatchBattle");
        // After twenty seconds the battle is still in its first turn, which shows that it waits
        // for the player's hand. The taps below finish that turn manually, and only then is the
        // rest handed to AutoButton.
        Assert.Equal(1, game.State.GetTurnCount());
        for (var keeper = 0; keeper < 3; keeper++) game.TapWhenReady("IdleButton");
        game.TapWhenReady("WheelButton");
        game.StepUntil(() => game.State.GetTurnCount() == 2, Journey.LongestBattle);
        game.TapWhenReady("AutoButton");
        game.LeaveResult();

        var menu = game.WaitFor<QZ_ExploreMenuClass>();
        var countdown = menu.InfoTime.Text;
        game.StepSeconds(2);
        Assert.True(menu.InfoTime.Node.IsShown);
        // Ordinal text order matches time order only while the countdown's fields keep their
        // width, as from 29:40 to 29:38; a smaller text means less time to wait.
        Assert.True(string.CompareOrdinal(menu.InfoTime.Text, countdown) < 0);
    }

    /// <summary>
    /// Half an hour is enough for the target to expire, which blanks the clock, blocks the attack
    /// and puts the search price at 100. The refusal covers one request only, so the second search
    /// finds a target again.
    /// </summary>
    [Fact]
    public void An_expired_target_cannot_be_attacked_and_a_refused_search_leaves_a_way_on()
    {
        using var game = SocialSteps.Veteran();
        game.Visit<QZ_ExploreMenuClass>("ExploreButton");
        var page = game.Visit<QZ_SnatchClass>("SnatchTab");

        game.Idle(TimeSpan.FromMinutes(30));
        game.Snapshot("SnatchLayer-expired");
        Assert.Equal(("--:--:--", "100", false), (page.ResetTime.Text, page.Expenses.Text, game.CanTap("AttackButton")));

        game.Log.AllowErrors("QZ_ClientSnatchTargetGet Fail");
        game.Wire.Refuse("snatch_target_get");
        game.PressAndDismiss("SearchButton");
        Assert.True(page.NoTarget.IsShown);
        game.Snapshot("SnatchLayer-none");
        game.PressAndDismiss("SearchButton");
        Assert.True(game.CanTap("AttackButton"));
    }

    /// <summary>
    /// Drop loses the reply after the server has acted, unlike a request that never arrives. The
    /// retry must therefore be recognised as the same request: a second search would take more than
    /// 150, and a second start would make exploreCount 2.
    /// </summary>
    [Fact]
    public void A_search_a_start_and_a_homecoming_whose_replies_are_lost_count_once_on_both_sides()
    {
        using var game = SocialSteps.Veteran();
        var money = game.Player.playerMoney;
        game.AllowNetworkErrors();
        game.Visit<QZ_ExploreMenuClass>("ExploreButton");
        game.Visit<QZ_SnatchClass>("SnatchTab");
        game.Wire.Drop("snatch_target_get");
        game.Tap("SearchButton");
        game.TryAgain("TryButton2");
        Assert.Equal(money - 150, game.Player.playerMoney);

        game.PressAndDismiss("ExploreTab");
        game.Tap("Station2Button");
        game.Tap("Time1Button");
        game.PressAndDismiss("StartExploreButton");
        game.Visit<QZ_ExploreConfirmClass>("PartyStartButton");
        game.Wire.Drop("explore_start");
        game.Tap("ExploreOKButton");
        game.TryAgain("TryButton2");
        game.ClosePopups();
        Assert.Equal(1, game.Player.exploreCount);

        game.Idle(TimeSpan.FromHours(1));
        game.PressAndDismiss("TeamsTab");
        game.Wire.Drop("explore_complete");
        game.Tap("CompleteButton");
        game.TryAgain("TryButton2");
        game.ClosePopups();

        // Compares the complete holdings of both sides, so a reward booked twice on either one
        // shows up even though no single amount is named here.
        Assert.Equivalent(game.OnServer(Holdings.OnServer), Holdings.OnClient(game.State, game.Player), strict: true);
        Assert.Equal(game.OnServer(Expeditions), Expeditions(game.State));
    }

    /// <summary>
    /// Energy starts at 2.5, halfway to the next point. If opening the snatch page or claiming the
    /// bonus rounded it to a whole number, the wait would start over and the countdown would leave
    /// the range.
    /// </summary>
    [Fact]
    public void The_snatch_page_and_a_claimed_bonus_keep_the_way_to_the_next_point_of_energy()
    {
        using var game = SocialSteps.Veteran(player =>
        {
            player.SnatchEnergy.Set(2.5);
            var raider = player.Realm.Player(1);
            Raid.Record(player, SendOut(player, hoursAgo: 3), raider, raider.QuestParty, won: true, player.Realm.Now);
        });
        var menu = game.Visit<QZ_ExploreMenuClass>("ExploreButton");
        var minutesToGo = MinutesOf(menu.InfoTime.Text);
        Assert.InRange(minutesToGo, 1, 29);

        game.PressAndDismiss("SnatchTab");
        // One minute of slack allows for the seconds the taps take: a countdown first read as 14
        // may now read 14 or 13, but not more.
        Assert.InRange(MinutesOf(menu.InfoTime.Text), minutesToGo - 1, minutesToGo);
        game.Visit<QZ_SnatchHistoryClass>("HistoryButton");
        game.PressAndDismiss("Raid0/GainButton");
        game.PressBack();
        Assert.InRange(MinutesOf(menu.InfoTime.Text), minutesToGo - 1, minutesToGo);
        Assert.Equal(game.OnServer(player => player.SnatchEnergy.Value), game.Player.snatchEnergy, 0.01);
    }

    [Fact]
    public void A_bonus_of_the_history_is_claimed_once()
    {
        using var game = SocialSteps.Veteran(player =>
        {
            var raider = player.Realm.Player(1);
            Raid.Record(player, SendOut(player, hoursAgo: 3), raider, raider.QuestParty, won: true, player.Realm.Now);
            Raid.Record(player, SendOut(player, hoursAgo: 1), player.Realm.Player(9), raider.QuestParty, won: false,
                player.Realm.Now);
        });
        var stones = game.Player.totalMagicStone;
        game.Visit<QZ_ExploreMenuClass>("ExploreButton");
        var rows = game.Visit<QZ_SnatchHistoryClass>("HistoryButton").HistoryList;
        Assert.Equal([true, false], rows.Select(row => row.Win.Active));
        // The literal date includes its leading space and depends on the hour at which the
        // journeys' clock starts, since the raids are recorded at the realm's present time.
        Assert.Equal(("Attacked at the Old Coin Mine", " 10-03-2027"), (rows[0].Text1.Text, rows[0].LastTime.Text));

        game.PressAndDismiss("Raid0/GainButton");
        Assert.Equal((stones + 10, false), (game.Player.totalMagicStone, rows[0].GainButton.Active));

        game.PressBack();
        game.PressAndDismiss("HistoryButton");
        // The page is opened afresh and its rows are taken from Live again, because the earlier
        // rows belong to the closed page. The claimed bonus stays gone and the other is untouched.
        Assert.Equal([false, true], QZ_SnatchHistoryClass.Live.HistoryList.Select(row => row.GainButton.Active));
    }

    /// <summary>
    /// Takes the number before the first colon, so 14:59 gives 14. A text without a colon, or the
    /// blank --:--:--, throws.
    /// </summary>
    static int MinutesOf(string countdown) => int.Parse(countdown[..countdown.IndexOf(':')]);

    static string[] Expeditions(Player player) =>
    [
        $"{player.DailyCounts["explorations"]} trips, {player.SnatchEnergy.Value} energy",
        .. player.State<ExploringLog>().CharactersAway().Order().Select(uid => $"keeper {uid} away"),
    ];

    /// <summary>
    /// Must keep the wording and the sorting of the server's overload, since the arrays are
    /// compared line by line. The client's energy is cut to a whole number while the server's value
    /// is printed as it stands, so they agree only when that value is whole.
    /// </summary>
    static string[] Expeditions(KX_GlobalData state) =>
    [
        $"{state.playerData.exploreCount} trips, {(int)state.playerData.snatchEnergy} energy",
        .. state.exploreCharUID.Keys.Order().Select(uid => $"keeper {uid} away"),
    ];

    /// <summary>Puts the party in the mine, some way into a ten-hour trip.</summary>
    static Exploration SendOut(Player player, int hoursAgo)
    {
        var start = player.Realm.Now - hoursAgo * 3600;
        var team = new Exploration
        {
            Id = hoursAgo,
            Map = Station.Mine,
            TimeType = 3,
            Party = player.QuestParty,
            StartTime = start,
            EndTime = start + 10 * 3600,
        };
        player.State<ExploringLog>().Teams.Add(team);
        return team;
    }
}
