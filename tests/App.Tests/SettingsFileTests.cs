using System.Text;

namespace Lanternfall.App.Tests;

/// <summary>The settings file of the game and of the stand-alone server, each started as a program of its own.</summary>
public sealed class SettingsFileTests : IDisposable
{
    const string Game = "the game";
    const string Server = "the stand-alone server";

    /// <summary>Far more than a settings file holds, as both programs take it.</summary>
    const int MostBytes = 1 << 20;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Each case with why it is refused, after the file's name, or null when it is read.</summary>
    public static TheoryData<string, string, string?> Settings()
    {
        var tooLong = $"holds more than {MostBytes} bytes, far more than settings do.";
        var cases = new TheoryData<string, string, string?>();
        foreach (var program in (string[])[Game, Server])
        {
            cases.Add(program, "the sample from a pipe", null);
            cases.Add(program, "the sample filled out to the bound", null);
            cases.Add(program, "the sample a byte past the bound", tooLong);
            cases.Add(program, "a device that reads without end", tooLong);
            cases.Add(program, "a file of 3 GiB that holds nothing", tooLong);
            cases.Add(program, "a folder", "is a folder, not a file.");
            cases.Add(program, "nothing", "does not exist.");
            cases.Add(program, "an empty name", "its name is empty.");
        }

        return cases;
    }

    /// <summary>
    /// The settings are read as they come, from a pipe too, but no further than a settings file reaches: a device that reads
    /// without end, or a file of gigabytes, is refused in one line once it has given a byte more, and a folder is named as one.
    /// Settings that are read take the game on to its window, which it has no display for here, and the server to serving.
    /// </summary>
    [Theory]
    [MemberData(nameof(Settings))]
    public void The_settings_are_read_no_further_than_a_settings_file_reaches(string program, string settings, string? refusal)
    {
        var file = Put(settings);

        using var run = Start(program, file);

        if (refusal is null && program == Server)
        {
            Assert.StartsWith("Start the game with --server http://127.0.0.1:", run.ReadLine());
            return;
        }

        var (code, errors) = run.Ended();
        Assert.Equal(1, code);
        Assert.Equal(
            refusal is null ? "There is no display to open a window on."
            : file.Length == 0 ? "The settings file cannot be read: " + refusal
            : $"The settings file cannot be read: \"{file}\" {refusal}",
            Assert.Single(errors));
    }

    /// <summary>Settings without a whole JSON text are refused by both programs alike, in one line in the writer's words.</summary>
    [Theory]
    [InlineData(Game, "", "is empty.")]
    [InlineData(Server, "", "is empty.")]
    [InlineData(Game, "{ \"traffic\": { \"key\": \"qOn4", "is not complete JSON: it ends within \"traffic.key\".")]
    [InlineData(Server, "{ \"traffic\": { \"key\": \"qOn4", "is not complete JSON: it ends within \"traffic.key\".")]
    [InlineData(Game, "{ \"traffic\": {} } }", "is not JSON: line 1 is wrong at character 19.")]
    [InlineData(Server, "{ \"traffic\": {} } }", "is not JSON: line 1 is wrong at character 19.")]
    public void A_settings_file_without_whole_json_is_refused_alike_by_both_programs(string program, string text, string why)
    {
        var file = Path.Combine(folder.FullName, "settings.json");
        File.WriteAllText(file, text);

        using var run = Start(program, file);

        var (code, errors) = run.Ended();
        Assert.Equal(1, code);
        Assert.Equal($"The settings file \"{file}\" {why}", Assert.Single(errors));
    }

    /// <summary>
    /// A pipe that nobody writes keeps the start waiting, as a shell's would, until a TERM ends it as any other: the game dies
    /// of it, and the server stops as it does when it serves.
    /// </summary>
    [Theory]
    [InlineData(Game, 128 + 15)]
    [InlineData(Server, 0)]
    public void A_start_that_waits_on_a_pipe_that_nobody_writes_ends_on_a_term(string program, int code)
    {
        var settings = Path.Combine(folder.FullName, "settings.json");
        Pipe.Make(settings);
        using var run = Start(program, settings);
        run.AwaitWaitingOnAPipe();

        run.Terminate();

        Assert.Equal((code, []), run.Ended());
    }

    ProgramRun Start(string program, string settings)
    {
        string[] given = ["--settings", settings, "--data", Path.Combine(folder.FullName, "data")];
        return program == Game
            ? new ProgramRun("Lanternfall.dll", given)
            : new ProgramRun("Lanternfall.LocalServer.dll", [.. given, "--port", "0"]);
    }

    /// <summary>Gives the path of settings of that kind, made from the sample beside the tests.</summary>
    string Put(string kind)
    {
        var sample = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        var filling = MostBytes - Encoding.UTF8.GetByteCount(sample);
        var path = Path.Combine(folder.FullName, "settings.json");
        switch (kind)
        {
            case "the sample from a pipe":
                // Written once the program opens it, as a shell's is; the writer waits for ever if it never does.
                Pipe.Make(path);
                new Thread(() => File.WriteAllText(path, sample)) { IsBackground = true }.Start();
                break;
            case "the sample filled out to the bound":
                File.WriteAllText(path, sample + new string(' ', filling));
                break;
            case "the sample a byte past the bound":
                File.WriteAllText(path, sample + new string(' ', filling + 1));
                break;
            case "a device that reads without end":
                return "/dev/zero";
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "nothing":
                break;
            case "an empty name":
                return "";
            default:
                using (var file = File.Create(path)) file.SetLength(3L << 30);
                break;
        }

        return path;
    }
}
