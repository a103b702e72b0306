/*
 * Shows the two kinds of donation with their gains, price and remaining count, and sends the one
 * that is picked. A button leads to Donate, which checks the daily limit and the player's holdings
 * before it begins the exchange with ClientDonate. After success, Donated redraws the card and,
 * for stones, reports achievements. Prices depend on how many donations were made today, so the
 * count before the reply and the count after it give different steps.
 */
namespace Lanternfall.Game.Screens.Guild.Funds;

/// <summary>Gives the guild money or stones, a few times a day and at rising prices.</summary>
[Template(Layout.GuildDonateLayer)]
public sealed partial class QZ_GuildDonateClass : Screen<QZ_GuildDonateClass>
{
    const int Normal = QZ_GuildDonateType.GUILD_DONATE_NORMAL;
    const int High = QZ_GuildDonateType.GUILD_DONATE_HIGH;
    const int Kinds = QZ_GuildDonateType.GUILD_DONATE_TYPE_COUNT;

    public Label Wealth = null!;
    public Label Contribution = null!;

    // Each by the kind less one.
    public readonly QZ_SlotIconClass[] PriceIcon = new QZ_SlotIconClass[Kinds];
    public readonly Label[] Price = new Label[Kinds];
    public readonly Label[] AddWealth = new Label[Kinds];
    public readonly Label[] AddContribution = new Label[Kinds];
    public readonly Label[] DailyCount = new Label[Kinds];

    readonly Node[] buttons = new Node[Kinds];
    /// <summary>
    /// The kind last chosen; ClientDonate reads it on each send, and Donated when it redraws.
    /// </summary>
    int DonateID;

    protected override string BackName => "GuildDonate";

    public void Show()
    {
        PopIn();
        BuildData(Normal);
        BuildData(High);
    }

    public void Hide() => OnBackButtonClick();

    public void Donate1ButtonClick() => Donate(Normal);

    public void Donate2ButtonClick() => Donate(High);

    /// <summary>
    /// Also the retry step, so the price is worked out anew for each send and handed to Donated.
    /// </summary>
    public void ClientDonate()
    {
        // Noted before the reply moves today's count on.
        var price = PriceAt(DonateID, MadeToday(DonateID));
        Start(GuildExchange.Purchase("SendClientDonate")
            .Send<QZ_ClientGuildDonate>(request => request.Execute(DonateID), ClientDonate, _ => Start(Donated(price))));
    }

    static int MadeToday(int kind) => kind == High ? State.guildMember.highDonate : State.guildMember.normalDonate;

    /// <summary>
    /// Stones pay for the high kind, money for the other. A kind missing from the table gives an
    /// empty list, which PriceAt turns into 0.
    /// </summary>
    static List<int> Prices(int kind) => QZ_GuildDonateTable.Instance.Find(kind) is { } define
        ? kind == High ? define.magicStone : define.money
        : [];

    /// <summary>The last price stands for all later donations; without any, it is 0.</summary>
    static int PriceAt(int kind, int made) => Prices(kind).Take(Math.Max(0, made) + 1).LastOrDefault();

    void BuildData(int kind)
    {
        (Wealth.Text, Contribution.Text) = (OwnGuild.WealthText, Figures.Grouped(State.guildMember.contribution));
        var (row, define) = (kind - 1, QZ_GuildDonateTable.Instance.Find(kind));
        // Set before the early return, so a kind missing from the table loses its button.
        buttons[row].Active = define is not null;
        if (define is null)
        {
            KX_Log.Warning($"QZ_GuildDonateTable {kind} not find !");
            return;
        }

        (AddWealth[row].Text, AddContribution[row].Text) = ($"{define.wealth:+ #,#}", $"{define.contribution:+ #,#}");
        DailyCount[row].Text = Texts.Format(Line.LeftToday, define.dailyCount - MadeToday(kind));
        if (Prices(kind).Count == 0) return;

        PriceIcon[row].SetIcon(kind == High ? QZ_Define.ICON_ID_STONE : QZ_Define.ICON_ID_MONEY);
        // Once the limit is reached, the price of the day's last donation stays on show. With
        // prices 10, 20, 50 and a daily count of 3, three donations made give an index of 2 and so
        // 50.
        Price[row].Text = $"{PriceAt(kind, Math.Min(MadeToday(kind), define.dailyCount - 1)):#,#}";
    }

    void Donate(int kind)
    {
        DonateID = kind;
        // A kind that is missing or has no daily count is left without a message.
        if (QZ_GuildDonateTable.Instance.Find(kind) is not { dailyCount: > 0 } define) return;

        var holdings = kind == High ? Player.totalMagicStone : Player.playerMoney;
        var shortage = kind == High ? SystemMessage.NoStones : SystemMessage.NoMoney;
        // The limit is tested before the holdings, so a player who is past it gets that message
        // even when short of money.
        if (MadeToday(kind) >= define.dailyCount) QZ_MessageClass.Show(Texts.Get(Line.LimitReached));
        else if (holdings < PriceAt(kind, MadeToday(kind))) QZ_MessageClass.ShowSys(shortage);
        else Exchange.Begin(ClientDonate);
    }

    Routine Donated(int price)
    {
        BuildData(DonateID);
        // Money donations report no achievement.
        if (DonateID != High) yield break;
        // Reports the amount of stones paid, and the donation itself as a separate count.
        yield return AchievementHook.Report(() =>
        [
            .. QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.USE_STONE, price),
            .. QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.GUILD_DONATE),
        ]);
    }
}
