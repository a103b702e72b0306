namespace Lanternfall.Game.Tables.Economy;

/// <summary>A way to regain stamina: a purchase with stones, or an item.</summary>
public sealed class QZ_StaminaRecoveryDefine
{
    public int stone;
    public int itemID;
    public int stamina;
}
