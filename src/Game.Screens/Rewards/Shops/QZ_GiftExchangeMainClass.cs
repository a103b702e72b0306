/*
 * Opens the exchange screen on a wanted shop and switches between shops. The three entry points go
 * through ShowBase, which asks the server for the list; once the reply is in, the tabs are built
 * and the wanted shop is opened. A tap on a tab comes back to ShowTable, which marks the tab and
 * passes its id to the one page that the shops share.
 */
namespace Lanternfall.Game.Screens.Rewards.Shops;

/// <summary>The exchange shops: a tab for each one that the server has open, over the page of the chosen one.</summary>
[Template(Layout.GiftExchangeMainLayer)]
public sealed partial class QZ_GiftExchangeMainClass : Page<QZ_GiftExchangeMainClass>
{
    const int GeneralShop = 1;
    const int ArenaShop = 3;
    const int GuildShop = 4;
    const int Shopkeeper = 1;
    const float TabPitch = 0.2f;
    const float EndMargin = 0.1f;

    public QZ_AvatarBaseClass Avatar = null!;
    public ScrollArea ScrollableArea = null!;
    public QZ_GiftExchangeMenuButtonClass DummyButton = null!;

    readonly List<QZ_GiftExchangeMenuButtonClass> TableList = [];
    QZ_GiftExchangeClass? ExchangeLayer;
    int TargetShop = -1;

    protected override string BackName => "GiftExchange";

    public override void Show() => ShowBase(GeneralShop);

    public void ShowPVPShop() => ShowBase(ArenaShop);

    public void ShowGuildShop() => ShowBase(GuildShop);

    public void ShowTable(int id)
    {
        ExchangeLayer ??= QZ_GiftExchangeClass.CreateUI(Node);
        // The chosen tab is made unclickable and the others clickable.
        foreach (var tab in TableList) tab.Node.Require<ButtonBaseClass>().SetSelect(tab.TableID == id, tab.TableID != id);
        ExchangeLayer.Show(id);
    }

    public void ClientGetGiftExchangeList() => Start(sendClientGetGiftExchangeList());

    void ShowBase(int shop)
    {
        base.Show();
        TargetShop = shop;
        Avatar.Show(Shopkeeper, StatusUI: false, npc: true);
        Exchange.Begin();
        ClientGetGiftExchangeList();
    }

    Routine sendClientGetGiftExchangeList()
    {
        var request = new KX_ClientGetGiftExchangeList();
        request.Execute(State.giftExchangeTimeStamp);
        yield return Exchange.Reply(request, ClientGetGiftExchangeList, Exchange.JustClose);
        if (!request.result)
        {
            QZ_Log.Error("ClientGetGiftExchangeList Fail");
            yield break;
        }

        BuildTabs();
        // If shop 4 is wanted but just 1 and 3 have tabs, the first tab's shop, 1, is opened. With
        // no tabs the id becomes 0.
        if (!TableList.Exists(tab => tab.TableID == TargetShop)) TargetShop = TableList.FirstOrDefault()?.TableID ?? 0;
        ShowTable(TargetShop);
    }

    void BuildTabs()
    {
        var open = State.giftExchangeDataList.Keys;
        // An id that the table does not know yields null, which OfType drops, so it gets no tab.
        var shops = open.Select(QZ_GiftExchangeTable.Instance.Find).OfType<QZ_GiftExchangeDefine>().ToList();
        Rows.Show(TableList, DummyButton, shops.Count, Rows.Across(TabPitch), (tab, i) => tab.SetInfo(shops[i], this));
        // Four shops give 0.2 * 4 + 0.1 = 0.9.
        ScrollableArea.ContentLength = TabPitch * shops.Count + EndMargin;
    }
}
