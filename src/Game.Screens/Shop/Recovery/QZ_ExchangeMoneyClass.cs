/*
 * Sells money for magic stones or for a watched advert. Refresh fills the labels and works out how
 * many purchases are left today; a click then goes through the inherited Buy, which calls Send
 * and, once the server has accepted, Bought. Send and Bought share moneyBefore, from which the
 * size of the gift is worked out.
 */
namespace Lanternfall.Game.Screens.Shop.Recovery;

/// <summary>Sells a purse of money, shows what came of it, and closes.</summary>
[Template(Layout.ExchangeMoneyLayer)]
public sealed class QZ_ExchangeMoneyClass : RecoveryDialog<QZ_ExchangeMoneyClass>
{
    public Label TextMoney = null!;
    public Label RemainText = null!;
    public Label RecoveryCount = null!;

    /// <summary>
    /// Purchases left today as of the last Refresh: an allowance of 5 with 2 made leaves 3.
    /// BuyMoneyButtonClick does nothing once it is below 1.
    /// </summary>
    int remain;
    int moneyBefore;

    enum Line { Title, Buy, Free, Watch, Gain, Held, AdvertsLeft = 80, PurchasesLeft = 99 }

    protected override string BackName => "ExchangeMoneyLayer";

    protected override int Price => QZ_ExchangeMoneyTable.Instance.StoneMoney(State.globalDailyCount.moneyExchange);

    protected override AdFuncType Advert => AdFuncType.AddMoney;

    protected override int Counter => QZ_AchievementType.BUY_MONEY;

    public void BuyMoneyButtonClick()
    {
        if (remain < 1) return;

        if (LacksStones) QZ_MessageClass.ShowSys(SystemMessage.NoStones);
        else Buy(byAd: false);
    }

    public void BuyMoneyAdClick() => BuyForAdvert("AddMoney", "Buy Money by Ad");

    protected override void Refresh()
    {
        base.Refresh();
        remain = State.GetCurrentVIPDefine().exchangeMoney - State.globalDailyCount.moneyExchange;
        RemainText.Text = Texts.Format(Line.PurchasesLeft, remain);
        TextMoney.Text = Figures.Grouped(Player.playerMoney);
        RecoveryCount.Text = Figures.Grouped(QZ_ExchangeMoneyTable.Instance.money);
    }

    protected override KX_Client Send(bool byAd)
    {
        // Taken before the request goes out, since the reply changes playerMoney. A retry runs
        // Send again and takes it afresh.
        moneyBefore = Player.playerMoney;
        var request = new QZ_ClientExchangeMoney();
        request.Execute(byAd);
        return request;
    }

    protected override Routine Bought(AchievementHook.Batch? progress)
    {
        KX_Log.Log("QZ_ClientBuyMoney OK");
        // After an advert progress is null, so the gift is shown without any achievements and the
        // dialog goes straight to closing.
        var isCounted = progress is not null && State.featureFlag.achievementEnabled;
        var completed = new OrderedDictionary<int, List<string>>();
        if (isCounted) yield return Wait.For(AchievementHook.Collect(completed, hideConnect: false, progress!));

        // The gain is a difference: 12,000 before and 15,000 after make a gift of 3,000.
        QZ_PresentDialogClass.Set(new QZ_Gift { money = Player.playerMoney - moneyBefore });
        QZ_PresentDialogClass.Show();
        if (isCounted)
        {
            // The achievements wait until the gift has been closed, so that the two windows do not
            // overlap.
            yield return QZ_PresentDialogClass.UntilClosed;
            QZ_MessageDialogQuestClass.Show(completed);
            yield return Wait.Until(() => !QZ_MessageDialogQuestClass.isEnable());
        }

        DestroyUI();
    }

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (960, 640), close: OnBackButtonClick,
        Kit.Icon(128, QZ_Define.ICON_ID_MONEY).At(-344, 180),
        Kit.Note(Texts[Line.Gain], 320).LeftAt(-256, 212),
        RecoveryCount = Kit.Title("", 320).LeftAt(-256, 164),
        Kit.Note(Texts[Line.Held], 280).RightAt(412, 212),
        TextMoney = Kit.Heading("", 280).RightAt(412, 164),
        Offers(RemainText = Kit.Note("", 360), Texts[Line.Buy], BuyMoneyButtonClick,
            Texts[Line.Free], Texts[Line.Watch], BuyMoneyAdClick).At(0, -88));
}
