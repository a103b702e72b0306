/*
 * Builds the item card and, below it, three hidden layers for selling, the recipe and the skin.
 * Describe fills the card, SelectCount shows the sell layer, and AddLayer places and shows the
 * other two.
 */
namespace Lanternfall.Game.Screens.Characters.Items;

public sealed partial class QZ_ItemInfoDialogClass
{
    const float Width = 960;

    enum Line { All, Sell, AlchemyOffer, Alchemy, SkinOffer, Skin, Sale = 99 }

    public override Node Build()
    {
        var card = Kit.Dialog("", (Width, 424), close: OnBackButtonClick,
            Kit.Sprite("glow", (360, 360)).Tinted(Palette.Gold.WithAlpha(0.3f)).At(-312, -16),
            SlotIcon = Kit.Slot(208).At(-312, -16),
            Kit.Well((600, 280), ItemDes = Kit.Paragraph("", (552, 248)).Sized(30).LeftAt(-272, 0)).At(136, -24));
        // The title is built empty and kept here, so that Describe can write the item's name into
        // it.
        ItemName = Kit.TitleOf(card);
        // SelectCount marks these by position, so their order must stay 1, 5, 10, all.
        SelectCountButton =
        [
            Kit.Tab("Count1Button", "1", Count1Button, 136, 72),
            Kit.Tab("Count5Button", "5", Count5Button, 136, 72),
            Kit.Tab("Count10Button", "10", Count10Button, 136, 72),
            Kit.Tab("CountAllButton", Texts[Line.All], CountAllButton, 136, 72),
        ];

        return Kit.Group(
            card.At(0, -40).AtDepth(0),
            SellLayer = Kit.Panel((Width, 168),
                SellDes = Kit.Body("", 560).LeftAt(-420, 44),
                Kit.Row(148, SelectCountButton).At(-136, -28),
                Kit.Button("SellButton", Texts[Line.Sell], ClientSellItem, width: 248).At(312, 0)).At(0, FirstLayerY).Hidden(),
            AlchemyLayer = Offer(Line.AlchemyOffer,
                Kit.Button("OpenAlchemyButton", Texts[Line.Alchemy], OpenAlchemyButton, width: 248)),
            SkinLayer = Offer(Line.SkinOffer, Kit.Button("AddSkinButton", Texts[Line.Skin], AddSkinButtonClick, Tone.Main, 248)))
            .Animated().AtDepth(Depth.Dialog);
    }

    /// <summary>
    /// Gets no height of its own here, since AddLayer computes it from the layers already shown.
    /// </summary>
    Node Offer(Line text, Node button) =>
        Kit.Panel((Width, 136), Kit.Body(Texts[text], 580).LeftAt(-420, 0), button.At(312, 0)).Hidden();
}
