namespace Lanternfall.Game.Net.Guilds;

/// <summary>Fetches the guild's log from the newest cached entry on, and adds it to the cache.</summary>
public sealed class QZ_ClientGuildLogGet() : KX_Client("/qz_guild_log_get.php", needDecode: true)
{
    /// <summary>The entries of this reply alone.</summary>
    public List<QZ_GuildLogInfo> logList { get; } = [];

    protected override ReplyKey[] Keys =>
        [ReplyKey.EachObject("logList", AddEntry), new("guildUID", value => State.guildLogGuildUID = value.Int)];

    public void Execute()
    {
        KX_Log.Log("SendClientGuildLogGet: startTime:" + State.guildLogLastTimestamp);
        Post(body => body.AddField("startTime", State.guildLogLastTimestamp));
    }

    void AddEntry(JsonObject json)
    {
        var entry = new QZ_GuildLogInfo();
        entry.ParseJSON(json);
        logList.Add(entry);
        State.guildLogList.Add(entry);
        State.guildLogLastTimestamp = Math.Max(State.guildLogLastTimestamp, entry.time);
    }
}
