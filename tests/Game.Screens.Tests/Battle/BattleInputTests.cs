/*
 * Drives the battle's order screen as a player would and checks which keepers, skills and targets
 * it offers. Open loads a wave and a party and waits for input; the tests then tap cards and
 * buttons by node name, and Marked lists the cards that carry a target cursor. Where a test needs
 * a cooldown, a stun, a taunt or a summon, it sets it directly on the running battle instead of
 * playing turns to reach it.
 */
using static Lanternfall.Game.Screens.Battle.QZ_BattleMainClass.KX_BattleState;
using static Lanternfall.Game.Screens.Tests.Battle.Entries;

namespace Lanternfall.Game.Screens.Tests.Battle;

public sealed class BattleInputTests : BattleScreenTest
{
    [Fact]
    public void Orders_can_be_taken_back_and_changed_until_start_is_pressed()
    {
        // The 0 leaves the middle enemy place empty, so only places 11 and 13 can be aimed at.
        var battle = Open(Wave(501, 0, 502), Keeper(58), Keeper(74), Keeper(41));
        Run.TapWhenReady("BattleCharInfo03");
        Run.TapWhenReady("SkillButton02");
        Assert.Equal([1, 2, 3], Marked(battle));
        // The chosen skill reaches keepers only, so neither the tap on an enemy nor the auto
        // button may change anything while a target is awaited.
        Run.Tap("BattleCharInfo11");
        Run.Tap("AutoButton");
        Assert.Equal((BATTLE_PLAYER_SELECT_TARGET, false), (battle.battleState, battle.isAuto));

        // Pressing the chosen skill again takes it back. The fourth skill, pressed next, does not
        // get as far as asking for a target.
        Run.Tap("SkillButton02");
        Assert.Empty(Marked(battle));
        Run.Tap("SkillButton04");
        Assert.Equal(BATTLE_PLAYER_SELECT_SKILL, battle.battleState);

        Run.Order(skill: 2, place: 1);
        // The third keeper was ordered first, so input goes back to the first one, who has no
        // order yet.
        Assert.Equal(0, battle.curInputSlot);
        Run.Order(skill: 1, place: 11);
        Run.TapWhenReady("SkillButton01");
        Run.Tap("IdleButton");
        Assert.Empty(Marked(battle));
        // The second keeper was the last without a decision. With its idle made there is nobody
        // left to set idle.
        Assert.False(Run.CanTap("IdleButton"));

        Run.Tap("BattleCharInfo01");
        Assert.False(Run.CanTap("WheelButton"));
        // Replaces the first keeper's earlier order, skill 1 on place 11. Only the new one may
        // appear in the record.
        Run.Order(skill: 2, place: 13);
        Run.StartTurn(battle);
        // A call that comes after the start must be ignored, or it would pull the battle out of
        // the fight.
        battle.PlayerSetIdle();
        Assert.Equal(BATTLE_QZ_FIGHTING, battle.battleState);

        Run.WaitForOrders(battle);
        var acted = KX_GlobalData.Instance.battleRecord.turnList[0].commandList
            .Where(command => command is { curSide: QZ_Side.PLAYER_SIDE, isPassive: false });
        // Target slots count from zero, so place 13 is slot 2. The second keeper is missing from
        // the list because it was set idle.
        Assert.Equal([(4102, 0), (5802, 2)], acted.Select(command => (command.skillID, command.targetSlot)).Order());
    }

    /// <summary>
    /// The keeper under test stands at place 1. The cases cover itself alone, its comrades without
    /// itself, the whole party, and the enemies without the empty place 12.
    /// </summary>
    [Theory]
    [InlineData(19, "4", "1")]
    [InlineData(74, "4", "2 3")]
    [InlineData(65, "3", "2 3")]
    [InlineData(41, "3", "1 2 3")]
    [InlineData(47, "2", "11 13")]
    public void A_skill_marks_whom_it_can_reach(int keeper, string skill, string places)
    {
        var battle = Open(Wave(501, 0, 502), Keeper(keeper, skill), Keeper(58), Keeper(83));
        // With a single skill in the party entry, the skill under test is always on the first
        // button, and clearing its cooldown makes it usable at once.
        battle.Keeper(0).skillRuntime[0]!.cooldown = 0;
        Run.TapWhenReady("SkillButton01");
        Assert.Equal(places, string.Join(" ", Marked(battle)));
    }

    /// <summary>
    /// The taunter is the middle enemy, place 12. Standing in sight it is the only target; fallen
    /// it is no target at all; hidden it loses its hold but can still be chosen with the others.
    /// </summary>
    [Theory]
    [InlineData(true, false, "12")]
    [InlineData(false, false, "11 13")]
    [InlineData(true, true, "11 12 13")]
    public void A_taunt_binds_only_while_the_taunter_stands_in_sight(bool stands, bool hides, string places)
    {
        var battle = Open(Wave(501, 503, 502), Keeper(58));
        if (!stands) battle.Enemy(1).SetHP(0);
        battle.Enemy(1).Stealth(hides);
        Run.StepSeconds(1);
        battle.Keeper(0).BeTaunted(battle.Enemy(1));
        Run.TapWhenReady("SkillButton01");
        Assert.Equal(places, string.Join(" ", Marked(battle)));
    }

    [Fact]
    public void The_stunned_are_not_offered_and_the_silenced_keep_only_their_basic_skill()
    {
        var battle = Open(Wave(501), Keeper(58), Keeper(74), Keeper(41));
        (battle.Keeper(1).buffState, battle.Keeper(2).buffState) = (QZ_BuffState.STUN, QZ_BuffState.SILENCE);
        Run.TapWhenReady("BattleCharInfo02");
        // The tap on the stunned keeper is ignored, and input stays with the first one.
        Assert.Equal(0, battle.curInputSlot);

        Run.Order(skill: 1, place: 11);
        Run.StepSeconds(1);
        // After the first order, input passes over the stunned keeper in slot 1 and goes straight
        // to the silenced one in slot 2.
        Assert.Equal((2, true, false), (battle.curInputSlot, Run.CanTap("SkillButton01"), Run.CanTap("SkillButton02")));
    }

    /// <summary>
    /// A hold shows the explanation, and letting go over it is a tap: it chooses a ready skill and takes back the one chosen,
    /// and on a skill that is cooling down it drops the choice.
    /// </summary>
    [Theory]
    [InlineData(1f, 0, false, BATTLE_PLAYER_SELECT_TARGET, 2)]
    [InlineData(QZ_BattleSkillInfoClass.WAIT_TIME / 2, 0, false, BATTLE_PLAYER_SELECT_TARGET, 2)]
    [InlineData(1f, 2, false, BATTLE_PLAYER_SELECT_SKILL, 0)]
    [InlineData(1f, 1, true, BATTLE_PLAYER_SELECT_SKILL, 0)]
    public void A_hold_explains_a_skill_and_letting_go_over_it_is_a_tap(
        float seconds, int chosen, bool isCooling, QZ_BattleMainClass.KX_BattleState state, int skillAfter)
    {
        var battle = Open(Wave(501), Keeper(58));
        // Index 1 is the second button, the one held below.
        battle.Keeper(0).skillRuntime[1]!.cooldown = isCooling ? 2 : 0;
        Run.StepSeconds(1);
        if (chosen > 0) Run.Tap($"SkillButton{chosen:D2}");
        var point = Touch.PixelAreaOf(Stage.Find("SkillButton02")!.Require<Button>()).Center;
        Run.Feed(input => input.Press(point));
        Run.StepSeconds(seconds);
        // Half the waiting time is too short for the explanation, yet letting go must still choose
        // the skill, as the second case expects.
        Assert.Equal(seconds > QZ_BattleSkillInfoClass.WAIT_TIME, Run.Sees("Three quick strikes"));

        Run.Feed(input => input.Release(point));
        // A skillIndex of -1 means that nothing is chosen, so adding one turns it into the 0 of
        // the test data and turns other indices into button numbers.
        Assert.Equal((state, skillAfter, false),
            (battle.battleState, battle.battleMainAction.GetPlayerCommand(0)!.skillIndex + 1, Run.Sees("Three quick strikes")));
    }

    [Fact]
    public void A_skill_button_presses_releases_and_clicks_the_battle_s_own_handlers_by_their_names()
    {
        var battle = Open(Wave(501), Keeper(58));
        // The handlers are found by name at run time, so renaming one of these battle methods
        // would compile and leave its button dead. This test ties the names to the buttons'
        // numbers.
        var handlers = Enumerable.Range(1, QZ_Define.MAX_ACTIVE_SKILL_SLOT)
            .Select(i => Stage.Find($"SkillButton{i:D2}")!.Require<Button>())
            .Select(button => (button.Target, button.PressName, button.ReleaseName, button.ClickName));
        Assert.Equal(
            Enumerable.Range(1, QZ_Define.MAX_ACTIVE_SKILL_SLOT)
                .Select(i => ((Node?)battle.Node, $"PlayerShowSkillInfo{i}", "PlayerHideSkillInfo", $"PlayerSelectSkill{i}")),
            handlers);
    }

    [Fact]
    public void Two_keepers_with_one_skill_each_read_their_own_numbers()
    {
        var battle = Open(Wave(501), Keeper(58, level: 1), Keeper(58, level: 30));
        string Read()
        {
            battle.PlayerShowSkillInfo1();
            Run.StepSeconds(0.5f);
            // Single fails when no explanation is visible and also when two are, so an old text
            // left on the screen would be noticed.
            return Run.VisibleTexts().Single(text => text.StartsWith("Swings the lantern"));
        }

        var first = Read();
        // Setting the first keeper idle hands the input to the second, so the next Read explains
        // the same skill for level 30.
        Run.TapWhenReady("IdleButton");
        Assert.NotEqual(first, Read());
        Assert.True(Run.Sees("Level 30"));
    }

    [Fact]
    public void Every_description_has_all_its_numbers()
    {
        var stats = Open(Wave(501), Keeper(58)).Keeper(0).charData!.baseStats;
        // Integer division keeps the keys in the same block of 100000 as SKILL_DESC2. The rest of
        // the key is the skill's id, which is used below to fetch its definition.
        var skills = KX_StringTable.Instance.stringMap.Keys.Where(id => id / 100_000 == ST.SKILL_DESC2 / 100_000).ToList();
        // Assert.All passes on an empty list, so this guards against a filter that finds nothing.
        Assert.NotEmpty(skills);
        Assert.All(skills, id => Assert.DoesNotContain(
            "{", SkillDescription.Fill(ST.s(id), KX_SkillTable.Instance.GetSkillDefine(id - ST.SKILL_DESC2), stats, level: 1)));
    }

    [Fact]
    public void A_summon_acts_at_once_and_then_cools_down()
    {
        var battle = Open(Wave(501, 502), Keeper(58));
        Assert.False(Run.CanTap("SummonButton"));
        var skill = KX_SkillTable.Instance.GetSkillDefine(4702).operationList[0];
        (battle.summonRuntime.skillID, battle.summonRuntime.skillDefine, skill.cooldown) = (1, skill, 3);
        // Opening the input again makes the screen take up the summon that was just put in place;
        // the button could not be pressed before.
        battle.StartNewInputState();
        Run.TapWhenReady("SummonButton");
        // The summon acts as soon as it is tapped, without waiting for the turn to start, and
        // input is closed until it has finished.
        Assert.False(battle.inputEnabled);
        Run.StepUntil(() => battle.inputEnabled);
        Assert.DoesNotContain(battle.ActorsOf(QZ_Side.ENEMY_SIDE), enemy => enemy.IsHPFull());

        Run.StartTurn(battle);
        Run.WaitForOrders(battle);
        Run.TapWhenReady("SummonButton");
        // Input staying open shows that the second tap set nothing off, because the summon is
        // still cooling down.
        Assert.Equal((3, true), (battle.summonRuntime.cooldown, battle.inputEnabled));
    }

    /// <summary>
    /// Gives places in the numbering of the card names: ten times the side, plus the slot counted
    /// from one. The first enemy is 11 and the second keeper 2.
    /// </summary>
    static IEnumerable<int> Marked(QZ_BattleMainClass battle) =>
        from actor in battle.AllActors()
        let card = battle.CardAt(actor.selfSide, actor.selfSlotID)
        where card.Node.IsShown && card.IsShowTargetCursor()
        select 10 * (int)actor.selfSide + actor.selfSlotID + 1;

    /// <summary>
    /// Keepers fill the party in the order given, so the first argument is Keeper(0) and stands at
    /// place 1.
    /// </summary>
    QZ_BattleMainClass Open(string wave, params string[] keepers)
    {
        var battle = Run.LoadBattle(Of(wave, Dummies, Party(keepers)));
        Run.WaitForOrders(battle);
        return battle;
    }
}
