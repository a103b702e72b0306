/*
 * Switches to the home page and to the menu, option, profile and tower pages. Each click names the
 * page's type and the method that opens it.
 */
namespace Lanternfall.Game.Screens.Home.Switching;

public sealed partial class QZ_MainButtonManageClass
{
    public void HomeButtonClick() => Switch<QZ_HomeInfoClass>(ShowHome);

    public void SystemMenuButtonClick() => Switch<QZ_SystemMenuClass>(ShowSystemMenu);

    public void OptionButtonClick() => Switch<QZ_OptionClass>(ShowOption);

    public void PlayerProfileButtonClick() => Switch<QZ_PlayerProfileMainClass>(ShowPlayerProfile);

    /// <summary>
    /// Opens the same page as PlayerProfileButtonClick, but ShowFromHome makes its back button lead
    /// home instead of to the system menu.
    /// </summary>
    public void PlayerProfileFromHomeButtonClick() => Switch<QZ_PlayerProfileMainClass>(ShowPlayerProfileFromHome);

    public void PagodoButtonClick() => Switch<QZ_PagodaClass>(ShowPagodo);

    void ShowHome() => Open<QZ_HomeInfoClass>().Show();

    void ShowSystemMenu() => Open<QZ_SystemMenuClass>().Show();

    void ShowOption() => Open<QZ_OptionClass>().Show();

    void ShowPlayerProfile() => Open<QZ_PlayerProfileMainClass>().Show();

    void ShowPlayerProfileFromHome() => Open<QZ_PlayerProfileMainClass>().ShowFromHome();

    /// <summary>
    /// The tower brings its own background.
    /// </summary>
    void ShowPagodo() => Open<QZ_PagodaClass>("Other/tower_bg").Show();
}
