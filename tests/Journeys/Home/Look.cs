/*
 * Walks once through the home menu, the second button page, the tower, the system menu with its
 * staff and option screens, and the profile tabs, taking named snapshots on the way. It makes no
 * assertions of its own. The order matters, since a tap needs the screen that the steps before it
 * opened.
 */
namespace Lanternfall.Journeys.Home;
public class Look
{
    [Fact]
    public void All()
    {
        using var j = Journey.AtHome();
        j.StepSeconds(1);
        j.WaitFor<QZ_HomeInfoClass>();
        j.Tap("MenuButton"); j.Settle(); j.Snapshot("Menu"); j.Tap("MenuCloseButton"); j.Settle();
        j.Tap("ArrowButton"); j.Settle(); j.Snapshot("Page2");
        j.Tap("TowerButton"); j.WaitFor<QZ_PagodaClass>(); j.PressBack(); j.Settle(); j.Settle();
        j.TapWhenReady("SystemButton"); j.WaitFor<QZ_SystemMenuClass>();
        j.Tap("StaffButton"); j.StepSeconds(7); j.WaitFor<QZ_StaffClass>(); j.Tap("CloseButton");
        j.Tap("OptionButton"); j.WaitFor<QZ_OptionClass>();
        j.Tap("StoryTab"); j.Settle(); j.Snapshot("O2"); j.Tap("PerformanceTab"); j.Settle(); j.Snapshot("O3");
        j.PressBack(); j.Settle(); j.PressBack(); j.Settle();
        j.TapWhenReady("ProfileButton"); j.WaitFor<QZ_PlayerProfileMainClass>();
        j.Tap("RenameButton"); j.Settle(); j.Snapshot("P0"); j.Tap("RenameCancelButton");
        foreach (var t in new[] { "Icon", "Keepers", "Tips", "Titles" }) { j.Tap(t + "Tab"); j.Settle(); j.Snapshot("P" + t); }
    }
}
