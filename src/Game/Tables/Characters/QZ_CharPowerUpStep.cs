namespace Lanternfall.Game.Tables.Characters;

/// <summary>One power-up step: the equipment it asks for and the stats it gives.</summary>
public sealed class QZ_CharPowerUpStep
{
    /// <summary>The character level from which the step's equipment may be put on.</summary>
    public int levelRequire;

    /// <summary>The item asked for in each equipment slot; 0 for none.</summary>
    public readonly int[] slot = new int[QZ_Define.MAX_CHAR_EQUIP_SLOT];

    /// <summary>The whole bonus of a character at this step, not what it adds to the step before.</summary>
    public readonly QZ_CharStats stats = new();
}
