/*
 * Covers the battle result scene, from its headline, stars, rewards and popups to the road its
 * exit takes. Some journeys fight a real battle through Fight or FightOnAuto; others load the
 * scene directly, often through ShowResult, which sets up the client's state without a battle.
 * ReadResult then closes the dialogs and collects their texts, and it has to run before the exit
 * is tapped. Journeys concerned with timing subscribe to Stepped before the scene loads, so that
 * its first frames are seen too.
 */
using Lanternfall.Journeys.Boot;
using Lanternfall.LocalServer.Quests;

namespace Lanternfall.Journeys.Quests;

public sealed class ResultJourneys
{
    [Fact]
    public void A_first_quest_leads_through_its_stories_and_rewards_to_the_next_point()
    {
        // As the tutorial's battle leaves her.
        using var game = Journey.AtHome(player => player.Train(player.Leader, 40));
        game.OpenMap();
        game.Snapshot("BattleMapLayer-new");
        game.EditPartyFor(1);
        // The remove button also works ahead of the place: tapped first, it empties the place that
        // is tapped next.
        game.Tap("RemoveButton");
        game.Tap("Slot3Button");
        game.Tap("PartyStartButton");
        Assert.True(game.Sees("Fill the three places"));
        game.Snapshot("PartyEditLayer-refused");
        // The client refuses an incomplete party by itself; no entry request has gone out.
        Assert.Empty(game.Wire.SentTo("enter_quest"));

        game.Seat(41, 3);
        game.Tap("PartyStartButton");
        game.WaitForText("For three hundred years");
        game.StepSeconds(3);
        game.Snapshot("OpeningStory");
        game.FightOnAuto();
        // Joined into one string, the texts can be searched for fragments, whichever dialog showed
        // them.
        var seen = string.Join('\n', game.ReadResult());
        game.Snapshot("BattleResultScene");
        Assert.All(["Victory!", "+350", "+20", "+80", "Max stamina", "Level-up stamina: +", ST.sys(903)],
            text => Assert.Contains(text, seen));
        Assert.Contains(ST.s(ST.SKILL_NAME + 5803), seen);
        Assert.All(Result.IconStar, star => Assert.True(star.Node.IsShown));
        Assert.NotNull(Result.ScrollableArea.Content.Find("30001"));
        Assert.Equal(5, QZ_AchievementTable.Instance.normal.table.First(goal => goal.type == QZ_AchievementType.KILL).curCount);

        game.Tap("ExitButton");
        game.WaitForText("It's lit!");
        game.StepSeconds(3);
        game.Snapshot("ClosingStory");
        game.SkipStory();
        game.ArriveHome();
        game.OpenMap();
        Assert.NotNull(Stage.Find("Point/1/Star/Star3"));
        Assert.True(game.CanTap("Point/2"));
    }

    [Fact]
    public void The_starters_win_the_first_chapter_on_auto_play_and_hear_what_that_opened()
    {
        using var game = Journey.AtHome();
        List<string> seen = [];
        for (var point = 1; point <= 5; point++)
        {
            Fight(game, point);
            Assert.True(game.State.isBattleWin, $"Point {point} was lost.");
            seen.AddRange(game.ReadResult());
            game.Tap("ExitButton");
            // Only the first and last quest of the chapter are followed by a story, and the last
            // also by an announcement. ArriveHome could close that one unnoticed, so it is tapped
            // by name here.
            if (point is 1 or 5) game.SkipStory();
            if (point == 5) game.TapWhenReady("QuestMessageOK");
            game.ArriveHome();
        }

        // Assert.Single demands exactly one matching line over all five results, so an
        // announcement that came twice would fail as well.
        Assert.All(["shops are now open", "arena is now open"], text => Assert.Single(seen, line => line.Contains(text)));
        game.OpenMap();
        Assert.True(game.Sees("Mistmere"));
    }

    [Theory]
    [InlineData(10204, 5, 5, false)]
    [InlineData(10204, 5, 14, true)]
    [InlineData(10304, 5, 12, false)]
    [InlineData(10304, 5, 24, true)]
    public void Later_chapters_need_a_grown_party(int clearedThrough, int point, int level, bool wins)
    {
        using var game = Journey.AtHome(player =>
        {
            player.SetLevel(10);
            player.ClearThrough(clearedThrough);
            // The rows differ in party size as well as level: a winning row fields five keepers, a
            // losing one three. The map opens on the last open chapter, so after 10204 point 5 is
            // 10205.
            player.Field(wins ? [58, 74, 41, 83, 47] : [58, 74, 41], level);
        });
        Fight(game, point);
        Assert.Equal(wins, game.State.isBattleWin);
    }

    [Fact]
    public void A_loss_shows_no_stars_and_counts_nothing_and_its_exit_leads_home()
    {
        using var game = Journey.AtHome(player => player.ClearThrough(10304));
        Fight(game, 5);
        game.ReadResult();
        game.Snapshot("BattleResultScene-lost");
        Assert.True(game.Sees("Defeat"));
        Assert.False(Result.IconStarLayer.Active || Result.SlotButton[0].ExpLayout.Active);
        Assert.Equal(("+0", "SadMood", "Other/BG_003"), (Result.GainMoney.Text, QZ_BGMClass.Live.curBGM, QZ_BGClass.Live.BGName));

        game.Tap("ExitButton");
        game.WaitForScene(SceneNames.Loading);
        // Both ends belong to the range, hence the + 1.
        var tips = Enumerable.Range(QZ_TipsClass.FirstTip, QZ_TipsClass.LastTip - QZ_TipsClass.FirstTip + 1);
        // Only the first 16 characters are compared. The slice throws on a shorter text, so each
        // tip that is tried must be at least that long.
        game.StepUntil(() => tips.Any(tip => game.Reads(ST.sys(tip)[..16])), what: "a tip");
        game.Snapshot("LoadingScene-tip");
        game.ArriveHome();
    }

    [Fact]
    public void A_stranger_who_assisted_is_offered_friendship_and_a_retry_takes_a_new_number()
    {
        using var game = Journey.AtHome();
        // Setting the assist in the client's state stands in for a battle fought with a stranger's
        // help.
        game.State.curAssist = new KX_AssistData { data = { UID = 7, playerName = "Hazel" } };
        game.AllowNetworkErrors();
        game.Wire.Cut("request_friend");
        Stage.Load(SceneNames.BattleResult);

        game.WaitForText("Hazel");
        game.Snapshot("BattleResultScene-friend");
        game.TapWhenReady("MessageOK");
        game.StepUntil(() => QZ_ConnectingMsgClass.IsOfferingRetry);
        game.StepSeconds(1);
        game.Snapshot("BattleResultScene-retry");
        game.TapWhenReady(QZ_ConnectingMsgClass.Live.TryButton);
        game.WaitForText(ST.sys(503));
        game.ReadResult();
        // Two different numbers show that this retry is a new request, whereas a retried set_party
        // or quest entry keeps its number.
        Assert.Equal(2, game.Wire.SentTo("request_friend").DistinctBy(request => request.SeqNo).Count());
    }

    [Fact]
    public void After_midnight_the_achievements_are_fetched_again_with_a_retry_and_the_game_is_entered_anew()
    {
        using var game = Journey.AtHome();
        game.AllowNetworkErrors();
        game.Wire.Cut("get_all_achievements");
        // A member whom the player does not own must not stop the result from finishing.
        game.State.activePartyData.charUID[3] = 999;
        Stage.Load(SceneNames.BattleResult);
        game.Step(2);
        // Moving the day of entry back by one looks to the client as if midnight had passed since
        // it entered the world.
        game.State.enterDay--;

        game.StepUntil(() => QZ_ConnectingMsgClass.IsOfferingRetry);
        game.TapWhenReady(QZ_ConnectingMsgClass.Live.TryButton);
        game.ReadResult();
        Assert.True(QZ_AchievementTable.Instance.downLoadState);
        game.Tap("ExitButton");
        Assert.Equal(QZ_NextScene.ENTER_GAME, game.State.nextScene);
    }

    [Theory]
    [InlineData(true, "Victory!")]
    [InlineData(false, "Defeat")]
    public void No_frame_shows_the_panel_before_its_headline_or_with_a_part_still_empty(bool won, string headline)
    {
        using var game = Journey.AtHome(player => player.Train(player.Leader, 40));
        List<string> seen = [];
        // Faults are gathered on every frame and asserted at the end, so a failure lists all of
        // them.
        game.Stepped += () =>
        {
            if (Unfinished(game, headline) is { } fault) seen.Add(fault);
        };
        ShowResult(won, () => { });
        game.ReadResult();
        Assert.Empty(seen);
    }

    [Fact]
    public void The_pause_before_the_stars_is_half_a_second_from_the_opening_and_waits_for_no_portrait()
    {
        using var game = Journey.AtHome();
        float? opened = null, starred = null;
        game.Stepped += () =>
        {
            // Frames of other scenes are skipped, because Result finds nothing there. After that,
            // ??= keeps only the first time at which each thing was seen.
            if (Stage.SceneName != SceneNames.BattleResult) return;
            opened ??= Time.Seconds;
            if (Result.IconStarLayer.IsShown) starred ??= Time.Seconds;
        };
        ShowResult(won: true, () => { });
        game.ReadResult();
        // Times are read once a frame, so the stars may be noticed up to one frame after the half
        // second.
        Assert.InRange(starred!.Value - opened!.Value, 0.5f, 0.5f + TestRun.FrameSeconds);
    }

    /// <summary>
    /// Level 2 is reached at 20 experience and level 3 at 50. A gain of 60 therefore reads +20 as
    /// the level turns 2, +50 as it turns 3, and ends at +60.
    /// </summary>
    [Theory]
    [InlineData(20, 2, "+20 at 2, +20")]
    [InlineData(60, 3, "+20 at 2, +50 at 3, +60")]
    public void The_player_s_experience_counts_up_a_level_at_a_time_and_ends_at_the_whole_gain(
        int gain, int level, string counted)
    {
        using var game = Journey.AtHome();
        ShowResult(won: true, () => (game.Player.playerExp, game.Player.playerLevel) = (gain, level));

        List<string> seen = [];
        var shownLevel = "";
        game.StepUntil(() =>
        {
            if (Stage.Find<QZ_BattleResultClass>() is not { } result) return false;
            var now = result.PlayerLevel.Text;
            // An empty shownLevel means that no level has been read yet, so the first text to
            // appear is not taken for a level gained.
            if (shownLevel != "" && now != shownLevel) seen.Add($"{result.GainExp.Text} at {now}");
            shownLevel = now;
            // The detail dialog marks the end of the watch; the figure then on the panel is added
            // below as the final one.
            return QZ_MessageDialogDetailClass.isEnable();
        });

        seen.Add(Result.GainExp.Text);
        Assert.Equal(counted, string.Join(", ", seen));
    }

    /// <summary>
    /// Each row holds the scene set before the exit, whether the battle was restored, and the scene
    /// expected. BATTLE turns into BACK_HOME, and a restored battle leads to ENTER_GAME even where
    /// PVP_LIST was set.
    /// </summary>
    [Theory]
    [InlineData(QZ_NextScene.PVP_LIST, false, QZ_NextScene.PVP_LIST)]
    [InlineData(QZ_NextScene.SNATCH_LIST, false, QZ_NextScene.SNATCH_LIST)]
    [InlineData(QZ_NextScene.RAID_BOSS, false, QZ_NextScene.RAID_BOSS)]
    [InlineData(QZ_NextScene.BATTLE, false, QZ_NextScene.BACK_HOME)]
    [InlineData(QZ_NextScene.PVP_LIST, true, QZ_NextScene.ENTER_GAME)]
    public void The_exit_keeps_the_arena_snatch_and_raid_roads_unless_the_battle_was_taken_up_again(
        QZ_NextScene set, bool restored, QZ_NextScene taken)
    {
        using var game = Journey.AtHome();
        ShowResult(won: false, () => (game.State.nextScene, QZ_QuestPrediction.Instance.isSnapshot) = (set, restored));
        game.ReadResult();
        game.Tap("ExitButton");
        Assert.Equal(taken, game.State.nextScene);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_win_at_the_top_level_ends_its_counting_with_any_party(int fixedMembers)
    {
        using var game = Journey.AtHome(player =>
        {
            player.SetLevel(60);
            player.Field([58, 74, 41], level: 60);
        });
        ShowResult(won: true, () =>
        {
            // The result fills its stars from the left, so the two set digits of 101 light the
            // first two icons, while the map shows stars 1 and 3.
            game.State.questStars = 101;
            QZ_QuestPrediction.Instance.playerParty.AddRange(Enumerable.Repeat(game.State.charData[0], fixedMembers));
        });
        game.ReadResult();

        Assert.Equal("60", Result.PlayerLevel.Text);
        Assert.Equal([true, true, false], Result.IconStar.Select(star => star.Node.Active));
        // With playerParty empty, the three fielded keepers are shown; with six members in it, the
        // panel stops at its five places.
        Assert.Equal(fixedMembers == 0 ? 3 : 5, Result.SlotButton.Count(slot => slot.Node.Active));
    }

    [Fact]
    public void A_level_that_has_no_row_is_announced_all_the_same()
    {
        using var game = Journey.AtHome(player => player.SetLevel(60));
        ShowResult(won: true, () => game.Player.playerLevel = 61);
        // ReadResult gives a list, so some text must be exactly 61, not merely contain it.
        Assert.Contains("61", game.ReadResult());
    }

    /// <summary>
    /// Looked up at each use, and only valid while the result scene is loaded.
    /// </summary>
    static QZ_BattleResultClass Result => Stage.Find<QZ_BattleResultClass>()!;

    /// <summary>What a drawn frame shows of the panel too early: before the headline, or with its level or a portrait empty.</summary>
    static string? Unfinished(Journey game, string headline)
    {
        var texts = game.VisibleTexts();
        // Until the text Level is visible the panel has not opened, and nothing can be missing
        // yet.
        if (Stage.SceneName != SceneNames.BattleResult || !texts.Contains("Level")) return null;
        // The player's own icon is checked along with the party's, while hidden slots are left
        // out, since they may rightly be empty.
        var portraits = Result.SlotButton.Where(slot => slot.Node.IsShown).Prepend<QZ_SlotIconClass>(Result.PlayerIcon);
        return !texts.Contains(headline) ? "the panel without \"" + headline + "\""
            : Result.PlayerLevel.Text == "" ? "no level"
            : portraits.Any(icon => icon.IconRenderer is not { Enabled: true, Texture: not null }) ? "an empty portrait"
            : null;
    }

    /// <summary>Opens the result as a battle leaves it: the state before noted, then changed as the reply says.</summary>
    static void ShowResult(bool won, Action reply)
    {
        // The order matters: if the reply ran first, the noted state would already include the
        // gain, and nothing would be left to count up.
        QZ_BattleMainClass.ResetBattleResultData();
        KX_GlobalData.Instance.isBattleWin = won;
        reply();
        Stage.Load(SceneNames.BattleResult);
    }

    /// <summary>
    /// Starts from the home page and ends on the result scene with its dialogs still open, so the
    /// caller can check the outcome before reading them.
    /// </summary>
    static void Fight(Journey game, int point)
    {
        game.OpenMap();
        game.EditPartyFor(point);
        game.Tap("PartyStartButton");
        game.FightOnAuto();
    }
}
