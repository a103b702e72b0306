namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Burns the target at the end of each turn.</summary>
public sealed class KX_BurnModifier(QZ_SkillParameterList? _paramList) : KX_DOTModifier(QZ_BuffState.BURN, _paramList);
