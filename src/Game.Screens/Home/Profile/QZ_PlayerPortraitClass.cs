/*
 * Lists the owned looks as icon buttons and sends the picked one. On start it makes a button for
 * each look, sizes the scroll area and marks the icon in use. SetSelectIcon remembers a clicked id
 * and shows the confirm button; confirming runs the request and, on success, clears the choice and
 * places the mark anew.
 */
namespace Lanternfall.Game.Screens.Home.Profile;

/// <summary>The profile's page of icons: one for each character and skin that the player owns.</summary>
public sealed class QZ_PlayerPortraitClass : Component, IIconChooser
{
    const int Columns = 6;
    const float Pitch = 0.21f;
    const float CountedRowHeight = 0.2f;
    const float EndMargin = 0.1f;

    static readonly Vector3 MarkerOffset = new(-0.08f, 0.08f, 0);

    public ScrollArea IconScrollableArea = null!;
    public QZ_SetIconButtonClass DummyIconButton = null!;
    public Node IconSelect = null!;
    public Node ConfirmButton = null!;
    public readonly List<QZ_SetIconButtonClass> ButtonIconList = [];

    int SelectIconID;

    enum Line { SpecialIcons = 40, NoSpecialIcons, KeeperIcons, Advice, Confirm }

    public static Node Build(UITextMeshClass texts)
    {
        var page = new QZ_PlayerPortraitClass();
        return Kit.Named("PortraitPage",
            Kit.Well((1304, 728)).At(0, 48),
            page.IconScrollableArea = Kit.List("Icons", (1296, 724),
                SectionLine(texts[Line.SpecialIcons]).At(0, -40),
                Kit.Body(texts[Line.NoSpecialIcons], width: 1100).Tinted(Palette.Quiet).Called("SpecialIconEmpty").At(0, -152),
                SectionLine(texts[Line.KeeperIcons]).At(0, -280),
                page.DummyIconButton = QZ_SetIconButtonClass.Build(size: 180).At(-525, -420).Hidden(),
                page.IconSelect = Kit.Sprite("home_worn").AtDepth(-1).Hidden().Node).At(0, 48),
            Kit.Note(texts[Line.Advice], width: 880).LeftAt(-640, -372),
            page.ConfirmButton = Kit.Button("IconConfirmButton", texts[Line.Confirm], page.ConfirmButtonClick, Tone.Main)
                .At(488, -372).Hidden()).With(page);
    }

    /// <summary>
    /// An id of 0 stands for no choice and hides the confirm button.
    /// </summary>
    public void SetSelectIcon(int id)
    {
        SelectIconID = id;
        ConfirmButton.Active = id != 0;
        ButtonIconList.ForEach(button => button.SetSelect(button.IconID == id));
    }

    public void ConfirmButtonClick()
    {
        Exchange.Begin();
        ClientPlayerSetIcon();
    }

    public void ClientPlayerSetIcon() => Start(SendClientPlayerSetIcon());

    protected override void OnStarted()
    {
        Build();
        State.skinList.ForEach(skin => QZ_Log.Log("# char skin : " + skin));
    }

    static Node SectionLine(Caption caption) => Kit.Row(400,
        Kit.Divider(400), Kit.Heading(caption, width: 360).Sized(30).Tinted(Palette.Gold), Kit.Divider(400));

    /// <summary>
    /// The character's own id comes first, followed by the skins that the player owns. The own id
    /// is filtered out of the table's list, so that it cannot appear twice, and a character missing
    /// from the table yields just itself.
    /// </summary>
    static IEnumerable<int> LooksOf(QZ_CharData character) => QZ_SkinTable.Instance.dataMap.GetValueOrDefault(character.ID, [])
        .Where(skin => skin != character.ID && State.CheckSkinExist(skin))
        .Prepend(character.ID);

    void Build()
    {
        var looks = State.charData.SelectMany(LooksOf).ToList();
        // Icon ids are look ids shifted by CHAR_ICON_ID_OFFSET, and Player.playerIcon is compared
        // in that form.
        Rows.Show(ButtonIconList, DummyIconButton, looks.Count, Rows.Grid(Columns, Pitch, Pitch),
            (button, i) => button.SetInfo(QZ_Define.CHAR_ICON_ID_OFFSET + looks[i], Node));

        // Rounds up to whole rows: 12 looks give 17 / 6 = 2 and 13 give 18 / 6 = 3.
        var rows = (looks.Count + Columns - 1) / Columns;
        // The first button lies below the top and so has a negative Y; subtracting it adds the
        // height of the lines above the grid.
        IconScrollableArea.ContentLength = CountedRowHeight * rows - DummyIconButton.Node.Y + EndMargin;
        MarkIconInUse();
    }

    void MarkIconInUse()
    {
        // If no button has the player's icon, the mark stays as it is.
        if (ButtonIconList.Find(button => button.IconID == Player.playerIcon) is not { } inUse) return;

        IconSelect.Active = true;
        IconSelect.LocalPosition = (inUse.Node.LocalPosition + MarkerOffset) with { Z = IconSelect.Z };
    }

    Routine SendClientPlayerSetIcon()
    {
        var request = new QZ_ClientPlayerSetIcon();
        request.Execute(SelectIconID);
        yield return Exchange.Reply(request, ClientPlayerSetIcon);

        // The choice is kept after a failure, so the player can confirm it again.
        if (!request.result)
        {
            QZ_Log.Error("QZ_ClientPlayerSetIcon Fail");
            if (request.promptMsg.Length > 0) QZ_MessageClass.Show(request.promptMsg);
            yield break;
        }

        QZ_Log.Log("QZ_ClientPlayerSetIcon Success");
        State.isDirty = true;
        SetSelectIcon(0);
        // Reads Player.playerIcon, which has to hold the new icon by now; nothing in this class
        // sets it.
        MarkIconInUse();
    }
}
