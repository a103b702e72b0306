/*
 * Drives the character screens with extreme data, to see that they still open, draw and react. Two
 * journeys start from a rich, high-level player whose names have been lengthened, and walk through
 * the lists, status tabs, workbench and bag, taking pictures on the way. The third starts from the
 * usual player and empties parts of the client's tables before the screens that read them are
 * opened. The edits to tables and texts are made on the client's shared instances, after the game
 * has reached home.
 */
using static Lanternfall.Journeys.Characters.CharacterSteps;

namespace Lanternfall.Journeys.Characters;

/// <summary>The screens with the longest names, the largest numbers and the oddest tables that they may meet.</summary>
public sealed class ExtremeJourneys
{
    const int Hoard = 987_654;
    const int ItemNames = 100000;
    const int Mirelle = 41;

    [Fact]
    public void A_veteran_with_long_names_can_reach_everything()
    {
        using var game = AsAVeteran();
        game.PressInMenu("MenuKeepers");
        game.Press("SortButton");
        game.Choose("Sort19", "Long-list");
        game.Choose("UpgradeButton", "Long-levelling");
        game.Press($"Teas/Origin/Content/{StrongTea}");
        // The hold lasts eight seconds, yet the feeding must reach the server as a single request,
        // which is checked once the result dialog is up.
        game.Hold($"Content/{Mirelle}", seconds: 8);
        game.WaitFor<QZ_MessageDialogDetailClass>();
        game.Snapshot("Long-levelup");
        Assert.Single(game.Wire.SentTo("use_exp_item"));
        game.ClosePopups();
        game.PressBack();
        game.Choose($"Content/{Wren}", "Long-status");
        game.Press("DetailTab");
        game.Choose("HeartTab", "Long-details");
        game.Press("SkinTab");
        game.Choose("EquipTab", "Long-skins");
        game.Choose("SkillTreeButton", "Long-skills");
        game.Choose("SkillSlot4", "Long-skill");
        game.PressBack();
        game.Settle();
        game.PressBack();
        game.Choose("EquipSlot1Button", "Long-gear");

        // Rewrites the recipe of the piece on show before the workbench opens and reads it. The
        // five inputs are 30001 to 30005, so the fifth material button must lead to 30005.
        var recipe = Bag.RecipeOf(QZ_EquipInfoClass.Live.EquipID);
        recipe.shardID = 0;
        recipe.inputList.Refill(Enumerable.Range(30001, 5).Select(id => new QZ_SynthesizeInput { id = id, count = 20 }));
        game.Press("AlchemyButton");
        game.StepSeconds(1);
        game.Snapshot("Long-recipe");
        game.Press("StuffButton5");
        Assert.Equal(30005, QZ_EquipAlchemyClass.Live.targetEquipID);
    }

    [Fact]
    public void A_hoard_is_sold_in_one_go()
    {
        using var game = AsAVeteran();
        var (money, held) = (game.Player.playerMoney, game.Held(WeakTea));
        game.PressInMenu("MenuItems");
        game.Settle();
        game.Snapshot("Long-bag");
        game.Press($"Content/{WeakTea}");
        game.Choose("CountAllButton", "Long-sale");
        game.Press("SellButton");
        // The whole stack goes at 20 a piece, so the count falls to 0 and the money rises by held
        // * 20, compared with the values read before the sale.
        Assert.Equal((0, money + held * 20), (game.Held(WeakTea), game.Player.playerMoney));

        game.PressBack();
        QZ_ItemDropFromClass.CreateUI().Show(30001, immid: true);
        game.Settle();
        game.Snapshot("Long-sources");
    }

    [Fact]
    public void Tables_with_holes_in_them_still_draw()
    {
        const int Sable = 12;
        using var game = Journey.AtHome();
        // With no shards required, the tile must show 0/0 and an empty bar, though the share of 0
        // in 0 has no value of its own.
        QZ_CharacterTable.Instance.GetCharDefine(Sable).shardCount = 0;
        QZ_SystemParameter.Instance.rareUpShardCount = [];
        QZ_CharDramaTable.Instance.Find(Wren).drama[1].name = "One line only";

        game.PressInMenu("MenuKeepers");
        var tile = QZ_CharMainListClass.Live.ShardButtonList.Single(shards => shards.CharDef.ID == Sable);
        Assert.Equal(("0/0", 0), (tile.TextValue.Text, tile.BarCover.Value));

        game.Press($"Content/{Wren}");
        Assert.EndsWith("/0", QZ_CharStatusClass.Live.CharBaseUI.fragmentText.Text);
        game.Press("EvolveButton");
        Assert.Empty(game.Wire.SentTo("rare_up"));

        game.Press("DramaTab");
        Assert.True(game.Sees("One line only"));
    }

    /// <summary>
    /// The server's player is filled in by the callback, while the names are lengthened afterwards
    /// in the client's string table. Both happen before a test opens a screen, so the screens draw
    /// the long names from the start.
    /// </summary>
    static Journey AsAVeteran()
    {
        var game = Journey.AtHome(player =>
        {
            player.SetLevel(60);
            player.Field([Wren, Bram, 83, 47, 65], level: 59);
            player.AddMoney(900_000_000);
            player.AddStones(Hoard);
            player.Skins.Add(158);
            foreach (var item in (int[])[WeakTea, StrongTea, HoneyBun, LampOil, 20058, 30001, 30002]) player.AddItem(item, Hoard);
            foreach (var keeper in player.Characters) (keeper.PowerUp, keeper.Rarity, keeper.Heart) = (14, 4, 1099);
            foreach (var skill in player.Characters[0].Skills) skill.Level = 39;
        });

        Lengthen(ST.CHAR_NAME, " of the Western Lanterns");
        Lengthen(ST.SKILL_NAME, " of a Thousand Embers");
        Lengthen(ItemNames, " of the Old Lamplighters");
        return game;
    }

    /// <summary>
    /// Adds the suffix to each text whose id shares the block's hundred thousand: ItemNames is
    /// 100000, so ids 100000 to 199999 change. The keys are copied to a list first, so the loop
    /// does not walk the map it writes to.
    /// </summary>
    static void Lengthen(int block, string suffix)
    {
        const int BlockSize = 100000;
        var texts = KX_StringTable.Instance.stringMap;
        foreach (var id in texts.Keys.Where(id => id / BlockSize == block / BlockSize).ToList()) texts[id] += suffix;
    }
}
