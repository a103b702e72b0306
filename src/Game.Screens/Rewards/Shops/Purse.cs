namespace Lanternfall.Game.Screens.Rewards.Shops;

/// <summary>What the player holds, at this moment, of one of the shops' currencies.</summary>
/// <param name="Icon">For an item or a shard this is its id, and 0 when the player has none.</param>
public sealed record Purse(CurrencyKind Kind, int Icon, int Held)
{
    const int NoContributionMessage = 411;
    const int NoStonesMessage = 1233;

    /// <summary>The item that would pay; 0 for the other currencies.</summary>
    public int ItemId => Kind is CurrencyKind.Item or CurrencyKind.Shard ? Icon : 0;

    static Purse Money => new(CurrencyKind.Money, QZ_Define.ICON_ID_MONEY, Player.playerMoney);
    static Purse Stones => new(CurrencyKind.Stones, QZ_Define.ICON_ID_STONE, Player.totalMagicStone);

    static Purse Contribution =>
        new(CurrencyKind.Contribution, QZ_Define.ICON_ID_GUILD_CONTRIBUTION, State.guildMember.contribution);

    /// <summary>Of the shards of owned characters, those of which the player has most.</summary>
    static Purse Shards => Of(CurrencyKind.Shard, State.itemData
        .Where(item => item.itemID is > QZ_Define.CHAR_ICON_ID_OFFSET and < QZ_Define.EQUIP_ICON_ID_OFFSET)
        .Where(item => item.count > 0 && State.FindCharByID(item.itemID) is not null)
        .OrderByDescending(item => item.count)
        .FirstOrDefault());

    /// <summary>Null for a shop that names no currency.</summary>
    public static Purse? For(QZ_GiftExchangeDefine shop) => shop switch
    {
        { money: true } => Money,
        { magicStone: true } => Stones,
        { guildContribution: true } => Contribution,
        { item: > 0 } => Of(CurrencyKind.Item, State.GetItemData(shop.item)),
        { shard: true } => Shards,
        _ => null,
    };

    /// <summary>Null for a good that costs nothing.</summary>
    public static (Purse Purse, int Price)? For(QZ_GiftExchangeGoodsDefine good) => good switch
    {
        { money: > 0 } => (Money, good.money),
        { magicStone: > 0 } => (Stones, good.magicStone),
        { guildContribution: > 0 } => (Contribution, good.guildContribution),
        { item: { } item } => (Of(CurrencyKind.Item, State.GetItemData(item.id)), item.count),
        { shardCount: > 0 } => (Shards, good.shardCount),
        _ => null,
    };

    /// <summary>Whether it holds the price. When it does not, the player is told.</summary>
    public bool Covers(int price, string noShards, string? noContribution = null)
    {
        if (Held >= price && this is not { Kind: CurrencyKind.Shard, Icon: 0 }) return true;

        QZ_MessageClass.Show(Kind switch
        {
            CurrencyKind.Money => ST.sys(SystemMessage.NoMoney),
            CurrencyKind.Stones => ST.sys(NoStonesMessage),
            CurrencyKind.Contribution => noContribution ?? ST.sys(NoContributionMessage),
            CurrencyKind.Item => ST.sys(SystemMessage.NoItem),
            _ => noShards,
        });
        return false;
    }

    static Purse Of(CurrencyKind kind, QZ_ItemData entry) => new(kind, entry.itemID, entry.count);
}
