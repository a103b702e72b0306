namespace Lanternfall.Game.Screens.Rewards.Shops;

/// <summary>Offers to redraw a shop's goods, for a rising price or for an advert. The shop's page sends the request.</summary>
[Template(Layout.RefrechGiftExchangeLayer)]
public sealed partial class QZ_RefrechGiftExchangeClass : Screen<QZ_RefrechGiftExchangeClass>
{
    public Label ShopName = null!;
    public Label value = null!;
    public Label ResetPrice = null!;
    public QZ_SlotIconClass Unit = null!;
    public QZ_SlotIconClass Unit2 = null!;
    public Label adAvailableText = null!;

    Action<bool>? Callback;
    QZ_GiftExchangeDefine table = new();

    protected override string BackName => "RefrechGiftExchangeLayer";

    /// <summary>What the shop's next paid refresh costs; null when it lists no price.</summary>
    public static int? PriceOf(QZ_GiftExchangeDefine shop)
    {
        var resetCount = State.giftExchangeDataList.GetValueOrDefault(shop.id)?.ResetCount ?? 0;
        return shop.resetPrice.Count > 0 ? shop.resetPrice[Math.Clamp(resetCount, 0, shop.resetPrice.Count - 1)] : null;
    }

    /// <param name="callback">Is told whether an advert has paid.</param>
    public void Show(int shopID, Action<bool> callback)
    {
        PopIn();
        (Callback, table) = (callback, QZ_GiftExchangeTable.Instance.Find(shopID) ?? table);
        ShopName.Text = table.name;
        UpdateAdQuota();
        if (PriceOf(table) is not { } price)
        {
            // Only the advert can refresh such a shop, so the paid side offers nothing to press.
            holdings.Active = paidRefresh.Require<Button>().Interactable = false;
            return;
        }

        ResetPrice.Text = Figures.Grouped(price);
        if (Purse.For(table) is not { } purse || (table.shard && purse.Kind is CurrencyKind.Item or CurrencyKind.Shard)) return;

        value.Text = Figures.Grouped(purse.Held);
        Unit.SetIcon(purse.Icon);
        Unit2.SetIcon(purse.Icon);
    }

    public void UpdateAdQuota() =>
        adAvailableText.Text = Texts.Format(Line.AdvertsLeft, QZ_Adveristement.GetRewardQuota(AdFuncType.RenewShoplist));

    public void ExchangeButtonClick()
    {
        if (PriceOf(table) is not { } price) return;
        if (Purse.For(table)?.Covers(price, Texts.Get(Line.NoShards)) ?? true) Choose(byAd: false);
    }

    public void ExchangeAdClick() =>
        Start(QZ_Adveristement.PlayFor(AdFuncType.RenewShoplist, nameof(AdFuncType.RenewShoplist), RenewShopListByAd));

    void RenewShopListByAd(string rewardType, double rewardAmount)
    {
        EngineLog.Information(">>Advertisement Function<< : RenewShoplist by Ad");
        Choose(byAd: true);
    }

    void Choose(bool byAd)
    {
        Callback?.Invoke(byAd);
        DestroyUI();
    }
}
