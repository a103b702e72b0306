namespace Lanternfall.Game.Core.Friends;

/// <summary>Another player, as friend lists, searches and assists describe them.</summary>
public sealed class KX_FriendData
{
    internal static readonly JsonFields<KX_FriendData> Fields = new JsonFields<KX_FriendData>()
        .Field("accountUID", friend => ref friend.accountUID)
        .Field("playerUID", friend => ref friend.UID)
        .Field("name", friend => ref friend.playerName)
        .Field("level", friend => ref friend.playerLevel)
        .Field("favor", friend => ref friend.favor)
        .Field("onlineTimeDiff", friend => ref friend.onlineTimeDiff)
        .Field("icon", friend => ref friend.playerIcon)
        .Member("leader", friend => friend.leaderChar.BuildJSONObject(), (friend, value) => ReadLeader(value, friend.leaderChar));

    /// <summary>The id that players see and search by.</summary>
    public string accountUID = "";

    public int UID;
    public string playerName = "";
    public int playerLevel;
    public int favor;

    /// <summary>Seconds since the player was last online; 0 when online or unknown.</summary>
    public int onlineTimeDiff;

    public int playerTitle;
    public int playerIcon;
    public QZ_CharData leaderChar = new();

    /// <summary>Empties all but <see cref="accountUID"/>.</summary>
    public void Reset()
    {
        UID = playerLevel = favor = onlineTimeDiff = playerTitle = 0;
        playerName = "";
        playerIcon = KX_PlayerData.DefaultIcon;
        leaderChar.Reset();
    }

    public JsonObject BuildJSONObject() => Fields.Write(this);

    internal static void ReadLeader(JsonValue? json, QZ_CharData leader)
    {
        if (json is { IsObject: true }) leader.ParseJSONObject(json);
        else leader.Reset();
    }
}
