namespace Lanternfall.Benchmarks.Tools;

/// <summary>The time that a journey's frames spend waiting for replies, which the real game's frames never do.</summary>
sealed class ServerWait
{
    const string AnyAddress = "";

    readonly Wire wire;
    double waited;

    public ServerWait(Wire wire) => (this.wire = wire).Spoil(AnyAddress, Deliver);

    /// <summary>The milliseconds since the last call.</summary>
    public double Take() => Interlocked.Exchange(ref waited, 0);

    Task<byte[]> Deliver(Func<byte[]> deliver)
    {
        wire.Spoil(AnyAddress, Deliver);
        byte[] reply = [];
        waited += Timing.Of(() => reply = deliver());
        return Task.FromResult(reply);
    }
}
