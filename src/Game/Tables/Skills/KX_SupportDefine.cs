namespace Lanternfall.Game.Tables.Skills;

/// <summary>The part of a skill that stays on its targets: the modifiers, filed by when they act, and for how long.</summary>
public class KX_SupportDefine
{
    public int ID;

    /// <summary>Whether the battle shows the skill's name when it is used.</summary>
    public bool showName = true;

    public KX_SkillType skillType = KX_SkillType.SUPPORT;
    public KX_SkillTargetType targetType = KX_SkillTargetType.ENEMY;

    public readonly List<QZ_Modifier> alwaysModifierList = [];
    public readonly List<QZ_Modifier> turnModifierList = [];
    public readonly List<QZ_Modifier> sectionModifierList = [];
    public readonly List<QZ_Modifier> onceModifierList = [];

    /// <summary>The turns that an applied effect lasts; with 0 it never expires by turns.</summary>
    public int maxTurn;

    public KX_SkillApplyType applyType = KX_SkillApplyType.FOREVER;
    public float displayValue;
}
