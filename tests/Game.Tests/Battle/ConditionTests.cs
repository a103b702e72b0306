/*
 * Checks each condition tag against an actor prepared so that one value holds and a nearby one
 * fails. The helper Holds parses a condition as part of a new skill and asks it about the actor
 * directly, so no skill has to be used. State tags are asked before and after the state is given,
 * and the area tag before and after an action.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class ConditionTests : BattleTest
{
    [Theory]
    [InlineData("pos", 2.9, 1)]
    [InlineData("row", 2, 1)]
    [InlineData("col", 1, 2)]
    [InlineData("HPOVER", 30, 31)]
    [InlineData("HPUnder", 31, 30)]
    [InlineData("type", 2, 3)]
    [InlineData("subtype", 5, 2)]
    [InlineData("race", 4, 6)]
    [InlineData("charID", 7, 8)]
    [InlineData("charIDBegin", 7, 8)]
    [InlineData("charIDEnd", 7, 6)]
    [InlineData("charIDNot", 8, 7)]
    [InlineData("questID", 50, 51)]
    [InlineData("questIDBegin", 50, 51)]
    [InlineData("questIDEnd", 50, 49)]
    [InlineData("questIDNot", 51, 50)]
    [InlineData("side", 0, 1)]
    [InlineData("dead", 0, 0.5)]
    [InlineData("hpFull", 0, 1)]
    [InlineData("anyNegativeState", 0, 1)]
    [InlineData("barrier", 0, 1)]
    [InlineData("memberRaceCount", 3, 4)]
    [InlineData("charge", 0, 1)]
    [InlineData("haveAlly", -1, 0)]
    public void A_condition_holds_for_one_value_and_not_another(string tag, double holds, double fails)
    {
        Add(Party).race = 1;
        // The actor lands in slot 1, which pos counts as 2, and 2.9 is cut to 2. Its 300 of 1000
        // HP put it at exactly 30%, which satisfies HPOVER 30 but not HPUnder 30. The Begin and
        // End tags include their own value too. Race 4 matches through race2.
        var actor = Add(Party, "'heal': 50");
        (actor.race, actor.race2, actor.charDefine.type, actor.charDefine.subtype) = (3, 4, [2], [5]);
        actor.SetHP(300);
        Give(actor, "'Barrier': 200, 'taunt': 100");
        QZ_QuestPrediction.Instance.ID = 50;

        Assert.True(Holds(actor, $"'{tag}': {holds}"));
        Assert.False(Holds(actor, $"'{tag}': {fails}"));
    }

    [Theory]
    [InlineData("poison", "'Poison': {}")]
    [InlineData("attackDown", "'strDown': 1")]
    [InlineData("defenceDown", "'armorDown': 1")]
    [InlineData("paralysis", "'Paralysis': 1")]
    [InlineData("stun", "'Stun': 1")]
    [InlineData("sleep", "'Sleep': 1")]
    [InlineData("bleed", "'Bleed': {}")]
    [InlineData("hpLimitUp", "'hpAdd': 1")]
    [InlineData("anyNegativeState", "'Blind': 1")]
    public void A_state_condition_follows_its_state(string tag, string modifier)
    {
        var actor = Add(Party);
        // Asked before the state is given: true holds here just as 0 would.
        Assert.True(Holds(actor, $"'{tag}': true"), "JSON true reads as 0.");
        Give(actor, modifier);
        Assert.True(Holds(actor, $"'{tag}': 1"));
        Assert.False(Holds(actor, $"'{tag}': 0"));
    }

    [Fact]
    public void The_area_condition_needs_an_action()
    {
        var actor = Add(Party);
        Assert.False(Holds(actor, "'areaAction': 0") || Holds(actor, "'areaAction': 1"));
        // Until an action has been played, neither value holds. No foe is needed on the field for
        // the action to count.
        Use(actor, "'target': 'allEnemy'");
        Assert.True(Holds(actor, "'areaAction': 1"));
    }

    static bool Holds(QZ_BattleCharClass actor, string condition) =>
        Assert.Single(Skill($"'useCondition': {{{condition}}}").useCondition).IsValid(actor);
}
