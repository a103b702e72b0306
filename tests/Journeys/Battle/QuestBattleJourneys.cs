/*
 * Follows ordinary quests from entry to result: by hand, on auto play, through stories, after a
 * restart and when the server fails. Most tests enter through EnterQuest against the local server,
 * and two script the entry to fix the enemies and the timing. The client keeps a saved battle in a
 * file so that it can be taken up again, and several tests check when that file must exist and
 * when it must be gone. Steps wait for a state or a text before they act, since input given too
 * early would miss its screen.
 */
using Lanternfall.LocalServer.Quests;
using static Lanternfall.Game.Screens.Battle.QZ_BattleMainClass.KX_BattleState;
using static Lanternfall.Game.Screens.Tests.Battle.Entries;
using static Lanternfall.Journeys.Battle.BattleRoad;

namespace Lanternfall.Journeys.Battle;

public sealed class QuestBattleJourneys
{
    const int FirstQuest = 10101;
    const int BossQuest = 10105;

    [Fact]
    public void A_three_wave_quest_is_played_by_hand_from_its_opening_to_the_result()
    {
        using var game = Journey.AtHome(player =>
        {
            player.SetLevel(5);
            player.Field([58, 74, 41], level: 12);
            // Clears up to the quest before, so the boss quest is open but not yet won when the
            // battle begins.
            player.ClearThrough(BossQuest - 1);
        });
        var battle = game.EnterQuest(BossQuest);
        // Waits until the moment has come, lets its animation run on for the given seconds, and
        // takes a picture named after it.
        void See(string what, Func<bool> isThere, float after)
        {
            game.StepUntil(isThere, BattleSteps.WholeBattle, what);
            game.StepSeconds(after);
            game.Snapshot(what);
        }

        See("BattleOpening", () => game.Sees("Lanterns up!"), after: 1);
        See("BattleChooseSkill", () => game.Sees("Choose a skill"), after: 1);

        var finger = Touch.PixelAreaOf(Stage.Find("SkillButton02")!.Require<Button>()).Center;
        // The finger stays down, because the skill's description shows while the button is held
        // and goes when it is released.
        game.Feed(input => input.Press(finger));
        See("BattleSkillInfo", () => game.Sees("Three quick strikes"), after: 0.5f);
        game.Feed(input => input.Release(finger));
        See("BattleChooseTarget", () => game.Sees("Tap a marked target") && !game.Sees("Three quick strikes"), after: 0.5f);
        // Finishes the first keeper's order by hand on place 13, which is enemy slot 2. The next
        // two orders go through the helper.
        game.Tap("BattleCharInfo13");
        game.Order(skill: 1, place: 11);
        game.Order(skill: 1, place: 12);
        See("BattleReady", () => game.Sees("Press Start"), after: 0.6f);
        game.StartTurn(battle);

        See("BattleHit", () => !battle.Enemy(2).IsHPFull(), after: 0.3f);
        Assert.Equal(3, Stage.Find("SceneCameraControl")!.X, precision: 1);
        Assert.NotNull(Stage.Find<KX_HitNumber>());
        Assert.NotNull(Stage.Find<QZ_BattleEffect>());
        Assert.True(battle.CardAt(QZ_Side.ENEMY_SIDE, 2).Health.Shown < 1);

        // From here on everyone strikes the first enemy that stands.
        HashSet<string> seen = [];
        // Acts as the player and watches at the same time: it gives orders when the battle asks
        // for them and takes one picture of each passing event otherwise.
        game.StepUntil(() =>
        {
            if (battle.battleState == BATTLE_PLAYER_SELECT_SKILL)
            {
                // Slots count from 0 and enemy places from 11, so a first survivor in slot 2 is
                // struck at place 13.
                game.Order(skill: 1, place: 11 + battle.ActorsOf(QZ_Side.ENEMY_SIDE).First(enemy => enemy.NotDead()).selfSlotID);
            }
            else if (battle.battleState == BATTLE_WAIT_START_ACTION) game.StartTurn(battle);
            else if (Stage.Find("drop") is not null) Note("BattleDrop", after: 0.4f);
            else if (Math.Abs(Stage.Find("BlackCut")!.X) < 200) Note("BattleWaveChange", after: 0);
            else if (game.Sees("BOSS") && battle.curBGMName == "BGM/BossBattle") Note("BattleBoss", after: 1.5f);
            return battle.battleState == BATTLE_PLAYER_WIN;
        }, BattleSteps.WholeBattle, "the win");
        // The names are sorted for the comparison, as the order in which the events are noticed
        // does not matter.
        Assert.Equal(["BattleBoss", "BattleDrop", "BattleWaveChange"], seen.Order());
        // Taken before the scene changes to the result, with the drops copied into a list of their
        // own.
        var (turns, drops) = (game.State.GetTurnCount(), battle.deadDropSuccessList.ToList());

        See("BattleVictory", () => game.Sees("Victory!"), after: 1);
        See("BattleWinStory", () => QZ_DramaClass.IsOpen, after: 1.5f);
        game.WaitForScene(SceneNames.BattleResult);

        var sent = game.LastSentTo(CompleteAddress);
        var record = sent["battleRecord"]!.RequireObject()["turnList"]!.Objects.ToList();
        // The record must hold each turn once and in order, without a gap between waves.
        Assert.Equal(Enumerable.Range(1, turns), record.Select(turn => turn["turn"]!.Int));
        Assert.Equal([1, 2, 3], record.Select(turn => turn["section"]!.Int).Distinct());
        // Each turn records at least one command and a snapshot for each of the three keepers.
        Assert.All(record, turn => Assert.True(turn["commandList"]!.Items.Count > 0
            && turn["playerCharSnapsot"]!.Items.Count == 3));
        Assert.Equal(drops, sent["deadDropSuccessList"]!.Ints);
        Assert.True(game.State.isBattleWin && game.State.CheckQuestClear(BossQuest) && game.State.addMoney > 0);

        void Note(string what, float after)
        {
            // Add returns false for a name already seen. This matters because See steps the game
            // on, and the event may still be showing at the next check.
            if (seen.Add(what)) See(what, () => true, after);
        }
    }

    /// <summary>
    /// Giants fell the whole party, whereas Dummies let the time run out with everyone alive.
    /// </summary>
    [Theory]
    [InlineData(false, "Defeated")]
    [InlineData(true, "Out of time")]
    public void A_battle_lost_on_auto_at_double_speed_ends_in_the_losing_result(bool byTime, string panel)
    {
        using var game = Journey.AtHome(player => player.Field([58, 74, 41, 83, 47], level: 3));
        var battle = game.EnterScripted(Of(Wave(501, 503, 506), byTime ? Dummies : Giants));
        game.Wire.Answer(FailAddress, new() { { "result", 1 } });
        game.WaitForOrders(battle);
        game.Tap("FastButton");
        game.Tap("AutoButton");
        Assert.Equal(2, Time.Scale);

        game.WaitForText(panel, BattleSteps.WholeBattle);
        game.StepSeconds(1);
        game.Snapshot(byTime ? "BattleTimeOver" : "BattleDefeat");
        // Out of time means no deaths, with two of the five keepers still in reserve. Defeat means
        // five deaths and an empty reserve.
        Assert.Equal(byTime ? (0, 2) : (5, 0), (game.State.deadCount, battle.playerReservedList.Count));

        game.WaitForScene(SceneNames.BattleResult);
        // The doubled speed must not carry over into the result scene.
        Assert.Equal((false, 1, byTime), (game.State.isBattleWin, Time.Scale, game.LastSentTo(FailAddress)["timeout"]!.Flag));
        Assert.Empty(game.Wire.SentTo(CompleteAddress));
    }

    [Fact]
    public void A_turn_s_story_plays_once_on_its_turn_and_ends_auto_play()
    {
        // The outer list goes by wave and the inner one by turn, so this story belongs to the
        // second turn of the second wave.
        const string Stories = """ "drama": [[], ["", "QZ_GainChar1"]] """;
        using var game = Journey.AtHome();
        var battle = game.EnterScripted(Of($"{Wave(501)}, {Wave(503)}", Dummies, Stories, Party(Keeper(26), Keeper(96))));
        Assert.Equal([26, 96], battle.ActorsOf(QZ_Side.PLAYER_SIDE).Select(actor => actor.charID));

        // The first wave ends as its turn 2 would begin, which is the turn of the second wave's story.
        game.WaitForOrders(battle);
        game.Tap("FastButton");
        battle.DebugSetEnemyDead();
        game.WaitForOrders(battle);
        Assert.False(QZ_DramaClass.IsOpen);

        game.Tap("AutoButton");
        game.StepUntil(() => QZ_DramaClass.IsOpen, BattleSteps.WholeBattle);
        // The turn is counted within the wave. The story also takes the battle off auto play and
        // back to normal speed.
        Assert.Equal((2, false, 1), (game.State.GetSectionTurnCount(), battle.isAuto, Time.Scale));

        // Removes the story and plays on, to see that the same turn does not start it again.
        QZ_DramaClass.DestroyUI();
        game.StartTurn(battle);
        game.WaitForOrders(battle);
        Assert.False(QZ_DramaClass.IsOpen);
    }

    /// <summary>
    /// The battle waits for a story's end action, so a missing story must still call it or the
    /// battle would stand still.
    /// </summary>
    [Fact]
    public void A_story_that_exists_nowhere_still_runs_its_end_action()
    {
        using var game = Journey.AtHome();
        game.Log.AllowErrors("NoSuchStory");
        var (battle, hasEnded) = (game.EnterQuest(FirstQuest), false);
        battle.Start(battle.DisplayDrama("NoSuchStory", () => hasEnded = true, charID: 0));
        game.StepUntil(() => hasEnded);
        Assert.False(QZ_DramaClass.IsOpen);
    }

    [Fact]
    public void A_battle_that_was_quit_is_taken_up_again_but_an_abandoned_one_is_not()
    {
        using var game = Journey.AtHome();
        game.WaitForOrders(game.EnterQuest(FirstQuest));
        // Marks the saved battle. An equal value after the restart shows that the old battle was
        // resumed and not a new one entered.
        var timestamp = QZ_QuestPrediction.Instance.timestamp;
        game.Restart();
        game.TapWhenReady("MessageOK");
        game.WaitForScene(SceneNames.Battle);
        game.WaitForOrders(game.WaitForBattle());
        Assert.Equal(timestamp, QZ_QuestPrediction.Instance.timestamp);

        // The count is compared after giving up, which must be settled on the client without a
        // request.
        var requests = game.Wire.Sent.Count;
        // Raises the speed first, so that the check for a scale of 1 has something to undo.
        game.Tap("FastButton");
        game.TapWhenReady("SystemButton");
        game.StepSeconds(0.5f);
        game.Snapshot("BattleAbort");
        game.TapWhenReady("MessageOK");
        game.WaitForScene(SceneNames.BattleResult);
        Assert.Equal((false, 1, requests), (game.State.isBattleWin, Time.Scale, game.Wire.Sent.Count));
        // Reaches home again after the battle was abandoned, where the earlier restart led back
        // into it.
        game.ReEnter();
    }

    [Fact]
    public void The_back_key_cancels_a_question_in_scenes_whose_screens_register_no_back_action()
    {
        using var game = Journey.AtHome();
        var battle = game.EnterQuest(FirstQuest);
        game.WaitForOrders(battle);
        var requests = game.Wire.Sent.Count;
        game.TapWhenReady("SystemButton");
        game.WaitForText(FixedText.AbandonBattle);
        Assert.Contains("Give up this battle?", game.VisibleTexts());
        game.PressBack();
        Assert.False(QZ_MessageDialogClass.IsShowing);
        game.StepSeconds(1);
        // Cancelling leaves the battle running and sends nothing.
        Assert.Equal((SceneNames.Battle, requests), (Stage.SceneName, game.Wire.Sent.Count));
        game.TapWhenReady("SystemButton");
        game.WaitForText(FixedText.AbandonBattle);

        // The title's offer to fight the battle again: its cancel asks whether to give the battle up, and that one's
        // cancel offers the battle again.
        game.Restart();
        game.WaitForText(ST.sys(938));
        game.PressBack();
        game.WaitForText(ST.sys(939));
        game.StepSeconds(0.5f);
        game.Snapshot("GiveUpQuestion");
        game.PressBack();
        game.WaitForText(ST.sys(938));
        // Backing out of the question must keep the save, since the battle is taken up from it
        // next.
        Assert.True(Files.Exists(QZ_QuestPrediction.PREDICTION_SAVE));
        game.TapWhenReady("MessageOK");
        game.WaitForScene(SceneNames.Battle);
    }

    [Fact]
    public void A_win_whose_reply_is_lost_is_sent_again_and_paid_once()
    {
        using var game = Journey.AtHome();
        game.AllowNetworkErrors();
        game.EnterQuest(FirstQuest);
        // The balance before the win, taken from the server so that a second payment would show.
        var money = game.OnServer(player => player.Money);
        game.Wire.Drop(CompleteAddress);
        game.WinBattle();
        game.WaitForText("Try again");
        game.StepSeconds(0.5f);
        game.Snapshot("BattleRetry");
        // The winning story waits for the server's reply and may not start behind the retry
        // dialog.
        Assert.False(QZ_DramaClass.IsOpen);
        game.TapWhenReady("TryButton");
        game.WaitForScene(SceneNames.BattleResult);

        var attempts = game.Wire.SentTo(CompleteAddress);
        // Exactly two attempts with one sequence number, by which the server can tell a repeat
        // from a new win.
        Assert.Equal([attempts[0].SeqNo, attempts[0].SeqNo], attempts.Select(attempt => attempt.SeqNo));
        Assert.True(game.State.addMoney > 0);
        Assert.Equal(money + game.State.addMoney, game.OnServer(player => player.Money));
    }

    /// <summary>
    /// The buttons are listed with spaces between them and tapped in turn. The second row declines
    /// the retry and then confirms that.
    /// </summary>
    [Theory]
    [InlineData(CompleteAddress, "MessageOK")]
    [InlineData(CompleteAddress, "MessageCancel RetryCancelButton")]
    [InlineData(FailAddress, "MessageOK")]
    public void A_refused_end_still_leads_home(string address, string buttons)
    {
        using var game = Journey.AtHome();
        game.EnterQuest(FirstQuest);
        game.Wire.Refuse(address);
        if (address == CompleteAddress) game.WinBattle();
        else game.LoseBattle();

        game.WaitForText("Not today.");
        game.Snapshot("BattleRefused");
        foreach (var button in buttons.Split()) game.TapWhenReady(button);
        game.ArriveHome();
        game.Log.ExpectError(" Fail");
        // With the save gone, the refused battle is not offered again at the next start.
        Assert.False(Files.Exists(QZ_QuestPrediction.PREDICTION_SAVE));
    }
}
