namespace Lanternfall.Game.Battle.Modifiers;

/// <summary>One change that a skill makes to an actor. Every use of the skill shares it, so it holds no battle state.</summary>
public abstract partial class QZ_Modifier
{
    const float ResistancePerLevel = 0.02f;
    const float MaxResistance = 0.7f;

    /// <summary>Added to amplifier and will alike, so that small values do not swing their ratio.</summary>
    const float WillOffset = 10;

    /// <summary>The number from the skill: percent points, an amount or a flag, by class.</summary>
    public float modifyValue { get; protected init; }

    /// <summary>Kept for descriptions only: the skill's own rate decides whether it lands.</summary>
    public float successRate { get; protected init; } = 100;

    /// <summary>The buff state that the target shows while the skill is on it.</summary>
    public ulong stateType { get; protected init; } = QZ_BuffState.NONE;

    public KX_ModifierApplyTime applyTime { get; protected init; } = KX_ModifierApplyTime.ALWAYS;
    public QZ_ModifierProcessOrder processOrder { get; protected init; } = QZ_ModifierProcessOrder.NORMAL;

    /// <summary>Whether a skill that holds this modifier ends with the wave.</summary>
    public bool isSectionExpired { get; protected init; }

    public virtual string GetDesc() => $"{GetType().Name} value: {modifyValue}";

    /// <summary>Changes <paramref name="battleChar"/> on behalf of <paramref name="sourceChar"/>, who used the skill.</summary>
    public abstract void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel);

    /// <summary>The number that a skill description shows for this modifier.</summary>
    public virtual int CalculateValue(QZ_CharStats stats, int skillLevel) => (int)modifyValue;

    /// <summary>The share of a debuff that the target resists, by its level and its will.</summary>
    public static float CalculateReduceFactor(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, int skillLevel)
    {
        KX_Log.Log("CalculateReduceFactor:");
        var reduceFactor = 0f;
        var levelDiff = battleChar.level - skillLevel;
        if (levelDiff >= 1)
        {
            KX_Log.Log($"levelDiff: battleChar.level:{battleChar.level} skillLevel:{skillLevel} diff:{levelDiff}");
            reduceFactor = levelDiff * ResistancePerLevel;
        }

        var amplifier = sourceChar.finalAttr.amplifier;
        var will = battleChar.finalAttr.will;
        if (amplifier < will)
        {
            var willFactor = 1 - (amplifier + WillOffset) / (will + WillOffset);
            KX_Log.Log($"amplifier:{amplifier} will:{will} factor:{willFactor}");
            reduceFactor += willFactor;
        }

        if (reduceFactor > MaxResistance) reduceFactor = MaxResistance;
        KX_Log.Log($"reduceFactor:{reduceFactor}");
        return reduceFactor;
    }
}
