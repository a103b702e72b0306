namespace Lanternfall.Game.Battle.Modifiers.Raises;

/// <summary>Raises the target's amplifier.</summary>
public sealed class KX_AmplifierAddModifier(float _val, QZ_SkillParameterList? _paramList = null)
    : StatRaiseModifier(Stat.Amplifier, QZ_BuffState.AMPLIFIER_ADD, _val, _paramList);
