namespace Lanternfall.Benchmarks.Tools;

/// <summary>Counts what the game's thread allocates while nobody touches it.</summary>
static class Allocation
{
    const int Frames = 900;

    /// <summary>Plays the frames twice and counts the second time, when every buffer has its size.</summary>
    public static Row InSteadyFrames(string what, Action frame)
    {
        for (var i = 0; i < Frames; i++) frame();
        var bytes = Enumerable.Range(0, Frames).Select(_ => BytesOf(frame)).ToList();
        var (total, allocating) = (bytes.Sum(), bytes.Count(count => count > 0));
        var measured = total == 0 ? $"0 bytes in {Frames} frames" : $"{total:N0} bytes, in {allocating} of {Frames} frames";
        return new Row($"Allocation in a steady frame of {what}", "none", measured, total == 0);
    }

    static long BytesOf(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
