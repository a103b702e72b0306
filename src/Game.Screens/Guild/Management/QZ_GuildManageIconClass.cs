/*
 * Offers the portraits of the player's characters as guild icons and stores the chosen one. Show
 * builds the buttons, a choice arrives through SetSelectIcon, and the confirm button sends
 * SelectIconID to the server. When that is accepted, Stored refreshes the places that show the
 * icon, clears the choice and moves the marker.
 */
namespace Lanternfall.Game.Screens.Guild.Management;

/// <summary>Lets the president make one of their characters' portraits the guild's icon.</summary>
public sealed class QZ_GuildManageIconClass : Component, IIconChooser
{
    const int Columns = 4;
    const float Pitch = 0.16f;
    const float EndMargin = 0.2f;
    const float MarkerOffset = 0.06f;

    /// <summary>
    /// The icon in the management page's header, not one of this page's own.
    /// </summary>
    public QZ_SlotIconClass Icon = null!;
    public ScrollArea IconScrollableArea = null!;
    public QZ_SetIconButtonClass DummyIconButton = null!;
    public Node TextEmpty = null!;

    /// <summary>Marks the icon that the guild has now.</summary>
    public Node IconSelect = null!;

    public Node IconConfirmButton = null!;

    readonly List<QZ_SetIconButtonClass> ButtonIconList = [];
    int SelectIconID;

    public void Show()
    {
        Node.Active = true;
        // Existing buttons are kept when the page is opened again. Without any characters the list
        // stays empty, so each Show looks again.
        if (ButtonIconList.Count == 0) BuildIconList();
    }

    /// <summary>0 chooses none.</summary>
    public void SetSelectIcon(int id)
    {
        (SelectIconID, IconConfirmButton.Active) = (id, id != 0);
        ButtonIconList.ForEach(button => button.SetSelect(button.IconID == id));
    }

    public void IconConfirmButtonClick() => Exchange.Begin(ClientGuildSetIcon);

    public void ClientGuildSetIcon() =>
        Start(GuildExchange.Logged.Send<QZ_ClientGuildSetIcon>(
            request => request.Execute(SelectIconID), ClientGuildSetIcon, Stored));

    void BuildIconList()
    {
        var characters = State.charData;
        TextEmpty.Active = characters.Count == 0;
        // An icon's ID is its character's ID plus a fixed offset, which is what lets
        // MarkCurrentIcon match a button to the guild's icon.
        Rows.Show(ButtonIconList, DummyIconButton, characters.Count, Rows.Grid(Columns, Pitch, Pitch),
            (button, i) => button.SetInfo(QZ_Define.CHAR_ICON_ID_OFFSET + characters[i].ID, Node));
        IconScrollableArea.ContentLength = Pitch * characters.Count + EndMargin;
        MarkCurrentIcon();
    }

    void MarkCurrentIcon()
    {
        // If the guild's icon is not among these portraits, the marker is left as it was, which is
        // hidden at first.
        if (ButtonIconList.Find(button => button.IconID == OwnGuild.Info.icon) is not { } current) return;
        IconSelect.At(current.Node.X - MarkerOffset, current.Node.Y + MarkerOffset).Active = true;
    }

    void Stored(KX_Client request)
    {
        // Reads the guild's data rather than SelectIconID, so it relies on OwnGuild.Info holding
        // the new icon by now.
        Icon.SetIcon(OwnGuild.Info.icon);
        QZ_GuildBuildingClass.instance?.UpdateGuildIcon();
        // Drops the choice, which also hides the confirm button until another icon is picked.
        SetSelectIcon(0);
        MarkCurrentIcon();
        QZ_MessageClass.Show("Set icon complete");
    }
}
