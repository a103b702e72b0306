/*
 * Loads the upgrade requirements of the guild facilities, keyed by facility number. ParseJson
 * turns a facility's name into its number, ReadFacility collects its levels, and ReadCondition
 * fills one level. Clear empties the map first, because TryAdd would otherwise refuse every
 * facility that is already there.
 */
namespace Lanternfall.Game.Tables.Guilds;

/// <summary>What each level of each guild facility needs.</summary>
public sealed class QZ_GuildLevelUpTable : DirectTable<QZ_GuildLevelUpTable>
{
    public const string NAME = "QZ_GuildLevelUp";

    /// <summary>In the order of <see cref="QZ_GuildFacility"/>, from 1.</summary>
    static readonly string[] FacilityNames = ["plaza", "shop", "training", "quest"];

    readonly Dictionary<int, QZ_GuildLevelUpDefine> dataMap = [];

    public static QZ_GuildLevelUpTable Instance => Live;

    protected override TableFile[] Sources => [new(NAME, ParseJson)];

    public QZ_GuildLevelUpDefine? Find(int facility) => dataMap.FindOrReport(facility, nameof(QZ_GuildLevelUpTable));

    protected override void Clear() => dataMap.Clear();

    static QZ_GuildLevelUpDefine ReadFacility(int facility, JsonValue json)
    {
        var define = new QZ_GuildLevelUpDefine { facility = facility };
        foreach (var (key, value) in json.Members.Where(member => member.Value.IsObject))
        {
            // The level is used directly as the array index, so it must lie from 0 to one below
            // MAX_GUILD_LEVEL. A repeated level replaces the earlier one.
            if (key.AsInt() is { } level) define.condition[level] = ReadCondition(level, value);
            else KX_Log.Warning("ERROR: ParseGuildLevelUpJson level is not valid:" + key);
        }

        return define;
    }

    static QZ_GuildLevelUpCondition ReadCondition(int level, JsonValue json) => new()
    {
        level = level,
        guildLv = json.IntOf("guildLv"),
        wealth = json.IntOf("wealth"),
        cooldown = json.IntOf("cooldown"),
        questID = json.IntOf("questID"),
    };

    void ParseJson(JsonObject json)
    {
        foreach (var (key, value) in json)
        {
            // FindIndex gives -1 for an unknown name, so adding 1 yields 0 for unknown and, for
            // example, 2 for "shop".
            var facility = Array.FindIndex(FacilityNames, name => key.Is(name)) + 1;
            // An unknown name stops before its value is read. A repeated facility is read, but the
            // first one stays and the error below is logged.
            if (facility > 0 && dataMap.TryAdd(facility, ReadFacility(facility, value))) continue;
            KX_Log.Error($"QZ_GuildLevelUpTable Add ID {facility} Exception:'{key}' is unknown or given twice");
        }
    }
}
