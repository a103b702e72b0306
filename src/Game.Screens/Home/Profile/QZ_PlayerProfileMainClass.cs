namespace Lanternfall.Game.Screens.Home.Profile;

/// <summary>The player's own screen: profile, titles and icon, and two pages to read.</summary>
[Template(Layout.PlayerProfileLayer)]
public sealed partial class QZ_PlayerProfileMainClass : Page<QZ_PlayerProfileMainClass>
{
    public ButtonBaseClass[] ButtonList = [];

    Node[] pages = [];
    bool isFromHome;

    protected override string BackName => "Option";

    public override void Show()
    {
        base.Show();
        PopIn();
        Start(coShow());
    }

    public void ShowFromHome()
    {
        isFromHome = true;
        Show();
    }

    public override void OnBackButtonClick()
    {
        if (isFromHome) Navigator.HomeButtonClick();
        else Navigator.SystemMenuButtonClick();
    }

    public void SelectButton(int index)
    {
        ButtonBaseClass.SelectOnly(ButtonList, index);
        for (var i = 0; i < pages.Length; i++) pages[i].Active = i == index;
    }

    public void NormalButton() => SelectButton(0);

    public void TitleButton() => SelectButton(1);

    public void PortraitButton() => SelectButton(2);

    public void PlayerCharButton() => SelectButton(3);

    public void OtherButton() => SelectButton(4);

    Routine coShow()
    {
        yield return Wait.Until(Fade.IsScaleEnd);

        // A quick player may have chosen a tab already, and hiding that page would end its request.
        if (!Array.Exists(pages, page => page.Active)) NormalButton();
    }
}
