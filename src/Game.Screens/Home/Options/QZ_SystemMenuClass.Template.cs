/*
 * Lays out the system menu: two cell markers, the entries in a list, the credits button and the
 * version line. Build fills dummy, button and Scrollable, which OnStarted needs to place the
 * entries. Entries that are not offered are created too, since OnStarted picks them by their place
 * in the array.
 */
namespace Lanternfall.Game.Screens.Home.Options;

public sealed partial class QZ_SystemMenuClass
{
    static readonly Extent EntrySize = (488, 164);
    /// <summary>
    /// Two entries of 488 and the 16 between them make 992.
    /// </summary>
    static readonly Extent CreditsSize = (992, 164);

    /// <summary>Each entry's caption is followed by its note.</summary>
    enum Line
    {
        Title, Credits, Version, CreditsNote,
        /// <summary>
        /// The values pick the texts, so the jump to 10 and the order matter: Entry looks for a
        /// note at its caption plus one, Stories 10 and StoriesNote 11.
        /// </summary>
        Stories = 10, StoriesNote, Options, OptionsNote, Profile, ProfileNote, Extras, ExtrasNote, Transfer, TransferNote,
        Code, CodeNote, Links, LinksNote, Download, DownloadNote, Support, SupportNote,
    }

    protected override Node Build()
    {
        // Empty nodes whose distance, 504, becomes the column pitch: an entry's 488 and a gap of
        // 16.
        dummy = [Kit.Group().At(-504, -92), Kit.Group().At(0, -92)];
        // The order has to match Visible, which is paired with this array by position.
        button =
        [
            Entry("DramaButton", "home_book", Line.Stories, DramaClick),
            Entry("OptionButton", "home_gear", Line.Options, OptionClick),
            Entry("PlayerInfoButton", "home_keepers", Line.Profile, PlayerInfoClick),
            Entry("OmakeButton", "home_gift", Line.Extras, OmakeClick),
            Entry("InheritButton", "home_key", Line.Transfer, InheritClick),
            Entry("CodeButton", "home_key", Line.Code, CodeClick),
            Entry("LinkButton", "home_letter", Line.Links, LinkClick),
            Entry("DownloadAllDataButton", "home_bag", Line.Download, DownloadAllDataClick),
            Entry("CSMailButton", "home_letter", Line.Support, CSMailClick),
        ];

        // The credits button lies outside the list; its 252 is midway between the second column at
        // 0 and the third at 504.
        return Kit.Page(Texts[Line.Title], Kit.Panel((1640, 680),
            Kit.Sprite("home_garland").At(0, 290),
            Scrollable = Kit.List("Entries", (1544, 368), [.. dummy, .. button]).At(0, 24),
            BuildCreditsButton().At(252, -64),
            Kit.Divider(1480).At(0, -208),
            Kit.Note(Texts.Format(Line.Version, QZ_Define.CLIENT_VERSION), width: 600).At(0, -264)).At(0, 32));
    }

    /// <summary>It is no slot, but fills the two cells that the four shown slots leave free.</summary>
    Node BuildCreditsButton() => Kit.Tappable("StaffButton", CreditsSize, StaffClick, Kit.Card(CreditsSize,
        Kit.Sprite("home_medal", (128, 128)).At(-412, 2),
        Kit.Heading(Texts[Line.Credits], width: 720).LeftAt(-332, 36),
        Kit.Note(Texts[Line.CreditsNote], width: 720).LeftAt(-332, -8)));

    Node Entry(string name, string icon, Line caption, Action? click) => Kit.Tappable(name, EntrySize, click, Kit.Card(EntrySize,
        Kit.Sprite(icon, (128, 128)).At(-160, 2),
        Kit.Heading(Texts[caption], width: 304).LeftAt(-80, 36),
        Kit.Paragraph(Texts[caption + 1], (304, 72)).Sized(24).Tinted(Palette.Quiet).Anchored(Anchor.TopLeft).At(-80, 4)));
}
