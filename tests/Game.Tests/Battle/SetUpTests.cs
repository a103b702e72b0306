/*
 * Checks the attributes actors start with, from enemy records, raid growth and character tables.
 * Each test places an actor, lets Add or InitAttribute build it and reads HP, finalAttr or the
 * skills. Tables and guild buffs have to be in place before InitAttribute, which works them into
 * the result.
 */
using Lanternfall.Game.Tests.Tables;

namespace Lanternfall.Game.Tests.Battle;

public sealed class SetUpTests : BattleTest
{
    [Fact]
    public void An_enemy_is_scaled_by_its_entry_and_fades_in()
    {
        var (strike, passive) = (Skill("'firstCooldown': 2"), Skill("'category': 'passive', 'passive': {}"));
        var entry = Entry("'power': {'hp': 2.5, 'stats': 1.5, 'level': 12}");
        var enemy = Add(Foes, Record("'critical': 7.9", passive, strike), entry);

        // Power multiplies the record: 1000 HP by 2.5, STR 100 by 1.5, and critical 7.9 by 1.5,
        // which is 11.85 and cut to 11.
        Assert.Equal((2500, 150, 11f), (enemy.HP, enemy.finalAttr.STR, enemy.finalAttr.critical));
        // A passive leaves its place in skillRuntime empty instead of moving later skills up, so
        // strike keeps index 1.
        Assert.Null(enemy.skillRuntime[0]);
        Assert.Equal(
            (strike.ID, 12, 2),
            (enemy.skillRuntime[1]!.skillID, enemy.skillRuntime[1]!.skillLevel, enemy.skillRuntime[1]!.cooldown));
        Assert.Equal(passive.ID, Assert.Single(enemy.sourcePassiveSkillList).skillID);

        enemy.Appear();
        World.StepSeconds(0.5f);
        Assert.InRange(enemy.curSkeletionAnimation!.Alpha, 0.45f, 0.55f);
        World.StepSeconds(0.6f);
        Assert.Equal(1, enemy.curSkeletionAnimation.Alpha);
    }

    /// <summary>
    /// Growth is added once per raid level: 1000 and 3 times 500 give 2500 HP. Resist has no growth
    /// here and stays 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 100, 0)]
    [InlineData(3, 2500, 160, 30)]
    public void Raid_levels_grow_an_enemy_that_needs_no_entry(int raidLevel, int hp, int str, int armor)
    {
        var enemy = Place(Foes, 0);
        enemy.InitAttribute(Record(), null, raidLevel, new QZ_EnemyStatGrowth { hp = 500, atk = 20, def = 10 });
        Assert.Equal((hp, str, armor, 0), (enemy.HP, enemy.finalAttr.STR, enemy.finalAttr.armor, enemy.finalAttr.resist));
    }

    [Fact]
    public void An_enemy_without_HP_gets_one()
    {
        // HP of 0.5 is cut to 0, which is logged and then raised to 1.
        Assert.Equal(1, Add(Foes, "'HP': 0.5").HP);
        World.Log.ExpectError("ERROR: InitAttribute enemy: charID: 7 UID: 0 level: 1 HP is 0");
    }

    /// <summary>
    /// Both sides get the same character, but the guild buff belongs to the player, so the foe
    /// keeps the level table's 1100 HP.
    /// </summary>
    [Theory]
    [InlineData(Party, 1326, 10)]
    [InlineData(Foes, 1100, 0)]
    public void A_character_gets_the_training_and_blessing_of_its_own_side(QZ_Side side, int hp, int str)
    {
        World.Load<QZ_RareTable>("""{"rare": [{"rare": 1, "power": 1}]}""");
        World.Load<QZ_LevelTable>("""{"7": [{"level": 1, "HP": 1100}]}""");
        World.Load<QZ_CharPowerUpTable>("{}");
        var buff = QZ_QuestPrediction.Instance.playerGuildBuff;
        var training = new QZ_GuildTraining();
        new[] { 5, 2, 1 }.CopyTo(training.statLv, 0);
        buff.trainingStats.Add(training);
        buff.blessingStatsUp = true;

        var actor = Place(side, 0);
        actor.InitAttribute(new QZ_CharData { ID = 7, level = 1, rare = 1 });
        Assert.Equal((hp, str), (actor.HP, actor.finalAttr.STR));
    }
}
