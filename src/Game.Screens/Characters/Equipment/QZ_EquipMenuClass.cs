/*
 * Builds four cards on one spot and lays them out in two columns when the page is shown. The first
 * card leads to the character upgrade through Navigator; the other three answer with the
 * under-construction message.
 */
namespace Lanternfall.Game.Screens.Characters.Equipment;

/// <summary>A menu of four ways to grow stronger, of which only the first exists yet.</summary>
[Template(Layout.EquipMenuLayer)]
public sealed class QZ_EquipMenuClass : Page<QZ_EquipMenuClass>
{
    const int Columns = 2;
    const float ColumnPitch = 0.64f;
    const float RowPitch = 0.18f;

    public ScrollArea Scrollable = null!;
    public Node[] button = [];

    enum Line { Title, LevelUp, Temper, Engrave, Recycle }

    protected override string BackName => "EquipmentMenu";

    public override void Show()
    {
        base.Show();
        // Read before the loop, which moves button[0] too. Every card is built at the same
        // position, so this one serves as the origin of the grid.
        var first = button[0].LocalPosition;
        var offset = Rows.Grid(Columns, ColumnPitch, RowPitch);
        foreach (var (place, entry) in button.Index()) entry.LocalPosition = first + new Vector3(offset(place), 0);
        // The division drops the remainder and the added row makes up for it: five cards would
        // give 5 / 2 + 1 = 3 rows, and the present four give 3 × 0.18 = 0.54, one row to spare.
        Scrollable.ContentLength = (button.Length / Columns + 1) * RowPitch;
    }

    public void Button01Click() => Navigator.CharUpgradeButtonClick();

    protected override Node Build()
    {
        button =
        [
            Entry("Button01", Line.LevelUp, QZ_Define.ICON_ID_EXP_EN, Button01Click),
            Entry("Button02", Line.Temper, QZ_Define.ICON_ID_SKILL_POINT, SayNotYet),
            Entry("Button03", Line.Engrave, QZ_Define.ICON_ID_SOUL, SayNotYet),
            Entry("Button04", Line.Recycle, QZ_Define.ICON_ID_MONEY, SayNotYet),
        ];
        return Kit.Page(Texts[Line.Title],
            Kit.Panel((1400, 600), Scrollable = Kit.List("Entries", (1320, 544), button)).At(0, 40));
    }

    static void SayNotYet() => QZ_MessageClass.Show(FixedText.UnderConstruction);

    Node Entry(string name, Line caption, int icon, Action click) => Kit.Tappable(name, (608, 160), click,
        Kit.Card((608, 160), Kit.Icon(120, icon).At(-216, 2), Kit.Heading(Texts[caption], 400).LeftAt(-128, 2))).At(-320, -182);
}
