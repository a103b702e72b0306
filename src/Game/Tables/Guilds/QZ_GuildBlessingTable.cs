namespace Lanternfall.Game.Tables.Guilds;

/// <summary>The three blessings that a guild can buy.</summary>
public sealed class QZ_GuildBlessingTable : DirectTable<QZ_GuildBlessingTable>
{
    public const string NAME = "QZ_GuildBlessing";

    readonly QZ_GuildBlessingDefine?[] dataMap = new QZ_GuildBlessingDefine?[QZ_GuildBlessingType.GUILD_BLESSING_TYPE_COUNT + 1];

    public static QZ_GuildBlessingTable Instance => Live;

    protected override TableFile[] Sources => [new(NAME, ParseJson)];

    /// <param name="type">A <see cref="QZ_GuildBlessingType"/>.</param>
    public QZ_GuildBlessingDefine? Find(int type) => dataMap.ElementAtOrDefault(type);

    protected override void Clear()
    {
        // A reload overwrites the blessings that its file gives and leaves the others.
    }

    void ParseJson(JsonObject json)
    {
        foreach (var (key, value) in json)
        {
            var blessing = new QZ_GuildBlessingDefine { wealth = value.IntOf("wealth"), time = value.IntOf("time") };
            if (key.Is("statsUp")) dataMap[QZ_GuildBlessingType.GUILD_BLESSING_STATS_UP] = blessing;
            else if (key.Is("moneyDropUp")) dataMap[QZ_GuildBlessingType.GUILD_BLESSING_MONEY_DROP_UP] = blessing;
            else if (key.Is("expUp")) dataMap[QZ_GuildBlessingType.GUILD_BLESSING_EXP_UP] = blessing;
        }
    }
}
