namespace Lanternfall.Game.Screens.Ui.Pieces;

/// <summary>
/// The two looks of a tab or a filter. The screen's handler is bound straight to the node's <see cref="Button"/>.
/// </summary>
public sealed class ButtonBaseClass : Component
{
    public bool isSelect;
    public Node? ButtonUp;
    public Node? ButtonDown;

    /// <summary>Selects one of a row of tabs, which then takes no click, and frees the others.</summary>
    public static void SelectOnly(IReadOnlyList<ButtonBaseClass> buttons, int index)
    {
        for (var i = 0; i < buttons.Count; i++) buttons[i].SetSelect(i == index, canClick: i != index);
    }

    public void SetSelect(bool sel, bool canClick)
    {
        isSelect = sel;
        OnButtonUp();
        Node.Require<Button>().Enabled = canClick;
    }

    public void OnButtonDown() => Show(down: true);

    public void OnButtonUp() => Show(down: isSelect);

    void Show(bool down)
    {
        ButtonUp?.Active = !down;
        ButtonDown?.Active = down;
    }
}
