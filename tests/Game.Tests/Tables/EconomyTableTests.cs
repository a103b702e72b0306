/*
 * These tests cover the tables that turn an index, level or station into a price or yield. Each
 * loads JSON through Load and queries the getters inside and outside the range of the rows.
 * Together they show how a lookup falls back, which keys are skipped or end the reading, and what
 * survives a second load.
 */
namespace Lanternfall.Game.Tests.Tables;

/// <summary>Price lists, VIP levels, exploration rates and the guild's tables.</summary>
public sealed class EconomyTableTests : TableTest
{
    /// <summary>
    /// The list becomes 12, 0, 40 because both spellings of the key add to it, and the bare 5 ends
    /// the reading. An index below the list takes the first price and one above it the last.
    /// </summary>
    [Fact]
    public void A_price_list_holds_its_last_price_and_its_money_outlives_a_reload()
    {
        var exchange = Load<QZ_ExchangeMoneyTable>("""
            { "Money": 1500.7, "stone": [{ "price": 12.9 }, {}], "STONE": [{ "Price": 40 }, 5, { "price": 1 }] }
            """);

        ExpectReadFailure("QZ_MoneyExchange");
        Assert.Equal([12, 12, 0, 40, 40], new[] { -1, 0, 1, 2, 99 }.Select(exchange.StoneMoney));

        // This text empties the price list but has no money, so the 1500 stays.
        Load<QZ_ExchangeMoneyTable>("""{ "stone": { "price": 3 } }""");

        Assert.Equal((1500, 0), (exchange.money, exchange.StoneMoney(0)));
    }

    [Fact]
    public void Each_price_list_reads_the_key_of_its_currency()
    {
        const string Both = """{ "stone": [{ "price": 1 }], "money": [{ "price": 2 }] }""";

        Assert.Equal(1, Load<QZ_PvpRecoverTable>(Both).StoneMoney(0));
        Assert.Equal(1, Load<QZ_SkillPointRecoveryTable>(Both).StoneSkillPoint(0));
        Assert.Equal(2, Load<QZ_SnatchSearchTable>(Both).GetPrice(0));
    }

    [Fact]
    public void A_table_reloaded_as_soon_as_it_is_made_reads_its_rows_once()
    {
        Run.AllowMissingPackages();
        TableFixtures.SetBuiltInCopy(QZ_EliteQuestResetTable.FILENAME, """{ "stone": [{ "price": 5 }, { "price": 9 }] }""");

        QZ_EliteQuestResetTable.Instance.Reload();
        // Making the instance and calling Reload start two loads. Ten steps let both end, and a
        // double reading would give four rows.
        Run.Step(10);

        Assert.Equal([5, 9], QZ_EliteQuestResetTable.Instance.StoneTable);
    }

    /// <summary>
    /// "pie" is skipped, but " 12" reads as 12, and this repeat ends the reading before item 3.
    /// </summary>
    [Fact]
    public void Stamina_items_keep_file_order_and_stop_at_a_repeat()
    {
        var stamina = Load<QZ_StaminaRecoveryTable>("""
            { "stone": [{ "Price": 30, "STAMINA": 60 }], "Item": { "20": 5, "pie": 1, "12": 7, " 12": 1, "3": 1 } }
            """);

        ExpectReadFailure("QZ_StaminaRecovery");
        Assert.Equal([20, 12], stamina.ItemTable.Keys);
        Assert.Equal((30, 7, 0), (stamina.StoneStamina(4).stone, stamina.GetItemStamina(12), stamina.GetItemStamina(3)));
        Assert.Equal(0, Load<QZ_StaminaRecoveryTable>("{}").StoneStamina(0).stone);
    }

    [Fact]
    public void A_VIP_level_without_a_row_takes_the_nearest()
    {
        var vip = Load<QZ_VIPTable>("""
            { "vip": { "0": { "StaminaRecover": 2.9 }, "note": 4, "1": { "staminaRecover": 5 }, "x": {} } }
            """);

        Run.ExpectReadFailure("ERROR: QZ_VIPTable Data parsing error. File:QZ_VIP");
        // Level -1 takes row 0 and level 9 takes row 1. With no rows at all the answer is 0.
        Assert.Equal([2, 2, 5, 5], new[] { -1, 0, 1, 9 }.Select(level => vip.GetLevel(level).recoverStamina));
        Assert.Equal(0, Load<QZ_VIPTable>("{}").GetLevel(3).recoverStamina);
    }

    [Fact]
    public void A_station_without_a_usable_record_earns_nothing()
    {
        Load<QZ_ExploreTable>("""{ "Money": { "powerUnit": 1000, "rewardPerHour": 500 }, "time": [1] }""");
        var explore = Load<QZ_ExploreTable>("""{ "item": { "itemID": 501, "rewardPerHour": 3 } }""");

        // The first load still supplies station 1: 12345 * 500 / 1000 = 6172.5, cut to 6172.
        // Station 2 has a record without a powerUnit and so yields 0.
        Assert.Equal([0, 0, 6172, 0, 0], new[] { -1, 0, 1, 2, 3 }.Select(station => explore.GetRate(station, 12345)));
        // The product before the division is 50,000,000,000, which does not fit in an int.
        Assert.Equal(50_000_000, explore.GetRate(1, 100_000_000));
        Assert.Equal(501, explore.Find(2)!.itemID);
    }

    /// <summary>
    /// Level 20 ends the reading, so level 1 after it is missing.
    /// </summary>
    [Fact]
    public void Guild_levels_end_at_nineteen()
    {
        var levels = Load<QZ_GuildDefineTable>("""
            { "Level": { "0": {}, "top": {}, "19": { "Member": 50 }, "20": {}, "1": {} } }
            """);

        ExpectReadFailure("QZ_GuildDefine");
        Assert.Equal([null, null, 50, null], new[] { 0, 1, 19, 20 }.Select(level => levels.Find(level)?.member));
    }

    /// <summary>
    /// "02" repeats chapter 2 and is ignored, and chapter 0 is left out.
    /// </summary>
    [Fact]
    public void Guild_chapters_keep_file_order_and_the_first_of_a_number()
    {
        var chapters = Load<QZ_GuildQuestTable>("""
            { "GuildQuest": { "0": {}, "2": { "quest": [1], "Quest": [7, 8] }, "1": {}, "02": {} } }
            """);

        Assert.Equal([2, 1], chapters.dataMap.Keys);
        Assert.Equal([7, 8], chapters.Find(2)!.questList);
        Assert.Null(chapters.Find(3));
    }
}
