/*
 * Builds the world list's window and the one hidden card, Dummy, that BuildList hands to
 * Rows.Show. Build also sets ScrollableArea, so it must run before a server answer reaches
 * BuildList. The card's labels, bars and star go into the fields that SetInfo fills later.
 */
namespace Lanternfall.Game.Screens.Boot.Worlds;

public sealed partial class QZ_WorldClass
{
    static readonly Extent CardSize = (440, 200);
    static readonly Extent LoadBar = (240, 16);

    enum Line { Title, Calm, Busy, Legend }

    public Node Build()
    {
        ScrollableArea = Kit.List("WorldView", (960, 464), Dummy = BuildButton()).At(0, 8);

        // The buttons are placed from the window's left edge.
        var corner = new Node("Corner") { X = -(FirstX + PitchX / 2) };
        ScrollableArea.Content.Add(corner);
        // The two columns centre on the window: they lie at 0.25 and 0.25 + 0.46 = 0.71, and the
        // corner is shifted by -0.48, their midpoint. With keepWorld false, the card's place
        // counts from the corner.
        Dummy.At(FirstX, FirstY).Node.SetParent(corner, keepWorld: false);

        return Kit.Group(Kit.Dialog(Texts[Line.Title], (1072, 672), close: null,
            Kit.Well((968, 472)).At(0, 8),
            ScrollableArea,
            Kit.Sprite("Filter_icon_star03", (40, 40)).At(-456, -272),
            Kit.Note(Texts[Line.Legend], width: 880).LeftAt(-424, -272)).FadingIn());
    }

    QZ_WorldButtonClass BuildButton()
    {
        var button = new QZ_WorldButtonClass();
        return Kit.Tappable("World", CardSize, button.WorldButtonClick, Kit.Card(CardSize,
                Kit.Sprite("glow", (200, 200)).Tinted(Palette.Gold.WithAlpha(0.35f)).At(-148, 8),
                Kit.Sprite("lantern", (96, 120)).At(-148, 8),
                button.Index = Kit.Body("", width: 64).Outlined().At(-148, -68),
                button.WorldName = Kit.Heading("", width: 260).Sized(40).Verbatim().LeftAt(-72, 36),
                Kit.Group(
                    Kit.Sprite("bar_back", LoadBar.Grown(4)),
                    button.Bar1 = Load(Line.Calm, Palette.Gain),
                    button.Bar2 = Load(Line.Busy, Palette.Loss),
                    button.Cover = BootPieces.BarCover(LoadBar)).At(52, -56),
                button.Star = Kit.Sprite("Filter_icon_star03", (64, 64)).Called("Star").At(192, 76).Node))
            .Hidden().Attach(button);

        // Bar and word share a group and a colour, so SetInfo switches both with one Active. The
        // word starts at -240 / 2 - 4 = -124, just left of the bar's edge at -120.
        Node Load(Line word, Color color) => Kit.Group(
            Kit.Sprite("bar_fill", LoadBar).Tinted(color),
            Kit.Note(Texts[word], LoadBar.Width).Tinted(color).LeftAt(-LoadBar.Width / 2 - 4, 36));
    }
}
