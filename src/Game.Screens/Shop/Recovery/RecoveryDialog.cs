namespace Lanternfall.Game.Screens.Shop.Recovery;

/// <summary>A dialog that sells one thing, for stones at a price that rises through the day, or for a watched advert.</summary>
public abstract class RecoveryDialog<T> : Screen<T>
    where T : RecoveryDialog<T>
{
    protected const int WrapWidth = 20;

    /// <summary>Every such dialog has this line in its block of texts.</summary>
    const int AdvertsLeftLine = 80;

    public Label RecoveryPrice = null!;
    public Label adAvailableText = null!;

    /// <summary>The stones that the next purchase costs.</summary>
    protected abstract int Price { get; }

    protected abstract AdFuncType Advert { get; }

    /// <summary>The achievement type that a purchase with stones counts towards.</summary>
    protected abstract int Counter { get; }

    protected bool LacksStones => Player.totalMagicStone < Price;

    public virtual void Show()
    {
        PopIn();
        Refresh();
    }

    public void UpdateAdQuota() => adAvailableText.Text = Texts.Format(AdvertsLeftLine, QZ_Adveristement.GetRewardQuota(Advert));

    protected virtual void Refresh()
    {
        RecoveryPrice.Text = Price.ToString();
        UpdateAdQuota();
    }

    /// <summary>Makes the request and sends it.</summary>
    protected abstract KX_Client Send(bool byAd);

    /// <summary>What follows the server's consent.</summary>
    /// <param name="progress">For the achievement hook; null after an advert, which counts for nothing.</param>
    protected abstract Routine Bought(AchievementHook.Batch? progress);

    protected void Buy(bool byAd)
    {
        Exchange.Begin();
        Start(Ask(byAd));
    }

    /// <summary>Plays the advert and buys with it. The texts are what the log calls the dialog and the reward.</summary>
    protected void BuyForAdvert(string purpose, string reward, string? nameOnFailure = null) =>
        Start(QZ_Adveristement.PlayFor(Advert, purpose, (_, _) =>
        {
            EngineLog.Information(">>Advertisement Function<< : " + reward);
            Buy(byAd: true);
        }, nameOnFailure));

    /// <summary>The two ways to pay, side by side.</summary>
    protected Node Offers(Label purchasesLeft, Caption buy, Action buyClick, Caption free, Caption watch, Action watchClick) =>
        Kit.Row(432,
            Kit.Offer(Kit.Icon(120, QZ_Define.ICON_ID_STONE), RecoveryPrice = Kit.Title("", 160), purchasesLeft,
                Kit.Button("BuyWithStonesButton", buy, buyClick, Tone.Main, 336)),
            Kit.AdvertOffer(free, out adAvailableText,
                Kit.Button("BuyWithAdvertButton", watch, watchClick, width: 336)));

    Routine Ask(bool byAd)
    {
        var stones = Player.totalMagicStone;
        var request = Send(byAd);
        yield return Exchange.Reply(request, retry: () => Start(Ask(byAd)));
        if (!Exchange.Accepted(request)) yield break;

        // The price shown, unless the server's day turned while the dialog was open and it charged the day's first price.
        var paid = stones - Player.totalMagicStone;
        yield return Wait.For(Bought(byAd ? null : Progress));

        List<QZ_AchievementDefine> Progress() =>
        [
            .. QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.USE_STONE, paid),
            .. QZ_AchievementCheck.getUpdateByAdd(Counter),
        ];
    }
}
