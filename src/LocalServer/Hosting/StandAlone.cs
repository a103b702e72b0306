/*
 * Runs the game server until it is told to stop, and turns a failed start into one line on
 * standard error and exit code 1. Main checks the open-file limit, parses the options and hands
 * them to Serve, which reads the settings, starts the server and waits on the stop token. Every
 * refusal made here goes through Refuse, whose result becomes the exit code.
 */
using System.CommandLine;
using System.Net;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>The server as a program of its own, which several clients on this machine can share.</summary>
static class StandAlone
{
    const int DefaultPort = 5170;

    static async Task<int> Main(string[] args)
    {
        if (OpenFileLimit.TooLow() is { } tooLow) return Refuse(tooLow);

        var data = new Option<string>("--data")
        {
            Description = "The folder for the database.",
            HelpName = "folder",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var port = new Option<int>("--port")
        {
            Description = "The loopback port; 0 takes a free one.",
            DefaultValueFactory = _ => DefaultPort,
        };
        var settings = new Option<string>("--settings")
        {
            Description = "The clients' settings file, for the traffic key.",
            HelpName = "file",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "settings.json"),
        };

        var command = new RootCommand("Lanternfall's stand-in game and content server.") { data, port, settings };
        command.SetAction((given, stop) =>
            Serve(given.GetRequiredValue(data), given.GetValue(port), given.GetRequiredValue(settings), stop));

        var parsed = command.Parse(args);
        // Only the first parse error is told. A call for help has no errors, so it goes to
        // InvokeAsync, which otherwise returns what Serve returned.
        return parsed.Errors is [var error, ..] ? Refuse($"{error.Message} Try --help.") : await parsed.InvokeAsync();
    }

    static async Task<int> Serve(string dataFolder, int port, string settingsFile, CancellationToken stop)
    {
        // Port 0 passes, as MinPort is 0; 65536 is refused here, before the settings are read.
        if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort) return Refuse($"There is no port {port}.");

        try
        {
            // A pipe that nobody writes keeps the read waiting, and a stop must end that wait as it ends the serving.
            var settings = await Task.Run(() => ReadSettings(settingsFile), CancellationToken.None).WaitAsync(stop);
            using var server = GameServer.Start(settings with { DataFolder = dataFolder, Port = port });
            Console.WriteLine($"Start the game with --server {server.Address}. Ctrl+C stops the server.");
            // The cancelled delay ends without throwing, so a stop runs on to the return, and the
            // using disposes the server on the way out.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
            // Reached when the stop comes before the serving, as while the settings are still
            // being read.
            return 0;
        }
        catch (ServerStartException failure)
        {
            return Refuse(failure.Message);
        }
    }

    static ServerOptions ReadSettings(string file)
    {
        string text;
        try
        {
            text = SettingsFile.ReadText(file);
        }
        catch (Exception failure) when (ServerStartException.Explains(failure))
        {
            // Wrapped so that Serve's catch refuses it in one line; a failure that Explains turns
            // down passes through as it is.
            throw new ServerStartException(failure, "The settings file cannot be read");
        }

        return TrafficSettings.Read(text, file);
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanternfall",
        "Server");

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return 1;
    }
}
