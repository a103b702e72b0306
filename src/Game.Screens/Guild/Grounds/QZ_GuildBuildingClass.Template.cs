/*
 * Lays out the left side of the guild base: a column with one card per facility and, below it, the
 * donate and blessings buttons. FacilityRow stores each card's labels, icon and button at the
 * row's index in the arrays that BuildBuilding fills later. The whole panel is one sliding layer,
 * measured from the screen's left edge.
 */
namespace Lanternfall.Game.Screens.Guild.Grounds;

public sealed partial class QZ_GuildBuildingClass
{
    /// <summary>The sprites of the facilities, by their number less one.</summary>
    internal static readonly string[] Emblems = ["guild_plaza", "guild_market", "guild_yard", "guild_inn"];

    /// <summary>
    /// The values are text indices: row 2 reads its purpose at 12 and its name at 92. NeedsLevel to
    /// Locked follow Highest as 97 to 99, so inserting a member shifts those after it.
    /// </summary>
    enum Line
    {
        Title, Upgrade, Donate, Blessings, FirstPurpose = 10, FirstFacility = 90, Highest = 96, NeedsLevel, Description,
        Locked,
    }

    protected override Node Build()
    {
        // Kept in facility order, since Select passes the position on as the row.
        Action[] visits = [Building1Button, Building2Button, Building3Button, Building4Button];
        BuildLayout = Kit.Named("BuildLayout", Kit.Panel((720, 912),
            Kit.Column(184, [.. visits.Select(FacilityRow)]).At(0, 64),
            Kit.Row(340,
                Kit.Button("DonateButton", Texts[Line.Donate], DonateButtonClick, Tone.Main, 328, 96),
                Kit.Button("BufButton", Texts[Line.Blessings], BufButton, width: 328, height: 96)).At(0, -376)).At(48, 0))
            .At(HiddenX, 0).Attach<UIFadeInOut>();
        return Kit.Page(Texts[Line.Title], Kit.Group(BuildLayout).At(-Kit.FullScreen.Width / 2, 0));
    }

    SpriteRenderer FacilityRow(Action visit, int row)
    {
        var facility = row + 1;
        BuildUpGradeButton[row] =
            Kit.Button($"Upgrade{facility}Button", Texts[Line.Upgrade], () => BuildingUpdate(facility), width: 184, height: 72);
        BuildCoolDown[row] = Kit.Body("", 280).Tinted(Palette.Gain).LeftAt(-124, -48)
            .Holding(Kit.Sprite("glyph_clock", (40, 40)).Tinted(Palette.Gain).At(-24, 0));
        // The upgrade button's group sits at 232 - 445 = -213, so the slide from 245 to 445
        // carries the button from 32 to 232 within the card.
        return Kit.Card((672, 172),
            Kit.Tappable($"Building{facility}Button", (144, 144), visit,
                Kit.Well((144, 144), Kit.Sprite(Emblems[row], (132, 132)))).At(-252, 0),
            BuildName[row] = Kit.Heading("", 320).Tinted(Palette.Gold).LeftAt(-168, 48),
            BuildText[row] = Kit.Note("", 96).RightAt(268, 46),
            BuildLevel[row] = Kit.Heading("", 48).At(298, 48),
            Kit.Note(Texts[Line.FirstPurpose + row], 480).LeftAt(-168, 6),
            BuildPriceIcon[row] = Kit.Icon(48).At(-144, -48),
            BuildPrice[row] = Kit.Body("", 300).LeftAt(-112, -48),
            BuildCoolDown[row],
            Kit.Group(BuildUpGradeButton[row].Animated()).At(232 - ButtonShownX, -42));
    }
}
