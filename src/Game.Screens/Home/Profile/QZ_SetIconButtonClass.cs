/*
 * Makes a tappable icon with a selection frame and passes taps on to a chooser. Build creates the
 * parts, and SetInfo must then supply the icon and the chooser's node before a tap has any effect.
 * A tap doesn't move the frame itself; that takes a call to SetSelect.
 */
namespace Lanternfall.Game.Screens.Home.Profile;

/// <summary>One icon on offer, for the player or for a guild.</summary>
public sealed class QZ_SetIconButtonClass : Component
{
    public int IconID;
    public QZ_SlotIconClass Icon = null!;

    /// <summary>The node of the <see cref="IIconChooser"/>.</summary>
    public Node? MainObject;

    Node selection = null!;

    public static QZ_SetIconButtonClass Build(float size)
    {
        var button = new QZ_SetIconButtonClass { Icon = Kit.Slot(size), selection = Kit.Selection((size, size)) };
        return Kit.Tappable("IconButton", (size, size), button.ButtonClick, Kit.Group(button.Icon, button.selection))
            .Attach(button);
    }

    public void SetInfo(int id, Node mainObject) => SetInfo(id, iconOffset: 0, mainObject);

    public void SetInfo(int id, int iconOffset, Node mainObject)
    {
        (IconID, MainObject) = (id, mainObject);
        // IconID keeps the plain id. With id 5 and offset 100 the slot shows icon 105, while a tap
        // reports 5.
        Icon.SetIcon(id + iconOffset);
    }

    public void SetSelect(bool isSelected) => selection.Active = isSelected;

    /// <summary>
    /// Uses the first chooser among the node's components, and does nothing if there is no node or
    /// no chooser.
    /// </summary>
    public void ButtonClick() => MainObject?.Components.OfType<IIconChooser>().FirstOrDefault()?.SetSelectIcon(IconID);
}
