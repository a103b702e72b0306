/*
 * Lays out the arena page: the rank and defence team at the top, the opponents below, and a column
 * of side buttons. Build runs before any data has come, so the rank digits, the count of fights
 * and the opponent card start hidden or blank and are filled once replies arrive. DummyButton is
 * the hidden pattern that BuildOpponentList passes on to make the real cards.
 */
namespace Lanternfall.Game.Screens.Social.Arena;

public sealed partial class QZ_PVPListClass
{
    const int RankDigits = 4;
    const float DigitPitch = 40;
    const float SideButtonWidth = 320;

    public NumberClass PlayerRank = null!;
    public Label PlayerPower = null!;
    public Label textDes = null!;
    public QZ_PVPSlotButtonClass[] slot = [];
    public QZ_PVPOpponentButtonClass DummyButton = null!;

    /// <summary>
    /// The values are text numbers: Title is 0, Rests 11, and FightsLeft 98 by counting on from 95.
    /// Opponent cards read their captions from here too, which is why it is not private.
    /// </summary>
    internal enum Line
    {
        Title, YourRank, Defence, Edit, Refresh, Ranking, Shop, Rules, Rank, Power, Fight, Rests,
        NoFightsLeft = 95, StillHasFights, Resting, FightsLeft,
    }

    protected override Node Build() => Kit.PanelPage(Texts[Line.Title],
        Kit.Well((1568, 232),
            Kit.Sprite("arena_crest").At(-640, 16).Holding(BuildRank().At(0, 8)),
            Kit.Body(Texts[Line.YourRank], 240).Outlined().At(-640, -88),
            Kit.Heading(Texts[Line.Defence], 480).Sized(30).Tinted(Palette.Gold).LeftAt(-432, 80),
            SocialKit.Team(144, out slot).At(-40, -24),
            SocialKit.Power(out PlayerPower, SideButtonWidth - 16).At(596, 52),
            Kit.Button("EditDefenceButton", Texts[Line.Edit], EditDefButtonClick, width: SideButtonWidth).At(596, -44))
                .At(0, 296),
        DummyButton = QZ_PVPOpponentButtonClass.Build(Texts).At(-596, -128).Hidden(),
        Kit.Well((368, 568),
            textDes = Kit.Heading("", 232).Sized(30).LeftAt(-160, 220),
            Kit.RoundButton("RecoverButton", "glyph_plus", RecoverPvpButton, Tone.Main, 72).At(128, 220),
            Kit.Divider(320).At(0, 164),
            Kit.Column(104,
                SideButton("RefreshButton", Line.Refresh, ResetButtonClick),
                SideButton("RankButton", Line.Ranking, RankButtonClick),
                SideButton("ArenaShopButton", Line.Shop, ShopButtonClick),
                SideButton("RulesButton", Line.Rules, HelpButtonClick)).At(0, -60)).At(600, -128));

    Node SideButton(string name, Line caption, Action click) => Kit.Button(name, Texts[caption], click, width: SideButtonWidth);

    /// <summary>
    /// Digit 0 is the rightmost and each further one stands 40 to its left, so the array runs
    /// against the reading order. The digits sit in an inner group that NumberClass gets as its
    /// anchor, while the outer group carries the component and is what Build places.
    /// </summary>
    NumberClass BuildRank()
    {
        SpriteRenderer[] digits =
            [.. Enumerable.Range(0, RankDigits).Select(i => Kit.Sprite("0").At(-DigitPitch * i, 0).Hidden())];
        var anchor = Kit.Group(digits);
        return PlayerRank =
            Kit.Group(anchor).Attach(new NumberClass { AnchorType = NumberAnchor.CENTER, Anchor = anchor, NumberObj = digits });
    }
}
