namespace Lanternfall.Game.Screens.Guild;

/// <summary>The pieces that several guild templates share.</summary>
static class GuildPieces
{
    /// <summary>A value under its caption.</summary>
    public static Node Fact(Caption caption, out Label value, float width = 176) => Kit.Group(
        Kit.Note(caption, width).Sized(22).At(0, 24),
        value = Kit.Heading("", width).Sized(30).Verbatim().At(0, -16));

    public static Label Name(float width) => Kit.Heading("", width).Sized(40).Tinted(Palette.Gold).Verbatim();

    /// <summary>A price beside its icon, either of which a screen may hide.</summary>
    public static Node Price(out QZ_SlotIconClass icon, out Label figure, float width = 160) => Kit.Group(
        icon = Kit.Icon(52).At(26 - width / 2, 0),
        figure = Kit.Heading("", width - 60).Sized(30).LeftAt(60 - width / 2, 0));

    /// <summary>For a page that has no back bar: the same button in the same place, as a part of the page.</summary>
    public static Node BackButton(Action back) =>
        Kit.RoundButton("BackButton", "glyph_back", back, size: 104).At(-872, Kit.HeaderY);
}
