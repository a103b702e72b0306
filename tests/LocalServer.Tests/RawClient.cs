using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Lanternfall.LocalServer.Accounts;
using Microsoft.Extensions.Time.Testing;

namespace Lanternfall.LocalServer.Tests;

using Nodes = System.Text.Json.Nodes;

/// <summary>A server with one player, and a sender that can say what no real client would.</summary>
sealed class RawClient : IDisposable
{
    static readonly byte[] Vector = Encoding.UTF8.GetBytes(ServerRun.Options.TrafficVector);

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

    public static string Encipher(string text) => EncipherBytes(Encoding.UTF8.GetBytes(text));

    public static string EncipherBytes(byte[] body)
    {
        using var aes = Cipher();
        return Convert.ToBase64String(aes.EncryptCbc(body, Vector));
    }

    /// <summary>Sends the common fields with a new sequence number; the given fields add to them or replace them.</summary>
    public Task<Nodes.JsonNode> Send(string endpoint, object? fields = null)
    {
        var body = JsonSerializer.SerializeToNode(new
        {
            deviceID = "raw",
            accountUID = Me.AccountUid,
            checksum = $"{Me.Checksum}",
            worldID = Me.World,
            UID = Me.PlayerUid,
            seqNo = Interlocked.Increment(ref sequence),
        })!;
        var given = JsonSerializer.SerializeToNode(fields ?? new { })!.AsObject();
        foreach (var (key, value) in given) body[key] = value?.DeepClone();
        return Post(endpoint, Encipher(body.ToJsonString()));
    }

    public async Task<Nodes.JsonNode> Post(string endpoint, string data)
    {
        using var form = new FormUrlEncodedContent([new("data1", data)]);
        using var response = await Http.PostAsync($"/qzserver/qz_{endpoint}.php", form);
        var payload = (await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync()).Split("_REPLY1_:")[1];
        using var aes = Cipher();
        var text = Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(payload), Vector));
        return Nodes.JsonNode.Parse(Regex.Unescape(text))!;
    }

    public T Read<T>(Func<Players.Player, T> read) => Server.Read(Me.PlayerUid, read);

    public void Dispose()
    {
        Http.Dispose();
        Server.Dispose();
    }

    static Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(ServerRun.Options.TrafficKey);
        return aes;
    }
}
