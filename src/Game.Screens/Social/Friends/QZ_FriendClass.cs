namespace Lanternfall.Game.Screens.Social.Friends;

/// <summary>The friend tab. It fetches the cached list once after each world entry, and whenever that is empty.</summary>
public sealed class QZ_FriendClass : FriendListTab
{
    /// <summary>The friends taken out of the cache since it was last fetched.</summary>
    int uncached;

    public void Show()
    {
        if (State.friendData.Count == 0 || !State.IsFriendListFetched)
        {
            Exchange.Begin(ClientGetAllFriend);
        }
        else if (FriendButtonList.Count == 0)
        {
            BuildeList();
        }
    }

    /// <summary>Makes the tab fetch the list again when it is next shown. Returns the number of friends.</summary>
    public int EmptyCache()
    {
        uncached += State.friendData.Count;
        State.friendData.Clear();
        return uncached;
    }

    public void BuildeList() =>
        ShowRows(State.friendData.Where(friend => friend.UID != 0), (row, friend) => row.SetInfo(friend, this));

    public void ClientGetAllFriend() => Start(SendClientGetAllFriend());

    static void ReportCount()
    {
        if (!State.featureFlag.achievementEnabled) return;
        QZ_FriendMainClass.Live.Start(AchievementHook.Upload(
            () => QZ_AchievementCheck.getUpdate(QZ_AchievementType.FRIEND, State.friendData.Count),
            messages: [], hideConnect: true));
    }

    Routine SendClientGetAllFriend()
    {
        var request = new KX_ClientGetAllFriend();
        request.Execute();
        yield return Exchange.Reply(request, ClientGetAllFriend, Exchange.JustClose);

        if (request.result)
        {
            KX_Log.Log("KX_ClientGetAllFriend Success");
            (State.IsFriendListFetched, uncached) = (true, 0);
            ReportCount();
        }
        else
        {
            KX_Log.Error("KX_ClientGetAllFriend Fail");
            QZ_MessageDialogClass.Show(request.promptMsg, null);
        }

        BuildeList();
    }
}
