namespace Lanternfall.Game.Tables.Combat;

/// <summary>How many slots an action reaches.</summary>
public enum KX_ActionArea
{
    SINGLE = 1,
    ALL = 2,
    SPREAD = 3,
}
