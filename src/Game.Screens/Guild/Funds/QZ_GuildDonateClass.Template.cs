/*
 * Lays out the donation dialog: the guild's wealth and the player's contribution on top, and a
 * card for each kind of donation below. Offer stores the labels, price icon and button of its card
 * in the arrays of the class, which BuildData fills.
 */
namespace Lanternfall.Game.Screens.Guild.Funds;

public sealed partial class QZ_GuildDonateClass
{
    /// <summary>
    /// Unnumbered names count on from the one before, so HighName is 91 and LeftToday is 99. A name
    /// put in between would shift them.
    /// </summary>
    enum Line { Title, Wealth, Contribution, Give, NormalName = 90, HighName, LimitReached = 98, LeftToday }

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (1200, 888), close: Hide,
        Holding(Line.Wealth, QZ_Define.ICON_ID_GUILD_WEALTH, out Wealth).At(-280, 328),
        Holding(Line.Contribution, QZ_Define.ICON_ID_GUILD_CONTRIBUTION, out Contribution).At(280, 328),
        Kit.Row(560,
            Offer(Normal, Line.NormalName, "ui_icon_donate2", Donate1ButtonClick),
            Offer(High, Line.HighName, "ui_icon_donate1", Donate2ButtonClick)).At(0, -64));

    Node Holding(Line caption, int icon, out Label figure) =>
        Kit.Group(
            Kit.Body(Texts[caption], 264).Tinted(Palette.Quiet).LeftAt(-256, 0), Kit.Amount(icon, out figure, 224).At(152, 0));

    /// <summary>
    /// The two amounts are what a donation brings. The price below them has no icon yet, since
    /// BuildData picks stones or money by the kind.
    /// </summary>
    SpriteRenderer Offer(int kind, Line name, string emblem, Action donate)
    {
        // Kinds count from 1 and the arrays from 0, so the kind must lie between 1 and Kinds.
        var row = kind - 1;
        return Kit.Card((528, 680),
            Kit.Heading(Texts[name], 464).Tinted(Palette.Gold).At(0, 284),
            Kit.Sprite("glow", (340, 340)).Tinted(Palette.Gold.WithAlpha(0.3f)).At(0, 136),
            Kit.Sprite(emblem, (224, 224)).Called("DonateIcon").At(0, 136),
            Kit.Amount(QZ_Define.ICON_ID_GUILD_WEALTH, out AddWealth[row], 208).At(-116, -24),
            Kit.Amount(QZ_Define.ICON_ID_GUILD_CONTRIBUTION, out AddContribution[row], 208).At(116, -24),
            Kit.Divider(440).At(0, -80),
            GuildPieces.Price(out PriceIcon[row], out Price[row]).At(8, -128),
            buttons[row] = Kit.Button($"Donate{kind}Button", Texts[Line.Give], donate, Tone.Main, 320).At(0, -216),
            DailyCount[row] = Kit.Note("", 440).At(0, -292));
    }
}
