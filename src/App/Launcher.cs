/*
 * Turns a settings error, a missing display or a failed server start into one line on the error
 * stream and exit code 1, and gives 0 once a game has ended. Launch reads the settings, claims the
 * data folder and holds the log before it starts the server and opens the window, and the using
 * declarations release these in reverse. Play runs inside them all, so the run is disposed before
 * the window, log and folder it uses.
 */
using Lanternfall.Engine.Desktop;
using Lanternfall.Engine.Desktop.Pictures;
using Lanternfall.Game.Core.Settings;
using Lanternfall.Game.Screens;
using Lanternfall.Game.Screens.Ui.Layouts;
using Lanternfall.LocalServer;

namespace Lanternfall.App;

/// <summary>Puts the settings, the data folder, the window and the game together, and plays until the game ends.</summary>
static class Launcher
{
    /// <summary>Gives the program's exit code.</summary>
    public static int Launch(string dataFolder, string? server, string settingsFile)
    {
        try
        {
            var settings = ReadSettings(settingsFile, server);
            using var data = DataFolder.Claim(dataFolder);
            using var log = DesktopLog.Hold(data.Files, Console.Error);
            try
            {
                using var ownServer = new OwnServer(data, settings, log.WriteFault);
                using var window = new GameWindow("Lanternfall");
                var ready = ownServer.AwaitSettings();
                // A refusal before this call leaves the last run's log in place and adds its lines
                // there; after it, this run has its own file.
                log.Begin();
                Play(window, data, log, ready);
                return 0;
            }
            catch (Exception exception) when (IsRefusal(exception))
            {
                // This reaches only the log file. The rethrow takes the message to the outer
                // catch, which prints it after the log and the data folder are released.
                log.Write(Severity.Error, exception.Message.ReplaceLineEndings(" "));
                throw;
            }
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            return Refuse(exception.Message);
        }
    }

    static bool IsRefusal(Exception exception) => exception is SettingsException or DesktopException or ServerStartException;

    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return 1;
    }

    static void Play(GameWindow window, DataFolder data, DesktopLog log, GameSettings settings)
    {
        using var run = new Run(new RunOptions
        {
            Files = data.Files,
            Log = log,
            DeviceId = data.DeviceId,
            Glyphs = Typeface.Shared,
            Pictures = PictureDecoder.Shared,
            Browser = DesktopHost.Browse,
        });
        GameClient.Install(settings);
        Stage.Load(SceneNames.Logo);
        new DesktopHost(window, run).Play();
    }

    static GameSettings ReadSettings(string file, string? server)
    {
        if (server is not null && !Platform.IsWebAddress(server))
        {
            throw new SettingsException($"--server must be an http or https address, not \"{server}\".");
        }

        try
        {
            var settings = GameSettings.Parse(SettingsFile.ReadText(file), file);
            // One address from --server replaces both, so OwnServer finds neither empty and starts
            // nothing; without it, the file's addresses stand.
            return server?.TrimEnd('/') is { } address
                ? settings with { GameServer = address, ContentServer = address }
                : settings;
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is ArgumentException)
        {
            throw new SettingsException($"The settings file cannot be read: {exception.Message}");
        }
    }
}
