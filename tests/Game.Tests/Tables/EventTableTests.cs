/*
 * These tests cover the point and raid events, the raid boss list, the gift shops, player titles,
 * entertainment banners and credits. Most load a table from JSON text, but the event tables first
 * need their event id set in State, and the boss list is parsed directly from a server answer.
 * Gifts are compared through Summary, because the point and raid events share one gift type but
 * read different keys into it.
 */
using static Lanternfall.Game.Tables.Rewards.KX_LoginGiftType;

namespace Lanternfall.Game.Tests.Tables;

/// <summary>Events, raid bosses, shops, titles and the smaller lists that go with them.</summary>
public sealed class EventTableTests : TableTest
{
    [Fact]
    public void A_point_event_is_read_from_the_file_of_its_id_and_leaves_nothing_to_the_next()
    {
        // The id is part of the file name, KX_PointEvent7 here, so it must be set before the load.
        State.pointEventID = 7;
        var table = Load<KX_PointEventTableClass>("""
            { "event": { "eventID": 7, "button": "go", "charList": "cast", "RankDisplayLimit": 50 },
              "gift": [{ "cd": 500, "txt": 12, "s": 30, "Receive": 0.9 }, 1, { "questTicket": 2, "count": 3 }],
              "rankgift": [{ "begin": 1, "end": 9, "m": 4 }], "button": [{ "questID": 8 }], "help": ["a", 1],
              "char": { "101": 1.5, "0101": 2, "abc": 3 } }
            """);

        // "0101" reads as 101 and is refused, so the first value, 1.5, stays. "abc" reads as 0 and
        // is logged as a duplicate too.
        Run.Log.ExpectError("duplicate ID : 101");
        Run.Log.ExpectError("duplicate ID : 0");
        Assert.Equal(["KX_PointEvent7"], table.FileNames);
        Assert.Equal(("go", "cast", 50, 1.5f), (table.EventButton, table.EventChar, table.RankDisplayLimit, table.CharList[101]));
        Assert.Equal(
            [(500, MAGIC_STONE, 30, 1), (0, QUEST_TICKET, 2, 3)],
            table.GiftList.Select(Summary));
        Assert.Equal((9, 4, 8), (table.GiftRankList[0].RangeEnd, table.GiftRankList[0].Gift.money, table.ButtonList[0].QuestId));
        Assert.Equal(["a", ""], table.HelpList);

        // With event 0 there is no file to miss, so notExist stays false and the gifts of event 7
        // are gone.
        State.pointEventID = 0;
        Load<KX_PointEventTableClass>();

        Assert.Equal((false, 0, 10000, 0), (table.notExist, table.EventID, table.RankDisplayLimit, table.GiftList.Count));
    }

    [Fact]
    public void A_raid_event_has_reward_keys_of_its_own()
    {
        State.raidEventID = 2;
        var table = Load<KX_RaidEventTableClass>("""
            { "event": { "banner": { "value": "abc", "startTime": "x" } }, "boss": { "charID": 551 },
              "gift": [{ "kill": 3, "exGacha": 1, "exGachaCount": 2 }, { "questTicket": 5 }, { "m": 1, "energy": 4 }], "Boss": 1 }
            """);

        ExpectReadFailure("KX_RaidEvent");
        Assert.Equal((6, 551), (table.EventCutInID, table.bossCharID));
        Assert.Equal(("abc", ""), (table.EventBanner.valueStr, table.EventBanner.startTime));
        // The condition comes from kill here, not cd. A questTicket is no reward in this table, so
        // that gift stays INVALID, and a gift with both m and energy ends as the energy ticket.
        Assert.Equal(
            [(3, GACHA_TICKET_EX, 1, 2), (0, INVALID, 0, 1), (0, ENERGY_TICKET, 4, 1)],
            table.GiftList.Select(Summary));
    }

    /// <summary>
    /// A bare number inside the damage object still makes a row, so the first boss has two. A
    /// damage list written as an array gives none, and the 5 between the bosses is skipped.
    /// </summary>
    [Fact]
    public void Raid_bosses_are_listed_with_everyones_damage()
    {
        var bosses = KX_RaidBossInfoTable.Instance;

        bosses.ParseList(Json("""
            { "List": [{ "shared": 0.5, "damageList": { "17": { "name": "A", "damage": 1200.7 }, "9": 1 } },
                       5, { "damageList": [{}] }] }
            """));

        Assert.Equal([(true, 2), (false, 0)], bosses.bossList.Select(boss => (boss.shared, boss.damageList.Count)));
        Assert.Equal(1200, bosses.bossList[0].damageList[0].damage);
    }

    [Fact]
    public void A_shop_file_that_fails_adds_nothing_and_only_a_missing_one_sets_the_flag()
    {
        // Nine empty objects fill up the list so that no file counts as missing; the last assert
        // loads with no text at all and gets the flag.
        string?[] files =
        [
            """
            { "giftExchange": { "id": 1, "stone": 1, "resetPrice": 5,
              "giftList": { "b": { "id": 2, "stone": 9, "m": 4 }, "c": 1,
                            "a": { "id": 1, "item": { "id": 7 }, "gift": { "s": 3 } } } } }
            """,
            "broken",
            """{ "giftExchange": { "id": 3 } }""",
            .. Enumerable.Repeat("{}", 9),
        ];

        var table = Load<QZ_GiftExchangeTable>(files);

        Run.Log.ExpectError("ERROR: Fail to parse JSON file:QZ_GiftExchangeTime");
        var (shop, goods) = (table.ShopList[0], table.ShopList[0].goodsList);
        Assert.Equal([1, 3], table.ShopList.Select(entry => entry.id));
        Assert.Equal((false, true, 0), (table.notExist, shop.magicStone, shop.resetPrice.Count));
        // Goods keep file order, so 2 comes before 1, and the bare "c" is skipped. The good with
        // an item shows no magic stones, although its gift names 3.
        Assert.Equal(
            [(2, 0, 4, null), (1, 0, 0, 7)],
            goods.Select(good => (good.id, good.magicStone, good.money, good.item?.id)));
        Assert.True(Load<QZ_GiftExchangeTable>().notExist);
    }

    [Fact]
    public void Titles_keep_repeats_and_stop_at_a_short_colour()
    {
        // Reset has to work on a table that has only just been placed.
        Run.Place(new KX_PlayerTitleTable()).Reset();

        var titles = Load<KX_PlayerTitleTable>("""
            { "playerTitle": [{ "ID": 12.9, "color": [255, 0, 51] }, { "id": 12, "color": 4 }, { "id": 3, "color": [1] }] }
            """);

        ExpectReadFailure("KX_PlayerTitleTable");
        // Colour parts are divided by 255, so 51 becomes 0.2. The second title 12 is kept with a
        // default colour, and Find returns the first.
        Assert.Equal((2, new Color(1, 0, 0.2f), default), (titles.GetCount(), titles.Find(12).color, titles.GetData(1).color));
        // The short colour ends the reading before title 3 is added, so 3 and the unknown 4 get
        // the same fallback.
        Assert.Same(titles.Find(3), titles.Find(4));
    }

    [Fact]
    public void The_entertainment_banners_load_from_a_path_with_a_doubled_slash()
    {
        TableFixtures.WritePackage("Data/QZ_EntertainBannerDefine.json", """{ "Banner": [{ "week": 3, "endTime": "soon" }] }""");

        var table = Run.Place(new QZ_EntertainBannerTable());
        Run.StepUntil(() => table.loaded);

        Assert.Equal([(0, "soon")], table.BannerList.Select(banner => (banner.week, banner.endTime)));
    }

    /// <summary>
    /// A single step is used because loaded never turns true without a text, and waiting for it
    /// would not end. With a text, Reload finishes within the call and turns CRLF into LF.
    /// </summary>
    [Fact]
    public void The_credits_count_as_loaded_only_when_there_is_a_text()
    {
        TableFixtures.SetBuiltInCopy(KX_StaffTable.NAME2, null);
        var staff = KX_StaffTable.Instance;
        Run.Step();
        Assert.False(staff.loaded);

        TableFixtures.SetBuiltInCopy(KX_StaffTable.NAME2, "@Art\r\nPip");
        staff.Reload();
        Assert.Equal((true, "@Art\nPip"), (staff.loaded, staff.Stuff));
    }

    static (int, KX_LoginGiftType, int, int) Summary(KX_PointEventGift gift) =>
        (gift.Condition, gift.Gift.type, gift.Gift.number, gift.Gift.count);
}
