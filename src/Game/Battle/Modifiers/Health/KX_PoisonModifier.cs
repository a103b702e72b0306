namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Hurts the target with poison at the end of each turn.</summary>
public sealed class KX_PoisonModifier(QZ_SkillParameterList? _paramList) : KX_DOTModifier(QZ_BuffState.POISON, _paramList);
