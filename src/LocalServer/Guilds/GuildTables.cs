/*
 * Gives typed access to the guild rules kept in the game content. The setting and the stay time
 * are read once, on construction, and the rest is looked up at each call. Kinds that may come
 * straight from a request go through Row, which refuses undefined ones, while a missing level or
 * stat in the plain lookups throws.
 */
namespace Lanternfall.LocalServer.Guilds;

/// <summary>The guild tables that the client reads too, and the server's own guild file.</summary>
public sealed class GuildTables(GameContent content)
{
    public const int Stats = 6;

    public GuildSetting Setting { get; } = content.ServerFile<GuildSetting>("guilds");

    /// <summary>The seconds for which an opened chapter can be entered.</summary>
    public int StayTime { get; } = (int)content.ServerFile<JsonObject>("world-entry")["guildQuestStayTime"]!;

    public int MemberLimit(int level) => content.Table<Dictionary<int, Size>>("QZ_GuildDefine", "level")[level].Member;

    /// <summary>
    /// Null means that the facility has no such level, which the caller turns into its own refusal.
    /// </summary>
    public Upgrade? UpgradeTo(Facility facility, int level) =>
        Row<Dictionary<int, Upgrade>>("QZ_GuildLevelUp", facility).GetValueOrDefault(level);

    public Donation DonationOf(DonationKind kind) => Row<Donation>("QZ_GuildDonate", kind);

    public Boon BoonOf(Blessing blessing) => Row<Boon>("QZ_GuildBlessing", blessing);

    public int[] TrainingPrices(int stat) => content.Table<Dictionary<int, Prices>>("QZ_GuildTraining")[stat].Money;

    public int[] CapPrices(int stat) => content.Table<Dictionary<int, Prices>>("QZ_GuildTrainingLimit")[stat].Wealth;

    public Chapter ChapterOf(int number) =>
        content.Table<Dictionary<int, Chapter>>("QZ_GuildQuest", "guildQuest").GetValueOrDefault(number)
        ?? throw new Refusal("There is no such chapter.");

    /// <summary>
    /// The check comes first because a number cast to an enum need not be a member, and its name
    /// would then be mere digits. A defined one gives the key in camel case: StatsUp reads
    /// "statsUp".
    /// </summary>
    T Row<T>(string table, Enum kind)
        where T : class => Enum.IsDefined(kind.GetType(), kind)
        ? content.Table<T>(table, JsonNamingPolicy.CamelCase.ConvertName(kind.ToString()))
        : throw new Refusal("The guild has nothing of that kind.");

    /// <summary>
    /// A QuestId of 0 asks for no quest.
    /// </summary>
    public sealed record Upgrade(int GuildLv, int Wealth, int Cooldown, int QuestId);

    public sealed record Donation(int DailyCount, int[] Money, int[] MagicStone, int Wealth, int Contribution);

    public sealed record Boon(int Wealth, int Time);

    public sealed record Chapter(int GuildQuestLv, int Wealth, int[] Quest);

    sealed record Size(int Member);

    /// <summary>
    /// Serves both training tables: members' prices are read from Money, cap prices from Wealth.
    /// </summary>
    sealed record Prices(int[] Money, int[] Wealth);
}
