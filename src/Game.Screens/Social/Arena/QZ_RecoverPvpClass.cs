/*
 * Offers two ways to get arena fights back, by stones or by watching an advert, and both end in
 * the same server request. Show works out the resets left and the price; a button then leads to
 * BeginRecovery, for the advert once its reward callback arrives. When the server accepts, the new
 * count goes to the arena page and the dialog removes itself; a refusal leaves it open.
 */
namespace Lanternfall.Game.Screens.Social.Arena;

/// <summary>Gives the day's arena fights back, for stones or for an advert.</summary>
[Template(Layout.RecoverPvpLayer)]
public sealed class QZ_RecoverPvpClass : Screen<QZ_RecoverPvpClass>
{
    public Label RemainText = null!;
    public Label RecoveryPrice = null!;
    public Label adAvailableText = null!;

    /// <summary>
    /// Worked out in Show and not updated after that. It limits the purchase alone; adverts have a
    /// quota of their own.
    /// </summary>
    int remain;

    enum Line { Title, Purpose, Buy, Advert, Free, AdvertsLeft = 80, ResetsLeft = 99 }

    protected override string BackName => "RecoverPvpLayer";

    /// <summary>
    /// Looked up afresh at each use from the resets already made today, so the price follows that
    /// count.
    /// </summary>
    static int Price => QZ_PvpRecoverTable.Instance.StoneMoney(State.globalDailyCount.pvpCountReset);

    public void Show()
    {
        PopIn();
        // A VIP level that allows 3 resets, with 1 used today, leaves 2.
        remain = State.GetCurrentVIPDefine().resetPvpCount - State.globalDailyCount.pvpCountReset;
        RemainText.Text = Texts.Format(Line.ResetsLeft, remain);
        RecoveryPrice.Text = Price.ToString();
        UpdateAdQuota();
    }

    public void UpdateAdQuota() =>
        adAvailableText.Text = Texts.Format(Line.AdvertsLeft, QZ_Adveristement.GetRewardQuota(AdFuncType.PvpQuotaRecover));

    /// <summary>
    /// With no resets left the tap does nothing. Too few stones bring a message and no request;
    /// having exactly the price is enough.
    /// </summary>
    public void PvpRecoverButtonClick()
    {
        if (remain <= 0) return;

        if (Player.totalMagicStone < Price) QZ_MessageClass.ShowSys(SystemMessage.NoStones);
        else BeginRecovery(byAd: false);
    }

    public void PvpRecoverAdClick() => Start(QZ_Adveristement.PlayFor(AdFuncType.PvpQuotaRecover, "PVP Recover", RecoverPvpByAd));

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (960, 600), close: OnBackButtonClick,
        Kit.Body(Texts[Line.Purpose], 840).At(0, 176),
        Kit.Row(432,
            Kit.Offer(Kit.Icon(120, QZ_Define.ICON_ID_STONE), RecoveryPrice = Kit.Title("", 160), RemainText = Kit.Note("", 360),
                Kit.Button("StoneRecoverButton", Texts[Line.Buy], PvpRecoverButtonClick, Tone.Main, 336)),
            Kit.AdvertOffer(Texts[Line.Free], out adAvailableText,
                Kit.Button("AdRecoverButton", Texts[Line.Advert], PvpRecoverAdClick, width: 336))).At(0, -68));

    /// <summary>
    /// The reward's type and amount play no part: the callback itself is the sign to ask for the
    /// recovery, and the server sets the count.
    /// </summary>
    void RecoverPvpByAd(string rewardType, double amount)
    {
        EngineLog.Information(">>Advertisement Function<< : Recover Pvp by Ad");
        BeginRecovery(byAd: true);
    }

    void BeginRecovery(bool byAd)
    {
        Exchange.Begin();
        Start(coClientPvpRecover(byAd));
    }

    Routine coClientPvpRecover(bool byAd)
    {
        var request = new QZ_ClientPVPCountReset();
        request.Execute(byAd);
        // A retry starts a new routine with the same byAd, so an advert already watched is not
        // turned into a purchase.
        yield return Exchange.Reply(request, () => Start(coClientPvpRecover(byAd)), Exchange.JustClose);
        if (!Exchange.Accepted(request)) yield break;

        KX_Log.Log("QZ_ClientRecoverPvp OK");
        // The arena page may be gone by the time the reply comes, hence the null check; if it is
        // there, its count and text are renewed before this dialog goes.
        QZ_PVPListClass.instance?.RefrechPvpCount(request.pvpCount);
        DestroyUI();
    }
}
