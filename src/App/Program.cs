/*
 * Checks the open-file limit, parses the command line and hands its values to Launcher.Launch,
 * whose result becomes the exit code; a refusal on the way gives 1.
 */
using System.CommandLine;
using Lanternfall.App;
using Lanternfall.Engine.Desktop;
using Lanternfall.LocalServer.Hosting;

// What cannot reach the terminal is dropped, whoever writes it: the command-line library's help and errors too.
Terminal.TakeOver();
if (OpenFileLimit.TooLow() is { } tooLow) return Launcher.Refuse(tooLow);

var data = new Option<string>("--data")
{
    Description = "The folder for saves and downloaded content.",
    HelpName = "folder",
    DefaultValueFactory = _ => DataFolder.Default,
};
var server = new Option<string?>("--server")
{
    Description = "The game and content server. Without it, the game starts a server of its own.",
    HelpName = "address",
};
// The default lies beside the program, so it does not depend on the folder the game is started
// from.
var settings = new Option<string>("--settings")
{
    Description = "The settings file.",
    HelpName = "file",
    DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "settings.json"),
};

var command = new RootCommand("Lanternfall: relight the great lanterns.") { data, server, settings };
command.SetAction(given =>
    Launcher.Launch(given.GetRequiredValue(data), given.GetValue(server), given.GetRequiredValue(settings)));

var parsed = command.Parse(args);
// Only the first error is shown. Launch runs through Invoke alone, so a bad command line never
// claims the data folder.
return parsed.Errors is [var error, ..] ? Launcher.Refuse($"{error.Message} Try --help.") : parsed.Invoke();
