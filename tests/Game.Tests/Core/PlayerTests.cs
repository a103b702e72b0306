/*
 * Checks the values that grow with time, the reading of the player object, the limits set by the
 * VIP level and the steps of levelling. Player and State share the work: State holds the recovery
 * periods and the last level, Player the amounts that they act on. LetPass stands between setting
 * an amount and reading it, since stamina is worked out from the time gone by.
 */
namespace Lanternfall.Game.Tests.Core;

public sealed class PlayerTests : GameTest
{
    /// <summary>
    /// The maximum is 22. In 270 seconds at 180 a point, 10 grows by 1.5; in 3000 it would pass 22
    /// and is held there. An amount already above the maximum is kept, and a period of 0 fills up
    /// at once instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(10, 180, 270, 11.5f)]
    [InlineData(10, 180, 3000, 22)]
    [InlineData(30, 180, 3000, 30)]
    [InlineData(10, 0, 0, 22)]
    public void Stamina_grows_back_to_its_maximum(float stored, int period, int seconds, float expected)
    {
        (Player.stamina, State.staminaRecoverTime) = (stored, period);

        LetPass(seconds);

        Assert.Equal(expected, Player.stamina);
    }

    [Fact]
    public void The_player_object_changes_only_what_it_gives()
    {
        Player.stamina = 10;
        LetPass(90);

        Player.ParsePlayerJSONObject(Json("""
            {'stamina':-1,'SKILLPOINT':3,'maxSkillPoint':10,'money':-3.7,'magicStone':100,'freeMagicStone':25.9,'soul':'many'}
            """));
        LetPass(90);

        // A stamina of -1 counts as not given and does not restart the recovery: 90 seconds before
        // the reading and 90 after it add up to one whole point. The skill points start from 3 at
        // the reading and gain half a point.
        Assert.Equal((11, 3.5f), (Player.stamina, Player.skillPoint));
        // Fractions are cut towards zero, so -3.7 gives -3 and 25.9 adds 25 to the 100 stones. A
        // text where a number belongs gives 0.
        Assert.Equal((-3, 125, 0, 1), (Player.playerMoney, Player.totalMagicStone, Player.soul, Player.playerLevel));
    }

    [Theory]
    [InlineData(-1, 900)]
    [InlineData(1, 600)]
    [InlineData(9, 600)]
    public void The_nearest_VIP_row_applies(int level, int snatchPeriod)
    {
        var rows = Game.Place(new QZ_VIPTable()).Table;
        rows.AddRange(new() { snatchEnergyRecoverTime = 15 }, new() { snatchEnergyRecoverTime = 10 });
        Player.VIPLevel = level;

        State.ApplyCurrentVIP();

        // The rows hold minutes and the state seconds, so 15 becomes 900. Level -1 takes the first
        // row and level 9 the last.
        Assert.Equal(snatchPeriod, State.snatchEnergyRecoverTime);
    }

    [Fact]
    public void An_empty_VIP_table_leaves_the_limits_alone()
    {
        Game.Place(new QZ_VIPTable());
        Player.maxSkillPoint = 10;

        State.ApplyCurrentVIP();

        Assert.Equal((10, 1200), (Player.maxSkillPoint, State.snatchEnergyRecoverTime));
        Assert.Equal(0, State.GetCurrentVIPDefine().exploreLimit);
        Game.Log.ExpectError("the VIP table is empty");
    }

    [Fact]
    public void Levelling_stops_at_the_highest_level()
    {
        QZ_PlayerLevelTable.Instance.levelTable[999] = new QZ_PlayerLevelDefine { exp = 500 };
        (State.lastPlayerLevel, Player.playerExp) = (998, 499);
        // The row of the next level, 999, holds the need of 500, and the argument is the
        // experience already gained: 500 - 400 = 100.
        Assert.Equal(100, State.GetNextLevelExpNeed(400));
        Assert.False(State.LevelUp());

        State.AddExp(1);

        Assert.True(State.LevelUp());
        // At the highest level nothing more is needed, whatever experience is passed in.
        Assert.Equal((999, false, 0), (State.lastPlayerLevel, State.CanLevelUp(), State.GetNextLevelExpNeed(400)));
    }

    [Fact]
    public void A_level_below_the_table_reads_its_first_row()
    {
        QZ_PlayerLevelTable.Instance.levelTable[0] = new QZ_PlayerLevelDefine { exp = 7 };
        State.lastPlayerLevel = -5;
        Assert.Equal(7, State.GetNextLevelExpNeed(0));
    }
}
