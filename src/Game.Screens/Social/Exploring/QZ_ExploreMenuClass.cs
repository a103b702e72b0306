/*
 * Runs the exploration menu and switches between its two pages, which are created when first
 * opened and then kept under the menu's node. Show slides the column in, opens the exploration
 * page and starts two routines, one for the hints on the tab and one for the snatch energy. Other
 * screens call TeamsChanged after a team has left or returned, which redraws the trips left and
 * sets Refresh.
 */
namespace Lanternfall.Game.Screens.Social.Exploring;

/// <summary>Holds the exploration page and the snatch page, with what is left of the day's trips and the raid history.</summary>
[Template(Layout.ExploreMenuLayer)]
public sealed partial class QZ_ExploreMenuClass : Page<QZ_ExploreMenuClass>
{
    /// <summary>
    /// The slides start at the hidden positions, which are negative and so lie beyond the screen's
    /// left edge, and end at the shown ones.
    /// </summary>
    const float InfoHiddenX = -200;
    const float InfoShownX = 160;
    const float TabHiddenX = -400;
    const float TabShownX = 180;

    /// <summary>The rows of the exploring teams must be built anew.</summary>
    public bool Refresh = true;

    /// <summary>
    /// Both pages are null until their tab is first opened. From then on, changing tabs only
    /// deactivates the other page's node.
    /// </summary>
    QZ_ExploreClass? ExploreLayer;
    QZ_SnatchClass? SnatchLayer;

    protected override string BackName => "GuildMenu";

    public override void Show()
    {
        base.Show();
        SlideIn(InfoHiddenX, InfoShownX, InfoLayer, HistoryButton);
        SlideIn(TabHiddenX, TabShownX, SnatchButton, ExploreButton);
        RefreshCount();
        ExploreButtonClick();
        Start(FinishedTeamMark.ValiExploreTime(ExploreHints));
        Start(ValiSnatchTime());
    }

    public void RefreshCount()
    {
        // The stored count is of trips made, so it is subtracted: with a limit of 5 and 2 trips
        // made, the label reads 3/5.
        var limit = State.GetCurrentVIPDefine().exploreLimit;
        InfoCount.Text = $"{limit - Player.exploreCount}/{limit}";
    }

    /// <summary>To be called when a team has set out or come home.</summary>
    public void TeamsChanged()
    {
        RefreshCount();
        Refresh = true;
    }

    public void ExploreButtonClick()
    {
        ButtonBaseClass.SelectOnly([ExploreButton, SnatchButton], 0);
        // Only the first visit calls Show; later ones call Resume on the kept page. The snatch
        // page, in contrast, gets Show on each visit.
        if (ExploreLayer is null) (ExploreLayer = Adopt(QZ_ExploreClass.CreateUI())).Show();
        else ExploreLayer.Resume();
        SnatchLayer?.Node.Active = false;
    }

    public void SnatchButtonClick()
    {
        // Tested before a tab is selected, so that a closed feature leaves the current page and
        // its tab as they are.
        if (!State.featureFlag.snatchEnabled)
        {
            QZ_MessageClass.Show(FixedText.NotOpen);
            return;
        }

        ButtonBaseClass.SelectOnly([ExploreButton, SnatchButton], 1);
        (SnatchLayer ??= Adopt(QZ_SnatchClass.CreateUI())).Show();
        ExploreLayer?.Node.Active = false;
    }

    public void SnatchHistoryButtonClick() => QZ_SnatchHistoryClass.CreateUI().Show();

    static void SlideIn(float from, float to, params ISceneObject[] pieces)
    {
        foreach (var piece in pieces) piece.Node.Require<UIFadeInOut>().MoveEffect(from, to, delay: false);
    }

    T Adopt<T>(T page)
        where T : Component
    {
        page.Node.SetParent(Node);
        return page;
    }

    /// <summary>
    /// Loops without an end of its own and reads the energy anew each second, so a change shows up
    /// without a call. At 3 of 5 points the countdown is active; at 5 of 5 or more the full notice
    /// takes its place.
    /// </summary>
    Routine ValiSnatchTime()
    {
        while (true)
        {
            var energy = Player.snatchEnergy;
            InfoTime.Node.Active = energy < Player.maxSnatchEnergy;
            energyIsFull.Active = !InfoTime.Node.Active;
            if (InfoTime.Node.Active) InfoTime.Text = Figures.UntilNextPoint(energy, State.snatchEnergyRecoverTime);
            yield return Wait.Seconds(1);
        }
    }
}
