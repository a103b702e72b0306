/*
 * Lays out the dialog with the paid refresh beside the advert one. Build assigns the labels and
 * icons that Show later writes to, and ties the two buttons to ExchangeButtonClick and
 * ExchangeAdClick.
 */
namespace Lanternfall.Game.Screens.Rewards.Shops;

public sealed partial class QZ_RefrechGiftExchangeClass
{
    /// <summary>
    /// Kept in fields because Show hides the holdings and disables the paid button for a shop
    /// without a price.
    /// </summary>
    Node holdings = null!;
    Node paidRefresh = null!;

    enum Line { Title, Purpose, Refresh, Advert, Free, Holdings, AdvertsLeft = 80, NoShards = 96 }

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (960, 640), close: OnBackButtonClick,
        ShopName = Kit.Heading("", 800).Sized(40).At(0, 208),
        Kit.Body(Texts[Line.Purpose], 800).Tinted(Palette.Quiet).At(0, 152),
        Kit.Row(432,
            Kit.Offer(Unit = Kit.Icon(120), ResetPrice = Kit.Title("", 160),
                holdings = Kit.Group(
                    Kit.Note(Texts[Line.Holdings], 112).LeftAt(-168, 0),
                    Kit.Amount(Unit2 = Kit.Icon(48), out value, width: 216).At(60, 0)),
                paidRefresh = Kit.Button("PaidRefreshButton", Texts[Line.Refresh], ExchangeButtonClick, Tone.Main, 336)),
            Kit.AdvertOffer(Texts[Line.Free], out adAvailableText,
                Kit.Button("AdRefreshButton", Texts[Line.Advert], ExchangeAdClick, width: 336))).At(0, -88));
}
