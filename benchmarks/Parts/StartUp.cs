/*
 * Times the game from process start to its first picture, against a bare window, by reading each
 * program's standard output. UntilFirstPicture blocks on one line after another until the expected
 * one arrives, then kills the process.
 */
namespace Lanternfall.Benchmarks.Parts;

/// <summary>Starts the real program again and again, and waits for it to report its first picture.</summary>
static class StartUp
{
    const int Turns = 9;

    public static IEnumerable<Row> Measure()
    {
        using var data = new ScratchFolder();
        var (game, bare) = Timing.InTurns(
            Turns,
            () => UntilFirstPicture(Programs.Game("--data", data.Path)),
            () => UntilFirstPicture(Programs.Benchmarks(BareWindow.Argument)));
        yield return Row.Ratio("Process start to first picture, against a bare SDL window", limit: 2, game, bare);
    }

    static double UntilFirstPicture(ProcessStartInfo program)
    {
        program.RedirectStandardOutput = program.RedirectStandardError = true;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(program)!;
        // The empty string only gets the loop to its first read. A null line means that the output
        // has closed without the expected line.
        for (string? line = ""; line != DesktopHost.FirstPictureLine; line = process.StandardOutput.ReadLine())
        {
            if (line is null) throw new DesktopException("No picture was shown. " + process.StandardError.ReadToEnd());
        }

        // Stopped first, so that ending the process adds nothing to the time.
        watch.Stop();
        process.Kill();
        process.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }
}
