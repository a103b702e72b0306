namespace Lanternfall.Game.Screens.Home.Switching;

public sealed partial class QZ_MainButtonManageClass
{
    const string ShopBackground = "Other/BG_005";

    public void GiftExchangeButtonClick()
    {
        if (Unlocked(QZ_FeatureTable.Instance.GetEnableByQuest(QZ_Define.FEATURE_SHOP)))
        {
            Switch<QZ_GiftExchangeMainClass>(ShowGiftExchange);
        }
    }

    public void GiftExchangePVPButtonClick() => Switch<QZ_GiftExchangeMainClass>(ShowGiftExchangePVP);

    public void GiftExchangeGuildButtonClick() => Switch<QZ_GiftExchangeMainClass>(ShowGiftExchangeGuild);

    void ShowGiftExchange() => Open<QZ_GiftExchangeMainClass>(ShopBackground).Show();

    void ShowGiftExchangePVP() => Open<QZ_GiftExchangeMainClass>(ShopBackground).ShowPVPShop();

    void ShowGiftExchangeGuild() => Open<QZ_GiftExchangeMainClass>(ShopBackground).ShowGuildShop();
}
