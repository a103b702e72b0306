/*
 * Keeps the column of achievement group buttons and remembers which group is current. BuildMenu
 * fills the column from the screen's grouped records, by showing one row per group from
 * DummyButton. A tapped button calls SetGroup, which stores the group, updates the buttons and
 * then tells the screen.
 */
namespace Lanternfall.Game.Screens.Achievements.Listing;

/// <summary>The achievement screen's column of groups.</summary>
public sealed class QZ_AchievementMenuClass : Component
{
    const float ButtonPitch = 0.18f;

    public QZ_AchievementClass MainObject = null!;
    public ScrollArea ScrollableArea = null!;
    public QZ_AchievementMenuButtonClass DummyButton = null!;
    public readonly List<QZ_AchievementMenuButtonClass> MenuButton = [];

    int CurGroup;

    public static QZ_AchievementMenuClass Build(QZ_AchievementClass screen)
    {
        var menu = new QZ_AchievementMenuClass { MainObject = screen };
        menu.DummyButton = QZ_AchievementMenuButtonClass.Build().At(0, -96).Hidden();
        return Kit.Named("MenuLayer", menu.ScrollableArea = Kit.List("Groups", (296, 912), menu.DummyButton).At(-704, 0))
            .Animated().Attach(menu);
    }

    public int GetCurGroup() => CurGroup;

    public void BuildMenu(OrderedDictionary<int, List<QZ_AchievementDefine>> groups)
    {
        Rows.Show(MenuButton, DummyButton, groups.Count, Rows.Down(ButtonPitch), (button, i) =>
        {
            var (group, records) = groups.GetAt(i);
            button.SetInfo(group, this);
            button.HintsEnabled(records.Exists(record => record.IsClaimable));
        });
        // Five groups give 5 × 0.18 = 0.9, and no groups give an empty scroll length.
        ScrollableArea.ContentLength = ButtonPitch * groups.Count;
        // Only the number is stored here, 0 when there are no groups. No button is marked and the
        // screen is not told until SetGroup runs.
        CurGroup = groups.Keys.FirstOrDefault();
    }

    public void SetGroup(int group)
    {
        // SelectGroup takes no argument, so the new group must be stored before the call for
        // GetCurGroup to give it.
        CurGroup = group;
        MenuButton.ForEach(button => button.Select(group));
        MainObject.SelectGroup();
    }

    public void RefreshHints(int group, bool enable) =>
        MenuButton.Find(button => button.GetGroup() == group)?.HintsEnabled(enable);
}
