/*
 * Switches between two pages, founding and searching, by tabs. Each page is created when its tab
 * is first chosen and afterwards only activated or deactivated. Show slides the tabs in and opens
 * the founding page.
 */
namespace Lanternfall.Game.Screens.Guild.Joining;

/// <summary>Where a player without a guild founds one or looks for one.</summary>
[Template(Layout.GuildCreateMenuLayer)]
public sealed class QZ_GuildCreateMenuClass : Page<QZ_GuildCreateMenuClass>
{
    /// <summary>The column of the tabs, which the pages fill further down.</summary>
    internal const float ColumnX = -695;
    internal const float ColumnWidth = 360;

    const float TabHiddenX = -1200;

    public ButtonBaseClass CreateButton = null!;
    public ButtonBaseClass SearchButton = null!;

    Node? CreateLayer;
    Node? SearchLayer;

    enum Line { Title, Create, Search }

    protected override string BackName => "GuildMenu";

    public override void Show()
    {
        base.Show();
        foreach (var tab in Tabs) tab.Node.Require<UIFadeInOut>().MoveEffect(TabHiddenX, ColumnX, delay: false);
        CreateButtonClick();
    }

    public override void OnBackButtonClick() => Navigator.HomeButtonClick();

    public void CreateButtonClick()
    {
        // The index follows the order in Tabs: 0 founds, 1 searches.
        ButtonBaseClass.SelectOnly(Tabs, 0);
        SearchLayer?.Active = false;
        // Show runs only the first time; coming back just reactivates the node, without another
        // slide or a second filling of the guide.
        if (CreateLayer is null) QZ_GuildCreateClass.CreateUI(Node).Show();
        CreateLayer = QZ_GuildCreateClass.Live.Node;
        CreateLayer.Active = true;
    }

    public void SearchButtonClick()
    {
        ButtonBaseClass.SelectOnly(Tabs, 1);
        CreateLayer?.Active = false;
        SearchLayer ??= QZ_GuildSearchMenuClass.CreateUI(Node).Node;
        SearchLayer.Active = true;
    }

    ButtonBaseClass[] Tabs => [CreateButton, SearchButton];

    /// <summary>
    /// Both tabs are Animated, as Show requires a UIFadeInOut on each.
    /// </summary>
    protected override Node Build() => Kit.Page(Texts[Line.Title],
        CreateButton = Kit.Tab("CreateTab", Texts[Line.Create], CreateButtonClick, ColumnWidth, 88).At(ColumnX, 404).Animated(),
        SearchButton = Kit.Tab("SearchTab", Texts[Line.Search], SearchButtonClick, ColumnWidth, 88).At(ColumnX, 308).Animated());
}
