/*
 * Lays out the profile page: a card with icon, name and ID, a list for the figures and a hidden
 * panel for renaming. The static Build creates the component first, since the three builders write
 * its fields and use its methods as click handlers, and attaches it to the finished node.
 */
namespace Lanternfall.Game.Screens.Home.Profile;

public sealed partial class QZ_PlayerProfileClass
{
    enum Line
    {
        /// <summary>
        /// The values pick the texts, so the start at 80 and the jump to 93 must agree with the
        /// table.
        /// </summary>
        AccountId = 80, Rename, RenameTitle, RenamePrompt, Confirm, Cancel,
        Level = 93, LevelExp, NextLevelExp, TotalExp, AllStones, PaidStones, FreeStones,
    }

    public static Node Build(UITextMeshClass texts)
    {
        var page = new QZ_PlayerProfileClass { texts = texts };
        return Kit.Named("ProfilePage", page.BuildCard().At(-432, 0), page.BuildFigures().At(224, 0), page.BuildRenamePanel())
            .With(page);
    }

    Node BuildCard() => Kit.Card((416, 784),
        Kit.Sprite("glow", (400, 400)).Tinted(Palette.Gold.WithAlpha(0.35f)).At(0, 184),
        PlayerIcon = Kit.Slot(272).At(0, 184),
        PlayerName = Kit.Title("", width: 368).Verbatim().At(0, -16),
        Kit.Divider(336).At(0, -72),
        Kit.Note(texts[Line.AccountId], width: 368).At(0, -120),
        PlayerID = Kit.Body("", width: 368).At(0, -160),
        Kit.Button("RenameButton", texts[Line.Rename], RenameClick, Tone.Main).At(0, -296)).Node;

    /// <summary>
    /// DummyText is a hidden sample line. Its child must keep the name Figure, by which each copy's
    /// number is found.
    /// </summary>
    Node BuildFigures() => Kit.Well((832, 784),
        Kit.Sprite("home_garland", (780, 78)).At(0, 340),
        IconScrollableArea = Kit.List("Figures", (800, 640),
            DummyText = Kit.Heading("", width: 480).Sized(32).Tinted(Palette.Quiet).LeftAt(-344, -50).Hidden()
                .Holding(Kit.Heading("", width: 200).Called("Figure").RightAt(688, 0))).At(0, -64)).Node;

    /// <summary>
    /// With close null, the panel is left through the cancel button or after a reply to the
    /// confirmed name.
    /// </summary>
    Node BuildRenamePanel() => RenameLayer = Kit.Dialog(texts[Line.RenameTitle], (880, 480), close: null,
            Kit.Body(texts[Line.RenamePrompt], width: 720).At(0, 112),
            Kit.TextEntry("NameEntry", width: 640, IDKeyboardClick, out InputID).At(0, 16),
            Kit.Row(336,
                Kit.Button("RenameCancelButton", texts[Line.Cancel], CancelRenameClick),
                Kit.Button("RenameOKButton", texts[Line.Confirm], ConfirmRenameClick, Tone.Main)).At(0, -136))
        .Called("RenameLayer").At(-128, 56).Hidden();
}
