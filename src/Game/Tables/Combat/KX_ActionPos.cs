namespace Lanternfall.Game.Tables.Combat;

/// <summary>How a player-side actor moves for an action. Enemies never move.</summary>
public enum KX_ActionPos
{
    /// <summary>Glides forward, and back afterwards.</summary>
    NORMAL_MOVE = 1,

    /// <summary>Acts where it stands.</summary>
    NOT_MOVE = 2,

    /// <summary>Glides forward, with no glide back.</summary>
    FLASH_MOVE = 3,
}
