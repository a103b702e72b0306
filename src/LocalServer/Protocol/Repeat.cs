namespace Lanternfall.LocalServer.Protocol;

/// <summary>What becomes of a request that arrives again because its reply was lost.</summary>
public enum Repeat
{
    /// <summary>It is answered afresh. For reads, and for changes that come to the same when made twice.</summary>
    Rerun,

    /// <summary>It gets the stored reply and has no effect. For whatever charges or rewards.</summary>
    Replay,
}
