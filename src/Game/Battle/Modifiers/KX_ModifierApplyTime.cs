namespace Lanternfall.Game.Battle.Modifiers;

/// <summary>When a modifier acts, and so which list of its skill holds it.</summary>
public enum KX_ModifierApplyTime
{
    /// <summary>In every attribute rebuild of the target.</summary>
    ALWAYS = 1,

    /// <summary>When the skill lands.</summary>
    ONCE = 3,

    /// <summary>After the actions of each turn.</summary>
    TURN = 4,

    /// <summary>At each wave change.</summary>
    SECTION = 6,
}
