using System.Text.Json.Nodes;
using Lanternfall.LocalServer;
using Lanternfall.LocalServer.Accounts;

namespace Lanternfall.Benchmarks.Tools;

/// <summary>Sends requests to a local server as one account would, over HTTP, and times them.</summary>
sealed class RawSender(HttpClient http, Credentials credentials)
{
    static readonly GameSettings Shipped = GameSettings.Parse(File.ReadAllText("settings.json"), "settings.json");
    public static readonly RawWire Wire = new(Shipped.Traffic.Key, Shipped.Traffic.Vector);

    long sequence;

    public Credentials Credentials => credentials;

    public static ServerOptions Options(string dataFolder) => new()
    {
        TrafficKey = Shipped.Traffic.Key,
        TrafficVector = Shipped.Traffic.Vector,
        DataFolder = dataFolder,
        Seed = 1,
        SkipTutorial = true,
        ReportError = _ => { },
    };

    /// <summary>A new player of this level on the server, who sends through this client.</summary>
    public static RawSender Join(GameServer server, HttpClient http, string name, int level) =>
        new(http, server.CreatePlayer(name, player => player.SetLevel(level)));

    /// <summary>The milliseconds from sending to having the reply read.</summary>
    public double Time(string endpoint, object? fields = null) => Timing.Of(() => Send(endpoint, fields));

    /// <summary>Sends the common fields under a new sequence number; the given fields add to them or replace them.</summary>
    public JsonNode Send(string endpoint, object? fields = null)
    {
        var body = RawWire.Body(credentials, "benchmark", Interlocked.Increment(ref sequence), fields);
        return Wire.Post(http, endpoint, Wire.Encipher(body)).GetAwaiter().GetResult();
    }
}
