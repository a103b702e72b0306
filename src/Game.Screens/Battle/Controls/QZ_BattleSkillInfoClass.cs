namespace Lanternfall.Game.Screens.Battle.Controls;

/// <summary>The panel that explains a skill while its button is held. It comes late, so that a tap does not show it.</summary>
public sealed class QZ_BattleSkillInfoClass : Component
{
    public const float WAIT_TIME = 0.2f;
    public const float FADE_TIME = 0.2f;
    const int NumbersLine = 2307599;
    const int WrapWidth = 22;

    /// <summary>
    /// Where the panel stands from the middle of the screen, whichever button is held: in the one band of the field that no
    /// bar crosses, below the lowest that an enemy's plate and its states hang and above the orders on the party's cards, and
    /// left of the wheel and of the plate that names the keeper.
    /// </summary>
    static readonly Vector2 ClearPlace = new(150, -74);

    SpriteRenderer panel = null!;
    SpriteRenderer SkillIndex = null!;
    QZ_SlotIconClass SkillIcon = null!;
    Label SkillName = null!;
    Label SkillDes = null!;
    Label CoolDown = null!;
    float showTime;

    public static QZ_BattleSkillInfoClass Build()
    {
        var info = new QZ_BattleSkillInfoClass();
        info.panel = Kit.Sprite("panel", (780, 328)).Holding(
            info.SkillIcon = Kit.Icon(96).At(-280, 70),
            info.SkillIndex = Kit.Sprite("uitext_roulette_1").At(-320, 106),
            info.SkillName = Kit.Heading("", 536).Tinted(Palette.Gold).LeftAt(-212, 92),
            info.CoolDown = Kit.Note("", 536).LeftAt(-212, 48),
            Kit.Divider(656).At(0, 8),
            info.SkillDes = Kit.Paragraph("", (656, 128)).Anchored(Anchor.TopLeft).At(-328, -8));
        return Kit.Named("SkillInfo", info.panel).With(new TintGroup()).Hidden().Attach(info);
    }

    /// <summary>The panel goes on the held button, as the battle asks, and its picture to the clear place.</summary>
    public void PlaceOn(Node button)
    {
        Node.Position = button.Position with { Z = Node.Position.Z };
        var screen = Node.GetAbove<InterfaceCamera>()!.Node.Position;
        panel.Node.Position = new Vector3(screen.X + ClearPlace.X, screen.Y + ClearPlace.Y, panel.Node.Position.Z);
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
