namespace Lanternfall.Game.Screens.Ui.Slots;

/// <summary>The selection frame of a tile, and its mark for being in the party.</summary>
public sealed class QZ_SlotSelectClass : Component
{
    public Node Select = null!;

    /// <summary>The mark, with a label on it or below it.</summary>
    public Node? Equiping;

    public bool isSelect;
    public bool canSelect = true;

    public void SelectEnable(bool enable) => canSelect = enable;

    public void SelectDisplay(bool enable) => Select.Active = isSelect = enable;

    public void EquipingEnable(bool enable) => Equiping?.Active = enable;

    public void EquipingEnable(bool enable, string text)
    {
        EquipingEnable(enable);
        Equiping?.GetAllBelow<Label>().First().Text = text;
    }

    public void ResetState()
    {
        if (isSelect) SelectDisplay(false);
        canSelect = true;
        EquipingEnable(false);
    }
}
