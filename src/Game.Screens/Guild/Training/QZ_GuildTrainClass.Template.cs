/*
 * Lays out the training screen: tabs and an explanation in one column, a scrollable list of stat
 * rows beside it. Build fills the fields that Show and BuildList use later, and StatRow makes the
 * hidden row that BuildList hands to Rows.Show.
 */
namespace Lanternfall.Game.Screens.Guild.Training;

public sealed partial class QZ_GuildTrainClass
{
    /// <summary>
    /// The values are text indexes. Names and effects are offset by type: type 3 reads 93 for its
    /// name and 83 for its effect.
    /// </summary>
    internal enum Line
    {
        Title, MemberTab, GuildTab, Train, Raise, Explanation, CapReached = 77, Highest, NeedsGuildLevel, FirstEffect = 81,
        FirstStat = 91,
    }

    protected override Node Build() => Frame(Texts[Line.Title], "guild_yard",
        MemberButton = Kit.Tab("MemberTab", Texts[Line.MemberTab], MemberSkillButtonClick, 248).At(ColumnX, -80),
        GuildButton = Kit.Tab("GuildTab", Texts[Line.GuildTab], GuildSkillButtonClick, 248).At(ColumnX, -168),
        Kit.Paragraph(Texts[Line.Explanation], (240, 120)).Sized(24).Tinted(Palette.Quiet).At(ColumnX, -288),
        ScrollableArea = Kit.List("Stats", ListSize, DummyButton = StatRow().At(-205, -124).Hidden()).At(ListX, 0));

    QZ_GuildTrainButtonClass StatRow()
    {
        // Made before its nodes, since the two buttons take its methods as handlers.
        var row = new QZ_GuildTrainButtonClass { Texts = Texts, guildTrainClass = this };
        // The buttons and TextMax can share one corner: SetInfo activates at most one button, and
        // Offer leaves the text empty whenever it returns true.
        return Kit.Card((400, 228),
            row.Icon = Kit.Icon(104).At(-132, 44),
            row.SkillName = Kit.Heading("", 176).Sized(30).Tinted(Palette.Gold).LeftAt(-72, 64),
            row.Level = Kit.Heading("", 72).Sized(30).RightAt(180, 64),
            row.Des = Kit.Note("", 248).LeftAt(-72, 20),
            GuildPieces.Price(out row.PriceIcon, out row.Price, 176).At(-92, -60),
            row.TextMax = Kit.Paragraph("", (184, 72)).Sized(24).Tinted(Palette.Quiet).At(96, -60),
            row.StudyButton = Kit.Button("StudyButton", Texts[Line.Train], row.MemberStudyButtonClick, Tone.Main, 168, 72)
                .At(100, -60),
            row.LimitButton = Kit.Button("LimitButton", Texts[Line.Raise], row.GuildUpgradeButton, Tone.Main, 168, 72)
                .At(100, -60))
            .Called("Stat").Node.Attach(row);
    }
}
