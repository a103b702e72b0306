/*
 * These tests cover the tables behind a character: its definition, placement on screen, rarity
 * factors, level stats, power-up steps and skill tree. Each test loads a table from JSON text
 * through its own TestRun and compares what the getters return. Much of the input is odd by
 * design, with wrong types, repeated ids and keys in other letter case. The expected values and
 * log lines therefore show which entries are skipped, which are merged and which end the reading.
 */
namespace Lanternfall.Game.Tests.Tables;

public sealed class CharacterTableTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test shares a run, and Dispose
    /// ends it.
    /// </summary>
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Names and numbers may mix in one list: "fire" becomes 2, while true becomes 0. A single
    /// value such as "WATER" turns into a list of one, but a single ability gives an empty list. A
    /// class is known by its name only, so "TANK" gives 4 and the number 4 gives 0.
    /// </summary>
    [Fact]
    public void A_character_is_read_leniently()
    {
        var table = run.Load<QZ_CharacterTable>("""
            { "Character": [
              { "ID": 9, "type": ["fire", 3, true, 10, -1], "subtype": [1, "x"], "class": "TANK", "expTable": "c", "ability": [4, "x"],
                "Album": 0, "Voice": { "Apr": ["a", "b"], "W": "c" } },
              { "id": 0, "type": "WATER", "subtype": 6, "class": 4, "ability": "x" }
            ] }
            """);

        var (full, brief) = (table.GetCharDefine(9), table.GetCharDefine(0));
        Assert.Equal([[2, 3, 0, 0], [1], [4, 0]], [full.type, full.subtype, full.abilityList]);
        Assert.Equal([[3], [6], []], [brief.type, brief.subtype, brief.abilityList]);
        Assert.Equal((4, 2, false), (full.unitClass, full.expTableID, full.AlbumFlag));
        Assert.Equal((0, 1f, true), (brief.unitClass, brief.combatPowerScale, brief.AlbumFlag));
        Assert.Equal([["a", "b"], []], [full.Voice.Appear, full.Voice.Win]);
        // The keys come in ascending order, although the file names 9 first.
        Assert.Equal([0, 9], table.GetCharacterTable().Keys);

        // The strict comparison fails if Reset leaves a public member different from a new object,
        // so a new member must be added to Reset too.
        full.Reset();
        Assert.Equivalent(new QZ_CharacterDefine(), full, strict: true);
    }

    /// <summary>
    /// The first character with id 1 stays and the repeat is logged. The empty expTable of id 2
    /// ends the reading, so 2 and 3 are both absent, and a lookup for them gives the shared empty
    /// definition.
    /// </summary>
    [Fact]
    public void Characters_without_a_free_id_are_dropped_and_a_bad_curve_ends_the_file()
    {
        var table = run.Load<QZ_CharacterTable>("""
            { "character": [{ "id": 1, "rare": 2 }, { "rare": 1 }, { "id": -5 }, 7, { "id": 1 },
                            { "id": 2, "expTable": "" }, { "id": 3 }] }
            """);

        Assert.Equal(2, Assert.Single(table.GetCharacterTable()).Value.rare);
        Assert.Same(table.emptyCharDefine, table.GetCharDefine(3));
        run.Log.ExpectError("characterTable : ID=1alreadys exists");
        run.ExpectReadFailure("ERROR: Data parsing error. File:QZ_CharacterDefine");
    }

    /// <summary>
    /// The three texts fill PosHome, PosStatus and PosShop in that order. In the second, a scale
    /// with one number ends the reading before id 6, but the third is still read.
    /// </summary>
    [Fact]
    public void Each_placement_file_is_read_whatever_became_of_the_one_before()
    {
        var table = run.Load<QZ_CharacterFullPosTable>(
            null,
            """{ "pos": [{ "ID": 12, "POS": [1, 2, 3] }, { "id": 12 }, { "id": 0 }, { "id": 5, "Scale": [1] }, { "id": 6 }] }""",
            """{ "Pos": [{ "id": 1 }], "pos": [{ "id": 2, "scale": [2, 2, 1] }] }""");

        Assert.True(table.notExist);
        Assert.Empty(table.PosHome);
        var status = Assert.Single(table.PosStatus).Value;
        Assert.Equal((new Vector3(1, 2, 3), Vector3.Zero), (status.Pos, status.Scale));
        Assert.Equal(new Vector3(2, 2, 1), Assert.Single(table.PosShop).Value.Scale);
        run.Log.ExpectError("ERROR: data alway exist : 12");
        run.ExpectReadFailure("ERROR: Data parsing error. File: QZ_CharacterFullPosTable");
    }

    [Fact]
    public void Rarity_factors_come_from_the_exact_key_the_last_entry_wins_and_only_a_reload_clears_them()
    {
        var table = run.Load<QZ_RareTable>("""
            { "rare": [{ "rare": 2.7, "POWER": 1.5 }, { "rare": 3, "power": 9 }, { "rare": 3, "power": 2 },
                       { "rare": 6 }, { "power": 4 }] }
            """);
        // The index is the rarity cut to a whole number, so 2.7 fills slot 2. Of the two entries
        // for 3 the later stays, and rarity 6 lies beyond the six slots.
        Assert.Equal([0, 0, 1.5f, 2, 0, 0], table.statsPower);

        // A load without the exact key "rare" changes nothing, and one with it overwrites only the
        // slots it names.
        run.Load<QZ_RareTable>("""{ "Rare": [{ "rare": 1, "power": 1 }] }""");
        Assert.Equal([0, 0, 1.5f, 2, 0, 0], table.statsPower);
        run.Load<QZ_RareTable>("""{ "rare": [{ "rare": 3, "power": 4 }] }""");
        Assert.Equal([0, 0, 1.5f, 4, 0, 0], table.statsPower);

        TableFixtures.SetBuiltInCopy(QZ_RareTable.FILENAME, """{ "Rare": [{ "rare": 1, "power": 1 }] }""");
        table.Reload();
        // Reload finishes in a later step, so the factors may be checked only once loaded is true
        // again.
        Assert.False(table.loaded);
        run.StepUntil(() => table.loaded);
        Assert.Equal(new float[6], table.statsPower);
    }

    [Fact]
    public void A_broken_rarity_file_is_named_by_its_address_only_when_it_is_the_package()
    {
        const string NotJson = "ERROR: Fail to QZ_RareTable parse JSON file:";
        run.Load<QZ_RareTable>("{ broken");
        Assert.Contains(NotJson, run.Log.TakeErrors());

        TableFixtures.WritePackage(QZ_RareTable.FILENAME, "{ broken");
        // The built-in text is valid here, so the error can only come from the package, which is
        // read first.
        run.Load<QZ_RareTable>("{}");
        run.Log.ExpectError(NotJson + "file://");
    }

    /// <summary>
    /// "7" and "07" are one id. The second block sets HP at level 5 to 20 but leaves the strength
    /// of 3 from the first, and 5.9 counts as level 5.
    /// </summary>
    [Fact]
    public void Level_rows_merge_stat_by_stat_and_are_never_interpolated()
    {
        var table = run.Load<QZ_LevelTable>("""
            { "0": [{ "level": 1, "HP": 1 }],
              "7": [{ "level": 5, "HP": 10, "str": 3 }, { "Level": 6, "HP": 1 },
                    { "level": 200, "HP": 99 }, { "level": 201, "HP": 1 }],
              "07": [{ "level": 5.9, "HP": 20 }, { "level": -1, "HP": 1 }] }
            """);

        var levels = table.GetLevelTable(7).stat;
        Assert.Equal((20f, 3f, 99f), (levels[5].HP, levels[5].STR, levels[200].HP));
        // 20 at level 5 and 99 at level 200 make 119. The row keyed "Level", the levels 201 and -1
        // and the gaps between rows add nothing.
        Assert.Equal(119, levels.Sum(stats => stats.HP));
        Assert.Equal(0, table.GetLevelTable(0).stat[1].HP);
        run.Log.ExpectError("levelTable : ID=7alreadys exists");
    }

    /// <summary>
    /// Short equip lists are padded with 0 and long ones cut after six.
    /// </summary>
    [Fact]
    public void Any_character_and_step_answer_with_six_slots()
    {
        var table = run.Load<QZ_CharPowerUpTable>("""
            { "7": { "0": { "equip": [1, "x", 3] }, "16": { "levelRequire": 9 },
                     "15": { "LevelRequire": 60, "STATS": { "HP": 5 }, "equip": [1, 2, 3, 4, 5, 6, 7] } },
              "8": 1, "9": { "1": { "stats": 4 } }, "10": {} }
            """);

        var steps = table.GetPowerUpTable(7);
        Assert.Equal([1, 0, 3, 0, 0, 0], steps.GetData(0).slot);
        Assert.Equal([1, 2, 3, 4, 5, 6], steps.GetData(15).slot);
        Assert.Equal((60, 5f), (steps.GetData(15).levelRequire, steps.GetData(15).stats.HP));
        Assert.Equivalent(new QZ_CharPowerUpStep(), steps.GetData(16));
        // Steps outside the range share one default object, so a caller must not change it.
        Assert.Same(steps.GetData(16), steps.GetData(-1));
        Assert.Equal((8, 0), (table.GetPowerUpTable(8).charID, table.GetPowerUpTable(10).charID));
        run.ExpectReadFailure("ERROR: Data parsing error. File:QZ_AllCharPowerUp");
    }

    /// <summary>
    /// The repeat of id 7 adds skill 2 but not its default skill 1. The reading fails after skill 2
    /// is in the list, so skill 4 is missing. In the defaults "x" is left out and 7.9 becomes 7.
    /// </summary>
    [Fact]
    public void A_repeated_skill_tree_adds_its_skills_but_not_its_defaults()
    {
        var table = run.Load<QZ_SkillTreeTable>("""
            { "7": { "skillTree": { "3": { "Level": 4, "money": 50, "levelUp": { "maxLevel": 9, "priceTier": 2 } },
                                    "1": {}, "8": 0 },
                     "default": [5, "x", 7.9] },
              "07": { "default": [1], "skillTree": { "2": { "levelUp": { "MaxLevel": 9, "priceTier": 2 } }, "4": {} } } }
            """);

        var tree = table.GetSkillTreeTable(7);
        var first = tree.skillList[0];
        Assert.Equal([3, 1, 2], tree.skillList.Select(skill => skill.skillID));
        Assert.Equal((4, 50, 9, 2), (first.learnCharLevel, first.learnMoney, first.levelUpMaxLevel, first.levelUpPriceTier));
        Assert.Equal([5, 7], tree.defaultSkill);
        Assert.Empty(table.GetSkillTreeTable(8).skillList);
        run.Log.ExpectError("skillTree : ID=7alreadys exists");
        run.ExpectReadFailure("ERROR: Data parsing error. File:QZ_AllSkillTree");
    }
}
