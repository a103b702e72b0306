/*
 * Shows a player's icon, name, level and power above a grid of empty slots. CreateUI picks the
 * template, and Build tells from Texts.offset which one it is, to size the dialog and set
 * CharSlotCount. Show then fills the labels and lays out that many slots after the hidden
 * DummySlot.
 */
namespace Lanternfall.Game.Screens.Home.Profile;

/// <summary>A card of one player, with empty slots for a party or, in its larger form, for six characters.</summary>
[Template(Layout.PlayerInfoDlgLayer)]
[Template(Layout.PlayerInfoDlg2Layer)]
public sealed class QZ_PlayerInfoDlgClass : Screen<QZ_PlayerInfoDlgClass>
{
    const int Columns = 3;
    const int SamplePower = 9394;

    static readonly Extent SlotPitch = (245, 170);

    public QZ_SlotIconClass Icon = null!;
    public Label PlayerName = null!;
    public Label PlayerPower = null!;
    public Label PlayerLevel = null!;
    public int CharSlotCount;
    public QZ_SlotIconClass DummySlot = null!;

    readonly List<QZ_SlotIconClass> slots = [];

    enum Line { Title, Level, Power }

    protected override string BackName => "PlayerInfo";

    /// <summary>
    /// A card that exists already is returned as it is, so fullSlot matters only when a new one is
    /// made.
    /// </summary>
    public static QZ_PlayerInfoDlgClass CreateUI(bool fullSlot) => instance
        ?? QZ_UICreateClass.CreateUI(fullSlot ? Layout.PlayerInfoDlg2Layer : Layout.PlayerInfoDlgLayer)
            .Require<QZ_PlayerInfoDlgClass>();

    public void Show()
    {
        Show(Player.playerIcon, Player.playerName, Player.playerLevel, SamplePower);
    }

    /// <summary>
    /// The power's format groups its digits, 9394 as 9,394 where the comma is the separator, and
    /// writes 0 as an empty text.
    /// </summary>
    public void Show(int iconID, string playerName, int level, int power)
    {
        PopIn();
        Icon.SetIcon(iconID);
        (PlayerName.Text, PlayerPower.Text, PlayerLevel.Text) = (playerName, power.ToString("#,#"), level.ToString());
        Rows.Show(slots, DummySlot, CharSlotCount, Rows.Grid(Columns, SlotPitch.Width, SlotPitch.Height),
            (slot, _) => slot.SetIcon(0));
    }

    protected override Node Build()
    {
        var rows = Texts.offset == (int)Layout.PlayerInfoDlg2Layer ? 2 : 1;
        CharSlotCount = rows * Columns;
        // One row makes the dialog 344 + 170 = 514 high and two make it 684. The group is raised
        // by half the rows' height and 8, which leaves the slots room below.
        return Kit.Dialog(Texts[Line.Title], (880, 344 + rows * SlotPitch.Height), close: OnBackButtonClick, Kit.Group(
            Icon = Kit.Slot(168).At(-264, 0),
            PlayerName = Kit.Title("", width: 480).Verbatim().LeftAt(-144, 48),
            Kit.Note(Texts[Line.Level], width: 160).LeftAt(-144, -12),
            PlayerLevel = Kit.Heading("", width: 280).RightAt(336, -12),
            Kit.Note(Texts[Line.Power], width: 160).LeftAt(-144, -60),
            PlayerPower = Kit.Heading("", width: 280).RightAt(336, -60),
            Kit.Divider(720).At(0, -112),
            DummySlot = Kit.Slot(152).At(-SlotPitch.Width, -216).Hidden()).At(0, rows * SlotPitch.Height / 2 + 8));
    }
}
