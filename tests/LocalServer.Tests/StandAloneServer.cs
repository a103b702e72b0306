using System.Text.Json;
using Lanternfall.Harness;

namespace Lanternfall.LocalServer.Tests;

/// <summary>The stand-alone server in a process of its own, on a folder of its own, started as a user starts it from a terminal.</summary>
sealed class StandAloneServer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-server-");

    /// <param name="before">What the shell does before it starts the server, as "ulimit -n 256;".</param>
    public StandAloneServer(string before)
    {
        var settings = Path.Combine(folder.FullName, "settings.json");
        File.WriteAllText(settings, JsonSerializer.Serialize(new { traffic = new { key = ServerRun.Options.TrafficKey, vector = ServerRun.Options.TrafficVector } }));
        string[] arguments = ["--settings", settings, "--data", Path.Combine(folder.FullName, "Server"), "--port", "0"];
        Program = new ProgramRun("Lanternfall.LocalServer.dll", arguments, before: before);
        var said = Program.ReadLine();
        Address = new Uri(said?.Split(' ').SingleOrDefault(word => word.StartsWith("http", StringComparison.Ordinal))?.TrimEnd('.')
            ?? throw new HarnessException($"The server did not start: {said} {string.Join(' ', Program.Ended().Errors)}"));
    }

    public ProgramRun Program { get; }

    public Uri Address { get; }

    public void Dispose()
    {
        Program.Dispose();
        folder.Delete(recursive: true);
    }
}
