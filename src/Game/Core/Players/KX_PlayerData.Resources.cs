/*
 * Holds the player's currencies and the values that refill with time. Currencies are stored XORed
 * with masks from KX_GlobalData, and their properties apply the mask both ways.
 */
namespace Lanternfall.Game.Core.Players;

public sealed partial class KX_PlayerData
{
    public int maxStamina;
    public int maxEnergy;
    public int maxSkillPoint;
    public int maxSnatchEnergy;

    int _playerMoney;
    int _magicStone;
    int _freeMagicStone;
    int _friendPoint;

    RegeneratingValue _stamina;
    RegeneratingValue _energy;
    RegeneratingValue _skillPoint;
    RegeneratingValue _snatchEnergy;

    /// <summary>
    /// With the mask unchanged, the two XORs cancel out. A backing field still at 0 reads as the
    /// mask itself, so the amount has to be set through the property before it is read.
    /// </summary>
    public int playerMoney { get => _playerMoney ^ Global.m1; set => _playerMoney = value ^ Global.m1; }

    public int magicStone { get => _magicStone ^ Global.m2; set => _magicStone = value ^ Global.m2; }

    public int freeMagicStone { get => _freeMagicStone ^ Global.m2; set => _freeMagicStone = value ^ Global.m2; }

    public int friendPoint { get => _friendPoint ^ Global.m3; set => _friendPoint = value ^ Global.m3; }

    /// <summary>What the player sees as stones, and what prices are compared with.</summary>
    public int totalMagicStone => magicStone + freeMagicStone;

    public float stamina
    {
        // The maximum and the recovery time are handed over at each read, so a change to either
        // counts from the next read on, without setting the stamina again.
        get => _stamina.Read(maxStamina, Global.staminaRecoverTime);
        set => _stamina = RegeneratingValue.FromNow(value);
    }

    public float energy
    {
        get => _energy.Read(maxEnergy, Global.energyRecoverTime);
        set => _energy = RegeneratingValue.FromNow(value);
    }

    public float skillPoint
    {
        get => _skillPoint.Read(maxSkillPoint, Global.skillPointRecoverTime);
        set => _skillPoint = RegeneratingValue.FromNow(value);
    }

    public float snatchEnergy
    {
        get => _snatchEnergy.Read(maxSnatchEnergy, Global.snatchEnergyRecoverTime);
        set => _snatchEnergy = RegeneratingValue.FromNow(value);
    }
}
