/*
 * Builds the event menu's page: a notice on the left and one horizontal list on the right, with
 * the empty state in the list's place. The list holds two hidden templates, DummyButton for groups
 * and DummyButton2 for stages, which the menu's logic hands to Rows.Show. The two notices share
 * one place, and only Des, the one for stages, is switched on and off.
 */
namespace Lanternfall.Game.Screens.Quest.Events;

public sealed partial class QZ_BattleMapMenuClass
{
    public ScrollArea scrollArea = null!;
    public QZ_BattleMapEventButtonClass DummyButton = null!;
    public QZ_BattleMapEventButtonClass DummyButton2 = null!;
    public Node Des = null!;
    public Label DailyCount = null!;

    Node nothingOpen = null!;

    /// <summary>
    /// The values are keys into Texts, so a member inserted before NothingOpen (8) shifts the keys
    /// behind it; PlaysLeft is pinned at 99.
    /// </summary>
    enum Line { Title, GroupsHeading, GroupsText, StagesHeading, StagesText, New, Choose, Play, NothingOpen, PlaysLeft = 99 }

    protected override Node Build()
    {
        DummyButton = QZ_BattleMapEventButtonClass.Build(Texts[Line.New], Texts[Line.Choose], Tone.Plain).At(180, 0).Hidden();
        DummyButton2 = QZ_BattleMapEventButtonClass.Build(Texts[Line.New], Texts[Line.Play], Tone.Main).At(180, 0).Hidden();
        // DailyCount is a child of Des, so it comes and goes with the stage notice.
        Des = Notice(Line.StagesHeading, Line.StagesText)
            .Holding(DailyCount = Kit.Heading("", 400).Sized(30).Tinted(Palette.Gold).At(0, -272));
        return Kit.Page(Texts[Line.Title],
            Kit.Group(Notice(Line.GroupsHeading, Line.GroupsText), Des.Hidden()).At(-580, 0),
            scrollArea = Kit.List("Events", (1120, 784), Axis.Horizontal, DummyButton, DummyButton2).At(260, 0),
            nothingOpen = Kit.EmptyState(Texts[Line.NothingOpen]).At(260, 0));
    }

    Node Notice(Line heading, Line text) => Kit.Panel((480, 720),
        Kit.Sprite("glow", (440, 440)).Tinted(Palette.Gold.WithAlpha(0.3f)).At(0, 184),
        Kit.Sprite("event_signpost").At(0, 184),
        Kit.Title(Texts[heading], 400).Sized(44).At(0, -8),
        Kit.Divider(360).At(0, -56),
        Kit.Paragraph(Texts[text], (392, 152)).Anchored(Anchor.Top).At(0, -88));
}
