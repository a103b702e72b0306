/*
 * Builds the node tree of the inventory page and fills the fields that the page later works with.
 * DummyButton and the tabs are made first because the tree is composed around them, and OnCreated
 * then hands scrollArea and DummyButton to the grid.
 */
namespace Lanternfall.Game.Screens.Characters.Items;

public sealed partial class QZ_ItemListClass
{
    /// <summary>
    /// The members index the page's texts, so their order is fixed; Count is pinned to 99, a format
    /// that takes the number of items.
    /// </summary>
    enum Line { Title, Supplies, Shards, Gear, Outfits, Battle, Empty, Tip, Count = 99 }

    protected override Node Build()
    {
        DummyButton = new QZ_ItemListButtonClass();
        // Positions here are the indexes that OpenTab receives, 0 for SYSTEM to 4 for BATTLE, so
        // the spare must stay last.
        Button =
        [
            Tab("NormalButton", Line.Supplies, NormalButtonClick),
            Tab("ShardButton", Line.Shards, ShardButtonClick),
            Tab("EquipButton", Line.Gear, EquipButtonClick),
            Tab("SkinButton", Line.Outfits, SkinButtonClick),
            Tab("OtherButton", Line.Battle, OtherButtonClick),
            Kit.Tab("SpareButton", "", NormalButtonClick).Hidden(),
        ];
        Button[3].Holding(HintsSkin = Kit.Hint().At(116, 40));

        return Kit.Page(Texts[Line.Title],
            Kit.Column(120, Button).At(-700, 84),
            Kit.Panel((1352, 896),
                Kit.Well((1296, 776)).At(0, 32),
                scrollArea = Kit.List("Items", (1296, 768),
                    DummyButton.Build(184, DummyButton.ButtonClick).At(-525, -120).Hidden())
                    .At(0, 32),
                emptyState = Kit.EmptyState(Texts[Line.Empty]).At(0, 48),
                Kit.Note(Texts[Line.Tip], 800).LeftAt(-616, -396),
                ItemCount = Kit.Body("", 400).RightAt(616, -396)).At(144, 0));
    }

    /// <summary>It waits beyond the screen's edge until it slides in.</summary>
    ButtonBaseClass Tab(string name, Line caption, Action click) =>
        Kit.Tab(name, Texts[caption], click, width: 264, height: 104).At(-420, 0).Animated();
}
