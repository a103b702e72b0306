/*
 * Fills a status panel with one row for each look and lets the player wear one or put the
 * character on the home page. SetChar in the base class stores the record and calls Draw, which
 * lays out rows from Dummy and marks the look in use. SetSkin keeps the choice, begins an exchange
 * and starts a routine that sends it; only an accepted reply moves the mark and refreshes the hub.
 * The home page request runs the same way, but sends the look that the character already wears.
 */
namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>The looks that a character can wear: its own, and the skins that the player has unlocked.</summary>
[Template(Layout.CharStatusSkinLayer)]
public sealed class QZ_CharStatusSkinClass : StatusPanel
{
    const float OwnLookDrop = 0.17f;
    const float FirstSkinDrop = 0.42f;
    const float SkinPitch = 0.46f;
    const float ShortestLength = 0.52f;

    public readonly List<QZ_CharStatusSkinButtonClass> dataList = [];
    public QZ_CharStatusSkinButtonClass Dummy = null!;
    public ScrollArea ScrollableArea = null!;
    public Node TextEmpty = null!;

    /// <summary>Marks the look in use.</summary>
    public Node TextUse = null!;

    /// <summary>
    /// The look last asked for. It is a field because a retry calls ClientCharSetSkin, which takes
    /// no argument, and must send the same choice.
    /// </summary>
    int CharSkin;

    enum Line { Title, OwnLook, OtherLooks, Empty, Wear, Wearing, ShowAtHome }

    public override Node Build() => MiddlePanel(Texts[Line.Title], out ScrollableArea,
            Kit.Note(Texts[Line.OwnLook], 560).LeftAt(-296, -20),
            Kit.Note(Texts[Line.OtherLooks], 560).LeftAt(-296, -270),
            Dummy = QZ_CharStatusSkinButtonClass.Build(Texts.Get(Line.Wear), Texts.Get(Line.Wearing)).At(0, 28).Hidden(),
            TextEmpty = Kit.Paragraph(Texts[Line.Empty], (520, 160)).Tinted(Palette.Quiet).At(0, -400).Node,
            TextUse = Kit.Group(Kit.Sprite("glyph_check", (48, 48)).Tinted(Palette.Gain).At(224, 52)).AtDepth(-1))
        .Holding(Kit.Button("SkinHomeButton", Texts[Line.ShowAtHome], ClientSetHomeChar, width: 440, height: 72).At(0, -312));

    public void SetSkin(int skin)
    {
        CharSkin = skin;
        Exchange.Begin();
        ClientCharSetSkin();
    }

    public void ClientCharSetSkin() => Start(SendClientCharSetSkin());

    /// <summary>Puts the character on the home page in the look that it wears.</summary>
    public void ClientSetHomeChar()
    {
        Exchange.Begin();
        Start(SendClientSetHomeChar());
    }

    protected override void Draw()
    {
        // A character without a table entry gets an empty list. Its own ID is dropped here because
        // it is put first below and would otherwise be listed twice.
        var skins = (QZ_SkinTable.Instance.Find(CharData.ID) ?? [])
            .FindAll(skin => skin != CharData.ID && State.CheckSkinExist(skin));
        int[] looks = [CharData.ID, .. skins];
        // Row 0 is the character's own look at -0.17; the skins follow at -0.42, -0.88, -1.34 and
        // so on.
        Rows.Show(dataList, Dummy, looks.Length,
            i => new Vector2(0, i == 0 ? -OwnLookDrop : -FirstSkinDrop - SkinPitch * (i - 1)),
            (entry, i) => entry.Called("Look" + looks[i]).SetInfo(looks[i], Node));
        MarkInUse(CharData.Look());
        TextEmpty.Active = skins.Count == 0;
        // With two skins the length is 0.52 + 2 * 0.46 = 1.44; with none it is 0.52.
        ScrollableArea.ContentLength = ShortestLength + SkinPitch * skins.Count;
    }

    void MarkInUse(int look)
    {
        // Inactive rows are passed over, so the mark takes its height from a row that is showing.
        foreach (var entry in dataList.Where(entry => entry.Node.Active))
        {
            entry.SetSelect(entry.SkinID == look);
            if (entry.SkinID == look) TextUse.Y = entry.Node.Y;
        }
    }

    Routine SendClientCharSetSkin()
    {
        var request = new QZ_ClientCharSetSkin();
        request.Execute(CharData.UID, CharSkin);
        // The retry enters below SetSkin, so the exchange is not begun a second time.
        yield return Exchange.Reply(request, ClientCharSetSkin, Exchange.JustClose);
        if (!Exchange.Accepted(request, "SendClientCharSetSkin Fail")) yield break;

        KX_Log.Log("SendClientCharSetSkin Success");
        MarkInUse(CharSkin);
        Hub.RefreshCharFull();
    }

    Routine SendClientSetHomeChar()
    {
        var request = new QZ_ClientPlayerSetHomeChar();
        // A record in its own look may hold 0 as its skin, which names no figure.
        request.Execute(CharData.Look(), CharData.UID);
        yield return Exchange.Reply(request, retry: () => Start(SendClientSetHomeChar()), Exchange.JustClose);
        if (!GrowthExchange.AcceptedOrExplained(request, "Error: QZ_ClientPlayerSetHomeChar")) yield break;

        KX_Log.Log("QZ_ClientPlayerSetHomeChar Success");
        Hub.RefreshCharFull();
    }
}
