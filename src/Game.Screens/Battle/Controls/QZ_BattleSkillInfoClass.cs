namespace Lanternfall.Game.Screens.Battle.Controls;

/// <summary>The panel that explains a skill while its button is held. It comes late, so that a tap does not show it.</summary>
public sealed class QZ_BattleSkillInfoClass : Component
{
    public const float WAIT_TIME = 0.2f;
    public const float FADE_TIME = 0.2f;
    const int NumbersLine = 2307599;
    const int WrapWidth = 22;

    SpriteRenderer SkillIndex = null!;
    QZ_SlotIconClass SkillIcon = null!;
    Label SkillName = null!;
    Label SkillDes = null!;
    Label CoolDown = null!;
    float showTime;

    /// <summary>Its origin goes on the button, and the panel stands above and to the left of that.</summary>
    public static QZ_BattleSkillInfoClass Build()
    {
        var info = new QZ_BattleSkillInfoClass();
        var panel = Kit.Sprite("panel", (780, 364)).Holding(
            info.SkillIcon = Kit.Icon(96).At(-280, 76),
            info.SkillIndex = Kit.Sprite("uitext_roulette_1").At(-320, 112),
            info.SkillName = Kit.Heading("", 536).Tinted(Palette.Gold).LeftAt(-212, 98),
            info.CoolDown = Kit.Note("", 536).LeftAt(-212, 54),
            Kit.Divider(656).At(0, 12),
            info.SkillDes = Kit.Paragraph("", (656, 128)).Anchored(Anchor.TopLeft).At(-328, -8));
        return Kit.Named("SkillInfo", panel.At(-240, 264)).With(new TintGroup()).Hidden().Attach(info);
    }

    public void Show(int index, int skillID, int skillLevel, int skillIcon, QZ_CharData charData)
    {
        Node.Active = true;
        var skill = KX_SkillTable.Instance.GetSkillDefine(skillID);
        SkillName.Text = Wording.SkillName(skillID);
        SkillIndex.SpriteName = QZ_BattleSkillButtonClass.NumberSprite(index + 1);
        SkillIcon.SetIcon(QZ_Define.SKILL_ICON_ID_OFFSET + skillIcon);
        CoolDown.Text = string.Format(ST.s(NumbersLine), skillLevel, skill.cooldown, skill.actionSpeed);

        // The stats that the actor was built from; their stored sum is stale for a party that the server prescribed.
        var stats = charData.baseStats + charData.addStats;
        var description = SkillDescription.Fill(ST.s(ST.SKILL_DESC2 + skillID), skill, stats, Math.Max(skillLevel, 1));
        SkillDes.Text = StringCommand.LimitMultiLine(description, WrapWidth);
        showTime = 0;
        SetAlpha(0);
    }

    public void Hide() => Node.Active = false;

    public void SetAlpha(float alpha) => Node.Require<TintGroup>().Alpha = alpha;

    protected override void OnFrame()
    {
        showTime += Time.Delta;
        SetAlpha(Math.Clamp((showTime - WAIT_TIME) / FADE_TIME, 0, 1));
    }
}
