using System.Collections.Concurrent;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Puts one kind of victim through the cases of one seed, and collects what goes wrong.</summary>
sealed class Ordeal(Func<int, Victim> newVictim, int seed)
{
    const long MostBytesForACase = 1L << 30;
    const int MostFailures = 25;

    /// <summary>The clock only tells a frame that never ends from a slow machine.</summary>
    static readonly TimeSpan LongestCase = TimeSpan.FromMinutes(2);

    /// <summary>Damaged input should log errors, but not these. The project limits its heap, so that a runaway ends.</summary>
    static readonly string[] FatalErrors = ["Unhandled exception", "OutOfMemory", "Insufficient memory", "dimensions exceeded"];

    readonly Mutator mutator = new(new Random(seed));
    readonly ConcurrentQueue<string> failures = [];
    volatile int done;

    /// <summary>How many cases have been played.</summary>
    public int Done => done;

    public IReadOnlyCollection<string> Run(int cases)
    {
        var player = new Thread(() => Play(cases)) { IsBackground = true };
        player.Start();
        for (var seen = done; !player.Join(LongestCase); seen = done)
        {
            if (done != seen) continue;
            Fail("It hangs.");
            break;
        }

        return failures;
    }

    /// <summary>The data folders lie in the temporary folder, so a name that steps up ends there or just above.</summary>
    static IEnumerable<string> Escapees() => new[] { Path.GetTempPath(), Path.Combine(Path.GetTempPath(), "..") }
        .SelectMany(folder => Directory.EnumerateFileSystemEntries(folder, Mutator.Escapee + "*"));

    void Play(int cases)
    {
        while (done < cases && failures.Count < MostFailures)
        {
            try
            {
                using var victim = newVictim(seed);
                while (done < cases && Survives(victim)) mutator.TakeNotes();
            }
            catch (Exception failure)
            {
                // A victim that cannot be set up or put away would only fail again.
                Fail(failure.ToString());
                break;
            }
        }

        foreach (var path in Escapees()) Fail("Written outside the data folder: " + path);
    }

    bool Survives(Victim victim)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        string? fault = null;
        try
        {
            victim.Suffer(mutator);
        }
        catch (Exception failure)
        {
            fault = failure is HarnessException ? failure.Message : failure.ToString();
        }

        fault = victim.Game.Log.TakeErrors().FirstOrDefault(error => FatalErrors.Any(error.Contains)) ?? fault;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (allocated > MostBytesForACase) fault ??= $"It allocated {allocated >> 20} MB.";
        if (fault is not null) Fail(fault);
        done++;
        return fault is null;
    }

    void Fail(string fault) => failures.Enqueue($"Seed {seed}, case {done} ({mutator.TakeNotes()}):\n{fault}");
}
