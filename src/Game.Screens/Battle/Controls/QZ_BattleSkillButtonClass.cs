/*
 * Builds one round skill button and switches its layers to match a skill's state. Build wires the
 * three callbacks and leaves the node hidden; Show or SetDisable then makes it visible, as a
 * filled or an empty slot. Show goes through SetSkillIcon, SetCooldown and SetUsing, which can
 * also be called alone to change one aspect. The lock, the glow, the cooldown figure and the
 * spinning ring are separate nodes, so each state must set the ones it cares about.
 */
namespace Lanternfall.Game.Screens.Battle.Controls;

/// <summary>
/// One of the four skills on the wheel. Its press, release and click are the battle's own handlers, by their names: holding
/// it explains the skill, and letting go over it clicks it, as a tap does.
/// </summary>
public sealed class QZ_BattleSkillButtonClass : Component
{
    const float OrdinarySize = 144;
    const float SpecialSize = 184;
    const int HighestCooldownSprite = 9;
    const int CutCorners = 2;
    const float CoolingAlpha = 0.5f;

    SpriteRenderer SkillNumber = null!;
    QZ_SlotIconClass Icon = null!;
    SpriteRenderer CooldownNumber = null!;
    Node SelectEffect = null!;
    Node UsingEffect = null!;
    Node EmptyBG = null!;
    Label skillName = null!;

    public static string NumberSprite(int number) => "uitext_roulette_" + number;

    public static QZ_BattleSkillButtonClass Build(int index, Action choose, Action explain, Action stopExplaining)
    {
        // The slot index counts from 0, while names and figures count from 1: index 0 gives
        // SkillButton01 and the sprite uitext_roulette_1.
        var isSpecial = index == QZ_Define.SPECIAL_SKILL_SLOT;
        var size = isSpecial ? SpecialSize : OrdinarySize;
        // Created before its node, so that the nested calls below can store each layer in its
        // field as they build it.
        var skill = new QZ_BattleSkillButtonClass();
        var node = Kit.Tappable($"SkillButton{index + 1:D2}", (size, size), choose, Kit.Group(
            skill.SelectEffect = Kit.Sprite("glow", (size * 1.7f, size * 1.7f))
                .Tinted(isSpecial ? Palette.Gold : Palette.Blue).Glowing().Pulsing().Node,
            Kit.Sprite("disc", (size * 0.9f, size * 0.9f)).Tinted(Palette.Well),
            skill.EmptyBG = Kit.Sprite("glyph_lock", (size * 0.36f, size * 0.36f)).Tinted(Palette.Quiet.WithAlpha(0.35f)).Node,
            skill.Icon = Kit.Icon(size * 0.78f),
            Kit.Sprite(isSpecial ? "battle_skill_special" : "battle_skill", (size, size)),
            skill.UsingEffect = Kit.Sprite("battle_chosen", (size * 1.2f, size * 1.2f)).Spinning(-90).Node,
            skill.CooldownNumber = Kit.Sprite("uitext_cd_0"),
            skill.SkillNumber = Kit.Sprite(NumberSprite(index + 1)).At(-size * 0.34f, size * 0.34f),
            skill.skillName = Kit.Heading("", 176).Sized(23).Outlined().At(0, 6 - size / 2)));
        var button = node.Require<Button>();
        (button.Press, button.Release) = (explain, stopExplaining);
        return node.Animated().Hidden().Attach(skill);
    }

    public void Show(QZ_SkillRuntime skill)
    {
        // Undoes SetDisable, which leaves the node visible but its button disabled.
        Node.Active = Node.Require<Button>().Enabled = true;
        skillName.Text = Wording.SkillName(skill.skillID);
        // A skill without a definition falls back to icon 0, so the offset alone is passed on.
        SetSkillIcon(skill.skillDefine?.icon ?? 0);
        SetCooldown(skill.cooldown);
        SetUsing(false);
    }

    public void SetSkillIcon(int iconID)
    {
        Icon.SetIcon(QZ_Define.SKILL_ICON_ID_OFFSET + iconID, CutCorners);
        EmptyBG.Active = false;
    }

    public void SetCooldown(int cooldown)
    {
        // Zero and below count as ready: the figure hides, the glow shows and the icon is opaque.
        // A cooldown of 3 shows uitext_cd_3 over a half-transparent icon, and 12 is clamped to
        // uitext_cd_9.
        var isReady = cooldown < 1;
        CooldownNumber.SpriteName = "uitext_cd_" + Math.Clamp(cooldown, 0, HighestCooldownSprite);
        (CooldownNumber.Node.Active, SelectEffect.Active) = (!isReady, isReady);
        Icon.SetColor(Color.White.WithAlpha(isReady ? 1 : CoolingAlpha));
    }

    /// <summary>Shows an empty socket that takes no taps.</summary>
    public void SetDisable()
    {
        // The lock lies beneath the icon, and SetSkillIcon hides it again once the slot gets a
        // skill.
        Node.Active = EmptyBG.Active = true;
        Node.Require<Button>().Enabled = false;
        Icon.SetIcon(0);
        CooldownNumber.Node.Active = SelectEffect.Active = UsingEffect.Active = false;
        skillName.Text = "";
    }

    public void SetUsing(bool isUsing) => UsingEffect.Active = isUsing;

    public void SetSkillNumber(int number) => SkillNumber.SpriteName = NumberSprite(number);

    /// <summary>
    /// Start and end are both 0, the same point from which SlideTo sets out.
    /// </summary>
    public void ReturnToHub() => Node.Require<UIFadeInOut>().MoveEffect(0, 0, delay: false);

    public void SlideTo(float x) => Node.Require<UIFadeInOut>().MoveEffect(0, x, BattleKit.SlideSpeed, delay: false);
}
