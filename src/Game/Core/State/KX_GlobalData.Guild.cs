namespace Lanternfall.Game.Core.State;

public sealed partial class KX_GlobalData
{
    const int HPPerTrainingLevel = 100;
    const int StatPerTrainingLevel = 10;

    public QZ_GuildInfo guildInfo = new();

    /// <summary>The player's own member record.</summary>
    public QZ_GuildMember guildMember = new();

    public List<QZ_GuildMember> guildMemberList = [];

    /// <summary>The levels up to which the guild allows training.</summary>
    public QZ_GuildTraining guildTraining = new();

    /// <summary>The levels that the player has trained.</summary>
    public QZ_GuildTraining memberTraining = new();

    public QZ_CharStats guildTrainingStats = new();

    // The log lines kept between polls, the time of the newest, and the guild that they belong to.
    public List<QZ_GuildLogInfo> guildLogList = [];
    public int guildLogLastTimestamp;
    public int guildLogGuildUID;

    /// <summary>A reply has changed the guild records. The guild base clears it when it redraws.</summary>
    public bool isGuildDataDirty;

    /// <summary>Forgets all about the guild but its log.</summary>
    public void ResetGuildData()
    {
        guildInfo.Reset();
        guildMember.Reset();
        guildMemberList.Clear();
        guildTraining.Reset();
        memberTraining.Reset();
        guildTrainingStats.Reset();
    }

    /// <summary>The trained level of a <see cref="QZ_GuildTrainingType"/>, as far as the guild's own level lets it count.</summary>
    public int GetGuildStatsLv(int statType) =>
        Math.Min(memberTraining.statLv.ElementAtOrDefault(statType), guildTraining.statLv.ElementAtOrDefault(statType));

    public QZ_CharStats GetGuildTrainingStats()
    {
        guildTrainingStats.HP = HPPerTrainingLevel * GetGuildStatsLv(QZ_GuildTrainingType.GUILD_TRAINING_HP);
        guildTrainingStats.STR = StatPerTrainingLevel * GetGuildStatsLv(QZ_GuildTrainingType.GUILD_TRAINING_ATK);
        guildTrainingStats.INT = StatPerTrainingLevel * GetGuildStatsLv(QZ_GuildTrainingType.GUILD_TRAINING_INT);
        guildTrainingStats.DEX = StatPerTrainingLevel * GetGuildStatsLv(QZ_GuildTrainingType.GUILD_TRAINING_DEX);
        guildTrainingStats.armor = StatPerTrainingLevel * GetGuildStatsLv(QZ_GuildTrainingType.GUILD_TRAINING_DEF);
        guildTrainingStats.resist = StatPerTrainingLevel * GetGuildStatsLv(QZ_GuildTrainingType.GUILD_TRAINING_RESIST);
        return guildTrainingStats;
    }
}
