/*
 * Translates words from skill JSON into enum values for the Read methods of KX_SkillDefine. Each
 * lookup lowers the word first and then matches it, so a new word must be written here in lower
 * case or it will never match. Slot, Category, PassiveType, Trigger, Type and Target can return
 * null, which the caller replaces with the field's present value; Apply and Damage return a
 * default that the caller stores.
 */
namespace Lanternfall.Game.Tables.Skills;

/// <summary>The words of the skill files, in any case. Null stands for an unknown word that leaves its field alone.</summary>
static class SkillWords
{
    public static QZ_SlotType? Slot(JsonValue word) => Lower(word) switch
    {
        "basic" => QZ_SlotType.BASIC,
        "normal" => QZ_SlotType.NORMAL,
        "special" => QZ_SlotType.SPECIAL,
        _ => null,
    };

    public static QZ_SkillCategory? Category(JsonValue word) => Lower(word) switch
    {
        "active" => QZ_SkillCategory.ACTIVE,
        "passive" => QZ_SkillCategory.PASSIVE,
        _ => null,
    };

    public static QZ_PassiveType? PassiveType(JsonValue word) => Lower(word) switch
    {
        "ability" => QZ_PassiveType.ABILITY,
        "enchantment" => QZ_PassiveType.ENCHANTMENT,
        "trigger" => QZ_PassiveType.TRIGGER,
        _ => null,
    };

    /// <summary>
    /// NONE has no word, so a file cannot set a trigger back to it: "none" gives null and the
    /// earlier trigger stays.
    /// </summary>
    public static QZ_BattleTrigger? Trigger(JsonValue word) => Lower(word) switch
    {
        "always" => QZ_BattleTrigger.ALWAYS,
        "action" => QZ_BattleTrigger.ACTION,
        "damage" => QZ_BattleTrigger.DAMAGE,
        "down" => QZ_BattleTrigger.DOWN,
        "allydown" => QZ_BattleTrigger.ALLY_DOWN,
        "enemydown" => QZ_BattleTrigger.ENEMY_DOWN,
        "turnend" => QZ_BattleTrigger.TURN_END,
        _ => null,
    };

    public static KX_SkillType? Type(JsonValue word) => Lower(word) switch
    {
        "attack" => KX_SkillType.ATTACK,
        "defence" => KX_SkillType.DEFENCE,
        "support" => KX_SkillType.SUPPORT,
        _ => null,
    };

    /// <summary>
    /// "team" and "ally" are different targets, though "teammate" means the same as "ally".
    /// </summary>
    public static KX_SkillTargetType? Target(JsonValue word) => Lower(word) switch
    {
        "self" => KX_SkillTargetType.SELF,
        "teammate" or "ally" => KX_SkillTargetType.ALLY,
        "team" or "selfteam" => KX_SkillTargetType.TEAM,
        "enemy" => KX_SkillTargetType.ENEMY,
        "allenemy" or "enemyteam" => KX_SkillTargetType.ALL_ENEMY,
        "teamexcludeself" => KX_SkillTargetType.TEAM_EXCLUDE_SELF,
        "environment" => KX_SkillTargetType.ENVIRONMENT,
        _ => null,
    };

    /// <summary>
    /// An unknown word is not passed over here: it resets the field to FOREVER, even after "turn"
    /// had set TURN.
    /// </summary>
    public static KX_SkillApplyType Apply(JsonValue word) => Lower(word) switch
    {
        "once" => KX_SkillApplyType.ONCE,
        "turn" => KX_SkillApplyType.TURN,
        _ => KX_SkillApplyType.FOREVER,
    };

    public static QZ_DamageType Damage(JsonValue word) => Lower(word) switch
    {
        "direct" => QZ_DamageType.DIRECT,
        "magical" => QZ_DamageType.MAGICAL,
        _ => QZ_DamageType.PHYSICAL,
    };

    /// <summary>
    /// Invariant lowering keeps matches independent of the machine's language; under Turkish rules
    /// the "I" of "DIRECT" would not become a plain "i".
    /// </summary>
    static string Lower(JsonValue word) => word.Text.ToLowerInvariant();
}
