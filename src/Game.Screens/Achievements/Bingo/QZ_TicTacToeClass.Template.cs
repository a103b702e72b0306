/*
 * Builds the screen's node tree and fills the fields through which the rest of the class drives
 * it; the assignments sit inside the builder calls, so a field is set while its parent is being
 * put together. BuildBoard makes the grid side with its page buttons, BuildInfo the side panel
 * that SetDec later switches between an invitation and the details of one cell.
 */
namespace Lanternfall.Game.Screens.Achievements.Bingo;

public sealed partial class QZ_TicTacToeClass
{
    UIFadeInOut StampLayer = null!;
    Node noBoard = null!;
    Node invitation = null!;
    Node chosenCell = null!;

    enum Line { Title, Invitation, Claiming, Done, Ends, NoBoard }

    protected override Node Build() => Kit.Group(
        StampLayer = BuildBoard().Called("StampLayer").AtDepth(0).At(272, -16).Require<UIFadeInOut>(),
        Info = Kit.Named("Info", BuildInfo().At(-432, -16)).Animated()).AtDepth(Depth.Dialog);

    /// <summary>
    /// Stamp wraps the hidden Dummy3x3, the pattern that BuildStamp copies for its cells, and
    /// BuildStamp scales Stamp to suit the size of the board.
    /// </summary>
    Node BuildBoard() => Kit.Dialog(Texts[Line.Title], (1040, 920), close: OnBackButtonClick,
        Kit.Well((776, 776), MeshBG = Kit.Picture((760, 760))).At(0, 4),
        Stamp = Kit.Named("Stamp", Dummy3x3 = QZ_TicTacToeButtonClass.Build().Hidden()).At(0, 4),
        noBoard = Kit.EmptyState(Texts[Line.NoBoard]),
        endTime = Kit.Note("", width: 280).LeftAt(-48, -414).Holding(Kit.Note(Texts[Line.Ends], width: 200).RightAt(-12, 0)),
        BackButton = Kit.RoundButton("BackPageButton", "glyph_back", BackPageClick).At(-452, 4),
        NextButton = Kit.RoundButton("NextPageButton", "glyph_next", NextPageClick).At(452, 4));

    /// <summary>
    /// The panel starts with the invitation visible and chosenCell hidden, the same state that
    /// SetDec(0, null) restores.
    /// </summary>
    Node BuildInfo() => Kit.Panel((504, 720),
        invitation = Kit.Group(
            Kit.Sprite("glow", (360, 360)).Tinted(Palette.Gold.WithAlpha(0.35f)).At(0, 168),
            Kit.Sprite("reward_stamp", (200, 200)).Turned(-12).At(0, 168),
            Kit.Paragraph(Texts[Line.Invitation], (400, 160)).Sized(32).At(0, -48)),
        chosenCell = Kit.Group(
            Kit.Sprite("round_main", (128, 128)).At(0, 240)
                .Holding(TextIndex = Kit.Heading("", width: 88).Sized(56).Tinted(Palette.Ink).At(0, 4)),
            InfoDec = Kit.Paragraph("", (424, 176)).Sized(36).At(0, 72),
            InfoCount = Kit.Title("", width: 400).At(0, -56),
            Clear = Kit.Sprite("reward_band", (240, 64))
                .Holding(Kit.Heading(Texts[Line.Done], width: 200)).At(0, -136).Node).Hidden(),
        Kit.Divider(400).At(0, -208),
        Kit.Paragraph(Texts[Line.Claiming], (416, 96)).Sized(24).Tinted(Palette.Quiet).At(0, -272));
}
