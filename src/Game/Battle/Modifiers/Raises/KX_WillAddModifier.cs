namespace Lanternfall.Game.Battle.Modifiers.Raises;

/// <summary>Raises the target's will.</summary>
public sealed class KX_WillAddModifier(float _val, QZ_SkillParameterList? _paramList = null)
    : StatRaiseModifier(Stat.Will, QZ_BuffState.WILL_ADD, _val, _paramList);
