namespace Lanternfall.Game.Core.Friends;

/// <summary>Another player whose leader may join the party for a quest.</summary>
public sealed class KX_AssistData
{
    public bool friend;
    public KX_FriendData data = new();

    /// <summary>The bonus points for taking this assist.</summary>
    public int pointAdd;

    public QZ_CharData leaderChar2 = new();

    public void Reset()
    {
        friend = false;
        pointAdd = 0;
        data.Reset();
        leaderChar2.Reset();
    }

    public JsonObject BuildJSONObject() => new()
    {
        { "playerUID", data.UID },
        { "name", data.playerName },
        { "level", data.playerLevel },
        { "favor", data.favor },
        { "onlineTimeDiff", data.onlineTimeDiff },
        { "leader", data.leaderChar.BuildJSONObject() },
        { "leader2", leaderChar2.BuildJSONObject() },
        { "isFriend", friend },
        { "pointAdd", pointAdd },
    };

    /// <summary>The assist's own keys are found by exact name, those of the friend in any case.</summary>
    internal KX_AssistData Read(JsonValue value)
    {
        var json = value as JsonObject;
        if (json?["isFriend"] is { IsNumber: true } isFriend) friend = isFriend.Int != 0;
        if (json?["pointAdd"] is { IsNumber: true } points) pointAdd = points.Int;
        KX_FriendData.ReadLeader(json?["leader2"], leaderChar2);
        KX_FriendData.Fields.Read(value, data);
        return this;
    }
}
