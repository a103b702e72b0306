namespace Lanternfall.Game.Battle.Modifiers.Raises;

/// <summary>Raises the target's armor.</summary>
public sealed class KX_BaseArmorUpModifier(float _val, QZ_SkillParameterList? _paramList = null)
    : StatRaiseModifier(Stat.Armor, QZ_BuffState.ARMOR_UP, _val, _paramList);
