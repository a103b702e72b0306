/*
 * Describes a skill in a dialog, with numbers worked out from one character's stats. ShowActive
 * starts from an active slot and opens nothing if the slot is empty or its skill is not learned;
 * otherwise it creates the dialog and hands over to Show. Code that already knows the skill and
 * its level can call CreateUI and then Show itself, with slot -1 when the skill is in no active
 * slot.
 */
namespace Lanternfall.Game.Screens.Characters.Skills;

/// <summary>Describes one skill with the numbers that it has in one character's hands.</summary>
[Template(Layout.CharSkillInfoLayer)]
public sealed class QZ_CharSkillInfoClass : StackedDialog
{
    const int WrapWidth = 22;
    const float SlotMarkWidth = 70;

    public Node Group = null!;
    public SpriteRenderer SkillIndex = null!;
    public QZ_SlotIconClass SkillIcon = null!;
    public Label SkillCoolDown = null!;
    public Label SkillLevel = null!;
    public Label SkillName = null!;
    public Label SkillDetail = null!;

    enum Line { Title, Facts = 99 }

    protected override string BackName => "SkillInfo";

    public static QZ_CharSkillInfoClass CreateUI() =>
        QZ_UICreateClass.CreateUI(Layout.CharSkillInfoLayer).Require<QZ_CharSkillInfoClass>();

    /// <summary>Opens the panel for the skill in an active slot, if there is one.</summary>
    public static void ShowActive(int slot, QZ_CharData character)
    {
        // An empty slot holds 0. The lookup also guards against an id that is missing from the
        // learned skills, and supplies the level.
        var id = character.activeSkill[slot];
        if (id > 0 && character.skillData.TryGetValue(id, out var learned)) CreateUI().Show(slot, id, learned.level, character);
    }

    /// <param name="slot">The active slot that holds the skill, or -1.</param>
    /// <param name="skillLevel">0 for a skill that is not learned yet, which is described at level 1.</param>
    public void Show(int slot, int skillID, int skillLevel, QZ_CharData charData)
    {
        Node.Active = true;
        var skill = KX_SkillTable.Instance.GetSkillDefine(skillID);
        SkillIcon.SetIcon(ActiveSkillRow.IconOf(skill));
        SkillName.Text = Wording.SkillName(skillID);
        // For a skill at level 0 this line shows a dash, while the label on the icon shows 0.
        SkillCoolDown.Text = Texts.Format(Line.Facts, skillLevel > 0 ? skillLevel : "-", skill.cooldown, skill.actionSpeed);
        SkillLevel.Text = Math.Max(0, skillLevel).ToString();
        SkillIndex.Node.Active = slot >= 0;
        // Without a slot mark the icon and texts move 70 to the left to close the gap. The shift
        // is relative to the current place, so Show expects a newly created dialog.
        if (slot < 0) Group.X -= SlotMarkWidth;
        else SkillIndex.SpriteName = ActiveSkillRow.SlotMark(slot);

        // Level 0 is raised to 1 here, so that a skill not yet learned is described with the
        // numbers it would start with.
        var text =
            SkillDescription.Fill(ST.s(ST.SKILL_DESC2 + skillID), skill, charData.TotalPowerStats, Math.Max(1, skillLevel));
        // Wrapped after the numbers are filled in, because they change the length of the text.
        SkillDetail.Text = StringCommand.LimitMultiLine(text, WrapWidth);
        Fade.ScaleEffect(0.4f, delay: false);
    }

    public void BGButtonClick() => OnBackButtonClick();

    public override Node Build()
    {
        // The slot mark stays outside Group, so that Show can hide it and move the rest on its
        // own.
        var root = Kit.Dialog(Texts[Line.Title], (920, 560), close: BGButtonClick,
            SkillIndex = Kit.Sprite(ActiveSkillRow.SlotMark(0), (60, 60)).At(-384, 128),
            Group = Kit.Group(
                SkillIcon = Kit.Slot(144).At(-268, 128),
                SkillLevel = Kit.Heading("", 96).Sized(30).Outlined().RightAt(-208, 80),
                SkillName = Kit.Heading("", 580).Sized(40).Tinted(Palette.Gold).LeftAt(-172, 160),
                SkillCoolDown = Kit.Body("", 580).Tinted(Palette.Quiet).LeftAt(-172, 100)),
            Kit.Well((832, 264), SkillDetail = Kit.Paragraph("", (776, 232)).Sized(32).LeftAt(-384, 0)).At(0, -104));
        var veil = root.Child("Veil");
        // Puts a full-screen button on the dialog's veil, which closes it in the same way as the
        // dialog's own close button.
        veil.Holding(Kit.Named("BGButton").With(new Button { Size = Kit.FullScreen, Click = BGButtonClick }));
        return root;
    }
}
