/*
 * Builds the page for founding a guild: the avatar in the tab column, a scrolling guide, and the
 * name entry with the fee and the founding button. It sets the fields that Show, LoadDes and
 * NameLine work on; DummyNotice is the hidden line that LoadDes copies.
 */
namespace Lanternfall.Game.Screens.Guild.Joining;

public sealed partial class QZ_GuildCreateClass
{
    enum Line { Heading, Name, Fee, Price, Found, Guide, NameMissing = 99 }

    protected override Node Build()
    {
        // Built ahead of the tree because its price label comes back through out and is given its
        // text first.
        var fee = Kit.Amount(QZ_Define.ICON_ID_MONEY, out var price);
        Texts[Line.Price].ApplyTo(price);
        return Kit.Group(
            Avatar = QZ_AvatarBaseClass.Build().Scaled(0.8f).At(QZ_GuildCreateMenuClass.ColumnX, -128),
            Kit.Panel((1300, 896),
                Kit.Heading(Texts[Line.Heading], 560).Tinted(Palette.Gold).LeftAt(-592, 376),
                Kit.Well((608, 736)).At(-304, -40),
                NoticeScrollableArea = Kit.List("Guide", (608, 728),
                    DummyNotice = Kit.Body("", 552).Sized(30).LeftAt(-276, -52).Hidden()).At(-304, -40),
                Kit.Group(
                    Kit.Sprite("glow", (560, 560)).Tinted(Palette.Gold.WithAlpha(0.35f)).At(0, 216),
                    Kit.Sprite("guild_plaza", (440, 440)).At(0, 208),
                    Kit.Note(Texts[Line.Name], 520).LeftAt(-256, -40),
                    Kit.TextEntry("GuildNameEntry", 528, NameKeyboardClick, out InputName).At(0, -112),
                    Kit.Body(Texts[Line.Fee], 260).LeftAt(-256, -224),
                    fee.At(144, -224),
                    Kit.Button("FoundButton", Texts[Line.Found], ConfirmCreateButton, Tone.Main, 440, 104).At(0, -352))
                        .At(320, 0))
                .At(170, -56));
    }
}
