/*
 * Checks the two static logs KX_Log and QZ_Log, the tracer and the profiler by the lines that end
 * up in Game.Log. The settings of KX_Log are static, so a test sets the ones it depends on before
 * it logs. The times can be compared exactly because LetPass advances them by a stated number of
 * seconds between the measuring calls.
 */
namespace Lanternfall.Game.Tests.Core;

public sealed class LogTests : GameTest
{
    [Theory]
    [InlineData(KX_LogLevel.DEBUG, "debug warning error")]
    [InlineData(KX_LogLevel.WARNING, "warning error")]
    [InlineData(KX_LogLevel.ERROR, "error")]
    public void The_level_filters_its_own_log_and_its_file(KX_LogLevel level, string written)
    {
        // Lines logged before this point are skipped in the comparison.
        var earlier = Game.Log.Lines.Count;
        (KX_Log.logLevel, KX_Log.writeFile) = (level, true);

        KX_Log.Log("debug");
        KX_Log.Warning("warning");
        KX_Log.Error("error");
        QZ_Log.Log("twin debug");
        QZ_Log.Warning("twin");

        // The level and the file belong to KX_Log alone: at all three levels QZ_Log gives "twin"
        // but not "twin debug", and neither line reaches the file.
        Assert.Equal(written + " twin", string.Join(' ', Game.Log.Lines.Skip(earlier)));
        Assert.Equal(written.Split(' '), File.ReadAllLines(KX_Log.logFilePath));
        Game.Log.ExpectError("error");
    }

    /// <summary>A log file that cannot be written is named, and why is said in the user's words, in the engine's log.</summary>
    [ImmutableFact]
    public void A_log_file_that_cannot_be_written_is_named_with_why()
    {
        KX_Log.writeFile = true;
        File.WriteAllText(KX_Log.logFilePath, "");

        using (Immutable.Make(KX_Log.logFilePath))
        {
            KX_Log.Error("error");
        }

        Game.Log.ExpectError($"WriteLogFile Exception:The log \"{KX_Log.logFilePath}\" cannot be written: "
            + "the system does not let the game write it.");
        Game.Log.ExpectError("error");
    }

    [Fact]
    public void A_trace_counts_from_its_last_mark_and_from_its_start()
    {
        var trace = new KX_Tracer("Load");
        LetPass(1.5);
        trace.TakeTime("read");
        LetPass(0.25);
        trace.Exit();

        // A mark restarts the count, so the exit shows 0.25 seconds since "read", and the total is
        // 1.5 + 0.25.
        Assert.Equal(
            ["[TRACE] Load - ENTER", "[TRACE] Load - [read] (1.500)", "[TRACE] Load - EXIT (0.250) Total (1.750)"],
            Game.Log.Lines.TakeLast(3));
    }

    [Fact]
    public void The_profiler_adds_up_each_tag()
    {
        KX_Log.logLevel = KX_LogLevel.DEBUG;
        for (var seconds = 1; seconds <= 2; seconds++)
        {
            Profile.StartProfile("turn");
            LetPass(seconds);
            Profile.EndProfile("turn");
        }

        Profile.PrintResults();

        Assert.Contains("turn took 3.000000000 seconds to complete over 2 iterations, averaging 1.500000000", Game.Log.Lines[^1]);
    }
}
