/*
 * Feeds small JSON texts to the tables for experience, player levels, price tiers, affection and
 * stories, and pins what their lookups return. A test calls the inherited Load, where the order of
 * the texts decides which file each one stands for, then queries the table and accounts for the
 * errors that reading logged. Loading the same type twice in one test reuses the one table
 * instance, so the second call shows what a reload keeps. Curves builds the experience table that
 * the first two tests share.
 */
namespace Lanternfall.Game.Tests.Tables;

/// <summary>The tables by which characters and players grow.</summary>
public sealed class GrowthTableTests : TableTest
{
    /// <summary>
    /// Level 2 asks for 10 and level 3 for 30, with the key "level" read in either case. The row
    /// without a level and the one for level 201 add nothing: 5000 exp still ends at level 3.
    /// </summary>
    const string ShortCurve = """
        { "ExpTable": [{ "LEVEL": 2, "exp": 10 }, { "exp": 30, "level": 3 }, { "exp": 5 }, { "level": 201, "exp": 1 }] }
        """;

    /// <summary>
    /// The columns are curve, starting level, experience and result. The starting level is no
    /// floor: from level 3, 29 exp gives 2, because level 3 asks for 30. On the full curve a start
    /// at 201 comes back to 200, yet 202 is returned unchanged, as is the start on curves 6 and 7,
    /// which have no rows.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 9, 1)]
    [InlineData(0, 1, 10, 2)]
    [InlineData(0, 3, 29, 2)]
    [InlineData(0, 1, 5000, 3)]
    [InlineData(0, -4, 10, 2)]
    [InlineData(1, 1, 5000, 200)]
    [InlineData(1, 201, 0, 200)]
    [InlineData(1, 202, 0, 202)]
    [InlineData(6, 1, 5000, 1)]
    [InlineData(7, 4, 5000, 4)]
    public void A_level_is_found_within_its_curve(int curve, int from, int exp, int level) =>
        Assert.Equal(level, Curves().FindNextLevel(curve, from, exp));

    [Fact]
    public void There_is_no_experience_outside_the_curves()
    {
        var curves = Curves();

        // Level 0 yields 0, not the 5 of the row that names no level. The next assert steps over
        // each bound in turn: level 201, a negative level, curve 7 and curve -1, which all give 0
        // and do not throw.
        Assert.Equal([0, 30, 200], [curves.GetExp(0, 0), curves.GetExp(0, 3), curves.GetExp(1, 200)]);
        Assert.Equal([0, 0, 0, 0], [curves.GetExp(1, 201), curves.GetExp(1, -1), curves.GetExp(7, 2), curves.GetExp(-1, 2)]);
    }

    [Fact]
    public void Experience_items_keep_file_order_and_stop_at_a_repeat()
    {
        // "tea" is logged and passed over, and "015" becomes item 15 with 7.9 cut to 7. The second
        // 15 then ends the reading, so 30 is never stored and answers 0.
        var items = Load<QZ_ExpItemTable>("""{ "ITEM": { "20": 5, "tea": 1, "015": 7.9, "15": 1, "30": 1 } }""");

        Run.Log.ExpectError("## Error exp item : tea");
        ExpectReadFailure("QZ_ExpItem");
        Assert.Equal([20, 15], items.Table.Keys);
        Assert.Equal((7, 0), (items.GetExp(15), items.GetExp(30)));
    }

    [Fact]
    public void Player_levels_need_the_last_row_and_outlive_a_reload()
    {
        var levels = Load<QZ_PlayerLevelTable>("""
            { "maxLevel": 2, "levelTable": [{ "friend": 4, "level": 1, "exp": 5 }, { "level": 2, "exp": 25 }] }
            """);
        // Still 0 although both rows are loaded, because the row for level 999 is missing until
        // the second load supplies it.
        Assert.Equal(0, levels.GetNextLevelExp(1));

        Load<QZ_PlayerLevelTable>("""{ "levelTable": [{ "level": 999, "stamina": 7 }, { "level": 1000 }] }""");

        ExpectReadFailure("QZ_PlayerLevel");
        // Level 1 needs 25 - 5 = 20 more, from rows of the first load that the second did not
        // clear. Level 1000 is one too many and ends that second reading.
        Assert.Equal((20, 0), (levels.GetNextLevelExp(1), levels.GetNextLevelExp(2)));
        // GetLevel counts from 0 and clamps: -3 gives the row of level 1, 1 gives that of level 2,
        // and 5000 gives that of level 999.
        Assert.Equal((4, 0, 7), (levels.GetLevel(-3).friend, levels.GetLevel(1).friend, levels.GetLevel(5000).stamina));
    }

    [Fact]
    public void Price_tiers_out_of_range_are_reported_and_free()
    {
        var tiers = Load<QZ_SkillLevelUpPriceTier>("""{ "skillLevelUpPriceTier": { "401": 1, "3": 2, "03": 1.5, "400": 9 } }""");

        // Select is lazy, so the lookups run inside this assert and tier 0 logs its error here.
        // "03" overwrites "3" with 1.5, and the refused 401 does not stop 400 from being read.
        // Tier 2 is in range but unset, hence 0.
        Assert.Equal([0, 0, 1.5f, 9], new[] { 0, 2, 3, 400 }.Select(tiers.GetPriceTier));
        Run.Log.ExpectError("ParseJSONObject Invalid tier:401");
        Run.Log.ExpectError("GetPriceTier Invalid tier:0");
    }

    [Fact]
    public void The_affection_limit_is_the_largest_that_applies()
    {
        var hearts = Load<QZ_CharHeartSettingTable>("""
            { "levelLimit": { "70": 8, "1": 5, "0": 9, "40": 6 }, "evolveLimit": 11, "heartItem": { "0": 1, "4": 20 },
              "baseGift": { "2": { "s": 3 }, "x": {} }, "charGift": { "0": { "2": {} }, "58": { "1": { "m": 4 } } } }
            """);

        Run.Log.ExpectError("#Heart item :0");
        // The highest threshold not above the level decides, whatever the file order: 39 falls
        // under "1" and gives 5, 40 reaches 6. The limit of 9 under "0" never applies.
        Assert.Equal([0, 5, 6, 8], new[] { 0, 39, 40, 100 }.Select(level => hearts.GetHeartLevelLimit(level, evolve: false)));
        Assert.Equal(20, hearts.heartItem[4]);
        // The base gifts are kept as character 0, and the empty entry for 0 under charGift does
        // not displace them.
        Assert.Equal((3, 4), (hearts.Table[0].GiftList[2].magicStone, hearts.Table[58].GiftList[1].money));

        Load<QZ_CharHeartSettingTable>("{}");

        // A reload without any keys empties the heart items but leaves the evolve limit at 11.
        Assert.Empty(hearts.heartItem);
        Assert.Equal(11, hearts.GetHeartLevelLimit(1, evolve: true));
    }

    /// <summary>
    /// The character has heart 299, enough for heart level 2 but not 3, and character 74 has 100,
    /// enough for 1 but not 2. The last column asks again as if heart level 3 were reached, so a
    /// story that needs 3 is shut in one column and open in the other. Story 502 is listed but not
    /// cleared, 601 is cleared but not listed for this character, and either one blocks a story
    /// that depends on it.
    /// </summary>
    [Theory]
    [InlineData("""{ "heartLevel": 2, "level": 12, "rare": 2, "powerUp": 1, "skin": 9 }""", true, false)]
    [InlineData("""{ "heartLevel": 3 }""", false, true)]
    [InlineData("""{ "heartLevel": 3, "level": 13 }""", false, false)]
    [InlineData("""{ "rare": 3 }""", false, false)]
    [InlineData("""{ "powerUp": 2 }""", false, false)]
    [InlineData("""{ "gainChar": 74, "gainCharLevel": 5, "gainCharHeartLevel": 1 }""", true, true)]
    [InlineData("""{ "gainChar": 74, "gainCharLevel": 6 }""", false, false)]
    [InlineData("""{ "gainChar": 74, "gainCharHeartLevel": 2 }""", false, false)]
    [InlineData("""{ "gainChar": 41 }""", false, false)]
    [InlineData("""{ "quest": 10101, "depend": [501] }""", true, true)]
    [InlineData("""{ "quest": 10102 }""", false, false)]
    [InlineData("""{ "depend": [501, 502] }""", false, false)]
    [InlineData("""{ "depend": [601] }""", false, false)]
    public void A_story_opens_when_every_requirement_is_met(string story, bool isOpen, bool opensAtHeartLevelThree)
    {
        var stories = Load<QZ_CharDramaTable>($$"""{ "58": [{{story}}, { "id": 501 }, { "id": 502 }] }""").Find(58);
        var wren = new QZ_CharData { ID = 58, heart = 299, level = 12, rare = 2, powerUp = 1 };
        State.charData.Add(new QZ_CharData { ID = 74, heart = 100, level = 5 });
        State.AddClearQuest(10101, 100);
        State.charDramaClearData.AddRange([501, 601]);

        Assert.Equal(isOpen, stories.drama[0].Check(wren, stories));
        Assert.Equal(opensAtHeartLevelThree, stories.drama[0].CheckTargetHeartLevel(wren, stories, 3));
    }

    [Theory]
    [InlineData(KX_Localization.English, "Kettle")]
    [InlineData(KX_Localization.TraditionalChinese, "Tea")]
    public void Stories_are_listed_under_the_id_as_the_file_spells_it(KX_Localization language, string name)
    {
        KX_ProjectSetting.Instance!.localization = language;

        var stories = Load<QZ_CharDramaTable>("""
            { "0012": [{}], "41": [{ "nameEN": "Cup", "name": "Tea", "nameEN": "Kettle" }, { "id": 2 }], "41": [] }
            """);

        ExpectReadFailure("QZ_CharDrama");
        // "0012" stays text and never equals "12", so Find(12) returns the same fallback object as
        // the unknown 99. The repeated "41" ends the reading but leaves the first list in place,
        // where the later "nameEN" has won.
        Assert.Same(stories.Find(99), stories.Find(12));
        Assert.Equal([name, ""], stories.Find(41).drama.Select(story => story.name));
    }

    QZ_CharacterExpTable Curves()
    {
        // Each level asks for as much experience as its own number, so level 200 needs 200. This
        // text becomes curve 1, and the files after it get no text and count as missing.
        var rows = Enumerable.Range(1, QZ_Define.MAX_LEVEL).Select(level => $$"""{ "level": {{level}}, "exp": {{level}} }""");
        var curves = Load<QZ_CharacterExpTable>(ShortCurve, $$"""{ "ExpTable": [{{string.Join(",", rows)}}] }""");
        Run.Log.ExpectError("ERROR: Fail to parse JSON file:QZ_ExpTable");
        return curves;
    }
}
