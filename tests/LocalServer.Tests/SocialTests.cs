/*
 * Plays the arena, exploring, raids and friend requests through the same requests a client sends,
 * and checks what comes back, refusals included. Each test opens a run of its own and sends
 * requests with Send, or with Refused where it expects a refusal, whose words it then matches by a
 * fragment or in full. Where requests alone would not bring about a situation, the test changes or
 * reads a player on the server through Arrange, Read and OnServer. Time passes by moving the run's
 * calendar, so waits of minutes, hours or a day cost nothing.
 */
using Lanternfall.LocalServer.Arena;
using Lanternfall.LocalServer.Exploring;
using Lanternfall.LocalServer.Friends;
using Lanternfall.LocalServer.Players;

namespace Lanternfall.LocalServer.Tests;

public class SocialTests
{
    const int Match = QZ_Define.PVP_TYPE_5VS5X1;

    [Fact]
    public void The_arena_admits_only_a_rested_player_against_an_offered_opponent_five_times_a_day()
    {
        using var run = Veteran();
        // The list must be asked for before any fight: the opponent is taken from the state that
        // the reply fills, and an opponent who is not on it is refused.
        run.Send<QZ_ClientPVPGetOpponentList>(request => request.Execute(Match));
        var opponent = run.State.opponentArray[0].playerUID;
        Assert.Contains("not on offer", run.Refused<QZ_ClientEnterPVP>(request => request.Execute(Match, opponentUID: 1)));
        Assert.Contains("still have", run.Refused<QZ_ClientPVPCountReset>(request => request.Execute(byAd: true)));

        // Each round enters once and is refused at once for want of rest, which a minute cures.
        // The minute also passes after the fifth fight, so the refusal after the loop can only
        // come from the spent count, not from tiredness.
        for (var fight = 0; fight < 5; fight++)
        {
            run.Send<QZ_ClientEnterPVP>(Enter);
            Assert.Contains("breath", run.Refused<QZ_ClientEnterPVP>(Enter));
            run.Calendar.Advance(TimeSpan.FromMinutes(1));
        }

        Assert.Contains("no fights", run.Refused<QZ_ClientEnterPVP>(Enter));
        run.Calendar.Advance(TimeSpan.FromDays(1));
        run.Send<QZ_ClientEnterPVP>(Enter);

        void Enter(QZ_ClientEnterPVP request) => request.Execute(Match, opponent);
    }

    [Fact]
    public void The_champion_is_offered_those_below_and_gains_nothing_by_beating_them()
    {
        using var run = Veteran(player =>
        {
            // Admission comes first, as the player needs a place on the ladder; a win settled over
            // whoever holds rank 1 then puts the player there.
            var ladder = ArenaLadder.Of(player);
            ladder.Admit(player);
            ladder.Settle(player.Uid, loser: ladder.Between(1, 1)[0]);
        });

        run.Send<QZ_ClientPVPGetOpponentList>(request => request.Execute(Match));
        run.Server.Arrange(run.Player.UID, player => ArenaLadder.Of(player).Settle(player.Uid, loser: 1));

        // Nobody stands above rank 1, so the offer is the three ranks below, and the win settled
        // just before leaves the rank at 1.
        Assert.Equal([2, 3, 4], run.State.opponentArray.Select(opponent => opponent.pvpRank));
        Assert.Equal(1, run.OnServer(player => ArenaLadder.Of(player).RankOf(player.Uid)));
    }

    [Fact]
    public void A_keeper_explores_in_one_team_and_an_invented_player_tries_it_halfway()
    {
        using var run = Veteran();
        run.Send<QZ_ClientExploreStart>(Start);
        Assert.Contains("already away", run.Refused<QZ_ClientExploreStart>(Start));
        // The raid is not there at the start: the history is empty now and holds one entry once
        // the hours have passed and the world is entered again.
        Assert.Empty(History());
        Assert.Contains("round the corner", run.Refused<QZ_ClientExploreComplete>(
            request => request.Execute(run.State.exploreList[0].exploreID, QZ_ClientExploreComplete.Complete)));

        run.Calendar.Advance(TimeSpan.FromHours(5));
        run.EnterWorld();
        var raid = Assert.Single(History());
        // Money and stones are noted after the raid but before the team is collected, so the
        // difference checked below is the payout alone.
        var (team, money, stones) = (Assert.Single(run.State.exploreList), run.Player.playerMoney, run.Player.totalMagicStone);
        run.Send<QZ_ClientExploreComplete>(request => request.Execute(team.exploreID, QZ_ClientExploreComplete.Complete));

        // The payout is five hours at the rate for this station and the team's power, less what
        // the raid took: at a rate of 100 with 120 snatched, the money grows by 380.
        var whole = 5 * QZ_ExploreTable.Instance.GetRate(Station.Mine, team.power);
        Assert.Equal((money + whole - raid.snatchReward.money, stones + 10),
            (run.Player.playerMoney, run.Player.totalMagicStone));
        // The bonus for a raid is paid once; asking again with the same history entry is refused.
        run.Send<QZ_ClientSnatchHistoryBonusReceive>(request => request.Execute(raid.historyUID));
        run.Refused<QZ_ClientSnatchHistoryBonusReceive>(request => request.Execute(raid.historyUID));

        void Start(QZ_ClientExploreStart request) => request.Execute(Station.Mine, timeType: 2, run.State.activePartyData);

        List<QZ_SnatchHistoryDefine> History() => run.Send<QZ_ClientSnatchHistoryGet>(request => request.Execute()).historyList;
    }

    [Fact]
    public void A_real_players_team_is_raided_once_and_its_owner_learns_of_it()
    {
        using var run = Veteran();
        var owner = run.Server.CreatePlayer("Robin", SendOut);
        var money = run.Player.playerMoney;

        var target = run.Send<QZ_ClientSnatchTargetGet>(request => request.Execute(reset: false));
        run.Send<QZ_ClientEnterSnatch>(request => request.Execute(target.worldID, target.targetPlayerUID, target.exploreID));
        // The team counts as raided from the moment the raider enters, before the fight is won,
        // while the loot and the owner's raid entry are checked only after the win.
        Assert.True(run.Server.Read(owner.PlayerUid, player => player.State<ExploringLog>().Teams[0].WasRaided));
        run.Send(QuestMoves.Win());

        var raid = run.Server.Read(owner.PlayerUid, player => player.State<ExploringLog>().Raids.Single());
        Assert.Equal((money + target.rewardCount, target.rewardCount), (run.Player.playerMoney, raid.Taken));
        Assert.NotEqual("Robin", run.Send<QZ_ClientSnatchTargetGet>(request => request.Execute(reset: false)).targetName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_target_is_lost_when_it_goes_home_or_another_raider_gets_there_first(bool goesHome)
    {
        using var run = Veteran();
        var owner = run.Server.CreatePlayer("Robin", SendOut);
        var target = run.Send<QZ_ClientSnatchTargetGet>(request => request.Execute(reset: false));

        // The change comes after the target was handed out, so the raider holds one that is out of
        // date. Clearing the teams stands for going home, and the flag for another raider's entry.
        run.Server.Arrange(owner.PlayerUid, player =>
        {
            var teams = player.State<ExploringLog>().Teams;
            if (goesHome) teams.Clear();
            else teams[0].WasRaided = true;
        });

        Assert.Contains("moved on",
            run.Refused<QZ_ClientEnterSnatch>(request => request.Execute(target.worldID, owner.PlayerUid, target.exploreID)));
        // Even without a reset, the lost target is not handed out again.
        Assert.NotEqual("Robin", run.Send<QZ_ClientSnatchTargetGet>(request => request.Execute(reset: false)).targetName);
    }

    [Fact]
    public void A_feature_that_the_players_level_has_not_opened_is_refused()
    {
        // The run starts without Veteran, so the player keeps the starting level.
        using var run = ServerRun.Playing();
        string[] refusals =
        [
            run.Refused<QZ_ClientPVPGetOpponentList>(request => request.Execute(Match)),
            run.Refused<QZ_ClientExploreStart>(request => request.Execute(Station.Mine, timeType: 1, run.State.activePartyData)),
            run.Refused<QZ_ClientSnatchTargetGet>(request => request.Execute(reset: false)),
            run.Refused<QZ_ClientGuildCreate>(request => request.Execute("Night Owls")),
        ];
        Assert.All(refusals, refusal => Assert.Contains("opens at level", refusal));
    }

    [Fact]
    public void A_full_friend_list_takes_nobody_and_keeps_the_request()
    {
        // Uids 1 up to the player's own limit fill the list exactly, leaving no slot.
        using var run =
            ServerRun.Playing(player => player.State<FriendList>().Uids.AddRange(Enumerable.Range(1, player.Limits.Friend)));
        var asking = run.OnServer(player => player.State<FriendList>().Requests[0]);

        Assert.Contains("full", run.Refused<KX_ClientConfirmFriend>(request => request.Execute(asking, accept: true)));
        Assert.Contains("full", run.Refused<KX_ClientRequestFriend>(request => request.Execute(40)));
        // The run begins with three requests waiting, and the refused acceptance must not use one
        // up.
        Assert.Equal(3, run.Send<KX_ClientGetAllFriendRequestCount>(request => request.Execute()).requestCount);
    }

    /// <summary>The one asked has more friend slots than the one who asks, so that the bound is seen to be the one asked's.</summary>
    [Fact]
    public void Friend_requests_wait_for_a_player_only_as_many_as_their_friend_list_holds()
    {
        using var run = ServerRun.Playing();
        var asked = run.Server.CreatePlayer("Robin", player =>
        {
            player.SetLevel(30);
            // The margin of one matters after a request is removed below: if level 1 gave 20 slots
            // and Robin had 22, the 21 still waiting would exceed the asker's bound, so the
            // accepted request proves that Robin's counts.
            Assert.True(player.Limits.Friend > player.Content.PlayerLevels[1].Friend + 1);
            var waiting = player.State<FriendList>().Requests;
            // Tops the requests up to the limit, counting those already there: with 3 waiting and
            // a limit of 30, it adds 27, from uid 101 to 127.
            waiting.AddRange(Enumerable.Range(1, player.Limits.Friend - waiting.Count).Select(uid => 100 + uid));
        });

        Assert.Equal("Robin has too many friend requests to answer. Try again later.",
            run.Refused<KX_ClientRequestFriend>(request => request.Execute(asked.PlayerUid)));
        run.Server.Arrange(asked.PlayerUid, player => player.State<FriendList>().Requests.RemoveAt(0));
        run.Send<KX_ClientRequestFriend>(request => request.Execute(asked.PlayerUid));
        // A new request goes to the end of the list, so the last one must be the asker's.
        Assert.Equal(run.Player.UID, run.Server.Read(asked.PlayerUid, player => player.State<FriendList>().Requests[^1]));
    }

    [Fact]
    public void A_name_that_looks_like_a_colour_tag_is_quoted_so_that_it_opens_none()
    {
        // Player 40 is already a friend, so asking again is refused with a message that carries
        // the name.
        using var run = ServerRun.Playing(player => player.State<FriendList>().Uids.Add(40));
        run.Server.Arrange(40, friend => friend.Name = "<color=#00000000>Tess");

        var refusal = run.Refused<KX_ClientRequestFriend>(request => request.Execute(40));

        Assert.DoesNotContain("<color", refusal);
        Assert.Contains("Tess", refusal);
    }

    /// <summary>
    /// The level is set before the test's own arrangement runs, so that arrangement already sees a
    /// player of level 10, for whom the arena, exploring and raids are open.
    /// </summary>
    static ServerRun Veteran(Action<Player>? arrange = null) => ServerRun.Playing(player =>
    {
        player.SetLevel(10);
        arrange?.Invoke(player);
    });

    /// <summary>
    /// Puts the team straight into the player's log, without a client's request, so that a newly
    /// created player has one to be raided, at index 0 where the tests look for it.
    /// </summary>
    static void SendOut(Player player) =>
        player.State<ExploringLog>().Teams.Add(Exploration.Begin(player.Realm, Station.Mine, timeType: 3, player.QuestParty));
}
