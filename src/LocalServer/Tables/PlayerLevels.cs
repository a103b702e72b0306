namespace Lanternfall.LocalServer.Tables;

/// <summary>What each player level asks for and allows.</summary>
public sealed record PlayerLevels(int MaxLevel, PlayerLevel[] LevelTable)
{
    public PlayerLevel this[int level] => LevelTable.Last(row => row.Level <= level);
}
