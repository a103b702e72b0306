/*
 * Lays out the shop page as two panels, one with the scrolling goods and their hidden template
 * row, the other with the title, holdings, countdowns and refresh button that BuildList fills in.
 */
namespace Lanternfall.Game.Screens.Rewards.Shops;

public sealed partial class QZ_GiftExchangeClass
{
    internal enum Line
    {
        Holdings, Refresh, Empty, SoldOut, Free,
        /// <summary>
        /// Numbering jumps here, so RedrawIn is 95 and Confirm 99. These values pick the texts, and
        /// an entry inserted between them would shift the later ones.
        /// </summary>
        EndsIn = 94, RedrawIn, NoShards, NoContribution, Bought, Confirm,
    }

    protected override Node Build() => Kit.Group(
        Kit.Panel((1216, 776),
            ScrollableArea = Kit.List("Goods", (1184, 736),
                DummyButton = QZ_GiftExchangeButtonClass.Build(Texts).At(-380, -176).Hidden()),
            EmptyText = Kit.EmptyState(Texts[Line.Empty])).At(208, -116),
        Kit.Panel((464, 384),
            TitleText = Kit.Title("", width: 384).Sized(42).At(0, 136),
            Kit.Divider(360).At(0, 96),
            Kit.Note(Texts[Line.Holdings], width: 120).LeftAt(-192, 40),
            Kit.Amount(ShopPriceIcon = Kit.Icon(60), out ShopPrice, width: 256).At(68, 40),
            RefleshTime = Kit.Note("", width: 400).At(0, -28),
            EndTime = Kit.Note("", width: 400).Tinted(Palette.Gold).At(0, -56),
            RefleshButton = Kit.Button("RefreshButton", Texts[Line.Refresh], RefleshButtonClick, width: 336, height: 80)
                .At(0, -120).Hidden()).At(-656, -312));
}
