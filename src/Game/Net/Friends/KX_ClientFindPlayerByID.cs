namespace Lanternfall.Game.Net.Friends;

/// <summary>Looks a player up by id.</summary>
public sealed class KX_ClientFindPlayerByID() : KX_Client("/qz_find_player_by_id.php")
{
    /// <summary>The player found; its id stays 0 when there is none, even on a success.</summary>
    public KX_FriendData playerData { get; } = new();

    protected override ReplyKey[] Keys =>
        [ReplyKey.IfObject("player", json => KX_GlobalData.ParseFriendDataJSONObject(json, playerData))];

    /// <param name="targetUID">The id as it was typed.</param>
    public void Execute(string targetUID)
    {
        playerData.Reset();
        Post(body => body.AddField("targetUID", targetUID));
    }
}
