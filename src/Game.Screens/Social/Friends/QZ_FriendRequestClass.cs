namespace Lanternfall.Game.Screens.Social.Friends;

/// <summary>The tab of those who ask to be friends. It fetches them whenever it opens without a row.</summary>
public sealed class QZ_FriendRequestClass : FriendListTab
{
    public void Show()
    {
        if (FriendButtonList.Count > 0) return;

        Exchange.Begin(ClientGetAllFriendRequest);
    }

    public void ClientGetAllFriendRequest() => Start(SendGetAllFriendRequest());

    Routine SendGetAllFriendRequest()
    {
        var request = new KX_ClientGetAllFriendRequest();
        request.Execute();
        yield return Exchange.Reply(request, ClientGetAllFriendRequest, Exchange.JustClose);
        if (Exchange.Accepted(request)) ShowRows(request.requestList, (row, player) => row.SetInfoInvite(player, this));
    }
}
