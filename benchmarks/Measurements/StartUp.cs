/*
 * Times how long the game takes from process start to its first picture, as a ratio to a bare
 * window timed the same way. Each program has its own scratch folder and log; UntilFirstPicture
 * starts a process, polls the log through Shows, then kills the process.
 */
namespace Lanternfall.Benchmarks.Measurements;

/// <summary>Starts the real program again and again, and waits for its log file to report its first picture.</summary>
static class StartUp
{
    const int Turns = 9;

    public static IEnumerable<Row> Measure()
    {
        using var data = new ScratchFolder();
        using var bare = new ScratchFolder();
        var gameLog = Path.Combine(data.Path, DesktopLog.FileName);
        var bareLog = Path.Combine(bare.Path, DesktopLog.FileName);
        var (game, window) = Timing.InTurns(
            Turns,
            () => UntilFirstPicture(Programs.Game("--data", data.Path), gameLog),
            () => UntilFirstPicture(Programs.Benchmarks(BareWindow.Argument, bareLog), bareLog));
        yield return Row.Ratio("Process start to first picture, against a bare SDL window", limit: 2, game, window);
    }

    /// <summary>Both programs write the line to a file, which is looked at every millisecond.</summary>
    static double UntilFirstPicture(ProcessStartInfo program, string logFile)
    {
        // A line left by the turn before would end the wait at once.
        File.Delete(logFile);
        program.RedirectStandardOutput = program.RedirectStandardError = true;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(program)!;
        while (!Shows(logFile))
        {
            // A program that ends early would never write the line, so the wait ends with its
            // error output instead.
            if (process.HasExited) throw new DesktopException("No picture was shown. " + process.StandardError.ReadToEnd());
            Thread.Sleep(1);
        }

        // Stopped before the kill, so that shutting down is not counted.
        watch.Stop();
        process.Kill();
        process.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// Reads the log from its start at each call, so a line caught half written is matched at a
    /// later look.
    /// </summary>
    static bool Shows(string logFile)
    {
        try
        {
            // The sharing flags let the program go on writing while the log is read.
            using var reader = new StreamReader(new FileStream(
                logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine())
            {
                if (line == DesktopHost.FirstPictureLine) return true;
            }

            return false;
        }
        catch (FileNotFoundException)
        {
            // Until the program creates its log, there is nothing to show.
            return false;
        }
    }
}
