namespace Lanternfall.Game.Battle.Modifiers.Raises;

/// <summary>Raises the target's tenacity.</summary>
public sealed class KX_TenacityAddModifier(float _val, QZ_SkillParameterList? _paramList = null)
    : StatRaiseModifier(Stat.Tenacity, QZ_BuffState.TENACITY_ADD, _val, _paramList);
