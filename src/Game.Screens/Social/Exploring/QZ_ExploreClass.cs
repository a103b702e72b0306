/*
 * Lets the player send a team exploring and see the teams that are away. On the first tab a
 * station and a duration are stored, then StartExploreButtonClick checks them and goes through
 * party editing to the confirmation. The second tab's rows are rebuilt from State.exploreList when
 * the menu's Refresh flag is set, and otherwise just bring their times up to date. Changes to the
 * set of rows end in PlaceRows, which keeps positions, scroll length and the empty notice in step.
 */
namespace Lanternfall.Game.Screens.Social.Exploring;

/// <summary>The exploration page: one tab to choose a station and a duration, and one for the teams that are away.</summary>
[Template(Layout.ExploreLayer)]
public sealed partial class QZ_ExploreClass : Screen<QZ_ExploreClass>
{
    const int NotChosen = -1;
    const float RowPitch = 0.33f;
    const float ListMargin = 0.24f;

    static readonly Color SelectedTab = new(1, 0.9375f, 0.527f);
    static readonly Color OtherTab = new(0.586f, 1, 0.9f);

    public readonly List<QZ_ExploreTeamButtonClass> TeamList = [];

    /// <summary>
    /// Either NotChosen or 1 or 2, and selectTime likewise 1 to 3. Both keep their value when the
    /// page is hidden or the tab changes.
    /// </summary>
    int selectStation = NotChosen;
    int selectTime = NotChosen;

    /// <summary>
    /// Opens on the stations' tab, whereas Resume alone keeps the tab that was open.
    /// </summary>
    public void Show()
    {
        Resume();
        MapButtonClick();
    }

    /// <summary>Activates the page and starts its routines, which end whenever it is hidden.</summary>
    public void Resume()
    {
        Node.Active = true;
        Restart(LoadMap());
        Restart(FinishedTeamMark.ValiExploreTime(TeamHints));
        // The rows may be out of date after the page was hidden; on the other tab this can wait
        // until TeamButtonClick.
        if (TeamLayer.Active) ValiTime();
    }

    public void MapButtonClick() => ShowTab(isMap: true);

    public void TeamButtonClick()
    {
        ShowTab(isMap: false);
        if (QZ_ExploreMenuClass.Live.Refresh) BuildExploreList();
        else ValiTime();
    }

    public void Station1ButtonClick() => SelectStation(1);

    public void Station2ButtonClick() => SelectStation(2);

    public void Time1ButtonClick() => SelectTime(0);

    public void Time2ButtonClick() => SelectTime(1);

    public void Time3ButtonClick() => SelectTime(2);

    /// <summary>
    /// The index counts from 0 for the button array, but the stored duration counts from 1.
    /// </summary>
    public void SelectTime(int index)
    {
        ButtonBaseClass.SelectOnly(SelectTimeButton, index);
        selectTime = index + 1;
    }

    /// <summary>
    /// The trips left are checked first, so a player with none is not asked to choose in vain. A
    /// limit of 5 with 5 trips made gives 0 and stops here.
    /// </summary>
    public void StartExploreButtonClick()
    {
        var tripsLeft = State.GetCurrentVIPDefine().exploreLimit - Player.exploreCount;
        if (tripsLeft <= 0) QZ_MessageClass.Show(Texts.Get(Line.NoTripsLeft));
        else if (selectStation == NotChosen) QZ_MessageClass.Show(Texts.Get(Line.ChooseStation));
        else if (selectTime == NotChosen) QZ_MessageClass.Show(Texts.Get(Line.ChooseTime));
        else QZ_PartyEditClass.CreateUI().ShowFromExplore(StartExplore);
    }

    public void StartExplore() =>
        QZ_ExploreConfirmClass.CreateUI().Show(selectStation, selectTime, (selectStation == 1 ? MapName1 : MapName2).Text);

    /// <summary>
    /// The old rows go first, so that each team gets a fresh one, numbered from 1. Clearing Refresh
    /// at the end spares the next visit to the tab a rebuild.
    /// </summary>
    public void BuildExploreList()
    {
        Rows.Destroy(TeamList);
        Rows.Show(TeamList, DummyTeamButton, State.exploreList.Count, Rows.Down(RowPitch),
            (row, index) => row.SetInfo(index + 1, State.exploreList[index]));
        PlaceRows();
        QZ_ExploreMenuClass.Live.Refresh = false;
    }

    public void ValiTime() => TeamList.ForEach(row => row.ValiTime());

    public void RemoveExploreTeam(QZ_ExploreTeamButtonClass row)
    {
        // Off the list before it is destroyed, so PlaceRows does not touch a dead row when it
        // closes the gap.
        TeamList.Remove(row);
        row.Node.Destroy();
        PlaceRows();
    }

    /// <summary>
    /// The third row stands 2 * 0.33 = 0.66 below the first, and three rows make a scroll length of
    /// 3 * 0.33 + 0.24 = 1.23.
    /// </summary>
    void PlaceRows()
    {
        foreach (var (index, row) in TeamList.Index()) row.Node.Y = DummyTeamButton.Node.Y - index * RowPitch;
        ScrollableArea.ContentLength = TeamList.Count * RowPitch + ListMargin;
        nobodyAway.Active = TeamList.Count == 0;
    }

    void ShowTab(bool isMap)
    {
        ButtonBaseClass.SelectOnly([MapButton, TeamButton], isMap ? 0 : 1);
        (MapButtonName.Color, TeamButtonName.Color) = isMap ? (SelectedTab, OtherTab) : (OtherTab, SelectedTab);
        (MapLayer.Active, TeamLayer.Active) = (isMap, !isMap);
    }

    void SelectStation(int station)
    {
        ButtonBaseClass.SelectOnly([Station1Button, Station2Button], station - 1);
        selectStation = station;
    }

    /// <summary>
    /// The second map starts loading once the first is done.
    /// </summary>
    Routine LoadMap()
    {
        yield return Wait.For(SocialKit.LoadMap(meshMap1, station: 1));
        yield return Wait.For(SocialKit.LoadMap(meshMap2, station: 2));
    }
}
