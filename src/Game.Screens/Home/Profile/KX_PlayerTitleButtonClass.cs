/*
 * Shows one title as a row that can be tapped to wear it. Build makes the nodes and attaches the
 * component, and Show fills them for a given title. A tap asks first; then UseTitle begins an
 * exchange, SendClientUseTitle waits for the reply and, on success, stores the title in Player and
 * tells the page above.
 */
namespace Lanternfall.Game.Screens.Home.Profile;

/// <summary>One title of the profile's list. A tap wears it, and the button beside it says how it is earned.</summary>
public sealed class KX_PlayerTitleButtonClass : Component
{
    const int WearQuestion = 180;

    const string OwnedGround = "bubble";
    const string UnownedGround = "comf_f02b";

    static readonly Extent Size = (1200, 108);
    static readonly Color UnownedText = new(0.6f, 0.6f, 0.6f);

    public int TitleID;

    SpriteRenderer ground = null!;
    Label titleName = null!;
    QZ_SlotIconClass icon = null!;
    Node padlock = null!;

    public static KX_PlayerTitleButtonClass Build()
    {
        var row = new KX_PlayerTitleButtonClass();
        row.ground = Kit.Sprite(OwnedGround, Size).Holding(
            row.icon = Kit.Icon(88).At(-496, 2),
            row.titleName = Kit.Heading("", width: 800).Called("TitleName").LeftAt(-424, 3),
            row.padlock = Kit.Sprite("glyph_lock", (48, 48)).Tinted(UnownedText).At(440, 2).Node);
        // The component is attached to the tappable node, so Node in Show is the one that carries
        // the row's button.
        return Kit.Tappable("Title", Size, row.UseButtonClick, row.ground)
            .Holding(Kit.RoundButton("TitleInfoButton", "glyph_info", row.InfoButtonClick, size: 76).At(536, 2))
            .Attach(row);
    }

    public void Show(int titleId, bool isOwned)
    {
        TitleID = titleId;
        icon.SetIcon(titleId);
        (titleName.Text, titleName.Color) = (Wording.TitleName(titleId), isOwned ? Color.Black : UnownedText);
        // Only an owned title can be tapped; the info button is a node of its own and is not
        // switched here.
        Node.Require<Button>().Enabled = isOwned;
        padlock.Active = !isOwned;
        ground.SpriteName = isOwned ? OwnedGround : UnownedGround;
    }

    public void UseButtonClick() =>
        QZ_MessageDialogClass.Show(Wording.TitleName(TitleID) + "\n" + ST.sys(WearQuestion), UseTitle, null);

    public void InfoButtonClick() => QZ_MessageDialogClass.Show("\n" + Wording.TitleDescription(TitleID), null);

    public void UseTitle()
    {
        Exchange.Begin();
        ClientUseTitle();
    }

    /// <summary>
    /// Kept apart from UseTitle, so that running it again through Exchange.Reply does not repeat
    /// Exchange.Begin.
    /// </summary>
    public void ClientUseTitle() => Start(SendClientUseTitle());

    Routine SendClientUseTitle()
    {
        var request = new KX_ClientSetPlayerTitle();
        request.Execute(TitleID);
        yield return Exchange.Reply(request, ClientUseTitle);

        // On failure the worn title stays as it was.
        if (!request.result)
        {
            KX_Log.Error("KX_ClientSetPlayerTitle Fail");
            QZ_MessageDialogClass.Show(request.promptMsg, null);
            yield break;
        }

        Player.playerTitle = TitleID;
        Node.GetAbove<QZ_PlayerTitleClass>()?.ReflechTitle();
    }
}
