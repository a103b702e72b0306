namespace Lanternfall.Game.Tables.Guilds;

/// <summary>What the guild pays to raise the cap on one stat.</summary>
public sealed class QZ_GuildTrainingLimitDefine
{
    /// <summary>By the cap to be reached.</summary>
    public List<int> wealth = [];
}
