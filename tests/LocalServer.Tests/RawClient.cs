using Lanternfall.Harness;
using Lanternfall.LocalServer.Accounts;
using Microsoft.Extensions.Time.Testing;

namespace Lanternfall.LocalServer.Tests;

using Nodes = System.Text.Json.Nodes;

/// <summary>A server with one player, and a sender that can say what no real client would.</summary>
sealed class RawClient : IDisposable
{
    static readonly RawWire Wire = new(ServerRun.Options.TrafficKey, ServerRun.Options.TrafficVector);

    int sequence;

    /// <param name="configure">Changes the server's options.</param>
    public RawClient(Action<Players.Player>? arrange = null, Func<ServerOptions, ServerOptions>? configure = null)
    {
        var options = ServerRun.Options with { Clock = Clock };
        Server = GameServer.Start(configure?.Invoke(options) ?? options);
        Http = new HttpClient { BaseAddress = new Uri(Server.Address) };
        Me = Server.CreatePlayer("Tess", arrange);
    }

    /// <summary>Starts on a Wednesday.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 10, 9, 0, 0, TimeSpan.Zero));

    public GameServer Server { get; }

    public HttpClient Http { get; }

    public Credentials Me { get; }

    public static string Encipher(string text) => Wire.Encipher(text);

    public static string EncipherBytes(byte[] body) => Wire.Encipher(body);

    /// <summary>Sends the common fields with a new sequence number; the given fields add to them or replace them.</summary>
    public Task<Nodes.JsonNode> Send(string endpoint, object? fields = null) =>
        Post(endpoint, Encipher(RawWire.Body(Me, "raw", Interlocked.Increment(ref sequence), fields)));

    public Task<Nodes.JsonNode> Post(string endpoint, string data) => Wire.Post(Http, endpoint, data);

    public T Read<T>(Func<Players.Player, T> read) => Server.Read(Me.PlayerUid, read);

    public void Dispose()
    {
        Http.Dispose();
        Server.Dispose();
    }
}
