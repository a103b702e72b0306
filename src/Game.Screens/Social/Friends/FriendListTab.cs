/*
 * Keeps a scrolling list of player rows that are copied from one hidden row, Dummy. Derived tabs
 * call ShowRows with their players and an action that fills a row; it replaces the old rows, while
 * DeleteButton takes out a single one. Both end in BuildePos, which keeps positions, scroll
 * length, count and empty notice in step with FriendButtonList.
 */
namespace Lanternfall.Game.Screens.Social.Friends;

/// <summary>What the friend tab and the request tab share: a list of players with its count line and empty notice.</summary>
public abstract class FriendListTab : Component
{
    const float RowPitch = 0.28f;
    const float ListMargin = 0.2f;

    public readonly List<QZ_FriendButtonClass> FriendButtonList = [];

    public ScrollArea ScrollAreaClass = null!;
    public QZ_FriendButtonClass Dummy = null!;
    public Label TextMeshCount = null!;
    public Node EmptyMsg = null!;

    public void DeleteButton(QZ_FriendButtonClass row)
    {
        FriendButtonList.Remove(row);
        row.Node.Destroy();
        BuildePos();
    }

    /// <summary>
    /// Assigns Dummy and the other parts, so it must run before ShowRows. The node it returns
    /// carries this component and starts hidden.
    /// </summary>
    internal Node Build(UITextMeshClass texts, QZ_FriendMainClass.Line emptyReason) => Kit.Group(
        Kit.Amount(Kit.Sprite("home_friends", (72, 72)), out TextMeshCount).At(664, 376),
        Kit.Well((1568, 736),
            ScrollAreaClass = Kit.List("List", (1552, 720), Dummy = QZ_FriendButtonClass.Build(texts).At(-4, -144).Hidden()),
            EmptyMsg = Kit.EmptyState(texts[emptyReason])).At(0, -48)).With(this).Hidden();

    protected void ShowRows(IEnumerable<KX_FriendData> players, Action<QZ_FriendButtonClass, KX_FriendData> fill)
    {
        Rows.Destroy(FriendButtonList);
        foreach (var player in players)
        {
            FriendButtonList.Add(Rows.Copy(Dummy).Called("Player" + player.UID));
            fill(FriendButtonList[^1], player);
        }

        ScrollAreaClass.Position = 0;
        BuildePos();
    }

    void BuildePos()
    {
        var count = FriendButtonList.Count;
        // Rows go downward from the place of Dummy: the third, with index 2, lies 0.56 below it.
        // Three rows make a content length of 3 * 0.28 + 0.2 = 1.04.
        foreach (var (index, row) in FriendButtonList.Index()) row.Node.Y = Dummy.Node.Y - index * RowPitch;
        ScrollAreaClass.ContentLength = count * RowPitch + ListMargin;
        TextMeshCount.Text = $"{count}/{Player.friendListLimit + Player.shopFriendLimit}";
        EmptyMsg.Active = count == 0;
    }
}
