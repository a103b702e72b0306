/*
 * Plays seeded random sessions in parallel and fails with the joined text of those that broke. The
 * sessions share one tally and one queue of failures, which are read only after the loop has
 * ended.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Lanternfall.Journeys.Abuse;

public class MonkeyJourneys(ITestOutputHelper output)
{
    const int ShortRounds = 1;
    const int LongRounds = 10;
    const int SessionsAtOnce = 3;

    /// <summary>Three short sessions, or the long ones that MONKEY_SEEDS names.</summary>
    [Fact]
    public void Random_play_on_a_bad_line_breaks_nothing()
    {
        var (seeds, rounds) = Seeds.NamedBy("MONKEY_SEEDS") is { } asked ? (asked, LongRounds) : ([1, 2, 3], ShortRounds);

        var tally = new MonkeyTally();
        var failures = new ConcurrentQueue<string>();
        // Without buffering, a worker takes one seed at a time, so no seed waits behind a long
        // session while another worker is free.
        var oneByOne = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = SessionsAtOnce }, seed =>
        {
            if (Monkey.Play(seed, rounds, tally) is { } failure) failures.Enqueue(failure);
        });

        output.WriteLine(tally.ToString());
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }
}
