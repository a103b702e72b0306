namespace Lanternfall.Game.Battle.Modifiers.Raises;

/// <summary>Raises the target's INT.</summary>
public sealed class KX_BaseIntUpModifier(float _val, QZ_SkillParameterList? _paramList = null)
    : StatRaiseModifier(Stat.Int, QZ_BuffState.INT_UP, _val, _paramList);
