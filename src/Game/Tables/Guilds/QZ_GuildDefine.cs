namespace Lanternfall.Game.Tables.Guilds;

/// <summary>How many members a guild may have at one level.</summary>
public sealed class QZ_GuildDefine
{
    public int level;
    public int member;
}
