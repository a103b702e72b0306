namespace Lanternfall.Game.Tables.Guilds;

/// <summary>The levels of one facility.</summary>
public sealed class QZ_GuildLevelUpDefine
{
    /// <summary>A <see cref="QZ_GuildFacility"/>.</summary>
    public int facility;

    /// <summary>By the level that each leads to.</summary>
    public readonly QZ_GuildLevelUpCondition?[] condition = new QZ_GuildLevelUpCondition?[QZ_Define.MAX_GUILD_LEVEL];
}
