namespace Lanternfall.Game.Battle.Modifiers.Raises;

/// <summary>Raises the target's heal.</summary>
public sealed class KX_BaseHealUpModifier(float _val, QZ_SkillParameterList? _paramList = null)
    : StatRaiseModifier(Stat.Heal, QZ_BuffState.HEAL_UP, _val, _paramList);
