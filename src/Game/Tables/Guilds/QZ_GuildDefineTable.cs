namespace Lanternfall.Game.Tables.Guilds;

/// <summary>The member limit of each guild level.</summary>
public sealed class QZ_GuildDefineTable : DirectTable<QZ_GuildDefineTable>
{
    public const string NAME = "QZ_GuildDefine";

    readonly QZ_GuildDefine?[] dataTable = new QZ_GuildDefine?[QZ_Define.MAX_GUILD_LEVEL];

    public static QZ_GuildDefineTable Instance => Live;

    protected override TableFile[] Sources => [new(NAME, ParseJson)];

    /// <summary>Levels run from 1 to one below <see cref="QZ_Define.MAX_GUILD_LEVEL"/>.</summary>
    public QZ_GuildDefine? Find(int level) => level > 0 ? dataTable.ElementAtOrDefault(level) : null;

    protected override void Clear()
    {
        // A reload overwrites the levels that its file gives and leaves the others.
    }

    void ParseJson(JsonObject json)
    {
        foreach (var (key, value) in json.RequireNamed("level").RequireObject().Where(member => member.Value.IsObject))
        {
            if (key.AsInt() is { } level) dataTable[level] = new QZ_GuildDefine { level = level, member = value.IntOf("member") };
            else KX_Log.Warning("ERROR: ParseJson level is not valid:" + key);
        }
    }
}
