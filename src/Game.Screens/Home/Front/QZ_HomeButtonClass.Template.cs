/*
 * Lays out the two pages of feature cards and the arrow between them, and fills the node fields
 * that the rest of the class works on. The second page starts at PageHiddenX, which has to agree
 * with FirstSubButton being true at the start. Each card made by Card carries a hidden lock label
 * that Lock can bring up later.
 */
namespace Lanternfall.Game.Screens.Home.Front;

public sealed partial class QZ_HomeButtonClass
{
    const float PageY = 56;

    /// <summary>
    /// The sizes fit one grid with gaps of 16. Wide spans three narrow cards, 3 * 188 + 2 * 16 =
    /// 596, and Tall spans two by two, 392 by 624. A change to Narrow therefore touches the others
    /// and the positions below.
    /// </summary>
    static readonly Extent Wide = (596, 304);
    static readonly Extent Narrow = (188, 304);
    static readonly Extent Tall = (392, 624);

    enum Line { Quests, QuestsNote, Events, Shop, Explore, Arena, Guild, Tower, Bingo, OpensWithQuest = 98, OpensAtLevel = 99 }

    protected override Node Build() => Kit.Group(
        SubButton1 = BuildFirstPage().Called("SubButton1").At(PageShownX, PageY).Animated(),
        SubButton2 = BuildSecondPage().Called("SubButton2").At(PageHiddenX, PageY).Animated(),
        Kit.Tappable("ArrowButton", (80, 144), ArrowButton, Arrow = Kit.Sprite("bu_main_nextpage")).At(-48, PageY)).Animated();

    Node BuildFirstPage() => Kit.Group(
        Kit.Tappable("QuestMapButton", Wide, Button02, Kit.Sprite("home_card_quests", Wide).Holding(
            Kit.Title(Texts[Line.Quests], width: 400).Sized(60).LeftAt(-264, -72),
            Kit.Body(Texts[Line.QuestsNote], width: 480).Sized(24).Outlined().LeftAt(-262, -120))).At(-102, 160),

        Card("EventButton", "home_card_events", Line.Events, Narrow, Button06).At(306, 160),

        ButtonShop = Card("ShopButton", "home_card_shop", Line.Shop, Narrow, Button01).At(-306, -160),

        ButtonExplore = Card("ExploreButton", "home_card_explore", Line.Explore, Narrow, Button05).At(-102, -160)
            .Holding(HintsExplore = Kit.Hint().At(80, 138)),

        ButtonPVP = Card("ArenaButton", "home_card_arena", Line.Arena, Narrow, Button03).At(102, -160),

        ButtonGuild = Card("GuildButton", "home_card_guild", Line.Guild, Narrow, Button04).At(306, -160));

    Node BuildSecondPage() => Kit.Row(408,
        Card("TowerButton", "home_card_tower", Line.Tower, Tall, Button07),

        Card("BingoButton", "home_card_bingo", Line.Bingo, Tall, Button08));

    /// <summary>
    /// The caption sits 44 above the lower edge, at -108 for a height of 304. The lock label hangs
    /// on the button and not on the picture, because Lock looks for it from the button.
    /// </summary>
    Node Card(string name, string picture, Line caption, Extent size, Action? click) =>
        Kit.Tappable(name, size, click, Kit.Sprite(picture, size).Holding(
                Kit.Heading(Texts[caption], size.Width - 32).Outlined().At(0, 44 - size.Height / 2)))
            .Holding(Kit.Paragraph("", (size.Width - 24, 96)).Sized(24).Outlined().Anchored(Anchor.Top).At(0, 16).Hidden()
                .Holding(Kit.Sprite("glyph_lock", (64, 64)).At(0, 48)));
}
