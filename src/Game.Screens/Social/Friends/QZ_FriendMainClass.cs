/*
 * Holds the three tabs of the friend screen and shows one at a time. Build creates the buttons and
 * their pages, and a click goes through Select, which activates the page and returns its component
 * so that its Show can be called. When the screen opens, coShow chooses the friend tab unless the
 * player has been quicker. The rows and the search tab take their texts from this screen through
 * Live.
 */
namespace Lanternfall.Game.Screens.Social.Friends;

/// <summary>The friend screen, with its three tabs: friends, incoming requests and the search.</summary>
[Template(Layout.FriendLayer)]
public sealed class QZ_FriendMainClass : Page<QZ_FriendMainClass>
{
    public ButtonBaseClass[] Button = [];
    /// <summary>
    /// Runs parallel to Button: the page at an index belongs to the button at that index, and the
    /// click handlers use the same numbers. A new tab needs the same place in all three.
    /// </summary>
    public Node[] Layer = [];

    internal enum Line
    {
        Title, Friends, Requests, Search, NoFriends, NoRequests, Remove, Accept, Refuse, Invite, YourCard, Share, TypeId, Find,
        Found, NobodyFound,
        /// <summary>
        /// Counting on from 93, LastSeen is 99. The order matters, since the values pick the texts.
        /// </summary>
        OwnId = 93, AlreadyFriends, NoId, BadId, Level, Id, LastSeen,
    }

    public QZ_FriendClass FriendsTab => Layer[0].Require<QZ_FriendClass>();

    protected override string BackName => "Friend";

    public override void Show()
    {
        base.Show();
        PopIn();
        Start(coShow());
    }

    public void SelectButton(int index)
    {
        ButtonBaseClass.SelectOnly(Button, index);
        foreach (var (tab, page) in Layer.Index()) page.Active = tab == index;
    }

    public void FriendButtonClick() => Select<QZ_FriendClass>(0).Show();

    /// <summary>
    /// Opens the incoming requests. Inviting somebody is done on the search tab.
    /// </summary>
    public void InviteButtonClick() => Select<QZ_FriendRequestClass>(1).Show();

    public void FindButtonClick() => Select<QZ_FriendFindClass>(2).Show();

    protected override Node Build()
    {
        Button =
        [
            Kit.Tab("FriendsTab", Texts[Line.Friends], FriendButtonClick),
            Kit.Tab("RequestsTab", Texts[Line.Requests], InviteButtonClick),
            Kit.Tab("SearchTab", Texts[Line.Search], FindButtonClick),
        ];
        Layer =
        [
            new QZ_FriendClass().Build(Texts, Line.NoFriends).Called("Friends"),
            new QZ_FriendRequestClass().Build(Texts, Line.NoRequests).Called("Requests"),
            new QZ_FriendFindClass().Build(Texts).Called("Search"),
        ];
        return Kit.PanelPage(Texts[Line.Title], [Kit.Row(296, Button).At(-348, 376), .. Layer]);
    }

    /// <summary>
    /// Activates the page before handing it out, because Show may start a request at once, and that
    /// needs an active tab to run on.
    /// </summary>
    T Select<T>(int index)
        where T : Component
    {
        SelectButton(index);
        return Layer[index].Require<T>();
    }

    Routine coShow()
    {
        // Waits for the pop-in to finish scaling before a tab is opened, which may begin a
        // request.
        yield return Wait.Until(Fade.IsScaleEnd);

        // A quick player may have chosen a tab already, and hiding that tab would end its request.
        if (!Array.Exists(Layer, tab => tab.Active)) FriendButtonClick();
    }
}
