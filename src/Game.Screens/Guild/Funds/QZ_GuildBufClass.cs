/*
 * Shows each guild blessing as running or for sale, and buys one. Show fills the cards through
 * BuildData, which starts a countdown for a running blessing; when that ends, valiTime calls
 * BuildData again to update the card. Buf checks the wealth and begins the exchange with
 * ClientBuf, and Bought redraws the card and the wealth after success.
 */
namespace Lanternfall.Game.Screens.Guild.Funds;

/// <summary>The three timed blessings, which the president buys with the guild's wealth.</summary>
[Template(Layout.GuildBufLayer)]
public sealed partial class QZ_GuildBufClass : Screen<QZ_GuildBufClass>
{
    const int Types = QZ_GuildBlessingType.GUILD_BLESSING_TYPE_COUNT;

    public Label Wealth = null!;

    // Each by the blessing's type less one.
    public readonly Label[] BufTime = new Label[Types];
    public readonly Label[] Price = new Label[Types];
    public readonly QZ_SlotIconClass[] PriceIcon = new QZ_SlotIconClass[Types];
    public readonly Node[] Button = new Node[Types];
    public readonly Node[] IconAct = new Node[Types];

    /// <summary>
    /// The type last chosen, needed by a retry of ClientBuf and by Bought.
    /// </summary>
    int bufType;

    protected override string BackName => "GuildBuildingBuf";

    public void Show()
    {
        PopIn();
        Wealth.Text = OwnGuild.WealthText;
        for (var type = 1; type <= Types; type++) BuildData(type);
    }

    public void Hide() => OnBackButtonClick();

    public void Buf(int type)
    {
        bufType = type;
        // A type missing from the table, or too little wealth, ends the click without a message.
        if (QZ_GuildBlessingTable.Instance.Find(type) is { } blessing && OwnGuild.CanAfford(blessing.wealth))
        {
            Exchange.Begin(ClientBuf);
        }
    }

    public void ClientBuf() =>
        Start(GuildExchange.Purchase("SendClientBuf")
            .Send<QZ_ClientGuildBlessing>(request => request.Execute(bufType), ClientBuf, Bought));

    void BuildData(int type)
    {
        var (row, blessing) = (type - 1, QZ_GuildBlessingTable.Instance.Find(type));
        // Only the president sees prices, and a Buy button just for a blessing that is not
        // running. Others still see the time.
        var isOffered = blessing is not null && OwnGuild.IsPresident;
        IconAct[row].Active = OwnGuild.Info.CheckHaveBlessing(type);
        Price[row].Node.Active = PriceIcon[row].Node.Active = isOffered;
        Button[row].Active = isOffered && !IconAct[row].Active;
        // Comes after the switches above, so a type missing from the table has its price and
        // button hidden before the method returns.
        if (blessing is null)
        {
            KX_Log.Warning($"QZ_GuildBlessingTable {type} not find !");
            return;
        }

        if (isOffered) PriceIcon[row].SetIcon(QZ_Define.ICON_ID_GUILD_WEALTH);
        Price[row].Text = Figures.Grouped(blessing.wealth);
        // The end is the start plus the length in seconds: begun at 1000 with a time of 3600, it
        // ends at 4600. A blessing that is not running shows its full length instead.
        if (IconAct[row].Active) Start(valiTime(type, OwnGuild.Info.BlessingBegan(type) + blessing.time));
        else BufTime[row].Text = TimeWords.Duration(TimeSpan.FromSeconds(blessing.time));
    }

    Routine valiTime(int type, int end)
    {
        yield return Wait.For(OwnGuild.CountDown(end, left => BufTime[type - 1].Text = left.TrimStart()));
        BuildData(type);
    }

    void Bought(KX_Client request)
    {
        BuildData(bufType);
        Wealth.Text = OwnGuild.WealthText;
        QZ_GuildBuilding2Class.instance?.RefreshInfo();
    }
}
