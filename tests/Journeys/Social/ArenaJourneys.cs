/*
 * Plays the arena through the screens, from its lock at home over defence teams, matches and
 * bought fights to the rules and the ranking. Most journeys begin with a veteran whose arena is
 * open, and some write to the ladder or to the server's counts beforehand. The screens show such a
 * change only after they have asked the server again, so a refresh or a new visit follows it. The
 * helpers at the end change the defence, use up the fights and read the visible ranks.
 */
using Lanternfall.Journeys.Home;
using Lanternfall.Journeys.Quests;
using Lanternfall.LocalServer.Arena;
using Lanternfall.LocalServer.Players;

namespace Lanternfall.Journeys.Social;

public class ArenaJourneys
{
    const int Sable = 12;
    const int Medal = 15003;

    [Fact]
    public void The_arena_and_exploration_only_toast_while_they_are_locked()
    {
        using var game = Journey.AtHome();

        game.ExpectToast("ArenaButton", "Not open yet");
        game.PressAndDismiss("ExploreButton");

        // Neither button may lead away, so home must still be the open screen after both presses.
        Assert.True(QZ_HomeInfoClass.IsOpen);
    }

    [Fact]
    public void A_player_stores_a_defence_wins_a_match_and_must_rest()
    {
        using var game = SocialSteps.Veteran();
        var medals = game.State.GetItemData(Medal).count;
        var arena = game.Visit<QZ_PVPListClass>("ArenaButton");
        Assert.Equal((41, 3), (arena.PlayerRank.Number, arena.OpponentButtonList.Count));

        ChangeDefence(game);
        // Seats are counted from 1 on the screen and from 0 in the stored team, so place 1 is
        // member 0.
        Assert.Equal(Sable, game.OnServer(player => player.Members(ArenaStanding.DefenceOf(player))[0].Id));

        // The rank is read before the match because the winner takes over the loser's place, and
        // the opponents are listed anew afterwards.
        var rankToWin = int.Parse(arena.OpponentButtonList[0].OppoentRank.Text);
        game.PressAndDismiss("Opponent0");
        game.TapWhenReady("PartyStartButton");
        game.LeaveResult();

        // The match leaves the scene, so the arena screen is fetched again instead of using the
        // reference from before.
        arena = game.WaitFor<QZ_PVPListClass>();
        Assert.Equal((rankToWin, "Fights left: 4/5"), (arena.PlayerRank.Number, arena.textDes.Text));
        Assert.Equal(medals + 10, game.State.GetItemData(Medal).count);
        // After one match all three opponents are closed to the player, not just the beaten one,
        // and a press must bring a toast but no party screen.
        Assert.Equal(3, game.VisibleTexts().Count(text => text == "Resting"));
        game.SnapshotShapes("PVPListLayer-resting");
        game.ExpectToast("Opponent1", "need a minute");
        Assert.False(QZ_PartyEditClass.IsOpen);

        // The rest lasts a minute. Once it is over, the refresh turns the three buttons back to
        // Fight.
        game.Idle(TimeSpan.FromMinutes(1));
        game.PressAndDismiss("RefreshButton");
        Assert.Equal((3, 0), (game.VisibleTexts().Count(text => text == "Fight"), game.VisibleTexts().Count(text => text == "Resting")));
        game.PressAndDismiss("Opponent1");
        Assert.True(QZ_PartyEditClass.Live.isPVP);

        game.PressBack();
        game.PressAndDismiss("ArenaShopButton");
        Assert.True(!QZ_PVPListClass.IsOpen && game.Sees("Arena Booth"));
        game.Snapshot("GiftExchangeLayer-arena");
    }

    [Fact]
    public void A_long_match_plays_itself_and_raises_the_damage_on_turn_8()
    {
        // Both sides field the same five at the same level, so that neither wins before turn 8,
        // when the damage rises.
        int[] stayers = [74, 65, 41, 90, 33];
        using var game = SocialSteps.Veteran(player =>
        {
            player.Field(stayers, level: 30);
            // All the invented players are changed, so it does not matter which of them is listed
            // as Opponent0.
            foreach (var rival in player.Realm.InventedPlayers) rival.Field(stayers, level: 30);
        });
        game.Visit<QZ_PVPListClass>("ArenaButton");
        game.PressAndDismiss("Opponent0");
        game.TapWhenReady("PartyStartButton");
        game.WaitForScene(SceneNames.Battle);

        game.StepUntil(() => game.State.GetTurnCount() == 2, Journey.LongestBattle);
        game.TapWhenReady("AutoButton");
        game.StepUntil(() => game.Sees("50%"), Journey.LongestBattle, "the damage to rise");
        Assert.Equal(8, game.State.GetTurnCount());
        game.StepSeconds(0.6f);
        game.Snapshot("ArenaBattle");

        game.LeaveResult();
        Assert.Equal(4, game.WaitFor<QZ_PVPListClass>().GetPvpCount());
    }

    [Fact]
    public void A_refused_defence_team_is_put_back()
    {
        using var game = SocialSteps.Veteran();
        var arena = game.Visit<QZ_PVPListClass>("ArenaButton");
        // The power is noted before the change, to be compared once the refusal has undone it.
        var power = arena.PlayerPower.Text;
        game.Log.AllowErrors("QZ_ClientPVPSetParty Fail");
        game.Wire.Refuse("pvp_set_party");

        ChangeDefence(game);

        Assert.True(game.Sees("Not today."));
        Assert.Equal((58, power), (arena.slot[0].CharData!.ID, arena.PlayerPower.Text));
        // The saved party must be rolled back along with the picture in the slot, or the next
        // visit would show the refused team.
        Assert.Equal(arena.slot[0].UID, game.State.pvpPartyData[QZ_Define.PVP_TYPE_5VS5X1].charUID[0]);
    }

    [Fact]
    public void A_first_visit_opens_the_arena_before_it_asks_for_opponents()
    {
        using var game = SocialSteps.Veteran();
        // With the arena's tutorial undone, the client must first ask to be admitted. The order of
        // the two requests is checked by the last part of their addresses.
        game.State.questClearData.Remove(QZ_Define.TUTORIAL_PVP);

        game.TapWhenReady("ArenaButton");
        game.StepUntil(() => QZ_PVPListClass.instance?.OpponentButtonList.Count == 3);

        Assert.Equal(["qz_pvp_init.php", "qz_pvp_get_opponent_list.php"],
            game.Wire.SentTo("pvp_").Select(sent => sent.Address.Segments[^1]));
    }

    [Fact]
    public void Fights_are_bought_back_with_stones_and_then_with_an_advert()
    {
        using var game = SocialSteps.Veteran();
        var arena = game.Visit<QZ_PVPListClass>("ArenaButton");
        var stones = game.Player.totalMagicStone;
        game.ExpectToast("RecoverButton", "Use up your fights");

        UseUpFights(game);
        game.ExpectToast("Opponent0", "No fights left");
        game.StepSeconds(2);
        game.Visit<QZ_RecoverPvpClass>("RecoverButton");
        game.AllowNetworkErrors();
        // The reset fails once and is tried again, but the stones may fall by only 30.
        game.Wire.Drop("pvp_count_reset");
        game.Tap("StoneRecoverButton");
        game.TryAgain();
        Assert.Equal(("Fights left: 5/5", stones - 30), (arena.textDes.Text, game.Player.totalMagicStone));

        UseUpFights(game);
        // The first purchase has doubled the price to 60. The advert fills the fights up without
        // touching the stones, which stay 30 below the start.
        Assert.Equal("60", game.Visit<QZ_RecoverPvpClass>("RecoverButton").RecoveryPrice.Text);
        game.Tap("AdRecoverButton");
        game.StepUntil(() => !QZ_RecoverPvpClass.IsOpen, frames: 3000, what: "the advert to end");
        Assert.Equal(("Fights left: 5/5", stones - 30), (arena.textDes.Text, game.Player.totalMagicStone));
    }

    [Fact]
    public void The_rules_name_the_best_rank_and_the_ranking_marks_the_player()
    {
        using var game = SocialSteps.Veteran(player =>
        {
            var ladder = ArenaLadder.Of(player);
            ladder.Admit(player);
            // Winning against whoever stands 25th gives the player that place. The best rank is
            // then set apart from it to 17, so that a screen mixing up the two would be caught.
            ladder.Settle(player.Uid, loser: ladder.Between(25, 25)[0]);
        });
        game.Arrange(player => player.State<ArenaStanding>().BestRank = 17);
        game.Visit<QZ_PVPListClass>("ArenaButton");

        game.Visit<QZ_PVPRuleDialogClass>("RulesButton");
        Assert.Contains("17", game.VisibleTexts());
        Assert.False(game.Sees("{0}"));
        game.PressBack();

        var ranking = game.Visit<QZ_RankingClass>("RankButton");
        Assert.Equal(("25", "17"), (ranking.PlayerRank.Text, ranking.PlayerRankHighest.Text));
        // Range takes a start and a count: 21 rows from 15 run to 35, ten on either side of the
        // player's 25.
        Assert.Equal(Enumerable.Range(15, 21), ShownRanks(ranking));
        Assert.Equal("Robin", Assert.Single(ranking.RankButtonList, row => row.PlayerHints.Active).PlayerName.Text);

        game.PressAndDismiss("TopRangeButton");
        game.PressAndDismiss("MenuEntry3");
        game.Snapshot("RankingLayer-top");
        Assert.Equal(Enumerable.Range(1, 20), ShownRanks(ranking));
        Assert.Equal((false, true), (game.CanTap("MenuEntry1"), game.CanTap("MenuEntry4")));
        game.Visit<QZ_HomeInfoClass>("CloseButton");
    }

    [Fact]
    public void A_player_who_has_never_fought_sees_the_top_of_the_ranking_from_the_menu()
    {
        using var game = Journey.AtHome();

        game.PressAndDismiss("MenuButton");
        game.TapWhenReady("MenuRanking");
        game.StepUntil(() => QZ_RankingClass.instance is { PlayerLayer.Active: true });

        // Without a rank there is no place to centre the page on, so it starts at the top and
        // shows 21 rows.
        Assert.Equal("-", QZ_RankingClass.Live.PlayerRank.Text);
        Assert.Equal(Enumerable.Range(1, 21), ShownRanks(QZ_RankingClass.Live));
    }

    /// <summary>
    /// The places above the invented players are no player's, and the invented players stand just above the one who asks, so
    /// that every row of the page around it is a player's.
    /// </summary>
    [Fact]
    public void A_player_at_the_foot_of_a_ladder_of_twenty_thousand_sees_the_places_around_itself()
    {
        const int foot = 20_000, nobody = 1_000_000;
        using var game = SocialSteps.Veteran(player =>
        {
            var (records, world, invented) = (player.Realm.Records, player.World, player.Content.Get<Roster>().Uids.ToList());
            // With 40 invented players, for example, 19,959 places come first, the invented ones
            // take 19,960 to 19,999, and admitting the player adds place 20,000.
            var above = foot - invented.Count - 1;
            for (var rank = 1; rank <= above; rank++) Place(nobody + rank, rank);
            foreach (var (at, rival) in invented.Index()) Place(rival, above + at + 1);
            ArenaLadder.Of(player).Admit(player);

            // Writes the place straight into the records, which spares the set-up thousands of
            // matches.
            void Place(int uid, int rank) =>
                records.Put(LadderPlace.IdOf(world, uid), new LadderPlace { World = world, Uid = uid, Rank = rank });
        });

        var ranking = game.OpenFromMenu<QZ_RankingClass>("MenuRanking");

        Assert.Equal(("20000", "20000"), (ranking.PlayerRank.Text, ranking.PlayerRankHighest.Text));
        // Nobody stands below the last place, so the page holds the ten above it and the player:
        // 19,990 to 20,000.
        Assert.Equal(Enumerable.Range(foot - 10, 11), ShownRanks(ranking));
        Assert.Equal("Robin", Assert.Single(ranking.RankButtonList, row => row.PlayerHints.Active).PlayerName.Text);
        game.Snapshot("RankingLayer-foot");
    }

    /// <summary>
    /// Inactive rows are skipped, as they are not on the screen. A shown row whose rank is not a
    /// number makes the parse throw and the journey fail.
    /// </summary>
    static IEnumerable<int> ShownRanks(QZ_RankingClass ranking) =>
        ranking.RankButtonList.Where(row => row.Node.Active).Select(row => int.Parse(row.PlayerRank.Text));

    static void ChangeDefence(Journey game)
    {
        game.PressAndDismiss("EditDefenceButton");
        game.Seat(Sable, place: 1);
        game.PressAndDismiss("PartyStartButton");
    }

    /// <summary>
    /// The count is set on the server, so the refresh is needed before the screen knows that five
    /// of five fights are gone.
    /// </summary>
    static void UseUpFights(Journey game)
    {
        game.Arrange(player => player.DailyCounts[ArenaEndpoints.Fights] = 5);
        game.PressAndDismiss("RefreshButton");
    }
}
