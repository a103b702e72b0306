/*
 * Shows one exchange shop at a time, chosen by TableID. Show slides a closed page in and builds it
 * afterwards, or rebuilds at once when the page is already open. BuildList joins the shop's
 * definition from the table with its offer in State, and fills in the holdings before the rows,
 * because ShowHoldings sets the shardID that the rows use. Taps on a row come back to
 * GiftExchange, and a successful reply updates the page.
 */
namespace Lanternfall.Game.Screens.Rewards.Shops;

/// <summary>The page of one exchange shop: its goods, what the player can spend, and its countdowns.</summary>
[Template(Layout.GiftExchangeLayer)]
public sealed partial class QZ_GiftExchangeClass : Screen<QZ_GiftExchangeClass>
{
    const float SlideFrom = 1000;
    const int Columns = 3;
    const float ColumnPitch = 0.38f;
    const float RowPitch = 0.33f;
    const float EndMargin = 0.25f;

    public Label TitleText = null!;
    public ScrollArea ScrollableArea = null!;
    public QZ_GiftExchangeButtonClass DummyButton = null!;
    public Node EmptyText = null!;
    public Node RefleshButton = null!;
    public Label RefleshTime = null!;
    public Label EndTime = null!;
    public QZ_SlotIconClass ShopPriceIcon = null!;
    public Label ShopPrice = null!;
    public int TableID;
    public readonly List<QZ_GiftExchangeButtonClass> ButtonList = [];

    int shardID;

    QZ_GiftExchangeDefine? Shop => QZ_GiftExchangeTable.Instance.Find(TableID);

    public void Show(int id)
    {
        if (Node.Active && id == TableID) return;

        TableID = id;
        if (Node.Active)
        {
            BuildList();
            return;
        }

        Node.Active = true;
        Fade.MoveEffect(SlideFrom, 0, delay: false);
        Start(coShow());
    }

    public void BuildList()
    {
        // Without an offer the rows go, but the title, holdings and countdowns stay as they were.
        if (!State.giftExchangeDataList.TryGetValue(TableID, out var offer))
        {
            Rows.Destroy(ButtonList);
            QZ_Log.Log("Shop not exist ! " + TableID);
            return;
        }

        EmptyText.Active = QZ_GiftExchangeTable.Instance.ShopList.Count == 0;
        if (Shop is not { } shop)
        {
            QZ_MessageDialogClass.Show("Not have shop!", null);
            return;
        }

        TitleText.Text = shop.name;
        RefleshButton.Active = shop.canReset;
        ShowHoldings(shop);
        StartCountdowns(shop, offer);
        BuildRows(shop, offer);
    }

    /// <summary>
    /// Both ends of the period count as on sale. An empty endTime means no end, while startTime has
    /// no such exemption.
    /// </summary>
    static bool IsOnSale(QZ_GiftExchangeGoodsDefine good, DateTime now) =>
        DateText.Parse(good.startTime) <= now && (good.endTime.Length == 0 || now <= DateText.Parse(good.endTime));

    static Routine CountDown(Label label, DateTime target, Func<TimeSpan, string> format)
    {
        // The time left is worked out from the server's clock on each pass, so inexact waits do
        // not add up. A target that has already passed skips the loop and leaves the label blank.
        while (target - State.ServerTimestampNow() is { Ticks: > 0 } left)
        {
            label.Text = format(left);
            yield return Wait.Seconds(1);
        }

        label.Text = "";
    }

    Routine coShow()
    {
        yield return Wait.Until(Fade.IsMoveEnd);
        BuildList();
    }

    void ShowHoldings(QZ_GiftExchangeDefine shop)
    {
        if (Purse.For(shop) is not { } purse) return;

        if (purse.Kind == CurrencyKind.Shard) shardID = purse.ItemId;
        // Item and shard counts are printed plainly, and amounts with no ItemId are grouped.
        ShopPrice.Text = purse.ItemId == 0 ? Figures.Grouped(purse.Held) : purse.Held.ToString();
        ShopPriceIcon.SetIcon(purse.Icon);
    }

    void StartCountdowns(QZ_GiftExchangeDefine shop, QZ_GiftExchangeData offer)
    {
        // Countdowns started for the previous shop would otherwise go on writing to the same two
        // labels.
        Stop(nameof(CountDown));
        RefleshTime.Text = EndTime.Text = "";
        // A shop whose random is 0 gets no redraw countdown, and one whose start and end times are
        // equal gets no end countdown.
        if (shop.random != 0) updateResetTime(offer.NextResetTime);
        if (shop.startTime != shop.endTime) updateEndTime(shop.endTime);
    }

    /// <summary>
    /// Has no field for days, so it takes total hours: 1 day and 2 hours show as 26 hours here, but
    /// as 1 and 2 in updateEndTime.
    /// </summary>
    void updateResetTime(double nextReset) => Start(CountDown(RefleshTime, State.ServerTimestampToDateTime((int)nextReset),
        left => Texts.Format(Line.RedrawIn, (int)left.TotalHours, left.Minutes, left.Seconds)));

    void updateEndTime(string end) => Start(CountDown(EndTime, DateText.Parse(end),
        left => Texts.Format(Line.EndsIn, left.Days, left.Hours, left.Minutes, left.Seconds)));

    void BuildRows(QZ_GiftExchangeDefine shop, QZ_GiftExchangeData offer)
    {
        Rows.Destroy(ButtonList);
        var (now, place) = (State.ServerTimestampNow(), Rows.Grid(Columns, ColumnPitch, RowPitch));
        foreach (var id in offer.giftList)
        {
            // Skipped ids leave no gap in the grid, because a row's place comes from the number of
            // rows built so far.
            if (shop.goodsList.Find(good => good.id == id) is not { } good || !IsOnSale(good, now)) continue;

            var row = Rows.Copy(DummyButton, place(ButtonList.Count)).Called(id.ToString());
            row.SetInfo(good, this);
            if (shop.shard) row.SetShardIcon(shardID);
            ButtonList.Add(row);
        }

        // The division rounds up to whole rows: 7 goods make (7 + 2) / 3 = 3 rows, and a length of
        // 0.33 * 3 + 0.25 = 1.24.
        ScrollableArea.ContentLength = RowPitch * ((ButtonList.Count + Columns - 1) / Columns) + EndMargin;
        ScrollableArea.Position = 0;
    }
}
