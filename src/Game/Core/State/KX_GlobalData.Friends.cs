namespace Lanternfall.Game.Core.State;

public sealed partial class KX_GlobalData
{
    public List<KX_FriendData> friendData = [];

    /// <summary>The friend list has come from the server since the last world entry, and not only from the save file.</summary>
    public bool IsFriendListFetched;

    /// <summary>How many friend requests wait for an answer.</summary>
    public int friendRequest;

    /// <summary>The friend points that an assist earns.</summary>
    public int friendPointAdd;

    /// <summary>The assists on offer for a quest.</summary>
    public readonly KX_AssistData[] assistData = NewSlots<KX_AssistData>(QZ_Define.MAX_ASSIST_LIST);

    /// <summary>The assist chosen for the current quest.</summary>
    public KX_AssistData? curAssist;

    /// <summary>Which of the assist's two leaders comes along.</summary>
    public int assistLeaderSelect;

    public static KX_FriendData ParseFriendDataJSONObject(JsonValue json, KX_FriendData data) =>
        KX_FriendData.Fields.Read(json, data);

    public static KX_AssistData ParseAssistDataJSONObject(JsonValue json, KX_AssistData assistData) => assistData.Read(json);

    public void ResetAllAssist()
    {
        foreach (var assist in assistData) assist.Reset();
    }

    public bool DeleteFriend(int friendUID) => friendData.RemoveFirst(friend => friend.UID == friendUID);

    public bool CheckFriend(int friendUID) => friendData.Exists(friend => friend.UID == friendUID);

    public bool CheckFriend(string friendAccountUID) => friendData.Exists(friend => friend.accountUID == friendAccountUID);

    void ResetFriends()
    {
        friendData.Clear();
        ResetAllAssist();
        friendPointAdd = 0;
    }
}
