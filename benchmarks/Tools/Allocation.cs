namespace Lanternfall.Benchmarks.Tools;

/// <summary>Counts what the game's thread allocates while nobody touches it.</summary>
static class Allocation
{
    const int Frames = 900;

    /// <summary>Plays the frames twice and counts the second time, when every buffer has its size.</summary>
    public static Row InSteadyFrames(string what, Action frame)
    {
        Play(frame, Frames);
        var (measured, isMet) = Count(frame);
        return new Row($"Allocation in a steady frame of {what}", "none", measured, isMet);
    }

    /// <summary>
    /// Counts as <see cref="InSteadyFrames(string, Action)"/> does, and again after some minutes of play, by when the page
    /// has cached what it loads or draws the first time that it shows it, such as a voice or a glyph. The later count is
    /// the one that has to meet the target.
    /// </summary>
    public static Row InSteadyFrames(string what, Action frame, int minutes, float secondsPerFrame)
    {
        Play(frame, Frames);
        var (early, _) = Count(frame);
        var laterFrames = (int)(minutes * 60 / secondsPerFrame);
        Play(frame, laterFrames - 2 * Frames);
        var (later, isMet) = Count(frame);
        return new Row(
            $"Allocation in a steady frame of {what}",
            "none",
            $"{later}, after {minutes} minutes on it; {early}, from {Frames * secondsPerFrame:F0} s on",
            isMet);
    }

    static void Play(Action frame, int frames)
    {
        for (var i = 0; i < frames; i++) frame();
    }

    static (string Measured, bool IsMet) Count(Action frame)
    {
        var bytes = Enumerable.Range(0, Frames).Select(_ => BytesOf(frame)).ToList();
        var (total, allocating) = (bytes.Sum(), bytes.Count(count => count > 0));
        return (total == 0 ? $"0 bytes in {Frames} frames" : $"{total:N0} bytes, in {allocating} of {Frames} frames", total == 0);
    }

    static long BytesOf(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
