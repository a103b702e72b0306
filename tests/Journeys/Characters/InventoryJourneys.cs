/*
 * Takes the bag through selling, unlocking an outfit and making one at the workbench, and checks
 * that its tiles follow what is left. The bag object is fetched once and read again after each
 * step, so the checks concern the list already on screen and not a newly opened one. Both journeys
 * end by comparing client and server.
 */
using static Lanternfall.Journeys.Characters.CharacterSteps;

namespace Lanternfall.Journeys.Characters;

public sealed class InventoryJourneys
{
    const int Outfit = 15051;
    const int FestivalWren = 158;

    [Fact]
    public void Items_are_sold_and_an_outfit_is_unlocked_and_worn()
    {
        using var game = Journey.AtHome(player =>
        {
            player.AddItem(Outfit);
            player.AddItem(15042, 123456);
        });
        var bag = game.OpenFromMenu<QZ_ItemListClass>("MenuItems");
        var money = game.Player.playerMoney;
        game.Press($"Content/{WeakTea}");
        game.Choose("Count5Button", "ItemInfoDialog");
        game.AllowNetworkErrors();
        // The reply to the sale is lost and the sale tried again, but it may count only once: the
        // ten teas become 5 and the money rises by 5 * 20 = 100. The next sale takes the last
        // five, and the tile goes with them.
        game.Wire.Drop("item_sell");
        game.Tap("SellButton");
        game.Press("TryButton");
        Assert.Equal(money + 5 * 20, game.Player.playerMoney);
        Assert.Equal("5", bag.ButtonList.Single(tile => tile.itemData.itemID == WeakTea).ItemCount.Text);
        game.Press("SellButton");
        Assert.False(game.CanTap("SellButton"));
        Assert.DoesNotContain(bag.ButtonList, tile => tile.itemData.itemID == WeakTea);
        game.PressBack();

        game.Choose("ShardButton", "ItemListLayer-shards");
        game.Press("SkinButton");
        Assert.True(bag.HintsSkin.Active);
        game.Choose($"Content/{Outfit}", "ItemInfoDialog-outfit");
        game.Tap("AddSkinButton");
        game.ClosePopups();
        game.Snapshot("ItemListLayer-empty");
        Assert.False(bag.HintsSkin.Active || bag.ButtonList.Any());

        var hub = game.OpenKeeper(Wren);
        game.Press("SkinTab");
        game.Choose($"Look{FestivalWren}/UseButton", "CharStatusSkinLayer");
        game.Press("SkinHomeButton");
        game.Choose("FigureTab", "CharStatusLayer-festival");
        // The home character is stored as the look's id, 158, and not as the keeper's 58.
        Assert.Equal((FestivalWren, FestivalWren), (hub.CharFullUI.charFull.AvatarID, game.Player.playerHomeChar));
        game.AssertAgreement();
    }

    [Fact]
    public void What_the_workbench_uses_up_leaves_the_tab_behind_it()
    {
        using var game = Journey.AtHome(player => player.AddItem(Outfit));
        var bag = game.OpenFromMenu<QZ_ItemListClass>("MenuItems");
        game.Press("SkinButton");
        bag.ButtonList.Single().onButtonDown();
        game.WaitForText("Festival Outfit");
        game.PressBack();

        game.Press($"Content/{Outfit}");
        game.Choose("OpenAlchemyButton", "EquipAlchemyLayer-alone");
        game.Press("SynthesizeButton");
        // The bag stayed open behind the workbench, so its list has to drop the used outfit
        // without being opened again.
        Assert.Empty(bag.ButtonList);
        game.AssertAgreement();
    }
}
