namespace Lanternfall.Game.Tables.Players;

/// <summary>What one player level asks for and allows.</summary>
public struct QZ_PlayerLevelDefine
{
    public int level;

    /// <summary>The most stamina that the player regains by waiting.</summary>
    public int stamina;

    public int charMaxLv;
    public int friend;

    /// <summary>The stamina given on reaching the level.</summary>
    public int bonusStamina;

    /// <summary>The total experience at which the level begins.</summary>
    public int exp;
}
