namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Makes the target bleed at the end of each turn.</summary>
public sealed class KX_BleedModifier(QZ_SkillParameterList? _paramList) : KX_DOTModifier(QZ_BuffState.BLEED, _paramList);
