/*
 * Checks which commands a turn holds and in what order they run. The tests add actors to both
 * sides, choose skills for them, let StartAction fill and sort globalCommandList, and read that
 * list back. Cooldowns are checked over several turns, and passive triggers are put into the list
 * directly.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class TurnOrderTests : BattleTest
{
    /// <summary>
    /// Lower priority numbers act first, and an unset priority falls between 0 and 2. Slot 1 has
    /// speed 50 × 1.5 × 2 = 150, just ahead of the foe's 149. A skill with two operations gives two
    /// commands, the second 0.1 slower; the index is -1 where no operations are listed. The foe
    /// without a skill gives no command, for all its speed of 999.
    /// </summary>
    [Fact]
    public void Commands_act_by_priority_and_then_by_speed()
    {
        Choose(Add(Party, "'DEX': 10", Skill("'priority': 0")), 0);
        Choose(Add(Party, "'DEX': 50", Skill("'playerSpeed': 1.5, 'actionSpeed': 2")), 0);
        Choose(Add(Party, "'DEX': 30", Skill("'operation': [{'priority': 0}, {'priority': 2}]")), 0);
        Add(Foes, "'DEX': 149", Skill(""));
        Add(Foes, "'DEX': 999");

        Commands.StartAction();

        Assert.Equal(
            [(Party, 2, 0, 30f), (Party, 0, -1, 10f), (Party, 1, -1, 150f), (Foes, 0, -1, 149f), (Party, 2, 1, 29.9f)],
            Commands.globalCommandList.Select(step => (step.curSide, step.slot, step.skillOperationIndex, step.speed)));
    }

    /// <summary>
    /// The letters A to C are the party's slots and D to F the foes'. Only ties are shuffled: in "5
    /// 5 9" C leads with 9, and A and B then swap as they do in "5 5".
    /// </summary>
    [Theory]
    [InlineData("5 5", "BA")]
    [InlineData("5 5 5", "CBA")]
    [InlineData("5 5 5 5", "CDAB")]
    [InlineData("5 5 9", "CBA")]
    [InlineData("1 6 3 5 2 4", "BDFCEA")]
    public void Equal_speeds_are_shuffled_as_the_server_expects(string speeds, string order)
    {
        foreach (var (index, speed) in speeds.Split(' ').Index())
        {
            Choose(Add((QZ_Side)(index / 3), $"'DEX': {speed}", Skill("")), 0);
        }

        Commands.StartAction();

        Assert.Equal(
            order,
            string.Concat(Commands.globalCommandList.Select(command => (char)('A' + (int)command.curSide * 3 + command.slot))));
    }

    /// <summary>
    /// With a cooldown of 2 the foe acts in turn 1, rests in turns 2 and 3, and acts again in turn
    /// 4.
    /// </summary>
    [Fact]
    public void A_used_skill_rests_for_its_cooldown()
    {
        Add(Party);
        Add(Foes, "", Skill("'cooldown': 2"));
        Assert.Equal([1, 0, 0, 1], Enumerable.Range(0, 4).Select(_ => PlayTurn().Count).ToList());
    }

    /// <summary>
    /// The later trigger stands first. The third call names party slot 1, where nobody was added,
    /// and leaves no command.
    /// </summary>
    [Fact]
    public void Triggers_go_to_the_front_and_are_recorded_as_passive()
    {
        var (first, second) = (Skill(""), Skill(""));
        Add(Party);
        Commands.AddPassiveTriggerCommand(Party, 0, Foes, 1, first.ID, 4);
        Commands.AddPassiveTriggerCommand(Party, 0, Foes, 2, second.ID, 5);
        Commands.AddPassiveTriggerCommand(Party, 1, Foes, 2, second.ID, 5);

        Assert.Equal([second.ID, first.ID], Commands.globalCommandList.Select(command => command.skillID));
        var expected = Json("""
            'curSide': 0, 'slot': 0, 'charUID': 0, 'charID': 7, 'skillIndex': 0, 'skillID': 2, 'skillLevel': 5, 'speed': 0,
            'skillOperationIndex': -1, 'isPassive': true, 'targetSide': 1, 'targetSlot': 2
            """);
        // Compared as text, so the order of the members counts as well as their values.
        Assert.Equal(expected.ToString(), Commands.globalCommandList.First!.Value.BuildSnapshotJSONObject().ToString());
    }
}
