namespace Lanternfall.Game.Battle.Modifiers.Raises;

/// <summary>Raises the target's DEX.</summary>
public sealed class KX_BaseDexUpModifier(float _val, QZ_SkillParameterList? _paramList = null)
    : StatRaiseModifier(Stat.Dex, QZ_BuffState.DEX_UP, _val, _paramList);
