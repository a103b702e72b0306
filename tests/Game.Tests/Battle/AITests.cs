/*
 * Checks how commands are chosen for actors that no player steers: from a fixed script, by free
 * choice, or for the party on auto-play. The free-choice tests set up a field and read the command
 * that AISelectCommand returns. The script and boss tests go through ProcessActionAI, whose
 * commands are read back by slot or played by PlayTurn.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class AITests : BattleTest
{
    [Fact]
    public void A_script_is_followed_round_and_round_whatever_the_enemys_state()
    {
        var (first, second) = (Skill("'firstCooldown': 9"), Skill("'target': 'ally'"));
        var record = Record("", first, second);
        // These five numbers yield three commands: the first skill aimed at slot 2, an empty one,
        // and the second skill with no slot. The fourth round therefore starts over. The first
        // skill's opening cooldown of 9 does not hold it back.
        record.enemyCommandMap[3] = [first.ID, 2, 999, 0, second.ID];
        Give(Add(Foes, record, Entry("'command': 3"), slot: 2), "'Fear': 100");

        var chosen = Enumerable.Range(0, 4).Select(_ =>
        {
            Commands.ProcessActionAI(Foes);
            return Commands.GetEnemyCommand(2)!;
        }).ToList();

        Assert.Equal(
            [(first.ID, Party, 2), (0, Foes, -1), (second.ID, Foes, -1), (first.ID, Party, 2)],
            chosen.Select(command => (command.skillID, command.targetSide, command.targetSlot)));
        Assert.Null(Commands.GetEnemyCommand(0));
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData("'Silence': 100", 0)]
    [InlineData("'Fear': 100", 0)]
    [InlineData("'Freeze': 100", -1)]
    public void A_free_choice_takes_a_usable_skill_unless_a_state_forbids(string state, int skillIndex)
    {
        Add(Party);
        // At full HP only index 2 is usable, as index 0 starts on cooldown and index 1 needs HP
        // under 50%. The choice is repeated below so that a result that varies between calls would
        // show.
        var enemy = Add(Foes, "", Skill("'firstCooldown': 1"), Skill("'useCondition': {'HPUnder': 50}"), Skill(""));
        Give(enemy, state);
        for (var i = 0; i < 20; i++) Assert.Equal(skillIndex, enemy.AISelectCommand().skillIndex);
    }

    [Theory]
    [InlineData("'HEAL'", 0)]
    [InlineData("['BUFF', 'COVER']", 1)]
    public void Help_goes_to_the_weakest_ally_in_the_lowest_slot(string tags, int slot)
    {
        // A heal may go to the healer itself, which has 10 HP against 1000. The other tags pass it
        // over, and the tie at 1000 goes to slot 1.
        var healer = Add(Foes, "'HP': 10", Skill($"'target': 'ally', 'tag': {tags}"));
        Add(Foes);
        Add(Foes);
        var command = healer.AISelectCommand();
        Assert.Equal((Foes, slot), (command.targetSide, command.targetSlot));
    }

    [Fact]
    public void Hidden_actors_are_passed_over_unless_a_second_choice_can_hit_them()
    {
        var (flyer, walker, enemy) = (Add(Party, "'HP': 5000"), Add(Party), Add(Foes, "", Skill("'tag': 'GROUND'")));
        Give(flyer, "'flying': 1");
        for (var i = 0; i < 20; i++) Assert.Equal(1, enemy.AISelectCommand().targetSlot);

        var command = enemy.AISelectCommand();
        // The flyer has the most HP and is found here, until its dodge tag matches the skill's
        // GROUND tag.
        Assert.Equal(0, enemy.FindAttackCharSlotWithHighestHp(Party, command, isExcludeSelf: true));
        flyer.dodgeTag = QZ_SkillTag.GROUND;
        Assert.Equal(1, enemy.FindAttackCharSlotWithHighestHp(Party, command, isExcludeSelf: true));

        Give(walker, "'diving': 1");
        Assert.Null(enemy.AISelectCommand().skillDefine);
    }

    [Fact]
    public void On_auto_play_the_party_fells_a_boss_that_slows_the_game_until_its_drops_fall()
    {
        Add(Party, "'STR': 300", Skill(Hurts));
        Add(Party, "'STR': 300", Skill(Hurts));
        var entry = Entry("'deadDrop': [{'item': 501, 'count': 2}, {'checkID': 7}]");
        entry.isBoss = true;
        var boss = Add(Foes, Record("", Skill(Hurts)), entry, slot: 1);

        // Each turn deals 2 x 300, so the boss's 1000 HP run out on the fourth hit.
        for (var turn = 0; turn < 2; turn++)
        {
            Commands.ProcessActionAI(Party);
            PlayTurn();
        }

        Assert.Equal((0, 0.2f, true), (boss.HP, Time.Scale, boss.Node.Active));
        Assert.Equal(["DeathEffect01"], Scene.Events);
        World.StepSeconds(3);
        Assert.Equal((1f, false, 0f), (Time.Scale, boss.Node.Active, boss.curSkeletionAnimation!.Alpha));
        Assert.Equal(["DeathEffect01", "drop 501 x2", "check 7"], Scene.Events);
    }
}
