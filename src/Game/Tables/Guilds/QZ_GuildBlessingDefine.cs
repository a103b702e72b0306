namespace Lanternfall.Game.Tables.Guilds;

/// <summary>What one guild blessing costs and how long it lasts.</summary>
public sealed class QZ_GuildBlessingDefine
{
    public int wealth;

    /// <summary>In seconds.</summary>
    public int time;
}
