namespace Lanternfall.Game.Battle;

/// <summary>One of the two sides of the battle field.</summary>
public enum QZ_Side
{
    PLAYER_SIDE = 0,
    ENEMY_SIDE = 1,

    /// <summary>The number of sides.</summary>
    TOTAL_SIDE = 2,
}
