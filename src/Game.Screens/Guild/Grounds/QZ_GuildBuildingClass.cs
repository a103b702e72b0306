/*
 * Runs the guild base page: the facilities on the left and, through InfoLayout, the map, log and
 * card on the right. Show slides the panel in and redraws every facility; Hide slides both sides
 * out and leaves coHide to destroy the right-hand screens. The training and quest panels take
 * turns with the card, which returns when the back button closes one of them.
 */
namespace Lanternfall.Game.Screens.Guild.Grounds;

/// <summary>The guild base: its four facilities, and the way to everything else that a guild has.</summary>
[Template(Layout.GuildBuildingLayer)]
public sealed partial class QZ_GuildBuildingClass : Page<QZ_GuildBuildingClass>
{
    const float HiddenX = -700;
    const float ShownX = 335;

    public UIFadeInOut BuildLayout = null!;

    static QZ_GuildBuilding2Class InfoLayout => QZ_GuildBuilding2Class.CreateUI(UiCamera.Right);

    protected override string BackName => "GuildBuilding";

    /// <summary>Also called on the open base, to redraw it after an upgrade.</summary>
    public override void Show()
    {
        base.Show();
        BuildLayout.MoveEffect(HiddenX, ShownX, delay: false);
        InfoLayout.Show();
        // BuildBuilding starts a new countdown for each facility still cooling down, so the old
        // ones must end first or two would write to the same label.
        Stop(nameof(valiTime));
        for (var facility = 1; facility <= OwnGuild.Facilities; facility++) BuildBuilding(facility);
    }

    public override void Hide()
    {
        BeginHiding();
        RefuseTaps();
        QZ_GuildQuestClass.HideIfShown();
        QZ_GuildTrainClass.HideIfShown();
        BuildLayout.MoveEffect(ShownX, HiddenX, delay: false);
        InfoLayout.Hide();
        Start(coHide());
    }

    public override void OnBackButtonClick()
    {
        // One press closes one panel, as || stops at the first that was shown, and brings the card
        // back; with neither open it goes home.
        if (QZ_GuildQuestClass.HideIfShown() || QZ_GuildTrainClass.HideIfShown()) InfoLayout.ShowInfo();
        else Navigator.HomeButtonClick();
    }

    public void Building1Button() => Navigator.GuildMemberButtonClick();

    public void Building2Button() => QZ_MessageDialogClass.Show(FixedText.NotOpen, null);

    public void Building3Button()
    {
        if (OwnGuild.Info.trainingLv <= 0 || QZ_GuildTrainClass.IsShown) return;
        QZ_GuildTrainClass.CreateUI(UiCamera.Right).Show();
        // If the quest panel was open, training replaces it without moving the card, whose slide
        // HideInfo would start from the shown height.
        if (!QZ_GuildQuestClass.HideIfShown()) InfoLayout.HideInfo();
    }

    public void Building4Button() => QZ_MessageDialogClass.Show(FixedText.NotOpen, null);

    /// <summary>Shows the chapters of guild quests, with their progress fetched anew.</summary>
    public void Building4Reload()
    {
        if (OwnGuild.Info.questLv > 0) QZ_GuildQuestClass.CreateUI(UiCamera.Right).Show();
    }

    public void BuildingUpdate(int facility) =>
        QZ_GuildUpgradeClass.CreateUI().Show(facility, BuildName[facility - 1].Text, this);

    public void BufButton() => QZ_GuildBufClass.CreateUI().Show();

    public void DonateButtonClick() => QZ_GuildDonateClass.CreateUI().Show();

    public void UpdateGuildIcon() => InfoLayout.GuildIcon.SetIcon(OwnGuild.Info.icon);

    Routine coHide()
    {
        // Destroying the screens at once would cut their slides short. Only the left panel's move
        // is awaited.
        yield return Wait.Until(BuildLayout.IsMoveEnd);
        QZ_GuildBuilding2Class.DestroyUI();
        QZ_GuildQuestClass.DestroyUI();
        QZ_GuildTrainClass.DestroyUI();
        Navigator.HideComplete();
    }
}
