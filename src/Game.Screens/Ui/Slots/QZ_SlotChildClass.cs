namespace Lanternfall.Game.Screens.Ui.Slots;

/// <summary>An icon slot that is a button of some screen, to which it reports.</summary>
public class QZ_SlotChildClass : QZ_SlotIconClass
{
    public Node? MainObject;

    public void SetMainObject(Node mainObject) => MainObject = mainObject;
}
