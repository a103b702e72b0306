/*
 * Plays quests through the client's own requests and checks both the client's state and the
 * server's player afterwards. A test usually enters a battle, which fills the shared
 * ServerRun.Entry, and then sends a win built from it. Win() copies the battle's id, timestamp and
 * loot when it is called, so it must be called after the entry it answers and before the next one.
 * Send is for requests that should succeed, Refused gives the text of a refusal, and OnServer
 * reads the player directly.
 */
namespace Lanternfall.LocalServer.Tests;

using static Lanternfall.LocalServer.Tests.QuestMoves;

public class QuestTests
{
    const int First = 10101;
    const int Elite = 20101;
    /// <summary>
    /// The item that pays for sweeps, one for each play unless stones are used.
    /// </summary>
    const int Ticket = 15001;

    [Fact]
    public void A_win_is_still_there_after_both_sides_restart()
    {
        // Starts without a player, unlike the tests that use Playing, so that account and player
        // are themselves made by requests and must survive the restart.
        using var run = new ServerRun();
        run.Send<QZ_ClientAccountNew>(request => request.Execute());
        run.Player.worldID = 1;
        run.Send<QZ_ClientPlayerNew>(request => request.Execute("Tess"));
        run.EnterWorld();
        Assert.Equal([1, 2, 3, 0, 0], run.State.activePartyData.charUID);
        var quest = run.OnServer(player => player.Content.Quests[First]);
        var (money, stones, full) = (run.Player.playerMoney, run.Player.totalMagicStone, run.Player.stamina);

        run.Send(Enter(First));
        Assert.Equal(full - quest.Stamina, run.Player.stamina, 0.1);
        // The expected totals are fixed before the win is sent; counted afterwards, they would
        // already include the loot.
        var loot = Loot().Select(drop => (drop.item, total: run.Count(drop.item) + drop.count)).ToList();
        Assert.NotEmpty(loot);
        run.Send(Win());
        var stamina = run.Player.stamina;
        AssertRewarded();

        run.Restart();
        run.EnterWorld();
        AssertRewarded();
        Assert.Equal(stamina, run.Player.stamina, 0.1);
        // Each digit is one star, so 111 is all three.
        Assert.Equal(111, run.State.GetQuestClearStars(First));

        void AssertRewarded()
        {
            Assert.Equal(money + quest.Reward.Money, run.Player.playerMoney);
            Assert.Equal(stones + quest.FirstReward.Stones, run.Player.totalMagicStone);
            Assert.Equal(quest.Reward.PlayerExp, run.Player.playerExp);
            Assert.All(run.State.charData, character => Assert.Equal(quest.Reward.Exp, character.exp));
            Assert.All(loot, drop => Assert.Equal(drop.total, run.Count(drop.item)));
        }
    }

    [Fact]
    public void Retries_take_effect_once_and_an_ended_battle_cannot_be_won_again()
    {
        using var run = ServerRun.Playing();
        run.Send(Enter(First));
        var (timestamp, stamina) = (ServerRun.Entry.timestamp, run.Player.stamina);
        // A resend is answered like the first time: the timestamp stays the same, so no second
        // battle began, and the stamina is not taken again.
        Assert.True(run.Resend(Enter(First)).result);
        Assert.Equal(timestamp, ServerRun.Entry.timestamp);
        Assert.Equal(stamina, run.OnServer(player => player.Stamina.Value), 0.1);

        var earned = run.Send(Win()).addMoney;
        var money = run.Player.playerMoney;
        Assert.Equal(earned, run.Resend(Win()).addMoney);
        // The same win sent as a new request is no retry, so it meets a battle that has ended and
        // is refused.
        Assert.Contains("already over", run.Refused(Win()));
        Assert.Equal(money, run.OnServer(player => player.Money));
    }

    [Fact]
    public void A_battle_left_open_is_no_extra_play()
    {
        using var run = ServerRun.Playing(player =>
        {
            player.ClearThrough(Elite);
            player.Stamina.Set(500);
        });
        run.Send(Enter(Elite));
        // Sweeps away the whole day's plays while the battle is open, so its win would be one play
        // beyond the limit.
        run.Send(Sweep(Elite, run.OnServer(player => player.Content.Quests[Elite].GroupDailyCount)));
        Assert.Contains("already over", run.Refused(Win()));

        run.Send(Enter(First));
        run.Send(Sweep(First, 1));
        // Here the sweep has not used up the plays, so the open battle can still be won.
        run.Send(Win());
    }

    [Fact]
    public void The_free_tutorial_battle_pays_only_once()
    {
        const int Tutorial = Quests.QuestProgress.TutorialQuest;
        // Without its stars the tutorial counts as not yet won, which the first play needs in
        // order to pay.
        using var run = ServerRun.Playing(player => player.State<Quests.QuestLog>().Stars.Clear());
        Assert.True(run.Play(Tutorial).addMoney > 0);
        // The second win is accepted, but money, experience and first reward are all zero.
        Assert.True(run.Play(Tutorial) is { addMoney: 0, addExp: 0, firstRewardMagicStone: 0 });
    }

    [Fact]
    public void A_lost_or_abandoned_battle_brings_nothing()
    {
        using var run = ServerRun.Playing();
        run.Send(Enter(First));
        // Kept now because the next entry replaces ServerRun.Entry; built later, this win would
        // belong to the new battle and be accepted.
        var abandoned = Win();
        run.Send(Enter(First));
        Assert.Contains("already over", run.Refused(abandoned));

        run.Send<KX_ClientQuestFail>(request => request.Execute(First, ServerRun.Entry.timestamp, 0, 0, 0, 3, false));
        Assert.Contains("already over", run.Refused(Win()));
        Assert.False(run.OnServer(player => player.HasCleared(First)));
    }

    [Fact]
    public void Stars_are_kept_and_the_first_reward_comes_once()
    {
        using var run = ServerRun.Playing();
        run.State.deadCount = 1;
        var first = run.Play(First);
        run.State.deadCount = 0;
        var second = run.Play(First);
        run.State.deadCount = 2;
        // One death costs the middle star, giving 101. The flawless second win adds it, and the
        // third keeps 111 despite two deaths, since stars once earned stay.
        Assert.Equal([101, 111, 111], [first.stars, second.stars, run.Play(First).stars]);
        Assert.True(first.firstRewardMagicStone > 0);
        Assert.Equal(0, second.firstRewardMagicStone);
    }

    [Theory]
    [InlineData(99999, new[] { 1, 2, 3 }, "no such quest")]
    [InlineData(10305, new[] { 1, 2, 3 }, "not open")]
    [InlineData(10203, new[] { 1, 2, 3 }, "only once")]
    [InlineData(First, new[] { 1, 9, 3 }, "not one of yours")]
    [InlineData(First, new[] { 1, 1, 3 }, "only one place")]
    [InlineData(First, new[] { 0, 0, 0 }, "at least one")]
    public void A_refused_entry_costs_nothing(int quest, int[] party, string reason)
    {
        // Clearing through 10203 leaves 10305 still closed and makes 10203 itself a quest already
        // won, which gives the "not open" and "only once" cases their reasons.
        using var run = ServerRun.Playing(player => player.ClearThrough(10203));
        // Overwrites only the first three of the five places; the last two stay 0, so three zeros
        // make an empty party.
        party.CopyTo(run.State.activePartyData.charUID, 0);
        Assert.Contains(reason, run.Refused(Enter(quest)));
        Assert.True(run.OnServer(player => player.Stamina.Value == player.Stamina.Max));
    }

    [Fact]
    public void Stamina_runs_out_and_grows_back_to_its_maximum()
    {
        using var run = ServerRun.Playing(player => player.Stamina.Set(0));
        Assert.Contains("stamina", run.Refused(Enter(First)));
        var cost = run.OnServer(player => player.Content.Quests[First].Stamina);
        // Waits exactly as long as the cost takes to grow back. If a quest cost 5 and a point took
        // 300 seconds, that would be 1500 seconds, and the entry would leave 0 again.
        run.Calendar.Advance(TimeSpan.FromSeconds(cost * run.State.staminaRecoverTime));
        run.Send(Enter(First));
        Assert.Equal(0, run.Player.stamina, 0.1);

        run.Calendar.Advance(TimeSpan.FromDays(2));
        Assert.Equal(run.Player.maxStamina, run.OnServer(player => player.Stamina.Value));
    }

    [Theory]
    [InlineData(First, 110)]
    [InlineData(40101, 111)]
    public void Neither_a_quest_with_a_star_missing_nor_an_event_can_be_swept(int quest, int stars)
    {
        using var run = ServerRun.Playing(player =>
        {
            player.ClearThrough(quest);
            // Must follow ClearThrough, to replace the stars of this one quest. First lacks a star
            // at 110, while 40101 has all three and is refused for being an event.
            player.State<Quests.QuestLog>().Stars[quest] = stars;
        });
        Assert.Matches("all three stars|cannot be swept", run.Refused(Sweep(quest, 1)));
    }

    [Fact]
    public void Sweeps_are_paid_for_and_an_elite_quest_runs_out_until_it_is_reset()
    {
        using var run = ServerRun.Playing(player =>
        {
            player.ClearThrough(Elite);
            player.Stamina.Set(500);
        });
        var quest = run.OnServer(player => player.Content.Quests[Elite]);
        var (shard, limit) = (quest.BasicDrop[0], quest.GroupDailyCount);
        var (tickets, stones, shards) = (run.Count(Ticket), run.Player.totalMagicStone, run.Count(shard.Item));
        // These three refusals must cost nothing, because the sums below start from the counts
        // taken before them.
        Assert.Contains("all three stars", run.Refused(Sweep(10201, 1)));
        Assert.Contains("not possible", run.Refused(Sweep(Elite, -1)));
        Assert.Contains("left today", run.Refused(Sweep(Elite, limit + 1)));

        Assert.Equal(limit * quest.Reward.Money, run.Send(Sweep(Elite, limit)).addMoney);
        // With a limit of 3 and 2 shards a play, 3 tickets would go and 6 shards come.
        Assert.Equal((tickets - limit, shards + limit * shard.Count), (run.Count(Ticket), run.Count(shard.Item)));
        Assert.Equal(limit, run.State.GetQuestDailyCount(quest.Group));
        // Sweeps and entries draw on the same daily count, so a battle is refused as well.
        Assert.Contains("left today", run.Refused(Enter(Elite)));

        run.Send<QZ_ClientEliteQuestReset>(request => request.Execute(Elite, byAd: false));
        // The price is looked up by the resets already made today, none so far.
        stones -= QZ_EliteQuestResetTable.Instance.StonePrice(0);
        Assert.Equal((stones, 1), (run.Player.totalMagicStone, run.State.GetQuestResetDailyCount(Elite)));
        run.Send(Sweep(Elite, limit, useStone: true));
        Assert.Equal(stones - limit * QZ_SystemParameter.Instance.sweepByStoneCount, run.Player.totalMagicStone);

        run.Calendar.Advance(TimeSpan.FromDays(1));
        // The client learns of the new day's counts only by entering the world again.
        run.EnterWorld();
        Assert.Equal((0, 0), (run.State.GetQuestDailyCount(quest.Group), run.State.GetQuestResetDailyCount(Elite)));
    }

    [Fact]
    public void Every_quest_has_the_battle_that_its_catalogue_entry_promises()
    {
        using var run = ServerRun.Playing(player => player.Stamina.Set(9999));
        // Event quests are looked up in the list that this request fills, so it must come before
        // the loop.
        run.Send<QZ_ClientGetEventInfo>(request => request.Execute());
        Assert.NotEmpty(run.State.eventList);
        var ids = run.OnServer(player => player.Content.Quests.All.Where(quest => quest.Type != QuestKind.Guild).ToList());
        // Ascending order matters, as winning each quest opens later ones; that is also why every
        // battle is won before the next entry.
        foreach (var id in ids.Select(quest => quest.Id).Order())
        {
            var listed = run.State.eventList.Find(quest => quest.ID == id) ?? QZ_QuestInfoTable.Instance.FindAnywhere(id)!;
            run.Send(Enter(id));
            var waves = ServerRun.Entry.sectionList;
            // Empty places are left out here, but still count towards the one to three places of a
            // wave checked below.
            var enemies = waves.SelectMany(wave => wave.enemyList).Where(enemy => !enemy.empty).ToList();
            Assert.Equal((id, listed.maxSection), (ServerRun.Entry.ID, waves.Count));
            Assert.Equal(listed.enemyList.Order(), enemies.Select(enemy => enemy.ID).Distinct().Order());
            Assert.Single(enemies.Select(enemy => enemy.power!.skillLv).Distinct());
            Assert.All(waves, wave => Assert.InRange(wave.enemyList.Count, 1, 3));
            // The sign turns any boss id into 1 and no boss into 0, the exact number of bosses the
            // wave must have.
            Assert.All(waves, wave => Assert.Equal(Math.Sign(wave.sectionBossID), wave.enemyList.Count(enemy => enemy.isBoss)));
            Assert.True(ServerRun.Entry.BGID > 0);
            run.Send(Win());
        }
    }

    [Fact]
    public void Assists_come_with_their_leaders_and_friends_first()
    {
        using var run = ServerRun.Playing(player => player.State<Friends.FriendList>().Uids.Add(1));
        run.Send<KX_ClientGetQuestAssist>(request => request.Execute());
        // A UID of 0 marks a place without an assist.
        var assists = run.State.assistData.Where(assist => assist.data.UID != 0).ToList();
        Assert.Equal([1], assists.Where(assist => assist.friend).Select(assist => assist.data.UID));
        // More than the one friend must be offered, so strangers fill the list too.
        Assert.True(assists.Count > 1);
        Assert.All(assists, assist => Assert.NotEqual(0, assist.data.leaderChar.ID));
    }
}
