using Lanternfall.Engine.Desktop;

namespace Lanternfall.Engine.Tests;

public sealed class DesktopLogTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-");
    readonly StringWriter terminal = new();

    FileStore Data => new(folder.FullName);

    string[] Terminal => terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Every_line_goes_to_the_file_as_it_stands_and_only_faults_reach_the_terminal()
    {
        var log = DesktopLog.Open(Data, terminal);
        using (var run = new TestRun(options => options with { Log = log }))
        {
            EngineLog.Information(DesktopHost.FirstPictureLine);
            EngineLog.Error("web fail!\nCould not find file 'QZ_Rare.gdpack'.");
            EngineLog.Warning("Playing without sound: no device");
            RewardedVideo.Shared.FailedToLoad += _ => throw new InvalidOperationException("a broken listener");
            RewardedVideo.Shared.Load("");
            run.Step(2);
            ((ILogSink)log).WriteFault("The server failed to answer login: a fault");
        }

        log.Dispose();
        log.Write(Severity.Error, "a line from a worker that outlived the run");

        var lines = File.ReadAllLines(Path.Combine(folder.FullName, DesktopLog.FileName));
        var unhandled = Assert.Single(lines, line => line.StartsWith("Unhandled exception in ", StringComparison.Ordinal));
        Assert.Contains("a broken listener", unhandled);
        Assert.Equal(
            [DesktopHost.FirstPictureLine, "web fail!", "Could not find file 'QZ_Rare.gdpack'.", "Playing without sound: no device"],
            lines[..4]);
        Assert.Equal("The server failed to answer login: a fault", lines[^1]);
        Assert.DoesNotContain(lines, line => line.Contains("outlived", StringComparison.Ordinal));
        Assert.Equal([unhandled, lines[^1]], Terminal.Where(line => !line.StartsWith("   at ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Each_start_begins_a_new_file_and_keeps_only_the_run_before()
    {
        foreach (var start in (string[])["first", "second", "third"])
        {
            using var log = DesktopLog.Open(Data, terminal);
            log.Write(Severity.Information, $"the {start} run");
        }

        Assert.Equal(
            [(DesktopLog.FileName, "the third run"), (DesktopLog.PreviousFileName, "the second run")],
            folder.GetFiles().OrderBy(file => file.Name.Length).Select(file => (file.Name, File.ReadAllText(file.FullName).Trim())));
        Assert.Empty(terminal.ToString());
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_said_once_and_faults_still_reach_the_terminal()
    {
        folder.CreateSubdirectory(DesktopLog.FileName);
        using var log = DesktopLog.Open(Data, terminal);
        log.Write(Severity.Error, "ERROR: File not exist:file:///QZ_Rare.gdpack");
        log.WriteFault("Unhandled exception in a worker: a fault");

        Assert.Collection(
            Terminal,
            line => Assert.StartsWith($"The log cannot be written to \"{Path.Combine(folder.FullName, DesktopLog.FileName)}\":", line),
            line => Assert.Equal("Unhandled exception in a worker: a fault", line));
    }
}
