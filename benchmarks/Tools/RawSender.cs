using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Lanternfall.LocalServer;
using Lanternfall.LocalServer.Accounts;

namespace Lanternfall.Benchmarks.Tools;

/// <summary>Sends requests to a local server as one account would, over HTTP, and times them.</summary>
sealed class RawSender(HttpClient http, Credentials credentials)
{
    static readonly GameSettings Shipped = GameSettings.Parse(File.ReadAllText("settings.json"));
    static readonly byte[] Key = Encoding.UTF8.GetBytes(Shipped.Traffic.Key);
    static readonly byte[] Vector = Encoding.UTF8.GetBytes(Shipped.Traffic.Vector);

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

    /// <summary>The milliseconds from sending to having the reply read.</summary>
    public double Time(string endpoint, object? fields = null) => Timing.Of(() => Send(endpoint, fields));

    /// <summary>Sends the common fields under a new sequence number; the given fields add to them or replace them.</summary>
    public JsonNode Send(string endpoint, object? fields = null)
    {
        var body = JsonSerializer.SerializeToNode(new
        {
            deviceID = "benchmark",
            accountUID = credentials.AccountUid,
            checksum = $"{credentials.Checksum}",
            worldID = credentials.World,
            UID = credentials.PlayerUid,
            seqNo = Interlocked.Increment(ref sequence),
        })!;
        foreach (var (key, value) in JsonSerializer.SerializeToNode(fields ?? new { })!.AsObject()) body[key] = value?.DeepClone();

        using var aes = Aes.Create();
        aes.Key = Key;
        var data = Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(body.ToJsonString()), Vector));
        using var form = new FormUrlEncodedContent([new("data1", data)]);
        using var response = http.PostAsync($"/qzserver/qz_{endpoint}.php", form).GetAwaiter().GetResult();
        var text = response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().GetAwaiter().GetResult();
        var reply = aes.DecryptCbc(Convert.FromBase64String(text.Split("_REPLY1_:")[1]), Vector);
        return JsonNode.Parse(Regex.Unescape(Encoding.UTF8.GetString(reply)))!;
    }
}
