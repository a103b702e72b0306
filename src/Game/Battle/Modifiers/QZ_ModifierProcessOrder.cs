namespace Lanternfall.Game.Battle.Modifiers;

/// <summary>The pass of the attribute rebuild in which a modifier acts.</summary>
public enum QZ_ModifierProcessOrder
{
    /// <summary>Before the buff states are gathered.</summary>
    PRE_PROCESS = 1,

    NORMAL = 2,

    /// <summary>After the debuffs have been applied.</summary>
    POST_PROCESS = 3,
}
