/*
 * Shows a shop's icon and name on a tab and passes a tap, with the shop's id, to the exchange
 * screen that SetInfo bound it to.
 */
namespace Lanternfall.Game.Screens.Rewards.Shops;

/// <summary>The tab of one exchange shop.</summary>
public sealed class QZ_GiftExchangeMenuButtonClass : Component
{
    static readonly Extent Size = (192, 120);

    public int TableID;
    public QZ_SlotIconClass IconType = null!;

    Label shopName = null!;
    /// <summary>
    /// Null until SetInfo has run, so a tap on a tab that is not yet bound does nothing.
    /// </summary>
    QZ_GiftExchangeMainClass? MainObject;

    public static QZ_GiftExchangeMenuButtonClass Build()
    {
        var tab = new QZ_GiftExchangeMenuButtonClass();
        return Kit.TwoState("Shop", Size, tab.ButtonClick, Kit.Sprite("tab_up", Size), Kit.Sprite("tab_down", Size),
            tab.IconType = Kit.Icon(64).At(0, 20),
            tab.shopName = Kit.Body("", Size.Width - 20).Sized(24).At(0, -27)).Node.Attach(tab);
    }

    public void SetInfo(QZ_GiftExchangeDefine shop, QZ_GiftExchangeMainClass screen)
    {
        (MainObject, TableID, shopName.Text) = (screen, shop.id, shop.name);
        IconType.SetIcon(shop.icon);
    }

    public void ButtonClick() => MainObject?.ShowTable(TableID);
}
