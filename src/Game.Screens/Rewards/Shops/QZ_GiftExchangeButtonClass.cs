/*
 * Draws one good of a shop's page and handles the taps on it. Build makes the template row, and
 * SetInfo binds a copy to its good and to the page that takes the purchase. ButtonClick checks the
 * player's purse and hands over to the page's GiftExchange, which asks for confirmation. After a
 * purchase the page calls Refrech on its rows, and the row with the matching good redraws its
 * limit.
 */
using Line = Lanternfall.Game.Screens.Rewards.Shops.QZ_GiftExchangeClass.Line;

namespace Lanternfall.Game.Screens.Rewards.Shops;

/// <summary>One good on a shop's page. A tap offers to buy it.</summary>
public sealed class QZ_GiftExchangeButtonClass : Component
{
    static readonly Extent Size = (364, 316);

    public SpriteRenderer Bar = null!;
    public Label GiftName = null!;
    public GiftSlot GiftIcon = null!;
    public QZ_SlotIconClass PriceIcon = null!;
    public Label GiftPrice = null!;
    public Node Price = null!;
    public Label Free = null!;
    public Label GiftCount = null!;
    public Label BuyCount = null!;
    public Node Stamp = null!;
    public Node InfoButton = null!;
    public QZ_GiftExchangeGoodsDefine goods = new();

    QZ_GiftExchangeClass MainObject = null!;

    /// <summary>
    /// The id of the first entry in charList, or of the first in itemList when charList is empty.
    /// Null when the gift has neither, and the info button is then hidden.
    /// </summary>
    int? DescribedId => goods.gift?.charList.Concat(goods.gift.itemList).FirstOrDefault()?.id;

    public static QZ_GiftExchangeButtonClass Build(UITextMeshClass texts)
    {
        var row = new QZ_GiftExchangeButtonClass();
        row.Bar = Kit.Sprite("bu_a01", Size).Holding(
            row.GiftName = Kit.Heading("", width: 320).Sized(30).At(0, -38),
            row.GiftIcon = Kit.Slot(new GiftSlot(), 136).At(0, 62).Holding(row.GiftCount = Kit.SlotCount(136)),
            row.BuyCount = Kit.Body("", width: 80).Tinted(Palette.Quiet).LeftAt(-160, 120),
            row.Price = Kit.Amount(row.PriceIcon = Kit.Icon(60), out row.GiftPrice, width: 216).At(0, -108),
            row.Free = Kit.Heading(texts[Line.Free], width: 216).Tinted(Palette.Gain).At(0, -108).Hidden(),
            row.Stamp = Kit.Named("Stamp",
                Kit.Sprite("rounded", Size.Grown(-2)).Tinted(Palette.Well.WithAlpha(0.6f)),
                Kit.Sprite("reward_band", (272, 80)).Turned(10).At(0, 56).Holding(Kit.Heading(texts[Line.SoldOut], width: 224))));
        return Kit.Tappable("Good", Size, row.ButtonClick, row.Bar)
            .Holding(row.InfoButton = Kit.RoundButton("InfoButton", "glyph_info", row.InfoButtonClick, size: 56).At(138, 116))
            .Attach(row);
    }

    public void SetInfo(QZ_GiftExchangeGoodsDefine good, QZ_GiftExchangeClass page)
    {
        (goods, MainObject) = (good, page);
        var reward = QZ_GiftDirectorClass.Format(good.gift);
        (GiftName.Text, GiftCount.Text) = (reward.name, reward.count.ToString());
        GiftIcon.Show(reward);
        InfoButton.Active = DescribedId is not null;
        Bar.SpriteName = good.random ? "bu_a06" : "bu_a01";
        ShowLimit();
        var cost = Purse.For(good);
        (Price.Active, Free.Node.Active) = (cost is not null, cost is null);
        // A free good is finished here: the Free label has taken the place of the price.
        if (cost is not var (purse, price)) return;

        GiftPrice.Text = price.ToString();
        // An item purse carries icon 0 when the player has none of the item, so the icon comes
        // from the good's own definition instead.
        PriceIcon.SetIcon(purse.Kind == CurrencyKind.Item ? good.item!.id : purse.Icon);
    }

    public void Refrech(int goodsID)
    {
        if (goodsID == goods.id) ShowLimit();
    }

    /// <summary>
    /// Has to follow SetInfo, which sets the price icon itself and would overwrite this one.
    /// </summary>
    public void SetShardIcon(int itemID) => PriceIcon.SetIcon(itemID);

    public void ButtonClick()
    {
        // The purse is read anew at each tap, as the holdings may have changed since the row was
        // drawn.
        var (cost, texts) = (Purse.For(goods), MainObject.Texts);
        if (cost is var (purse, price) && !purse.Covers(price, texts.Get(Line.NoShards), texts.Get(Line.NoContribution))) return;

        MainObject.GiftExchange(goods.id, cost?.Purse.ItemId ?? 0, GiftName.Text);
    }

    public void InfoButtonClick()
    {
        if (DescribedId is { } id) QZ_ItemInfoDialogClass.Show(id);
    }

    void ShowLimit()
    {
        // A good without an entry counts as bought 0 times, and a limit of 0 means no limit. With
        // a limit of 3 and 3 bought, the label reads "3/3", the stamp shows and the button is off.
        var (bought, limit) = (State.giftExchangeCountList.GetValueOrDefault(goods.id), goods.maxCount);
        BuyCount.Text = limit > 0 ? $"{bought}/{limit}" : "";
        Stamp.Active = limit > 0 && bought >= limit;
        Node.Require<Button>().Enabled = limit == 0 || bought < limit;
    }
}
