/*
 * Lays out the search tab: the player's own card with the share button, the entry for an id, and
 * the area for the outcome. Build assigns the fields that the other half of the class fills, and
 * returns the tab's node hidden, with this component on it. The result row, the notice and the
 * count start hidden too and wait for the first search.
 */
using Line = Lanternfall.Game.Screens.Social.Friends.QZ_FriendMainClass.Line;

namespace Lanternfall.Game.Screens.Social.Friends;

public sealed partial class QZ_FriendFindClass
{
    public Label PlayerName = null!;
    public Label PlayerUID = null!;
    public Label PlayerLevel = null!;
    public QZ_SlotIconClass slotIcon = null!;
    public Label slotLevel = null!;
    /// <summary>
    /// Handed out by the text entry. It holds the typed id, which FindButtonClick checks and the
    /// search request sends.
    /// </summary>
    public Label InputID = null!;
    /// <summary>
    /// One row, reused for each search. Its invite button calls this tab's InviteButtonClick, so
    /// the request is sent from here and not by the row.
    /// </summary>
    public QZ_FriendButtonClass ResultLayer = null!;
    /// <summary>
    /// Reads 1 or 0, as a search by id yields one player at most.
    /// </summary>
    public Label TextMeshCount = null!;
    public Node EmptyMsg = null!;

    /// <summary>The count of results with its caption, which has nothing to say before the first search.</summary>
    public Node FoundFact = null!;

    // The notice lies behind the row, since a refused request shows both.
    internal Node Build(UITextMeshClass texts) => Kit.Group(
        Kit.Sprite("card_gold", (1568, 232)).At(0, 204).Holding(
            SocialKit.Portrait(176, out slotIcon, out slotLevel).At(-660, 0),
            Kit.Body(texts[Line.YourCard], 520).Tinted(Palette.Gold).LeftAt(-536, 64),
            PlayerName = Kit.Heading("", 520).Sized(48).Verbatim().LeftAt(-536, 8),
            PlayerLevel = Kit.Body("", 320).Tinted(Palette.Quiet).LeftAt(-536, -56),
            PlayerUID = Kit.Title("", 400).RightAt(424, 0),
            Kit.Button("ShareButton", texts[Line.Share], TwtClick, width: 248).At(612, 0)),
        Kit.Heading(texts[Line.TypeId], 320).LeftAt(-768, 0),
        Kit.TextEntry("IdEntry", 560, IDKeyboardClick, out InputID).At(-160, 0),
        Kit.Button("FindButton", texts[Line.Find], FindButtonClick, Tone.Main, 248).At(268, 0),
        FoundFact = SocialKit.Fact(texts[Line.Found], out TextMeshCount, 176).At(664, 0).Hidden(),
        Kit.Well((1568, 336),
            Kit.Sprite("glyph_search", (128, 128)).Tinted(Palette.Quiet.WithAlpha(0.3f)).At(0, 24),
            EmptyMsg = Kit.Body(texts[Line.NobodyFound], 1200).Tinted(Palette.Quiet).At(0, -88).Hidden().Node,
            ResultLayer = QZ_FriendButtonClass.Build(texts, InviteButtonClick).Hidden()).At(0, -248)).With(this).Hidden();
}
