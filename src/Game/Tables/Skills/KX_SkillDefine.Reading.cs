/*
 * Fills a skill definition from JSON by offering each key, in file order, to a row of Read methods
 * that write the fields of the same object. Single values overwrite what was there, while
 * conditions, modifiers, critical sub-types and operations are appended, so a definition should
 * start out new. ReadNested goes back through Nested into ParseSkillJSONObject, so nested
 * definitions may hold further ones to any depth. A key that no method knows is ignored.
 */
namespace Lanternfall.Game.Tables.Skills;

public partial class KX_SkillDefine
{
    /// <summary>
    /// Fills a definition from a skill object. Order matters: a nested definition copies its parent's slot, type, target and
    /// tags as they stand when its key is reached.
    /// </summary>
    /// <exception cref="FormatException">A condition, an override or a nested definition is not an object.</exception>
    public static KX_SkillDefine ParseSkillJSONObject(KX_SkillDefine skill, JsonObject json)
    {
        // With "postFunction" ahead of "target", the child is made while targetType is still
        // ENEMY, the default, and the parent's later target does not reach it.
        foreach (var (key, value) in json)
        {
            // Each key belongs to one of these, and the others pass it over.
            skill.ReadKind(key, value);
            skill.ReadTags(key, value);
            skill.ReadConditions(key, value);
            skill.ReadEffect(key, value);
            skill.ReadTiming(key, value);
            skill.ReadLooks(key, value);
            skill.ReadNested(key, value);
        }

        return skill;
    }

    /// <summary>
    /// Joins the bits of all the names, so a repeated name changes nothing and an empty list gives
    /// 0.
    /// </summary>
    static ulong TagSet(JsonValue names) =>
        names.OneOrMany().Aggregate(0UL, (tags, name) => tags | QZ_SkillTag.ParseName(name.Text));

    /// <summary>
    /// The params sequence lets a plain key pass its one object and an "Or" key pass many.
    /// </summary>
    static void AddConditions(List<KX_SkillCondition> list, params IEnumerable<JsonObject> objects)
    {
        foreach (var json in objects) KX_SkillCondition.ParseConditionJSONObject(list, json);
    }

    /// <summary>
    /// Accepts 0 up to, but not including, MAX_SKILL_PRIORITY. Anything else is logged and becomes
    /// 0, the phase that acts first, not the field's default of 1.
    /// </summary>
    static int ValidPriority(int level)
    {
        if (level is >= 0 and < QZ_BattleDefine.MAX_SKILL_PRIORITY) return level;
        KX_Log.Error("Invalid priority: " + level);
        return 0;
    }

    /// <summary>
    /// The category is set after the child has been read, so it overrides a "category" key inside
    /// the child.
    /// </summary>
    static KX_SkillDefine Nested(KX_SkillDefine child, JsonValue json, QZ_SkillCategory category = QZ_SkillCategory.ACTIVE)
    {
        ParseSkillJSONObject(child, json.RequireObject()).category = category;
        return child;
    }

    /// <summary>
    /// An unknown word gives null, and the ?? then keeps the present value, which in an operation
    /// may be the one copied from its parent.
    /// </summary>
    void ReadKind(JsonKey key, JsonValue value)
    {
        if (key.Is("id")) ID = value.Int;
        else if (key.Is("slot")) slotType = SkillWords.Slot(value) ?? slotType;
        else if (key.Is("category")) category = SkillWords.Category(value) ?? category;
        else if (key.Is("passiveType")) passiveType = SkillWords.PassiveType(value) ?? passiveType;
        else if (key.Is("trigger")) trigger = SkillWords.Trigger(value) ?? trigger;
        else if (key.Is("type")) skillType = SkillWords.Type(value) ?? skillType;
        else if (key.Is("target")) targetType = SkillWords.Target(value) ?? targetType;
    }

    void ReadTags(JsonKey key, JsonValue value)
    {
        // A tag key replaces the whole set, so an operation with its own "tag" loses the tags it
        // copied from its parent. Only criticalSubtype adds to what is there.
        if (key.Is("tag")) skillTag = TagSet(value);
        else if (key.Is("criticalTag")) criticalTag = TagSet(value);
        else if (key.Is("criticalExceptTag")) criticalExceptTag = TagSet(value);
        else if (key.Is("dodgeTag")) dodgeTag = TagSet(value);
        else if (key.Is("dodgeExceptTag")) dodgeExceptTag = TagSet(value);
        else if (key.Is("triggerTag")) triggerTag = TagSet(value);
        else if (key.Is("criticalSubtype")) criticalSubtype.AddRange(value.OneOrMany().Select(subtype => subtype.Int));
    }

    void ReadConditions(JsonKey key, JsonValue value)
    {
        // Both spellings of a key fill the same list, so an object that has both gets the
        // conditions of both.
        if (key.IsAny("source", "selfCondition")) AddConditions(sourceCondition, value.RequireObject());
        else if (key.IsAny("sourceOr", "selfConditionOr")) AddConditions(sourceOrCondition, value.Objects);
        else if (key.IsAny("condition", "targetCondition")) AddConditions(targetCondition, value.RequireObject());
        else if (key.IsAny("conditionOr", "targetConditionOr")) AddConditions(targetOrCondition, value.Objects);
        else if (key.Is("firstCheck")) AddConditions(firstCheckCondition, value.RequireObject());
        else if (key.Is("firstCheckOr")) AddConditions(firstCheckOrCondition, value.Objects);
        else if (key.Is("useCondition")) AddConditions(useCondition, value.RequireObject());
    }

    /// <summary>
    /// "turn" also sets applyType, so the later of "turn" and "apply" decides it: a "turn" of 3
    /// followed by "apply": "once" leaves ONCE with maxTurn 3. A "damage" value that is not an
    /// object is passed over and damagePower stays as it was.
    /// </summary>
    void ReadEffect(JsonKey key, JsonValue value)
    {
        if (key.IsAny("modifier", "function")) AddModifiers(value);
        else if (key.Is("singleID")) singleID = value.Int;
        else if (key.Is("turn")) (maxTurn, applyType) = (value.Int, KX_SkillApplyType.TURN);
        else if (key.Is("apply")) applyType = SkillWords.Apply(value);
        else if (key.Is("rate")) rate = value.Float;
        else if (key.Is("power")) power = value.Float;
        else if (key.Is("attackType")) attackType = QZ_UnitType.ParseName(value.Text);
        else if (key.Is("damageType")) damageType = SkillWords.Damage(value);
        else if (key.Is("damage") && value is JsonObject formula) damagePower = QZ_SkillParameterList.Parse(formula);
        else if (key.Is("override"))
        {
            // Starting from a new object means that a repeated key replaces the earlier override
            // instead of merging with it.
            damageOverride = new KX_DamageOverride();
            KX_DamageOverride.ParseDamageOverrideJSONObject(damageOverride, value.RequireObject());
        }
    }

    void ReadTiming(JsonKey key, JsonValue value)
    {
        // The factor and the modifier built from it are set together so that they cannot disagree.
        if (key.Is("priority")) priority = ValidPriority(value.Int);
        else if (key.Is("playerSpeed")) (playerSpeed, speedModifier) = (value.Float, new KX_SpeedPowerModifier(value.Float));
        else if (key.Is("actionSpeed")) actionSpeed = value.Float;
        else if (key.Is("cooldown")) cooldown = value.Int;
        else if (key.Is("firstCooldown")) firstCooldown = value.Int;
    }

    void ReadLooks(JsonKey key, JsonValue value)
    {
        if (key.Is("showName")) showName = value.Int != 0;
        else if (key.Is("displayValue")) displayValue = value.Float;
        else if (key.Is("icon")) icon = value.Int;
        else if (key.Is("actionID")) actionID = value.Int;
        else if (key.Is("cutIn")) cutIn = value.Text;
        else if (key.Is("selfEffect")) selfEffect = value.Text;
        else if (key.Is("targetEffect")) targetEffect = value.Text;
    }

    void ReadNested(JsonKey key, JsonValue value)
    {
        // A passive starts from plain defaults and takes nothing from its parent, unlike the
        // functions and operations below.
        if (key.Is("passive")) passiveFunction = Nested(new KX_SkillDefine(), value, QZ_SkillCategory.PASSIVE);
        else if (key.Is("preFunction")) preFunction = Nested(NewFunction(), value);
        else if (key.Is("postFunction")) postFunction = Nested(NewFunction(), value);
        else if (key.Is("hitFunction")) hitFunction = Nested(NewFunction(), value);
        else if (key.Is("operation")) operationList.AddRange(value.Items.Select((json, i) => Nested(NewOperation(i), json)));
    }

    void AddModifiers(JsonValue value)
    {
        // The error does not stop the method. A lone number or text is then dropped by the OfType
        // filter, as are array items that are not objects, so no modifier is added for them.
        if (!value.IsObject && !value.IsArray) KX_Log.Error("ERROR modifier define");
        foreach (var json in value.OneOrMany().OfType<JsonObject>()) QZ_Modifier.ParseModifierJSONObject(this, json);
    }

    /// <summary>
    /// Only the target carries over; slot, type and tags start from their defaults, so the type is
    /// ATTACK even under a support skill.
    /// </summary>
    KX_SkillDefine NewFunction() => new() { targetType = targetType };

    /// <summary>
    /// Only the first operation keeps the parent's slot: three operations of a SPECIAL skill start
    /// as SPECIAL, BASIC and BASIC. Conditions, critical sub-types, rate and power are not copied.
    /// These are starting values, which the operation's own keys may then replace.
    /// </summary>
    KX_SkillDefine NewOperation(int index) => new()
    {
        slotType = index == 0 ? slotType : QZ_SlotType.BASIC,
        skillType = skillType,
        targetType = targetType,
        skillTag = skillTag,
        criticalTag = criticalTag,
        criticalExceptTag = criticalExceptTag,
        dodgeTag = dodgeTag,
        dodgeExceptTag = dodgeExceptTag,
    };
}
