namespace Lanternfall.Game.Battle.Modifiers.Raises;

/// <summary>Raises the target's critical.</summary>
public sealed class KX_CriticalAddModifier(float _val, QZ_SkillParameterList? _paramList = null)
    : StatRaiseModifier(Stat.Critical, QZ_BuffState.CRITICAL_UP, _val, _paramList);
