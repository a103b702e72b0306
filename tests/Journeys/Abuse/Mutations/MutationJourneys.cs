/*
 * Runs each kind of damage as a test of its own and reports the failures of all its seeds
 * together. Kinds gives the factory for the victim and the number of cases, and each seed gets its
 * own Ordeal, which is handed that factory. Seeds run in parallel and share only the failure queue
 * and the count of cases done.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Lanternfall.Journeys.Abuse.Mutations;

public class MutationJourneys(ITestOutputHelper output)
{
    const int SeedsAtOnce = 3;

    /// <summary>The cases of the short run, and of each seed of a long one. A long seed has 10,000 in all.</summary>
    static readonly Dictionary<string, (Func<int, Victim> NewVictim, int Short, int Long)> Kinds = new()
    {
        ["replies"] = (_ => new ReplyVictim(), 400, 5300),
        ["tables"] = (_ => new TableVictim(), 80, 1500),
        ["scripts"] = (_ => new ScriptVictim(), 30, 700),
        ["packages"] = (_ => new PackageVictim(), 40, 1000),
        ["patch lists"] = (_ => new PatchListVictim(), 20, 400),
        ["saves"] = (_ => new SaveVictim(), 50, 900),
        ["battles"] = (_ => new BattleVictim(), 3, 120),
        ["files at a start"] = (seed => new StartVictim(seed), 1, 30),
        ["tables in play"] = (seed => new PlayedTableVictim(seed), 1, 20),
        ["replies in play"] = (seed => new PlayedReplyVictim(seed), 1, 30),
    };

    /// <summary>
    /// Only the name goes through the theory's data; the test looks up the factory and the counts
    /// by it.
    /// </summary>
    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    /// <summary>One short seed, or the long ones that the variable MUTATION_SEEDS names.</summary>
    [Theory]
    [MemberData(nameof(KindNames))]
    public void Damaged_input_breaks_nothing(string kind)
    {
        var (newVictim, shortCases, longCases) = Kinds[kind];
        var asked = Seeds.NamedBy("MUTATION_SEEDS");
        var (failures, done) = (new ConcurrentQueue<string>(), 0);
        Parallel.ForEach(asked ?? [1], new ParallelOptions { MaxDegreeOfParallelism = SeedsAtOnce }, seed =>
        {
            var ordeal = new Ordeal(kind, newVictim, seed);
            // With two seeds named, "battles" is asked for 120 cases of each; with none named,
            // seed 1 alone is asked for 3.
            foreach (var failure in ordeal.Run(asked is null ? shortCases : longCases)) failures.Enqueue(failure);
            // Seeds end on different threads, so a plain addition could lose counts.
            Interlocked.Add(ref done, ordeal.Done);
        });

        output.WriteLine($"{kind}: {done} cases, {failures.Count} failures");
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }
}
