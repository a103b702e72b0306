/*
 * Switches to the presents, the achievements and the gift exchange. The exchange is one page over
 * one background, and the opening method decides which shop it shows.
 */
namespace Lanternfall.Game.Screens.Home.Switching;

public sealed partial class QZ_MainButtonManageClass
{
    const string ShopBackground = "Other/BG_005";

    public void PresentButtonClick() => Switch<QZ_PresentClass>(ShowPresent);

    public void AchievementButtonClick() => Switch<QZ_AchievementClass>(ShowAchievement);

    public void GiftExchangeButtonClick()
    {
        // Checked by quest, unlike the guild and PVP features, which use GetEnable. If it is
        // locked, no switch starts.
        if (Unlocked(QZ_FeatureTable.Instance.GetEnableByQuest(QZ_Define.FEATURE_SHOP)))
        {
            Switch<QZ_GiftExchangeMainClass>(ShowGiftExchange);
        }
    }

    /// <summary>
    /// Goes straight to the PVP shop, without the check on the general shop.
    /// </summary>
    public void GiftExchangePVPButtonClick() => Switch<QZ_GiftExchangeMainClass>(ShowGiftExchangePVP);

    public void GiftExchangeGuildButtonClick() => Switch<QZ_GiftExchangeMainClass>(ShowGiftExchangeGuild);

    void ShowPresent() => Open<QZ_PresentClass>().Show();

    void ShowAchievement() => Open<QZ_AchievementClass>().Show();

    void ShowGiftExchange() => Open<QZ_GiftExchangeMainClass>(ShopBackground).Show();

    void ShowGiftExchangePVP() => Open<QZ_GiftExchangeMainClass>(ShopBackground).ShowPVPShop();

    void ShowGiftExchangeGuild() => Open<QZ_GiftExchangeMainClass>(ShopBackground).ShowGuildShop();
}
