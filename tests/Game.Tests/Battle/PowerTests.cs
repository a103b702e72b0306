namespace Lanternfall.Game.Tests.Battle;

public sealed class PowerTests : BattleTest
{
    const string Stats = """
        'HP': 1000, 'STR': 200, 'INT': 300, 'DEX': 100, 'armor': 60, 'resist': 80,
        'penetration': 12, 'amplifier': 14, 'heal': 40, 'tenacity': 30, 'will': 20
        """;

    /// <summary>
    /// One term read from the user, with a critical value of 30, and in a heal on the user and on an ally whose heal is 25.
    /// The user has 600 of its 1000 HP and a critical of 7.5.
    /// </summary>
    [Theory]
    [InlineData("'str': 150", 300, 345, 150, 150)]
    [InlineData("'fixed': 80", 80, 80, 80, 80)]
    [InlineData("'maxHp': 50", 500, 515, 50, 50)]
    [InlineData("'hp': 50", 300, 315, 50, 50)]
    [InlineData("'int': 50", 150, 165, 50, 50)]
    [InlineData("'dex': 50", 50, 65, 50, 50)]
    [InlineData("'armor': 50", 30, 45, 50, 50)]
    [InlineData("'resist': 50", 40, 55, 50, 50)]
    [InlineData("'critical': 200", 15, 75, 200, 200)]
    [InlineData("'penetration': 50", 6, 21, 50, 50)]
    [InlineData("'amplifier': 50", 7, 22, 50, 50)]
    [InlineData("'heal': 100", 40, 70, 40, 65)]
    [InlineData("'tenacity': 50", 15, 30, 50, 50)]
    [InlineData("'will': 50", 10, 25, 50, 50)]
    public void Each_term_takes_its_share_of_its_own_stat(
        string term, float power, float withCritical, float healOnSelf, float healOnAlly)
    {
        var user = Add(Party, Stats);
        user.baseAttr.critical = 7.5f;
        user.SetHP(600);
        var ally = Add(Party, "'heal': 25");
        var formula = QZ_SkillParameterList.Parse(Json($"'basePower': {{{term}}}"));

        Assert.Equal(
            (power, withCritical, healOnSelf, healOnAlly),
            (formula.CalculatePower(user, 1), formula.CalculatePower(user, 1, 30),
                formula.CalculateHealPower(user, user, 1), formula.CalculateHealPower(user, ally, 1)));
    }
}
