using System.Collections.Concurrent;

namespace Lanternfall.Engine.Device;

/// <summary>
/// Says a fault of one kind on the terminal the first time in a run that it is said of a thing, and later in the log only: a
/// file that every save, read or retry fails on would say the same on the terminal again and again. Each kind keeps one in a
/// static field of its own, so that what one kind has said of a file keeps no other kind's line of it off the terminal.
/// </summary>
public sealed class FaultOnce
{
    readonly PerRun<ConcurrentDictionary<string, bool>> said = new(() => new());

    /// <param name="about">What the line is said of, as the full path of a file.</param>
    public void Say(string about, string line)
    {
        if (said.Value.TryAdd(about, true)) EngineLog.Fault(line);
        else EngineLog.Error(line);
    }
}
