/*
 * Brings achievement progress up to date and then shows the records. Show slides both layers in
 * and starts CheckAchievement, which waits for the sync, groups the records and passes them to the
 * menu. Records follows the menu's current group, and the tabs and the list are fed from it. After
 * a claim, a row calls back into RefreshHints.
 */
namespace Lanternfall.Game.Screens.Achievements.Listing;

/// <summary>The achievement screen. It brings the server up to date, then lists the records by group and type.</summary>
[Template(Layout.AchievementLayer)]
public sealed partial class QZ_AchievementClass : Page<QZ_AchievementClass>
{
    const float SlideFrom = 1500;

    public QZ_AchievementListClass ListLayer = null!;
    public QZ_AchievementMenuClass MenuLayer = null!;
    public bool isUpdateAchievement;

    OrderedDictionary<int, List<QZ_AchievementDefine>> AchievementGroup = [];

    protected override string BackName => "Achievement";
    protected override Header Header => Header.None;

    /// <summary>
    /// Looked up anew at each use, so it follows the menu; a group that is absent, as before the
    /// first sync, gives an empty list.
    /// </summary>
    List<QZ_AchievementDefine> Records => AchievementGroup.GetValueOrDefault(MenuLayer.GetCurGroup()) ?? [];

    public override void Show()
    {
        base.Show();
        ListLayer.Node.Require<UIFadeInOut>().MoveEffect(SlideFrom, 0, delay: false);
        MenuLayer.Node.Require<UIFadeInOut>().MoveEffect(SlideFrom, 0, delay: false);
        Start(CheckAchievement());
    }

    /// <summary>After a claim, which can only have been made in the group and the type on show.</summary>
    public void RefreshHints()
    {
        State.UIHintsFlag.isDirtyAchievement = true;
        BuildTypeButton();
        MenuLayer.RefreshHints(MenuLayer.GetCurGroup(), Records.Exists(record => record.IsClaimable));
    }

    /// <summary>
    /// The stages are functions, so the player's counts are read when a stage runs and not when the
    /// array is made.
    /// </summary>
    static AchievementHook.Batch[] Stages() =>
    [
        () =>
        [
            .. QZ_AchievementCheck.getUpdate(QZ_AchievementType.LOGIN, Player.achievementLoginCount),
            .. QZ_AchievementCheck.getUpdate(QZ_AchievementType.LEVEL, Player.playerLevel),
        ],
        () =>
        [
            .. QZ_AchievementCheck.getUpdate(QZ_AchievementType.CHAR, State.CharGainTotal()),
            .. QZ_AchievementCheck.getUpdate(QZ_AchievementType.FRIEND, State.friendData.Count),
        ],
        () => [.. QZ_AchievementCheck.getUpdateQuestComplete(), .. QZ_AchievementCheck.getUpdateAllCharLevel()],
    ];

    Routine CheckAchievement()
    {
        isUpdateAchievement = true;
        yield return Wait.For(AchievementHook.Sync(messages: [], hideConnect: false, Stages()));
        isUpdateAchievement = false;

        // Grouped only after the sync, which can change what is complete and so which
        // prerequisites are met. It is assigned before the menu is built, because Records reads
        // it.
        AchievementGroup = AchievementGroups.BuildGroupList(QZ_AchievementTable.Instance, State.ServerTimestampNow());
        MenuLayer.BuildMenu(AchievementGroup);
        MenuLayer.SetGroup(MenuLayer.GetCurGroup());
    }
}
