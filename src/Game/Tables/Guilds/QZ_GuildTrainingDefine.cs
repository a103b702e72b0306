namespace Lanternfall.Game.Tables.Guilds;

/// <summary>What a member pays to train one stat.</summary>
public sealed class QZ_GuildTrainingDefine
{
    /// <summary>By the level to be reached.</summary>
    public List<int> money = [];
}
