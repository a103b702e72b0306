using Lanternfall.LocalServer.Hosting;

namespace Lanternfall.LocalServer.Tests;

public sealed class StandAloneTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The stand-alone server reads its settings as they come, from a pipe too, but no further than a settings file reaches:
    /// a device that reads without end, or a file of gigabytes, is refused in one line once it has given a byte more.
    /// </summary>
    [Theory]
    [InlineData("the sample from a pipe", false)]
    [InlineData("the sample filled out to the bound", false)]
    [InlineData("the sample a byte past the bound", true)]
    [InlineData("a device that reads without end", true)]
    [InlineData("a file of 3 GiB that holds nothing", true)]
    public void The_settings_are_read_no_further_than_a_settings_file_reaches(string settings, bool refused)
    {
        var file = SettingsFile.Put(folder.FullName, settings, StandAlone.MostSettingsBytes);

        using var server = new ProgramRun(
            "Lanternfall.LocalServer.dll", ["--settings", file, "--data", Path.Combine(folder.FullName, "data"), "--port", "0"]);

        if (!refused)
        {
            Assert.StartsWith("Start the game with --server http://127.0.0.1:", server.ReadLine());
            return;
        }

        var (code, errors) = server.Ended();
        Assert.Equal(1, code);
        Assert.Equal(
            $"The settings file cannot be read: \"{file}\" holds more than {StandAlone.MostSettingsBytes} bytes, far more than settings do.",
            Assert.Single(errors));
    }

    /// <summary>A pipe that nobody writes keeps the start waiting, as a shell's would, until a TERM ends it as any other.</summary>
    [Fact]
    public void A_start_that_waits_on_a_pipe_that_nobody_writes_ends_on_a_term()
    {
        var settings = Path.Combine(folder.FullName, "settings.json");
        Pipe.Make(settings);
        using var server = new ProgramRun(
            "Lanternfall.LocalServer.dll", ["--settings", settings, "--data", Path.Combine(folder.FullName, "data"), "--port", "0"]);
        server.AwaitWaitingOnAPipe();

        server.Terminate();

        Assert.Equal((0, []), server.Ended());
    }
}
