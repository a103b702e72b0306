/*
 * Lays out the blessing dialog, with one card for each emblem. Offer stores the changing parts of
 * a card in the arrays of the class, where BuildData later fills them and switches them on or off.
 */
namespace Lanternfall.Game.Screens.Guild.Funds;

public sealed partial class QZ_GuildBufClass
{
    static readonly string[] Emblems = ["blessing_stats", "blessing_money", "blessing_exp"];

    enum Line { Title, Explanation, Buy, Active, FirstName = 90, FirstEffect = 95 }

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (1360, 864), close: Hide,
        Kit.Body(Texts[Line.Explanation], 960).Tinted(Palette.Quiet).LeftAt(-616, 320),
        Kit.Amount(QZ_Define.ICON_ID_GUILD_WEALTH, out Wealth).At(504, 320),
        Kit.Row(424, [.. Emblems.Select(Offer)]).At(0, -60));

    /// <summary>
    /// Rows count from 0 and types from 1, hence the row + 1 in the button's name and in its call
    /// to Buf.
    /// </summary>
    SpriteRenderer Offer(string emblem, int row) => Kit.Card((400, 664),
        IconAct[row] = Kit.Named("IconAct",
            Kit.Sprite("rays", (360, 360)).Tinted(Palette.Gold.WithAlpha(0.6f)).Spinning(12).At(0, 128),
            Kit.Heading(Texts[Line.Active], 320).Tinted(Palette.Gain).At(0, -256)),
        Kit.Heading(Texts[Line.FirstName + row], 352).Tinted(Palette.Gold).At(0, 280),
        Kit.Sprite(emblem, (224, 224)).At(0, 128),
        Kit.Paragraph(Texts[Line.FirstEffect + row], (344, 80)).At(0, -40),
        Kit.Sprite("pill", (264, 52)).Holding(
            Kit.Sprite("glyph_clock", (36, 36)).Tinted(Palette.Quiet).At(-100, 0),
            BufTime[row] = Kit.Body("", 184).At(20, 0)).At(0, -116),
        GuildPieces.Price(out PriceIcon[row], out Price[row], 144).At(8, -180),
        Button[row] = Kit.Button($"Buf{row + 1}Button", Texts[Line.Buy], () => Buf(row + 1), Tone.Main).At(0, -264));
}
