/*
 * Pins how the tables for items, equipment, skins, recipes, drops and alchemy read irregular JSON,
 * and what their lookups give for ids that are absent. The tables differ in whether a bad entry is
 * skipped, replaced by 0 or ends the reading, so each test puts a good entry behind a bad one to
 * tell these apart. The recipe tests share one text and, for the crafting check, put the player's
 * stock into State.
 */
namespace Lanternfall.Game.Tests.Tables;

/// <summary>Items, equipment, skins, recipes and where things drop.</summary>
public sealed class ItemTableTests : TableTest
{
    /// <summary>
    /// Recipes "0" and "12" are dropped, and "020" loses to "20". In recipe 30 the second input
    /// list replaces the first, so item 9 is not needed, and its entries 1 and id 0 are ignored.
    /// </summary>
    const string Recipes = """
        { "itemSynthesize": {
          "0": { "shardID": 5 }, "12": 3,
          "30": { "input": [{ "id": 9, "count": 1 }], "Input": [1, { "id": 5, "count": 2 }, { "id": 0, "count": 9 }] },
          "20": { "shardID": 5, "shardCount": 3, "input": [{ "id": 6, "count": 1 }] }, "020": { "shardID": 8 },
          "40": { "input": [{ "id": 0 }] } } }
        """;

    [Fact]
    public void Items_keep_the_first_of_an_id_and_what_was_read_before_a_bad_key()
    {
        var items = Load<QZ_ItemTable>("""
            { "item": { "7": { "TYPE": "Skin", "sellPrice": 12.9 }, "07": {}, "8": { "type": 5 }, "x": {}, "9": {} } }
            """);

        Run.Log.ExpectError("itemList Add ItemID 7 Exception:");
        ExpectReadFailure("QZ_Item");
        Assert.Equal((QZ_ItemType.SKIN, 12), (items.Find(7)!.type, items.Find(7)!.sellPrice));
        Assert.Equal(QZ_ItemType.NONE, items.Find(8)!.type);
        Assert.Null(items.Find(9));

        // The reload works on the same table, and text that is no JSON leaves it empty, so item 7
        // is gone.
        Assert.Null(Load<QZ_ItemTable>("broken").Find(7));
        Run.Log.ExpectError("Invalid file: QZ_Item");
    }

    [Fact]
    public void Equipment_needs_its_top_key_in_lower_case()
    {
        var sword = Load<QZ_EquipTable>("""{ "equip": { "7": { "REQLEVEL": 2.9, "Stats": { "STR": 1.5 } } } }""").Find(7)!;

        // Inside an entry the keys match in any case, and stats that the text leaves out read as
        // 0.
        Assert.Equal((2, 1.5f, 0f), (sword.reqLevel, sword.stats.STR, sword.upgrade.STR));
        Assert.Null(Load<QZ_EquipTable>("""{ "Equip": { "7": {} } }""").Find(7));
    }

    [Fact]
    public void Skins_skip_what_is_no_number()
    {
        var skins = Load<QZ_SkinTable>("""{ "skin": { "0012": [1012.7, "x", 2012], "13": 4, "12": [1] } }""");

        Run.Log.ExpectError("QZ_SkinTable Add ID 12");
        // A repeated id is logged and the first list stays. An entry that is no list gives an
        // empty one, whereas an unknown id gives null.
        Assert.Equal([1012, 2012], skins.Find(12));
        Assert.Equal([], skins.Find(13));
        Assert.Null(skins.Find(14));
    }

    [Fact]
    public void Recipes_are_searched_in_file_order()
    {
        var recipes = Load<QZ_ItemSynthesizeTable>(Recipes);

        Assert.Equal([30, 20, 40], recipes.dataMap.Keys);
        // Item 5 is used by both 30 and 20, and the earlier recipe wins. No match yields a recipe
        // with id 0, not null.
        Assert.Equal([30, 20, 0, 0], new[] { 5, 6, 8, 9 }.Select(item => recipes.FindByStuff(item).id));
        Assert.Same(recipes.Find(1), recipes.Find(12));
    }

    /// <summary>
    /// Recipe 30 takes two of item 5. Recipe 20 takes three of item 5 as shards and one of item 6.
    /// Recipe 40 asks for nothing, so no stock is enough.
    /// </summary>
    [Theory]
    [InlineData(30, 2, 0, true)]
    [InlineData(30, 1, 0, false)]
    [InlineData(20, 3, 1, true)]
    [InlineData(20, 3, 0, false)]
    [InlineData(20, 2, 1, false)]
    [InlineData(40, 9, 9, false)]
    public void A_recipe_must_ask_for_something_and_get_all_of_it(int recipe, int fives, int sixes, bool possible)
    {
        var recipes = Load<QZ_ItemSynthesizeTable>(Recipes);
        State.itemData.Add(new QZ_ItemData { itemID = 5, count = fives });
        State.itemData.Add(new QZ_ItemData { itemID = 6, count = sixes });

        Assert.Equal(possible, recipes.CanSynthesize(recipes.Find(recipe)));
    }

    [Fact]
    public void Drop_sources_match_their_keys_as_text()
    {
        var drops = Load<QZ_ItemDropFormTable>("""
            { "ItemList": { "0": [1], "007": [2], "5": [1001.7, "x"], "6": 3, "8": [4] } }
            """);

        ExpectReadFailure("QZ_ItemDropFormTable");
        // Unlike in the skin table, "x" becomes 0 here. The number under "6" ends the reading
        // before "8", and "007" is not the text "7".
        Assert.Equal([1001, 0], drops.GetItemDropFrom(5));
        Assert.All([0, 7, 8], item => Assert.Empty(drops.GetItemDropFrom(item)));
    }

    [Fact]
    public void A_broken_formula_ends_the_reading_silently()
    {
        var alchemy = Load<KX_AlchemyDefine>("""
            { "Formula": [{ "id": 1, "Output": 5, "input": [{ "item": 2, "count": 3 }] }, { "id": 2 }, { "id": 3, "input": [] }] }
            """);

        // "Output" is not read because of its capital. Formula 2 has no input and stops the
        // reading, so formula 3 keeps a null input, not an empty list, though the array already
        // has all three places.
        Assert.Equal((0, 3), (alchemy.Find(1).output, alchemy.Find(1).input![0].count));
        Assert.Equal(3, alchemy.FormulaList!.Length);
        Assert.Null(alchemy.Find(3).input);
    }
}
