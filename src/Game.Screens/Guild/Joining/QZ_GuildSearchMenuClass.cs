/*
 * Shows one of two pages at a time, starting with the search, and leaves it to the pending page's
 * Show to become active and to fetch its rows if they are out of date.
 */
namespace Lanternfall.Game.Screens.Guild.Joining;

/// <summary>The two tabs of the search: guilds to join, and those that the player has asked.</summary>
[Template(Layout.GuildSearchLayer)]
public sealed partial class QZ_GuildSearchMenuClass : Screen<QZ_GuildSearchMenuClass>
{
    public ButtonBaseClass SearchTypeButton = null!;
    public ButtonBaseClass RequestTypeButton = null!;
    public QZ_GuildSearchClass SearchLayer = null!;
    public QZ_GuildWaitingJoinListClass RequestLayer = null!;

    public void SearchTypeButtonClick()
    {
        ButtonBaseClass.SelectOnly([SearchTypeButton, RequestTypeButton], 0);
        (SearchLayer.Node.Active, RequestLayer.Node.Active) = (true, false);
    }

    public void RequestTypeButtonClick()
    {
        ButtonBaseClass.SelectOnly([SearchTypeButton, RequestTypeButton], 1);
        SearchLayer.Node.Active = false;
        RequestLayer.Show();
    }

    protected override void OnStarted() => SearchTypeButtonClick();
}
