/*
 * Switches the home page between its full and its bare view. HideAllUI and ShowAllUI have the top
 * bar and the page's layers moved, then let Toggle swap the two buttons and slide the navigator
 * with the corner menu. The other screens are reached through Live, so they have to exist when a
 * button is tapped.
 */
namespace Lanternfall.Game.Screens.Home.Front;

/// <summary>The toggle that clears the home page of everything but the keeper and the view.</summary>
[Template(Layout.HideUILayer)]
public sealed class QZ_UIHideClass : Screen<QZ_UIHideClass>
{
    const float MenuAwayX = 1000;

    public Node HideBotton = null!;
    public Node ShowBotton = null!;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void HideAllUI()
    {
        QZ_HomeMainClass.Live.HideTopBar();
        QZ_HomeInfoClass.Live.HideAllUI();
        Toggle(isBare: true);
    }

    public void ShowAllUI()
    {
        QZ_HomeMainClass.Live.ShowTopBar();
        QZ_HomeInfoClass.Live.ShowAllUI();
        Toggle(isBare: false);
    }

    protected override Node Build() => Kit.Group(
        HideBotton = Kit.RoundButton("HideUIButton", "glyph_eye", HideAllUI, size: 72),
        ShowBotton = Kit.RoundButton("ShowUIButton", "glyph_back", ShowAllUI, size: 72).Hidden()).At(80, -484);

    /// <summary>
    /// Exactly one of the two buttons is active after each call, so the way back is there.
    /// </summary>
    void Toggle(bool isBare)
    {
        (HideBotton.Active, ShowBotton.Active) = (!isBare, isBare);
        Navigator.Node.Require<UIFadeInOut>().MoveEffect(isBare ? MenuAwayX : 0, delay: false);
    }
}
