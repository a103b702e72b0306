namespace Lanternfall.App.Tests;

/// <summary>The game and the stand-alone server, each started as a program of its own under a low open-file limit.</summary>
public sealed class OpenFileLimitTests : IDisposable
{
    const string Game = "Lanternfall.dll";
    const string Server = "Lanternfall.LocalServer.dll";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// A limit lower than a server needs, and which the program may not raise, ends it at once in one line that names the limit
    /// and what it needs: below it the runtime failed to load a library, or the server held one connection and dropped most of
    /// a client's requests. A low limit in force that the program may raise is raised, and it starts: the game goes on to
    /// its window, which it has no display for here, and the server to serving.
    /// </summary>
    [Theory]
    [InlineData(Game, "ulimit -n 128;", "The open-file limit (ulimit -n) is 128, and this program needs 256 or more: raise it, and start again.")]
    [InlineData(Server, "ulimit -n 128;", "The open-file limit (ulimit -n) is 128, and this program needs 256 or more: raise it, and start again.")]
    [InlineData(Game, "ulimit -n 250;", "The open-file limit (ulimit -n) is 250, and this program needs 256 or more: raise it, and start again.")]
    [InlineData(Server, "ulimit -n 192;", "The open-file limit (ulimit -n) is 192, and this program needs 256 or more: raise it, and start again.")]
    [InlineData(Game, "ulimit -Sn 128; ulimit -Hn 1024;", "There is no display to open a window on.")]
    [InlineData(Server, "ulimit -Sn 128; ulimit -Hn 1024;", null)]
    public void A_limit_too_low_to_serve_is_said_in_one_line_and_one_that_may_be_raised_is(string program, string limit, string? said)
    {
        string[] arguments = ["--data", Path.Combine(folder.FullName, "data")];
        using var run = new ProgramRun(program, program == Server ? [.. arguments, "--port", "0"] : arguments, before: limit);

        if (said is null)
        {
            Assert.StartsWith("Start the game with --server http://127.0.0.1:", run.ReadLine());
            return;
        }

        var (code, errors) = run.Ended();
        Assert.Equal((1, said), (code, Assert.Single(errors)));
    }
}
