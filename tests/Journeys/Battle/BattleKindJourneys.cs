/*
 * Plays the battle kinds that differ from an ordinary quest in who fights, what is reported and
 * where the player goes afterwards. Each test writes the entry reply itself, and the fields in it,
 * such as pvpType, exploreID, raidUID or guildQuestChapter, decide the kind. Answers for later
 * requests are lined up on the wire before the step that sends them. The closing request then
 * shows the battle's mode number and whether it went out as a win or as a failure.
 */
using static Lanternfall.Game.Screens.Battle.QZ_BattleMainClass.KX_BattleState;
using static Lanternfall.Game.Screens.Tests.Battle.Entries;
using static Lanternfall.Journeys.Battle.BattleRoad;

namespace Lanternfall.Journeys.Battle;

/// <summary>Arena, snatch, raid and guild battles, whose server the tests play themselves.</summary>
public sealed class BattleKindJourneys
{
    const string TurnAddress = "send_turn_record";
    /// <summary>
    /// Merged into an entry to make a guild battle. The last damage number already seen is 3, so
    /// hits by other members are numbered from 4.
    /// </summary>
    const string GuildBoss = """
        "guildQuestChapter": 1, "openTime": 5, "bossCharID": 551, "bossHP": 10000, "bossMaxHP": 20000, "lastDamageNo": 3
        """;

    static JsonObject Accepted => new() { { "result", 1 } };

    [Fact]
    public void An_arena_match_plays_itself_and_grows_deadlier_from_turn_eight()
    {
        using var game = Journey.AtHome(player => player.Field([74, 65, 41], level: 20));
        var battle = game.EnterScripted(Of(Opponents(level: 20, 65, 74, 19), """ "pvpType": 1, "bg": 4 """));
        // Two actors stand on the field, one for each side and both at X 0, although each party
        // has three members.
        Assert.Equal([0, 0], battle.AllActors().Select(actor => actor.Node.X));
        // An arena match leaves no saved battle behind.
        Assert.False(Files.Exists(QZ_QuestPrediction.PREDICTION_SAVE));

        game.WaitForState(battle, BATTLE_QZ_FIGHTING);
        game.Tap("AutoButton");
        Assert.True(battle.isAuto);
        game.WaitForText("All damage up 50%", BattleSteps.WholeBattle);
        game.StepSeconds(0.5f);
        game.Snapshot("BattleArena");
        // Fifty percent more damage is kept as a factor of 1.5, and it sets in on turn 8.
        Assert.Equal((8, 1.5f), (game.State.GetTurnCount(), battle.pvpDamageUp));

        // The answer must be waiting first, because WinBattle returns as soon as the request has
        // been sent.
        game.Wire.Answer(CompleteAddress, Accepted);
        game.WinBattle();
        game.WaitForScene(SceneNames.BattleResult);
        Assert.Equal((3, QZ_NextScene.PVP_LIST), (game.LastSentTo(CompleteAddress)["mode"]!.Int, game.State.nextScene));
    }

    [Fact]
    public void A_snatch_is_played_by_hand_against_a_party_with_reserves()
    {
        using var game = Journey.AtHome();
        var battle = game.EnterScripted(Of(Opponents(level: 1, 12, 33, 96, 90), """ "exploreID": 4, "bg": 2 """));
        game.WaitForOrders(battle);
        game.StepSeconds(1);
        game.Snapshot("BattleSnatch");
        // With one point left, a single blow fells the enemy. Place 12 is enemy slot 1, since
        // places on that side are 11 plus the slot.
        battle.Enemy(1).HP = 1;
        game.Order(skill: 1, place: 12);
        game.StartTurn(battle);
        game.WaitForOrders(battle);
        // The fourth opponent, 90, began in reserve and has stepped into the empty slot.
        Assert.Equal(90, battle.Enemy(1).charID);

        game.Wire.Answer(FailAddress, Accepted);
        game.LoseBattle();
        game.WaitForScene(SceneNames.BattleResult);
        Assert.Equal((0, QZ_NextScene.SNATCH_LIST), (game.LastSentTo(FailAddress)["mode"]!.Int, game.State.nextScene));
    }

    /// <summary>
    /// A raid boss keeps its wounds between battles, so even a defeat is sent to the completing
    /// address and counted by the client as a win.
    /// </summary>
    [Fact]
    public void A_lost_raid_is_completed_all_the_same()
    {
        using var game = Journey.AtHome();
        var battle = game.EnterScripted(Of(Wave(552, 501), """
            "ownerUID": 8, "raidUID": 9, "raidQuestLevel": 2, "bossCharID": 552, "bossHP": 700, "bossMaxHP": 900,
            "enemyGrowth": { "hp": 1000 }
            """));
        // The boss takes its HP of 700 from the entry, while its companion gets the growth added.
        Assert.True(battle.Enemy(0).HP == 700 && battle.Enemy(1).HP > 2000);

        game.Wire.Answer(CompleteAddress, Accepted);
        game.LoseBattle();
        game.WaitForScene(SceneNames.BattleResult);
        Assert.Equal((6, true), (game.LastSentTo(CompleteAddress)["mode"]!.Int, game.State.isBattleWin));
    }

    [Fact]
    public void In_a_guild_quest_each_turn_is_reported_and_the_others_hits_lower_the_boss()
    {
        using var game = Journey.AtHome();
        // The 0 leaves the first slot empty, which puts the boss in slot 1 and shows that it is
        // found by its id and not by its position.
        var battle = game.EnterScripted(Of(Wave(0, 551), Dummies, GuildBoss, """ "bg": 3 """));
        var boss = battle.Enemy(1);
        Assert.Equal(10000, boss.HP);

        game.Wire.Answer(TurnAddress, OthersHit(newBossHP: 8000, 500, 300));
        game.WaitForOrders(battle);
        game.Order(skill: 1, place: 12);
        game.StartTurn(battle);
        game.StepUntil(() => game.Wire.SentTo(TurnAddress).Count == 1, BattleSteps.WholeBattle);
        // Read when the report has just gone out, before the hits of others are taken off, so it
        // holds the party's own damage alone.
        var afterTurn = boss.HP;
        Assert.Equal((1, 10000 - afterTurn, 3), Reports(game)[0]);

        game.WaitForText("Maren hits for 500");
        // The hits are shown one after another, and each lowers the boss as its text appears.
        Assert.Equal(afterTurn - 500, boss.HP);
        game.WaitForText("hits for 300");
        game.StepSeconds(0.5f);
        game.Snapshot("BattleGuild");
        game.StepUntil(() => !battle.showingOtherPlayerDamage);
        // At the end the server's figure of 8000 replaces the sum worked out here. Two hits
        // numbered 4 and 5 make 5 the last one seen.
        Assert.Equal((8000, 8000, 5), (boss.HP, battle.turnStartBossHP, battle.lastDamageNo));
    }

    /// <summary>
    /// The next turn may not begin until the report has been answered, because the boss's HP
    /// depends on the reply.
    /// </summary>
    [Fact]
    public void Auto_play_and_the_end_wait_for_the_guild_s_server_and_a_retry_repeats_its_turn()
    {
        using var game = Journey.AtHome();
        game.AllowNetworkErrors();
        var battle = game.EnterScripted(Of(Wave(551), Dummies, GuildBoss));
        game.Wire.Cut(TurnAddress);
        game.Wire.Answer(TurnAddress, OthersHit(newBossHP: 5000, 1, 1, 1));
        game.WaitForOrders(battle);
        game.Tap("AutoButton");
        game.StepUntil(() => game.CanTap("TryButton2"), BattleSteps.WholeBattle);
        // Twenty seconds of waiting give auto play every chance to run on by mistake.
        game.StepSeconds(20);
        game.Tap("TryButton2");
        // The repeat must carry the same turn, damage and last number as the first attempt.
        Assert.Equal(Reports(game)[0], Reports(game)[1]);

        game.WaitForState(battle, BATTLE_QZ_FIGHTING);
        Assert.Equal((2, 5000), (game.State.GetTurnCount(), battle.Enemy(0).HP));

        game.Wire.Answer(TurnAddress, OthersHit(newBossHP: 0, [.. Enumerable.Repeat(1, 20)]));
        game.Wire.Answer(CompleteAddress, Accepted);
        game.WinBattle();
        Assert.False(battle.showingOtherPlayerDamage);
        // The last number has moved from 3 to 6 through the three hits before, and the boss fell
        // from the server's 5000 to zero in turn 2.
        Assert.Equal((2, 5000, 6), Reports(game)[2]);
    }

    static List<(int Turn, int Damage, int LastNo)> Reports(Journey game) =>
    [
        .. game.Wire.SentTo(TurnAddress)
            .Select(sent => (sent.Body["turn"]!.Int, sent.Body["turnBossDamage"]!.Int, sent.Body["lastNo"]!.Int)),
    ];

    static JsonObject OthersHit(int newBossHP, params int[] hits) => new()
    {
        { "result", 1 },
        { "newBossHP", newBossHP },
        { "nameList", JsonArray.Of([new JsonObject { { "UID", 1 }, { "name", "Maren" } }]) },
        { "otherDamageList",
            JsonArray.Of(hits.Select((hit, i) => new JsonObject { { "no", 4 + i }, { "UID", 1 }, { "damage", hit } })) },
    };
}
