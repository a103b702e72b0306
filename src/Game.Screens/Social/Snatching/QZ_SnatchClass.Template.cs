/*
 * Lays out the snatch page and holds the parts that the other half of the class fills. SnatchLayer
 * gathers all that describes a target, together with the attack button, and starts hidden.
 * NoTarget takes its place when a reply brings none. The search button and its price lie outside
 * both.
 */
namespace Lanternfall.Game.Screens.Social.Snatching;

public sealed partial class QZ_SnatchClass
{
    public Label ResetTime = null!;
    public Label Power = null!;
    /// <summary>
    /// SocialKit.Team replaces the empty array with one slot for each party place; ShowTarget pairs
    /// them with the target's members by position.
    /// </summary>
    public QZ_PartySlotButtonClass[] SlotButton = [];
    public Label ServerName = null!;
    public QZ_SlotIconClass PlayerIcon = null!;
    public Label PlayerName = null!;
    public Label PlayerLevel = null!;
    public Label Result = null!;
    /// <summary>
    /// Has no fixed icon, unlike ExpensesIcon, because the spoils may be money or an item;
    /// ShowYield chooses.
    /// </summary>
    public QZ_SlotIconClass ResultIcon = null!;
    public Label Expenses = null!;
    public QZ_SlotIconClass ExpensesIcon = null!;
    public PictureRenderer meshMap = null!;
    public Node SnatchLayer = null!;
    public Node NoTarget = null!;

    /// <summary>
    /// Kept as a Button and not as a Node, because HoldTarget switches whether it can be pressed.
    /// </summary>
    Button attackButton = null!;

    enum Line { Spoils, MovesOn, Search, Attack, NoTarget }

    // The search belongs to neither group, so that a player without a target can look for one.
    protected override Node Build() => QZ_ExploreMenuClass.PagePanel(
        SnatchLayer = Kit.Group(
            SocialKit.StationPicture((688, 408), out meshMap).At(-332, 204),
            Kit.Well((640, 424),
                SocialKit.Portrait(176, out PlayerIcon, out PlayerLevel).At(-196, 92),
                PlayerName = Kit.Title("", 368).Verbatim().LeftAt(-80, 120),
                ServerName = Kit.Body("", 368).Tinted(Palette.Quiet).LeftAt(-80, 60),
                Kit.Divider(568).At(0, -32),
                Kit.Note(Texts[Line.Spoils], 280).LeftAt(-280, -88),
                Kit.Amount(ResultIcon = Kit.Icon(68), out Result, 216).At(180, -88),
                SocialKit.Fact(Texts[Line.MovesOn], out ResetTime, 560).At(0, -160)).At(364, 204),
            Kit.Well((1368, 232), SocialKit.Team(176, out SlotButton).At(-180, 0), SocialKit.Power(out Power, 272).At(508, 0))
                .At(0, -148),
            attackButton = Kit.Button("AttackButton", Texts[Line.Attack], StartSnatchClick, Tone.Main, 400, 112).At(484, -356)
                .Require<Button>()).Hidden(),
        NoTarget = Kit.EmptyState(Texts[Line.NoTarget]).At(0, 64),
        Kit.Button("SearchButton", Texts[Line.Search], ResetClick, width: 400, height: 96).At(-484, -356),
        Kit.Amount(ExpensesIcon = Kit.Icon(60, QZ_Define.ICON_ID_MONEY), out Expenses, 192).At(-160, -356));
}
