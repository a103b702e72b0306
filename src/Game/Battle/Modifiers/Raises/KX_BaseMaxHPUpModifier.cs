namespace Lanternfall.Game.Battle.Modifiers.Raises;

/// <summary>Raises the target's maximum HP.</summary>
public sealed class KX_BaseMaxHPUpModifier(float _val, QZ_SkillParameterList? _paramList = null)
    : StatRaiseModifier(Stat.MaxHP, QZ_BuffState.HP_LIMIT_UP, _val, _paramList);
