namespace Lanternfall.Game.Tables.Combat;

/// <summary>The kind of an action.</summary>
public enum KX_ActionType
{
    ATTACK = 1,
    HEAL = 3,
    SUPPORT = 4,
}
