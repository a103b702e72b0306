namespace Lanternfall.Journeys.Abuse.Mutations;

public class OrdealTests
{
    const int Cases = 5;
    const string Fault = "Exception:System.NullReferenceException: Object reference not set to an instance of an object.\n"
        + "   at Lanternfall.Game.Net.Items.QZ_ClientSellItem.AfterKeys(JsonObject reply)";

    const string Harmless = "ERROR: QZ_PlayerLevel : ID=5alreadys exists";

    /// <summary>
    /// What a victim logs while it is set up and while it suffers, how many victims the run builds, and how its failures begin.
    /// </summary>
    public static TheoryData<string?, string?, Severity, int, string[]> Runs => new()
    {
        // Undamaged input that fails is the setup's fault, once: a rebuilt victim would only fail the same way.
        {
            Fault, null, Severity.Error, 1,
            ["Seed 3, setting up fixtures, before any damage:\nA caught System.NullReferenceException"]
        },
        { Harmless, null, Severity.Error, 1, [] },

        // What a case logs is still that case's damage, and a fresh victim plays on after it.
        { null, Fault, Severity.Error, 2, ["Seed 3, case 0 (damaged):\nA caught System.NullReferenceException"] },

        // A fault caught and logged as a warning is a fault all the same.
        { null, Fault, Severity.Warning, 2, ["Seed 3, case 0 (damaged):\nA caught System.NullReferenceException, logged as"] },
        { null, Harmless, Severity.Warning, 1, [] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Errors_are_laid_to_the_setup_or_to_the_case_that_logged_them(
        string? atSetUp, string? inFirstCase, Severity level, int built, string[] failures)
    {
        var victims = 0;
        var ordeal = new Ordeal("fixtures", _ =>
        {
            victims++;
            return new Fixture(atSetUp, victims == 1 ? inFirstCase : null, level);
        }, seed: 3);

        var failed = ordeal.Run(Cases).ToList();

        Assert.Equal(failures.Length, failed.Count);
        Assert.All(failures.Zip(failed), pair => Assert.StartsWith(pair.First, pair.Second, StringComparison.Ordinal));
        Assert.Equal(built, victims);
        Assert.Equal(atSetUp == Fault ? 0 : Cases, ordeal.Done);
    }

    sealed class Fixture : Victim
    {
        readonly TestRun game = new();
        readonly Severity level;
        string? error;

        public Fixture(string? atSetUp, string? inFirstCase, Severity level)
        {
            if (atSetUp is not null) game.Log.Write(level, atSetUp);
            (error, this.level) = (inFirstCase, level);
        }

        public override TestRun Game => game;

        public override void Suffer(Mutator mutator)
        {
            mutator.Note("damaged");
            if (error is not null) game.Log.Write(level, error);
            error = null;
        }
    }
}
