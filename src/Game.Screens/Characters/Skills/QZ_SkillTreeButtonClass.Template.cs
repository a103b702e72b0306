/*
 * Builds a row of the skill list: a tappable part with the icon, name, level and price, and action
 * buttons to its right. Equip and unequip share the place at 164, and level-up and learn the one
 * at 368, so no more than one of each pair should be active at a time. The skill page keeps the
 * built row as a hidden template, copies it for the skills it lists, and fills the copies in.
 */
using Line = Lanternfall.Game.Screens.Characters.Skills.QZ_CharSkillTreeClass.Line;

namespace Lanternfall.Game.Screens.Characters.Skills;

public sealed partial class QZ_SkillTreeButtonClass
{
    public Label SkillName = null!;
    public Label SkillLevel = null!;
    public Label Money = null!;
    public QZ_SlotIconClass SkillIcon = null!;

    /// <summary>Shows which slot holds the skill.</summary>
    public SpriteRenderer Using = null!;
    public Node EquipButton = null!;
    public Node UnEquipButton = null!;
    public Node SkillUpgradeButton = null!;
    public Node SkillLearnButton = null!;

    Node price = null!;
    /// <summary>
    /// Occupies the same place under the name as notLearned, so the two are alternatives.
    /// </summary>
    Node levelLine = null!;
    Node notLearned = null!;

    /// <summary>
    /// The texts must be those of the skill page, because Line is that page's enum and its values
    /// pick lines there.
    /// </summary>
    public static QZ_SkillTreeButtonClass Build(UITextMeshClass texts)
    {
        // Created before its nodes, since the click handlers and field assignments below need it.
        // It is attached to the finished card at the end.
        var row = new QZ_SkillTreeButtonClass();
        return Kit.Card((968, 144),
            Kit.Tappable("SkillInfoButton", (520, 136), row.SkillInfoButtonClick, Kit.Group(
                row.SkillIcon = Kit.Slot(116).At(-192, 2),
                row.Using = Kit.Sprite(ActiveSkillRow.SlotMark(0), (44, 44)).At(-240, 48),
                row.SkillName = Kit.Heading("", 384).LeftAt(-116, 30),
                row.levelLine = Kit.Group(
                    Kit.Note(texts.Get(Line.Level), 40).LeftAt(-116, -28),
                    row.SkillLevel = Kit.Body("", 80).LeftAt(-80, -27)),
                row.notLearned = Kit.Note(texts.Get(Line.NotLearned), 168).LeftAt(-116, -28).Node,
                row.price = Kit.Amount(QZ_Define.ICON_ID_MONEY, out row.Money, 200).At(168, -28))).At(-216, 0),
            row.EquipButton = Act("EquipSkillButton", Line.Equip, row.EquipButtonClick).At(164, 0),
            row.UnEquipButton = Act("UnEquipSkillButton", Line.Unequip, row.UnEquipButtonClick).At(164, 0),
            row.SkillUpgradeButton = Act("SkillUpgradeButton", Line.LevelUp, row.SkillUpgradeButtonClick).At(368, 0),
            row.SkillLearnButton = Act("SkillLearnButton", Line.Learn, row.SkillLearnButtonClick, Tone.Main).At(368, 0))
                .Node.Attach(row);

        // Gives the four action buttons one size, and takes their captions from the texts passed
        // to Build.
        Node Act(string name, Line caption, Action click, Tone tone = Tone.Plain) =>
            Kit.Button(name, texts.Get(caption), click, tone, 192, 80);
    }
}
