namespace Lanternfall.Game.Battle.Modifiers.Raises;

/// <summary>Raises the target's penetration.</summary>
public sealed class KX_PenetrationAddModifier(float _val, QZ_SkillParameterList? _paramList = null)
    : StatRaiseModifier(Stat.Penetration, QZ_BuffState.PENETRATION_ADD, _val, _paramList);
