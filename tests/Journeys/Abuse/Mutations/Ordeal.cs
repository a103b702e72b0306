using System.Collections.Concurrent;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Puts one kind of victim through the cases of one seed, and collects what goes wrong.</summary>
sealed class Ordeal
{
    const long MostBytesForACase = 1L << 30;
    const int MostFailures = 25;

    /// <summary>The clock only tells a frame that never ends from a slow machine.</summary>
    static readonly TimeSpan LongestCase = TimeSpan.FromMinutes(2);

    /// <summary>Damaged input should log errors, but not these. The project limits its heap, so that a runaway ends.</summary>
    static readonly string[] FatalErrors = ["Unhandled exception", "OutOfMemory", "Insufficient memory", "dimensions exceeded"];

    /// <summary>Marks this run's escapees, so that no other run's leftovers can fail it.</summary>
    readonly string escapee = $"lanternfall-escaped-{Guid.NewGuid():N}"[..28];
    /// <summary>Where an escapee is looked for, in the order found, so that a seed names the same places again.</summary>
    readonly List<string> landings =
    [
        Path.TrimEndingDirectorySeparator(Path.GetTempPath()), Environment.CurrentDirectory,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
    ];

    readonly string kind;
    readonly Func<int, Victim> newVictim;
    readonly int seed;
    readonly Mutator mutator;
    readonly ConcurrentQueue<string> failures = [];
    volatile int done;

    /// <param name="kind">The kind of victim, as a failure of its setup names it.</param>
    public Ordeal(string kind, Func<int, Victim> newVictim, int seed)
    {
        (this.kind, this.newVictim, this.seed) = (kind, newVictim, seed);
        mutator = new(new Random(seed), escapee, landings);
    }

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

    /// <summary>
    /// Removes what this run wrote outside the data folder, and says where. A name that steps up from the data folder or one
    /// of its own folders lands in one of the folders above it; one that is taken as relative to the program, in its working
    /// folder; a rooted one wherever it points, and the damage points rooted names at each of these places and at home.
    /// </summary>
    List<string> TakeEscapees()
    {
        var found = landings.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFileSystemEntries(folder, escapee + "*")).ToList();
        foreach (var path in found)
        {
            if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
            else File.Delete(path);
        }

        return found;
    }

    void AddLandings(string dataFolder)
    {
        for (var folder = Directory.GetParent(dataFolder); folder is not null; folder = folder.Parent)
        {
            if (!landings.Contains(folder.FullName)) landings.Add(folder.FullName);
        }
    }

    void Play(int cases)
    {
        while (done < cases && failures.Count < MostFailures)
        {
            try
            {
                using var victim = SetUp();

                // A victim that cannot be set up would only fail again.
                if (victim is null) break;
                while (done < cases && Survives(victim)) mutator.TakeNotes();
            }
            catch (Exception failure)
            {
                // Nor would one that cannot be put away.
                Fail(failure.ToString());
                break;
            }
        }

        foreach (var path in TakeEscapees()) Fail("Written outside the data folder: " + path);
    }

    /// <summary>
    /// A new victim, or null when setting it up failed. It has taken no damage yet, so what goes wrong is the setup's own, and
    /// its errors are judged here rather than with the first case.
    /// </summary>
    Victim? SetUp()
    {
        Victim victim;
        try
        {
            victim = newVictim(seed);
        }
        catch (Exception failure)
        {
            FailSetUp(failure.ToString());
            return null;
        }

        if (Judge(victim.Game.Log) is not { } fault) return victim;
        using (victim) FailSetUp(fault);
        return null;
    }

    bool Survives(Victim victim)
    {
        AddLandings(victim.Game.DataFolder);
        var allocated = AllocatedBy(victim);
        string? fault = null;
        try
        {
            victim.Suffer(mutator);
        }
        catch (Exception failure)
        {
            fault = failure is HarnessException ? failure.Message : failure.ToString();
        }

        fault = Judge(victim.Game.Log) ?? fault;
        allocated = AllocatedBy(victim) - allocated;
        if (allocated > MostBytesForACase) fault ??= $"It allocated {allocated >> 20} MB.";
        if (TakeEscapees() is [var escaped, ..]) fault ??= "Written outside the data folder: " + escaped;
        if (fault is not null) Fail(fault);
        done++;
        return fault is null;
    }

    /// <summary>
    /// The game plays on this thread, in lockstep with its workers, each on a thread of its own. Counting by thread leaves
    /// out what other seeds and other tests allocate beside it, as a count for the whole process would not.
    /// </summary>
    static long AllocatedBy(Victim victim) => GC.GetAllocatedBytesForCurrentThread() + victim.Game.WorkerAllocatedBytes;

    /// <summary>
    /// The first error that damaged input should not cause, with the line before it, which often says where; else the first
    /// warning that tells of a caught exception that it should not raise.
    /// </summary>
    static string? Judge(TestLog log)
    {
        var errors = log.TakeErrors();
        for (var i = 0; i < errors.Count; i++)
        {
            var before = i > 0 ? errors[i - 1] + "\n" : "";
            if (FatalErrors.Any(errors[i].Contains)) return before + errors[i];
            if (CaughtExceptions.FaultIn(errors[i]) is { } type) return $"A caught {type} shows a fault in the code:\n{before}{errors[i]}";
        }

        var warning = log.TakeWarnings().Select(line => (Line: line, Type: CaughtExceptions.FaultIn(line)))
            .FirstOrDefault(judged => judged.Type is not null);
        return warning.Type is { } fault
            ? $"A caught {fault}, logged as a warning, shows a fault in the code:\n{warning.Line}"
            : null;
    }

    void Fail(string fault) => failures.Enqueue($"Seed {seed}, case {done} ({mutator.TakeNotes()}):\n{fault}");

    void FailSetUp(string fault) => failures.Enqueue($"Seed {seed}, setting up {kind}, before any damage:\n{fault}");
}
