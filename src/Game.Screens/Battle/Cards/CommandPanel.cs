/*
 * Shows a party card's orders on a tab that slides out above the card. SetSkill fills in the skill
 * and lights the targeted places, while SetIdle swaps the orders for the waiting sign. Slide then
 * moves the tab and records isShowCommand, which the card reads to grey its portrait.
 */
namespace Lanternfall.Game.Screens.Battle.Cards;

/// <summary>The tab that rises from a party card to show its orders: a skill and the places that it is aimed at.</summary>
public sealed class CommandPanel : Component
{
    public const int EverySlot = -1;
    const float StartY = -100;
    /// <summary>
    /// The tab is 64 high, so here it spans 188 to 252, below the card's clip area, which begins at
    /// 288. At ShownY it spans 308 to 372 and is wholly inside.
    /// </summary>
    const float HiddenY = 220;
    const float ShownY = 340;
    static readonly Extent Size = (264, 64);

    public bool isShowCommand;

    Node specialSkillBG = null!;
    SpriteRenderer SkillIndex = null!;
    QZ_SlotIconClass skillIcon = null!;
    Node orders = null!;
    Node WaitIcon = null!;
    SpriteRenderer[] targetButton = [];
    QZ_BattleEffect confirmEffect = null!;

    public static CommandPanel Build(Caption wait)
    {
        var panel = new CommandPanel();
        // The lights must exist before the layout below, which puts each one into a socket.
        panel.targetButton = [.. Enumerable.Range(0, QZ_BattleDefine.MAX_BATTLE_SLOT).Select(_ => Kit.Sprite("comf_f04_light1"))];
        var flash = Kit.Sprite("glow", (420, 200)).Tinted(Palette.Gold).Glowing().Called("Skill_confirm_Eff01").Node
            .Playing(0.5f, new Track("root.alpha", (0.15f, 1), (0.5f, 0)));
        return Kit.Named("ActionBG",
            Kit.Sprite("battle_card", Size).Called("NormalBG"),
            panel.specialSkillBG = Kit.Sprite("card_gold", Size).Called("SpecialBG").Node,
            panel.orders = Kit.Group(
                panel.skillIcon = Kit.Icon(52).At(-80, 0),
                panel.SkillIndex = Kit.Sprite("uitext_roulette_1", (32, 32)).At(-116, 0),
                Kit.Sprite("glyph_next", (36, 36)).Tinted(Palette.Quiet).At(-32, 0),
                Kit.Row(44, [.. panel.targetButton.Select(InSocket)]).At(52, 0)),
            panel.WaitIcon = Kit.Named("Wait", Kit.Sprite("glyph_wait", (44, 44)).At(-48, 0), Kit.Body(wait, 128).LeftAt(-12, 0)),
            panel.confirmEffect = flash.Attach<QZ_BattleEffect>())
            .At(0, StartY).Animated().Attach(panel);

        static Node InSocket(SpriteRenderer light) =>
            Kit.Sprite("disc", (26, 26)).Tinted(Palette.Quiet.WithAlpha(0.3f)).Holding(light).Node;
    }

    public void SetSkill(int skillIndex, int icon, QZ_Side targetSide, int targetSlot)
    {
        var isSpecial = skillIndex == QZ_Define.SPECIAL_SKILL_SLOT;
        (orders.Active, WaitIcon.Active, specialSkillBG.Active, SkillIndex.Node.Active) = (true, false, isSpecial, !isSpecial);
        // Sprites count from one, so skill 0 shows number 1. A negative index keeps the last
        // sprite.
        if (skillIndex >= 0) SkillIndex.SpriteName = QZ_BattleSkillButtonClass.NumberSprite(skillIndex + 1);
        skillIcon.SetIcon(QZ_Define.SKILL_ICON_ID_OFFSET + icon);
        foreach (var (slot, light) in targetButton.Index())
        {
            light.SpriteName = targetSide == QZ_Side.ENEMY_SIDE ? "comf_f04_light2" : "comf_f04_light1";
            // Target slot 2 lights only the third socket, and EverySlot lights them all. The
            // sprite, not the position, tells the enemy side from the party.
            light.Node.Active = targetSlot == EverySlot || targetSlot == slot;
        }
    }

    /// <summary>
    /// SkillIndex needs no change, because it lies inside orders and is hidden with it. SetSkill
    /// sets it again.
    /// </summary>
    public void SetIdle() => (orders.Active, WaitIcon.Active, specialSkillBG.Active) = (false, true, false);

    public void Slide(bool isShow)
    {
        isShowCommand = isShow;
        Node.Require<UIFadeInOut>().MoveEffectV(isShow ? ShownY : HiddenY, BattleKit.SlideSpeed, delay: false);
        // The flash confirms new orders, so it is not played when the tab goes down.
        if (isShow) confirmEffect.Play();
    }
}
