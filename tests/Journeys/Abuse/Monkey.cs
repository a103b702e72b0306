using System.Text.RegularExpressions;

namespace Lanternfall.Journeys.Abuse;

/// <summary>
/// A player who does anything at any moment, on a line that spoils one reply in ten. All that it does follows from its seed.
/// </summary>
sealed partial class Monkey
{
    const int ActionsPerRound = 250;
    const int RoundsBetweenEntries = 3;
    const int RememberedEvents = 40;

    /// <summary>Longer than a request's time-out, and than the longest stretch of a battle.</summary>
    const float LongestWaitForInput = 90;

    /// <summary>Refusals and lost replies are logged as errors too; only these tell of a fault in the program.</summary>
    static readonly string[] FaultLines =
        ["Unhandled exception", "On the server: ", "cannot start", "No sprite is named", "has no receiver"];

    readonly JourneyOptions start;
    readonly Journey game;
    readonly Random dice;
    readonly BadLine line;
    readonly MonkeyTally tally;
    readonly Queue<string> events = [];

    int step;
    int frame;
    int framesWithoutInput;
    bool isHasty;

    Monkey(int seed, MonkeyTally tally)
    {
        (start, dice, this.tally) = (StartingPlayers.For(seed), new Random(seed), tally);
        game = new Journey(start);
        line = new BadLine(game.Wire, dice, tally, Note);
    }

    /// <summary>Plays one session, and gives the account of its failure, or null.</summary>
    public static string? Play(int seed, int rounds, MonkeyTally tally)
    {
        var monkey = new Monkey(seed, tally);
        try
        {
            using (monkey.game) monkey.Play(rounds);
            return null;
        }
        catch (Exception failure)
        {
            return string.Join("\n",
            [
                $"Seed {seed} failed at step {monkey.step}. Replay it with MONKEY_SEEDS={seed}.",
                failure is HarnessException ? failure.Message : failure.ToString(),
                "The last actions, by frame:",
                .. monkey.events,
            ]);
        }
    }

    void Play(int rounds)
    {
        // Restarts bring every monkey to the title often enough; only the newcomer begins there.
        if (!start.PlaysTutorial) FindTheWayHome();
        for (var round = 1; round <= rounds; round++)
        {
            (line.IsBad, isHasty) = (true, dice.OneIn(2));
            for (var i = 0; i < ActionsPerRound; i++) Act();
            line.IsBad = false;

            FindTheWayHome();
            if (round % RoundsBetweenEntries == 1) ReEnterAndCompare();
        }

        tally.Count(MonkeyTally.Frames, "stepped", frame);
    }

    void Note(string what)
    {
        events.Enqueue($"{frame,8}  {what}");
        if (events.Count > RememberedEvents) events.Dequeue();
    }

    void Feed(Action<InputFeed> input)
    {
        input(InputFeed.Current);
        Pass(1);
    }

    /// <summary>Lets frames go by, and watches for what must never happen.</summary>
    void Pass(int frames)
    {
        for (var i = 0; i < frames; i++, frame++)
        {
            game.Step();
            framesWithoutInput = Touch.Enabled ? 0 : framesWithoutInput + 1;
        }

        foreach (var error in game.Log.TakeErrors())
        {
            if (FaultLines.Any(error.Contains)) throw game.Failure(error);
            tally.Count(MonkeyTally.Errors, Particulars().Replace(error, ""));
        }

        if (framesWithoutInput * TestRun.FrameSeconds > LongestWaitForInput) throw game.Failure("Input stays off.");
        if (game.Run.IsQuitRequested) Restart(quit: true);
    }

    void Restart(bool quit)
    {
        Note(quit ? "quit and start again" : "kill and start again");
        game.Restart(quit);
        line.ClientRestarted();
    }

    /// <summary>What makes two errors of one kind differ: numbers, addresses and stack traces.</summary>
    [GeneratedRegex(@"http\S*|\d+|\n[\s\S]*")]
    private static partial Regex Particulars();
}
