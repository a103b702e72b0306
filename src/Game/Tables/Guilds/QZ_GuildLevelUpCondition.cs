namespace Lanternfall.Game.Tables.Guilds;

/// <summary>What a facility needs to reach one level.</summary>
public sealed class QZ_GuildLevelUpCondition
{
    public int level;
    public int guildLv;
    public int wealth;

    /// <summary>Seconds since the facility's last upgrade.</summary>
    public int cooldown;

    /// <summary>A quest that must be cleared; 0 for none.</summary>
    public int questID;
}
