/*
 * Shows the price of a facility's next level and buys it on confirmation. Show keeps the facility
 * and the guild base for the request, and disables the OK button when the guild cannot pay.
 * OKButtonClick begins the exchange and ClientLevelUp sends the request; on success Upgraded
 * redraws the base and closes the dialog, while a refusal leaves it open.
 */
namespace Lanternfall.Game.Screens.Guild.Grounds;

/// <summary>Asks before a facility is raised by one level.</summary>
[Template(Layout.GuildUpgradeLayer)]
public sealed class QZ_GuildUpgradeClass : Screen<QZ_GuildUpgradeClass>
{
    static readonly Color TooDear = new(1, 0.2f, 0.2f);

    public Label BuildingName = null!;
    public Label Level = null!;
    public Label LevelNext = null!;
    public Label Price = null!;
    public Label Text2 = null!;
    public Node OKButton = null!;

    SpriteRenderer emblem = null!;
    QZ_GuildBuildingClass MainObj = null!;
    int Building;

    enum Line { Title, Level, Price, Cancel, Ok, TooDear = 98, Question }

    protected override string BackName => "GuildBuildingUpgrade";

    /// <summary>The facility must have a next level.</summary>
    public void Show(int facility, string name, QZ_GuildBuildingClass mainObj)
    {
        PopIn();
        (Building, MainObj, emblem.SpriteName) = (facility, mainObj, QZ_GuildBuildingClass.Emblems[facility - 1]);
        // The ! relies on the caller: BuildBuilding offers the upgrade button only where
        // NextLevelOf returns a condition. Without one this line would throw.
        var (level, price) = (OwnGuild.Facility(facility).Level, OwnGuild.NextLevelOf(facility)!.wealth);
        (BuildingName.Text, Level.Text, LevelNext.Text, Price.Text) = (name, $"{level}", $"{level + 1}", Figures.Grouped(price));

        // Wealth equal to the price is enough: 500 pays for 500.
        var canPay = OwnGuild.Info.wealth >= price;
        (Text2.Text, Text2.Color) = canPay ? (Texts.Get(Line.Question), Color.White) : (Texts.Get(Line.TooDear), TooDear);
        OKButton.Require<Button>().Interactable = canPay;
    }

    public void OKButtonClick() => Exchange.Begin(ClientLevelUp);

    public void CancelButtonClick() => OnBackButtonClick();

    /// <summary>
    /// Also passed as its own retry, so a repeated attempt sends the same facility without going
    /// back through OKButtonClick.
    /// </summary>
    public void ClientLevelUp() => Start(
        GuildExchange.Purchase("SendClientLevelUp")
            .Send<QZ_ClientGuildLevelUp>(request => request.Execute(Building), ClientLevelUp, Upgraded));

    /// <summary>
    /// The first emblem is only a starting picture; Show sets the facility's own.
    /// </summary>
    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (920, 640), close: CancelButtonClick,
        Kit.Well((808, 304),
            emblem = Kit.Sprite(QZ_GuildBuildingClass.Emblems[0], (264, 264)).At(-240, 0),
            BuildingName = GuildPieces.Name(440).LeftAt(-64, 88),
            Kit.Body(Texts[Line.Level], 120).Tinted(Palette.Quiet).LeftAt(-64, 8),
            Level = Kit.Heading("", 72).Sized(44).At(120, 8),
            Kit.Sprite("glyph_arrow", (48, 48)).Tinted(Palette.Quiet).At(200, 8),
            LevelNext = Kit.Heading("", 72).Sized(44).Tinted(Palette.Gain).At(280, 8),
            Kit.Body(Texts[Line.Price], 120).Tinted(Palette.Quiet).LeftAt(-64, -80),
            Kit.Amount(QZ_Define.ICON_ID_GUILD_WEALTH, out Price).At(200, -80)).At(0, 80),
        Text2 = Kit.Body("", 808).At(0, -120),
        Kit.Row(336,
            Kit.Button("CancelButton", Texts[Line.Cancel], CancelButtonClick),
            OKButton = Kit.Button("UpgradeOKButton", Texts[Line.Ok], OKButtonClick, Tone.Main)).At(0, -224));

    void Upgraded(KX_Client request)
    {
        // Redraws every row, so that the countdown of the raised facility can begin.
        MainObj.Show();
        OnBackButtonClick();
    }
}
