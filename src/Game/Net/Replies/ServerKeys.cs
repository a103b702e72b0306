namespace Lanternfall.Game.Net.Replies;

/// <summary>The recurring reply keys for the server's clock and the age of its content.</summary>
static class ServerKeys
{
    public static ReplyKey ServerTS => new("serverTS", value => State.UpdateServerTime(value.UInt, false));

    /// <summary>"contentTS" and "patchTS".</summary>
    public static ReplyKey[] ContentTimestamps =>
    [
        new("contentTS", value => State.contentTS = value.UInt),
        new("patchTS", value => State.patchTS = value.UInt),
    ];

    static KX_GlobalData State => KX_GlobalData.Instance;
}
