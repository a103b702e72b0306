/*
 * Shows the player's stamina and offers three ways to raise it. Show fills the offers, builds the
 * list of foods and starts StaminaUpdate, which rewrites the stamina every second. The two offers
 * go through the inherited Buy to Send and Bought, while each food button sends its own request.
 */
namespace Lanternfall.Game.Screens.Shop.Recovery;

/// <summary>Refills stamina for stones, an advert or something to eat. It stays open until the player closes it.</summary>
[Template(Layout.StaminaRecoveryLayer)]
public sealed partial class QZ_StaminaRecoveryClass : RecoveryDialog<QZ_StaminaRecoveryClass>
{
    const int FullMessage = 605;
    const int Columns = 5;
    const float Pitch = 0.16f;
    const float EndMargin = 0.05f;

    readonly List<QZ_StaminaRecoveryButtonClass> ButtonList = [];

    protected override string BackName => "StaminaRecovery";

    protected override int Price => QZ_StaminaRecoveryTable.Instance.StoneStamina(State.globalDailyCount.staminaRecover).stone;

    protected override AdFuncType Advert => AdFuncType.StaminaRecover;

    protected override int Counter => QZ_AchievementType.BUY_STAMINA;

    static bool IsFull => Player.stamina >= Player.maxStamina;

    public override void Show()
    {
        base.Show();
        BuildItemList();
        Restart(StaminaUpdate());
    }

    // Whether the day's purchases are used up is the server's verdict.
    public void BuyStaminaButtonClick()
    {
        if (LacksStones) QZ_MessageClass.ShowSys(SystemMessage.NoStones);
        else if (IsFull) QZ_MessageClass.ShowSys(FullMessage);
        else Buy(byAd: false);
    }

    public void BuyStaminaAdClick()
    {
        // Refused before the advert plays, so that nobody watches one with stamina already full.
        if (IsFull) QZ_MessageClass.ShowSys(FullMessage);
        else BuyForAdvert("StaminaRecover", "Recover Stamina by Add");
    }

    protected override void Refresh()
    {
        base.Refresh();
        var left = Player.recoverStaminaLimit - State.globalDailyCount.staminaRecover;
        RecoveryCount.Text = StringCommand.LimitMultiLine(Texts.Format(Line.PurchasesLeft, left), WrapWidth);
    }

    protected override KX_Client Send(bool byAd)
    {
        var request = new QZ_ClientRecoverStamina();
        request.Execute(byAd);
        return request;
    }

    protected override Routine Bought(AchievementHook.Batch? progress)
    {
        KX_Log.Log("QZ_ClientRecoverStamina OK");
        // The dialog stays open, so the price, the purchases left and the advert quota must be
        // brought up to date here.
        Refresh();
        if (progress is not null) yield return AchievementHook.Report(progress);
    }

    void BuildItemList()
    {
        var edible = QZ_StaminaRecoveryTable.Instance.ItemTable.Keys;
        // Only foods the player holds get a button. Using one does not rebuild this list; the next
        // Show does.
        var foods = edible.Select(State.GetItemData).Where(food => food.count > 0).ToList();
        Rows.Show(ButtonList, DummyButton, foods.Count, Rows.Grid(Columns, Pitch, Pitch),
            (button, i) => button.Called($"{foods[i].itemID}").SetInfo(foods[i].itemID, foods[i].count, Node));
        emptyText.Active = foods.Count == 0;
        // Rows times the pitch, plus a margin. Integer division makes 7 foods 7 / 5 + 1 = 2 rows,
        // so the length is 2 * 0.16 + 0.05 = 0.37.
        scrollArea.ContentLength = (foods.Count / Columns + 1) * Pitch + EndMargin;
    }

    Routine StaminaUpdate()
    {
        // Has no end of its own. Reading the player anew each second also brings in stamina gained
        // from a purchase or a food.
        while (true)
        {
            textStamina.Text = $"{(int)Player.stamina} / {Player.maxStamina}";
            textStaminaTime.Text = Texts.Get(Line.NextPointIn) + Figures.UntilNextPoint(Player.stamina, State.staminaRecoverTime);
            // At the maximum there is no next point to count down to.
            textStaminaTime.Node.Active = !IsFull;
            yield return Wait.Seconds(1);
        }
    }
}
