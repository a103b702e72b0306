namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>The equipment of a character's current and coming power-up steps.</summary>
[Template(Layout.CharStatusEquipTreeLayer)]
public sealed class QZ_CharStatusEquipTreeClass : StatusPanel
{
    const int StepsShown = 5;
    const float RowPitch = 0.45f;

    public readonly List<Node> dataList = [];
    public Node Dummy = null!;
    public ScrollArea ScrollableArea = null!;

    Node emptyState = null!;

    enum Line { Title, Empty, FirstStep = 80 }

    public override Node Build()
    {
        var icons = Enumerable.Range(0, QZ_Define.MAX_CHAR_EQUIP_SLOT).Select(slot => Kit.Slot(152).Called("Icon" + slot)
            .At((slot % 3 - 1) * 184, 48 - slot / 3 * 164));
        Dummy = Kit.Card((EntryWidth, 432), [Kit.Heading("", 540).Called("Name").At(0, 168), .. icons]).Called("Step").At(0, -224)
            .Hidden().Node;
        emptyState = Kit.EmptyState(Texts[Line.Empty]);
        return MiddlePanel(Texts[Line.Title], out ScrollableArea, Dummy).Holding(emptyState);
    }

    protected override void Draw()
    {
        var count = Math.Clamp(QZ_Define.MAX_CHAR_POWER_UP - CharData.powerUp, 0, StepsShown);
        Rows.Show(dataList, Dummy, count, Rows.Down(RowPitch), (row, i) =>
        {
            var step = CharData.powerUp + i;
            row.Child("Name").Require<Label>().Text = Texts.Get((int)Line.FirstStep + step);
            foreach (var (slot, item) in CharData.Step(step).slot.Index())
            {
                row.Child("Icon" + slot).Require<QZ_SlotIconClass>().SetIcon(item);
            }

        });
        ScrollableArea.ContentLength = RowPitch * (count + 1);
        emptyState.Active = count == 0;
    }
}
