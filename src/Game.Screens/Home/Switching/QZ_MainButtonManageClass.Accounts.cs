/*
 * Switches to QZ_InheritanceUIClass, with ShowInheritn as the step that opens and shows it.
 */
namespace Lanternfall.Game.Screens.Home.Switching;

public sealed partial class QZ_MainButtonManageClass
{
    public void InheritButtonClick() => Switch<QZ_InheritanceUIClass>(ShowInheritn);

    void ShowInheritn() => Open<QZ_InheritanceUIClass>().Show();
}
