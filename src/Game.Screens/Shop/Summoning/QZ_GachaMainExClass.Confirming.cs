/*
 * Asks the player to confirm a single or multi draw and takes the choice of payment. The two draw
 * buttons lead to SetConfirm, which fixes GachaCount and fills one row for each cost of the
 * offering. A row's button leads to ConfirmClick, which compares the holding with the price before
 * it starts the request. GachaCount and GachaCostType outlive the panel, because the request and
 * the achievement counts read them later.
 */
namespace Lanternfall.Game.Screens.Shop.Summoning;

public sealed partial class QZ_GachaMainExClass
{
    const float FirstCostY = 50;
    const float CostPitch = 100;

    /// <summary>The draws that are paid for, without the extra one of some multi draws.</summary>
    int GachaCount = 1;
    COST_TYPE GachaCostType;

    public void OneGachaClick() => SetConfirm(multi: false);

    public void MultiGachaClick() => SetConfirm(multi: true);

    public void Confirm1Click() => ConfirmClick(COST_TYPE.STONE);

    public void Confirm2Click() => ConfirmClick(COST_TYPE.STONE_PAY);

    public void Confirm3Click() => ConfirmClick(COST_TYPE.STONE_FREE);

    public void Confirm4Click() => ConfirmClick(COST_TYPE.MONEY);

    public void Confirm5Click() => ConfirmClick(COST_TYPE.CONTRIBUTION);

    public void Confirm6Click() => ConfirmClick(COST_TYPE.ITEM);

    public void ConfirmClose() => GachaConfirm.Active = false;

    void SetConfirm(bool multi)
    {
        var costs = DrawCost.Of(Offering);
        GachaCount = multi && costs.Count > 0 ? costs[^1].Multi : 1;
        question.Text = multi ? Texts.Format(Line.AskMulti, WithBonus(GachaCount)) : Texts.Get(Line.AskOne);
        foreach (var row in GachaCostInfo) row.Active = false;
        // Three costs put the rows at 50, -50 and -150, and the shift of 50 below then brings them
        // to 100, 0 and -100.
        foreach (var (index, cost) in costs.Index()) SetConfirmButton(cost, FirstCostY - CostPitch * index);

        // Keeps the rows in the middle of their space, however many there are.
        costRows.Y = CostPitch * (costs.Count - 1) / 2 - FirstCostY;
        GachaConfirm.Active = true;
        GachaConfirm.Require<UIFadeInOut>().ScaleEffect(0.2f, delay: false);
    }

    void SetConfirmButton(DrawCost cost, float offsetY)
    {
        var row = GachaCostInfo[(int)cost.Kind];
        (row.Active, row.Y) = (true, offsetY);
        ShowIcon(row, cost.Icon);
        Write(row, "Point", Figures.Grouped(cost.Held));
        Write(row, "UsePoint", Figures.Grouped(cost.PriceOf(GachaCount)));
    }

    void ConfirmClick(COST_TYPE type)
    {
        if (isDebug)
        {
            DebugDraw();
            return;
        }

        GachaCostType = type;
        if (DrawCost.Of(Offering).Find(cost => cost.Kind == type) is not { } chosen) return;

        // Holding exactly the price is enough. The price is for GachaCount draws, so an extra draw
        // costs nothing here.
        if (chosen.Held < chosen.PriceOf(GachaCount))
        {
            QZ_MessageClass.ShowSys(chosen.ShortageMessage);
            return;
        }

        ConfirmClose();
        Exchange.Begin();
        ClientRareGacha();
    }
}
