/*
 * Plays battles through the real screen and checks the order of actions, lasting effects, waiting
 * times, shared bosses, drops and what happens with missing data. An entry is put together from
 * Of, Wave and Party, and Open loads it and waits until orders can be given; tests that need the
 * opening itself call LoadBattle directly. From there a test gives orders, starts the turn and
 * waits for a state or for the next orders before it reads the battle. Turn count, clock and
 * record are read from the shared KX_GlobalData.Instance. Tests that alter a table do so before
 * the battle loads.
 */
using static Lanternfall.Game.Screens.Battle.QZ_BattleMainClass;
using static Lanternfall.Game.Screens.Battle.QZ_BattleMainClass.KX_BattleState;
using static Lanternfall.Game.Screens.Tests.Battle.Entries;

namespace Lanternfall.Game.Screens.Tests.Battle;

public sealed class BattleFlowTests : BattleScreenTest
{
    static KX_GlobalData State => KX_GlobalData.Instance;

    /// <summary>
    /// Ids stand in the order in which the commands were recorded, with passive ones left in. The
    /// query runs when it is read, so a turn must have been recorded by then.
    /// </summary>
    static IEnumerable<int> SkillsOfFirstTurn => State.battleRecord.turnList[0].commandList.Select(command => command.skillID);

    [Fact]
    public void A_poison_of_two_turns_shows_its_icon_and_ticks_twice()
    {
        KX_SkillTable.Instance.GetSkillDefine(1203).operationList[0].SetMaxTurn(2);
        // The keeper carries only skill 3, which therefore sits on the first button and is ordered
        // as skill 1, though its id is 1203.
        var battle = Open(Of(Wave(501), Dummies, Party(Keeper(12, "3"))));
        Run.Order(skill: 1, place: 11);

        List<(bool Ticked, bool HasIcon)> turns = [];
        for (var turn = 0; turn < 3; turn++)
        {
            Run.StartTurn(battle);
            Run.WaitForState(battle, BATTLE_ACTION_COMPLETE);
            // Taken once the actions are done, so any loss between here and the next orders is the
            // poison's tick and not a hit. No new order is given after the first turn, so nothing
            // renews the poison.
            var before = battle.Enemy(0).HP;
            Run.WaitForOrders(battle);
            turns.Add((battle.Enemy(0).HP < before,
                battle.CardAt(QZ_Side.ENEMY_SIDE, 0).States.Shown.Contains("condition_icon010")));
        }

        // The icon is already gone after the second tick, because the last of the two turns is
        // then used up.
        Assert.Equal([(true, true), (true, false), (false, false)], turns);
    }

    [Fact]
    public void A_special_skill_plays_its_cut_in_and_then_shows_its_cooldown()
    {
        var battle = Open(Of(Wave(501, 503), Dummies, Party(Keeper(58))));
        var wren = battle.Keeper(0);
        var (home, scale) = (wren.Node.LocalPosition, wren.scale);
        // The runtime array counts from zero, so index 3 is the skill ordered as number 4 below.
        // Clearing its cooldown makes it usable on the first turn.
        wren.skillRuntime[3]!.cooldown = 0;
        Run.Order(skill: 4, place: 11);
        Run.StartTurn(battle);
        Run.WaitForText("SPECIAL");
        Run.StepSeconds(0.8f);
        Run.Snapshot("BattleCutIn");
        Assert.True(wren.IsShowing() && wren.scale > scale && battle.overlayAlpha == OVERLAY_ALPHA);

        Run.StepUntil(() => Stage.Find("ActiveSkillNameBar") is not null);
        Assert.True(Run.Sees("Dawnbreak"));
        Run.WaitForOrders(battle);
        // The cut-in moves and enlarges the keeper's figure, so place, scale, visibility and
        // overlay must all return to what they were before the order.
        Assert.Equal((home, scale, false, 0f), (wren.Node.LocalPosition, wren.scale, wren.IsShowing(), battle.overlayAlpha));
        Assert.Contains(Stage.FindAll<SpriteRenderer>(), sprite => sprite.SpriteName == "uitext_cd_5");
    }

    [Fact]
    public void A_counter_acts_straight_after_the_hit_even_with_an_empty_first_slot()
    {
        var enemies = """{ "enemy": [{ "id": 501 }, { "id": 503 }] }""";
        // "03" leaves the first skill slot empty and puts skill 3 in the second. The order below
        // uses that second button and aims at place 1, the keeper's own.
        var battle = Open(Of(enemies, Dummies, Party(Keeper(19, "03"))));
        Run.Order(skill: 2, place: 1);
        Run.StartTurn(battle);
        Run.WaitForOrders(battle);
        // Shortens each id to its owner: 1903 becomes 19, and ids above 50000, the enemies',
        // become 5. The result reads as the keeper's order, then enemy, counter, enemy, counter.
        Assert.Equal([19, 5, 19, 5, 19], SkillsOfFirstTurn.Select(id => id > 50000 ? 5 : id / 100));
    }

    /// <summary>
    /// Felling the only wave wins even on the last turn. With a second wave still to come the time
    /// runs out instead, and a fallen party also ends in the time-over state.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, BATTLE_PLAYER_WIN_WAIT_GET)]
    [InlineData(2, true, false, BATTLE_PLAYER_SHOW_TIMEOVER)]
    [InlineData(1, false, true, BATTLE_PLAYER_SHOW_TIMEOVER)]
    public void On_the_last_turn_only_the_last_wave_s_fall_beats_the_clock(int waves, bool kills, bool falls, KX_BattleState end)
    {
        var battle = Open(Of(string.Join(",", Enumerable.Repeat(Wave(501), waves)), Party(Keeper(58))));
        while (State.GetTurnCount() < QZ_BattleDefine.MAX_TURN_COUNT) battle.TurnUpdate();
        Assert.True(Run.Sees("1/20"));
        if (kills) battle.DebugSetEnemyHPPercentage(0);
        if (falls) battle.DebugSetPlayerHPPercentage(0);
        // One call has to both report the end and set the state, since no frame is stepped before
        // the state is read.
        Assert.True(battle.BattleTurnUpdateAndEndChecking());
        Assert.Equal(end, battle.battleState);
    }

    [Fact]
    public void Each_wave_has_its_music_and_a_falling_boss_slows_the_battle()
    {
        var ownMusic = """{ "bgm": "Story", "enemy": [{ "id": 501 }] }""";
        // The fourth wave is never fought. It keeps the battle going after the boss falls, so that
        // WaitForOrders can return in the loop's last round.
        var battle = Open(Of($"{Wave(501)}, {ownMusic}, {Wave(551)}, {Wave(501)}", Party(Keeper(58))));
        Run.Tap("FastButton");
        List<string> music = [];
        for (var wave = 0; wave < 3; wave++)
        {
            music.Add(battle.curBGMName);
            battle.DebugSetEnemyDead();
            // The boss is the third wave, and only its fall drops the scale to 0.2. The check
            // after the loop shows that the chosen double speed comes back.
            Assert.Equal(wave == 2 ? 0.2f : 2, Time.Scale);
            Run.WaitForOrders(battle);
        }

        Assert.Equal(["BGM/GeneralBattle", "BGM/Story", "BGM/BossBattle"], music);
        Assert.Equal((2, 3), (Time.Scale, State.checkNumber3.Count));
    }

    [Fact]
    public void Music_scenery_and_a_cut_in_clip_that_exist_nowhere_leave_the_battle_going()
    {
        KX_SkillTable.Instance.GetSkillDefine(5805).cutIn = "NoSuchClip";
        var nowhere = """{ "bgm": "Nowhere", "enemy": [{ "id": 501 }] }""";
        var battle = Open(Of(nowhere, Dummies, Party(Keeper(58)), """ "bg": 77 """));
        // The name of the missing music is still kept, and the background stays active although
        // scenery 77 does not exist.
        Assert.True(battle is { curBGMName: "BGM/Nowhere", battleBG.Active: true });

        // Skill 5805 sits in this keeper's fourth slot, so the order below plays the very skill
        // whose clip name was replaced.
        battle.Keeper(0).skillRuntime[3]!.cooldown = 0;
        Run.Order(skill: 4, place: 11);
        Run.StartTurn(battle);
        Run.WaitForOrders(battle);
        Assert.Equal(5805, SkillsOfFirstTurn.First());
        // Without a clip the overlay and the raised figure must still be cleared away, or the rest
        // of the battle would play beneath them.
        Assert.Equal((0f, false), (battle.overlayAlpha, battle.Keeper(0).IsShowing()));
    }

    [Fact]
    public void Actors_without_a_figure_fight_as_placeholders()
    {
        var unseen = """{ "enemy": [{ "id": 501, "skin": 999 }, { "id": 998 }] }""";
        // The skin is spliced into the keeper's JSON in front of its "rare" key. If Keeper stopped
        // writing that key, Replace would do nothing and the keeper would appear with its usual
        // figure.
        var battle = Run.LoadBattle(Of(unseen, Party(Keeper(58).Replace("\"rare\"", "\"skinID\": 999, \"rare\""), Keeper(997))));
        Run.StepSeconds(1.5f);
        Run.Snapshot("BattlePlaceholder");
        // Two of the four actors still get an animation; the other two must be able to fight
        // without one.
        Assert.Equal(2, battle.AllActors().Count(actor => actor.curSkeletionAnimation is not null));
        Assert.True(Run.AutoPlay(battle));

        Run.Log.ExpectError("Error: frontObj is null. charID: 58");
        Run.Log.ExpectError("ERROR: enemyDefine not exist Enemy ID:998");
        Run.Log.ExpectError("charDefine not exist. charID:997");
        Run.Log.AllowErrors("CharID:998", "997");
    }

    [Fact]
    public void The_opening_the_turn_panel_and_the_victory_wait_their_own_times()
    {
        var battle = Run.LoadBattle(Of(Wave(501), Party(Keeper(58))));
        Run.WaitForState(battle, BATTLE_FIRST_MEET);
        // Measured in frames of real time and compared to one decimal, so a few frames more or
        // less do not matter.
        Assert.Equal(FIRST_MEET_TIME, SecondsIn(battle, BATTLE_FIRST_MEET), precision: 1);
        Run.WaitForOrders(battle);

        // The speed button is out of reach until input opens, and the turn panel's wait halves at double speed.
        Run.Tap("FastButton");
        Run.StartTurn(battle);
        Run.WaitForState(battle, BATTLE_NEXT_TURN_WAIT_PANEL);
        Assert.Equal(1.2f / 2, SecondsIn(battle, BATTLE_NEXT_TURN_WAIT_PANEL), precision: 1);

        // A tap ends the victory's wait at once, and the clock of the battle stands still from its last drop on.
        Run.WaitForOrders(battle);
        battle.DebugSetEnemyDead();
        Run.WaitForState(battle, BATTLE_PLAYER_WIN_WAIT_SHOW);
        var timePass = State.timePass;
        Run.WaitForState(battle, BATTLE_PLAYER_WIN);
        Run.TapAt(0, 0);
        // The tap must also set the scale to 1, although double speed was chosen earlier in this
        // battle.
        Assert.Equal((BATTLE_IDLE, 1), (battle.battleState, Time.Scale));
        Assert.Equal(timePass, State.timePass);
    }

    [Fact]
    public void A_shared_boss_without_a_maximum_shows_nought_and_the_battle_still_ends()
    {
        // The entry has no bossMaxHP, so there is no whole to take a percentage of, and the screen
        // must show 0% instead of failing.
        var battle = Run.LoadBattle(Of(Wave(551), Party(Keeper(58)),
            """ "raidQuestLevel": 1, "bossCharID": 551, "bossHP": 900 """));
        Assert.True(Run.Sees("0%"));
        Run.AutoPlay(battle);
        Run.WaitForState(battle, BATTLE_PLAYER_WIN);
    }

    [Fact]
    public void A_shared_boss_that_falls_while_the_others_hits_are_shown_stays_down()
    {
        var battle = Open(Of(Wave(551), Dummies, Party(Keeper(58))));
        var boss = battle.Enemy(0);
        // Ends by setting the boss to 500, unless it has died in the meantime. The test fells the
        // boss between the two hits, and without that exception it would stand up again.
        battle.Start(battle.CoShowOtherPlayerDamage([], [new() { damage = 1 }, new() { damage = 1 }], boss, newBossHP: 500));
        Run.StepSeconds(0.5f);
        battle.DebugSetEnemyHPPercentage(0);
        Run.StepUntil(() => !battle.showingOtherPlayerDamage);
        Assert.Equal(0, boss.HP);
    }

    /// <summary>
    /// From 10000 the hits of 500 and 300 give 9500 and 9200, and the server's 9000 has the last
    /// word. When the server's figure is higher than the boss's own, the hits lower nothing and the
    /// boss jumps to 12000 at the end.
    /// </summary>
    [Theory]
    [InlineData(9000, "9500 9200 9000")]
    [InlineData(12000, "10000 10000 12000")]
    public void The_others_hits_lower_a_shared_boss_one_a_second_to_the_server_s_figure(int newBossHP, string seen)
    {
        var battle = Open(Of(Wave(551), Dummies, Party(Keeper(58)),
            """ "raidQuestLevel": 1, "bossCharID": 551, "bossHP": 10000, "bossMaxHP": 20000 """));
        var boss = battle.Enemy(0);
        List<QZ_GuildQuestPlayerInfo> names = [new() { UID = 7, name = "Hazel" }];
        // Hit 3 comes from UID 8, who is not in the list of names, and it has to count all the
        // same. The newest hit stands first, and its number 4 is what lastDamageNo must hold
        // afterwards.
        List<QZ_GuildQuestDamageInfo> hits = [new() { no = 4, UID = 7, damage = 500 }, new() { no = 3, UID = 8, damage = 300 }];
        battle.Start(battle.CoShowOtherPlayerDamage(names, hits, boss, newBossHP));

        List<int> hp = [];
        Run.StepSeconds(0.5f);
        hp.Add(boss.HP);
        Run.StepSeconds(1);
        hp.Add(boss.HP);
        Run.StepUntil(() => !battle.showingOtherPlayerDamage);
        hp.Add(boss.HP);
        Assert.Equal(seen, string.Join(' ', hp));
        Assert.Equal((4, newBossHP), (battle.lastDamageNo, battle.turnStartBossHP));
    }

    [Fact]
    public void The_arena_raises_damage_from_turn_eight_and_holds_it_from_turn_fourteen()
    {
        var battle = Open(Of(Wave(501), Dummies, Party(Keeper(58))));
        // Set after loading, so the battle is set up as an ordinary one and only the turn updates
        // below see the arena.
        QZ_QuestPrediction.Instance.pvpType = 1;
        List<string> turns = [];
        while (State.GetTurnCount() < 15)
        {
            battle.TurnUpdate();
            // Until the bar exists there is no label to read, and the dash stands for that. The
            // percentage is the factor less one: 1.75 shows as 75%.
            var shown = Stage.Find("DamageUpBar")?.GetAllBelow<Label>().Last().Text ?? "-";
            if (State.GetTurnCount() >= 7) turns.Add($"{battle.pvpDamageUp} {shown}");
        }

        Assert.Equal(["1 -", "1.5 50%", "1.75 75%", "2 100%", "2.25 125%", "2.5 150%", "3 200%", "4 300%", "4 300%"], turns);
    }

    [Fact]
    public void A_fallen_enemy_reports_every_checked_drop_and_shows_one_piece_for_each_known_item()
    {
        // Three cases in one list: a known item with a check, an unknown item with a check, and a
        // known item whose checkID of 0 means that there is nothing to report.
        const string Drops = """
            [{ "item": 10013, "count": 5, "checkID": 41 }, { "item": 99999, "count": 1, "checkID": 42 },
             { "item": 10014, "count": 1, "checkID": 0 }]
            """;
        // The second enemy stays alive, so the wave is not over when the first one falls.
        var battle = Open(Of($$"""{ "enemy": [{ "id": 501, "skill": 2, "deadDrop": {{Drops}} }, { "id": 503 }] }""", Dummies,
            Party(Keeper(58))));
        var fallen = battle.Enemy(0);
        fallen.SetHP(0);
        Run.StepUntil(() => fallen.IsDisappear());

        Assert.Equal([41, 42], battle.deadDropSuccessList);
        Assert.Equal([(10013, 5), (10014, 1)], battle.itemDropList.Select(item => (item.itemID, item.count)));
        // One piece appears for each entry, whatever its count: the five of item 10013 fall as a
        // single piece.
        Assert.Equal([10013, 10014], Stage.FindAll<KX_BattleDrop>().Select(drop => drop.dropValue));
    }

    [Fact]
    public void A_huge_boss_s_percentage_does_not_overflow()
    {
        const string Raid = """ "raidQuestLevel": 1, "bossCharID": 551, "bossHP": 1000000001, "bossMaxHP": 2000000000 """;
        Run.LoadBattle(Of(Wave(551), Party(Keeper(58)), Raid));
        // Multiplying 1000000001 by 100 goes far beyond an int's 2147483647. The true share is
        // barely above 50%, and showing 51% means that it is rounded up.
        Assert.True(Run.Sees("51%"));
    }

    [Theory]
    [InlineData("""{ "id": 0 }""")]
    [InlineData("""{ "id": 10101, "maxSection": 1, "section": [] }""")]
    public void Entry_data_without_a_battle_goes_home(string entry)
    {
        // Gives the loading scene an empty content, so that the battle's way home has somewhere to
        // arrive.
        Stage.Define(SceneNames.Loading, () => []);
        QZ_QuestPrediction.Instance.ParsePredictionJSONObject(JsonObject.Parse(entry)!);
        Stage.Load(SceneNames.Battle);
        Run.StepUntil(() => Stage.SceneName == SceneNames.Loading);
        Assert.Equal(QZ_NextScene.ENTER_GAME, State.nextScene);
    }

    [Fact]
    public void Effects_are_reused_once_over_and_never_come_from_outside_their_folder()
    {
        var battle = Open(Of(Wave(501), Party(Keeper(58))));
        var first = battle.SpawnParticle("Slash", isLoop: false, lifeTime: 0.5f);
        battle.StartParticle(first, isLoop: false);
        // The first effect is still playing, so a second request must get another object. After
        // 0.6 seconds its lifetime of 0.5 has passed and the first one is handed out again.
        Assert.NotSame(first, battle.SpawnParticle("Slash", isLoop: false, lifeTime: 0));
        Run.StepSeconds(0.6f);
        Assert.Same(first, battle.SpawnParticle("Slash", isLoop: false, lifeTime: 0));
        // A name that climbs out of the folder gives null, even though it ends in an effect that
        // was just spawned.
        Assert.Null(battle.SpawnParticle("../BattleEffect/Slash", isLoop: false, lifeTime: 0));
    }

    /// <summary>
    /// The two cases shoot across the field in opposite directions, from the first keeper to the
    /// third enemy and from the third keeper to the first enemy, so a figure that always faces one
    /// way fails one of them.
    /// </summary>
    [Theory]
    [InlineData(0, 13)]
    [InlineData(2, 11)]
    public void An_archer_and_her_arrow_turn_to_the_target(int slot, int place)
    {
        var battle = Open(Of(Wave(501, 501, 501), Dummies, Party(Keeper(12, "1"), Keeper(12, "1"), Keeper(12, "1"))));
        battle.CheckClickPlayer(slot);
        Run.Order(skill: 1, place);
        Run.StartTurn(battle);
        Run.StepUntil(() => Stage.Find("ArrowShot") is not null, BattleSteps.WholeBattle);

        var arrow = Stage.Find("ArrowShot")!;
        var way = (battle.Enemy(place - 11).CenterPosition - arrow.Position).AsVector2();
        // The arrow's picture points along its own Y axis, so turning UnitY by its rotation gives
        // the direction of its tip. A dot product above 0.95 allows about 18 degrees of error.
        var tip = Vector2.Transform(Vector2.UnitY, arrow.Rotation);
        Assert.True(Vector2.Dot(Vector2.Normalize(way), tip) > 0.95f);
        // Only the signs are compared: a figure faces the other way when its horizontal scale is
        // negative.
        Assert.Equal(Math.Sign(way.X), Math.Sign(battle.Keeper(slot).front!.LocalScale.X));
    }

    [Fact]
    public void Numbers_on_one_actor_stand_in_a_column()
    {
        var battle = Open(Of(Wave(501, 501), Dummies, Party(Keeper(58))));
        foreach (var slot in new[] { 0, 0, 1 }) battle.SpawnPoisonNum(QZ_Side.ENEMY_SIDE, 77, battle.Enemy(slot).CenterPosition);
        var heights = Stage.Find("EnemyHitGroup")!.GetAllBelow<KX_HitNumber>().Select(number => number.Node.Y).ToList();
        // The first two numbers belong to the same enemy, so the second must stand at least 0.8
        // lower. The third belongs to another enemy and starts at the first one's height again.
        Assert.True(heights[1] < heights[0] - 0.8f);
        Assert.Equal(heights[0], heights[2], precision: 1);
    }

    [Fact]
    public void An_enemy_that_cannot_be_set_up_leaves_its_place_empty()
    {
        QZ_EnemyTable.Instance.LoadData();
        // The definition can only be fetched and altered once the table has finished loading.
        Run.StepUntil(() => QZ_EnemyTable.Instance.loaded);
        QZ_EnemyTable.Instance.GetEnemyDefine(501)!.enemySkillMap[2] = null!;
        Run.Log.AllowErrors("Load Char fail. charID:501", nameof(NullReferenceException));
        var battle = Run.LoadBattle(Of(Wave(501, 503), Party(Keeper(58, level: 20))));
        // Only enemy 503 is left, and the battle must still play to its end with the first place
        // empty.
        Assert.Equal([503], battle.ActorsOf(QZ_Side.ENEMY_SIDE).Select(enemy => enemy.charID));
        Assert.True(Run.AutoPlay(battle));
    }

    /// <summary>Real seconds until the battle leaves the state.</summary>
    float SecondsIn(QZ_BattleMainClass battle, KX_BattleState state)
    {
        var frames = 0;
        for (; battle.battleState == state; frames++) Run.Step();
        return frames * TestRun.FrameSeconds;
    }

    /// <summary>
    /// Returns with the opening over and input open, so the states before the first orders cannot
    /// be observed through it.
    /// </summary>
    QZ_BattleMainClass Open(JsonObject entry)
    {
        var battle = Run.LoadBattle(entry);
        Run.WaitForOrders(battle);
        return battle;
    }
}
