/*
 * Asks the player to confirm a trip before the team leaves. Show keeps the station and the
 * duration type, fills the labels from the station's table entry and the active party's power, and
 * starts loading the map picture. OKButtonClick opens an exchange around ClientStartExplore, whose
 * routine sends the kept choice with a copy of the party. Once the request is accepted, the menu
 * is told, a message and an achievement report follow, and the dialog destroys itself.
 */
namespace Lanternfall.Game.Screens.Social.Exploring;

/// <summary>Shows the chosen trip and what the team will earn on it, and sends the team out.</summary>
[Template(Layout.ExploreConfirmLayer)]
public sealed class QZ_ExploreConfirmClass : Screen<QZ_ExploreConfirmClass>
{
    /// <summary>By <see cref="QZ_ExploreTimeType"/>.</summary>
    static readonly int[] Hours = [0, 1, 5, 10];

    public Label Power = null!;
    public QZ_PartySlotButtonClass[] SlotButton = [];
    public PictureRenderer meshMap = null!;
    public Label GainText = null!;

    /// <summary>The station, the duration and the reward per hour.</summary>
    public Label[] DesText = new Label[3];

    /// <summary>
    /// Replaced on a press of OK but not on a repeat, because the retry goes to ClientStartExplore
    /// and so carries on with the same object.
    /// </summary>
    Retries retries = new();
    int selectStation;
    int selectTime;

    /// <summary>
    /// The first five count from 0, and GainsItem and Started follow GainsMoney as 98 and 99. The
    /// values pick the texts, so a member inserted in between shifts those after it.
    /// </summary>
    enum Line { Title, Station, Duration, Cancel, Ok, GainsMoney = 97, GainsItem, Started }

    protected override string BackName => "ExploreConfirm";

    static QZ_PartyData Party => State.activePartyData;

    public void Show(int station, int timeType, string stationName)
    {
        (selectStation, selectTime) = (station, timeType);
        PopIn();
        if (QZ_ExploreTable.Instance.Find(station) is not { } define)
        {
            KX_Log.Error("QZ_ExploreDefine invalid: selectStation:" + station);
            return;
        }

        var power = Party.CalculateTotalPower();
        GainText.Text = Texts.Get(define.type == QZ_ExploreType.EXPLORE_ITEM ? Line.GainsItem : Line.GainsMoney);
        DesText[0].Text = stationName;
        // The type is an index into Hours and must lie between 0 and 3; type 2, for example, reads
        // as 5 hours.
        DesText[1].Text = $"{Hours[timeType]} {TimeWords.Hours}";
        DesText[2].Text = Figures.Grouped(define.RateFor(power)) + "/Hours";
        Power.Text = power.ToString();
        SlotButton.ShowMembers(Party.charUID);
        Start(SocialKit.LoadMap(meshMap, station));
    }

    public void OKButtonClick()
    {
        retries = new Retries();
        Exchange.Begin(ClientStartExplore);
    }

    public void CancelButtonClick() => OnBackButtonClick();

    public void ClientStartExplore() => Start(SendClientStartExplore());

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (1200, 800), close: null,
        SocialKit.StationPicture((496, 280), out meshMap).At(-296, 168),
        Kit.Well((568, 296), Kit.Column(80,
            SocialKit.Fact(Texts[Line.Station], out DesText[0], 496),
            SocialKit.Fact(Texts[Line.Duration], out DesText[1], 496),
            Kit.Group(
                GainText = Kit.Note("", 248).LeftAt(-248, 0),
                DesText[2] = Kit.Heading("", 248).Sized(32).Tinted(Palette.Gain).RightAt(248, 0)))).At(268, 168),
        Kit.Well((1104, 200), SocialKit.Team(144, out SlotButton).At(-136, 0), SocialKit.Power(out Power, 224).At(408, 0))
            .At(0, -108),
        Kit.Row(368,
            Kit.Button("ExploreCancelButton", Texts[Line.Cancel], CancelButtonClick, width: 336),
            Kit.Button("ExploreOKButton", Texts[Line.Ok], OKButtonClick, Tone.Main, 336)).At(0, -304));

    Routine SendClientStartExplore()
    {
        // The request gets a party object of its own. The total is computed after Copy, because it
        // has to come from the copied members.
        var team = new QZ_PartyData();
        team.Copy(Party);
        team.CalculateTotalPower();
        var request = new QZ_ClientExploreStart();
        request.Execute(selectStation, selectTime, team);
        yield return retries.Reply(request, ClientStartExplore);
        if (Exchange.Unreadable(request, nameof(SendClientStartExplore), ClientStartExplore)) yield break;
        if (!Exchange.Accepted(request, "SendClientStartExplore Fail")) yield break;

        // The menu need not exist here, hence the null test. If it does, it redraws the trips left
        // and marks its team rows for rebuilding.
        QZ_ExploreMenuClass.instance?.TeamsChanged();
        QZ_MessageClass.Show(Texts.Get(Line.Started));
        yield return AchievementHook.Report(() => QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.EXPLORE));
        // Comes after the report has been waited for, since this routine runs on the dialog that
        // is destroyed here.
        DestroyUI();
    }
}
