using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Lanternfall.LocalServer.Accounts;

namespace Lanternfall.Harness;

/// <summary>
/// A request of the game as it travels, written by hand rather than by the client: one JSON body, enciphered into the one
/// form field, and the reply read back from behind its tag.
/// </summary>
public sealed class RawWire(string key, string vector)
{
    readonly byte[] key = Encoding.UTF8.GetBytes(key);
    readonly byte[] vector = Encoding.UTF8.GetBytes(vector);

    /// <summary>
    /// The body of a request that the player of <paramref name="sender"/> sends from the device under the sequence number; the
    /// given fields add to the common ones or replace them.
    /// </summary>
    public static string Body(Credentials sender, string device, long seqNo, object? fields)
    {
        var common = new
        {
            deviceID = device,
            accountUID = sender.AccountUid,
            checksum = $"{sender.Checksum}",
            worldID = sender.World,
            UID = sender.PlayerUid,
            seqNo,
        };
        var body = JsonSerializer.SerializeToNode(common)!.AsObject();
        foreach (var (name, value) in JsonSerializer.SerializeToNode(fields ?? new { })!.AsObject()) body[name] = value?.DeepClone();
        return body.ToJsonString();
    }

    public string Encipher(string text) => Encipher(Encoding.UTF8.GetBytes(text));

    public string Encipher(byte[] body)
    {
        using var aes = Cipher();
        return Convert.ToBase64String(aes.EncryptCbc(body, vector));
    }

    /// <summary>Posts the enciphered body to the endpoint, and reads the reply.</summary>
    public async Task<JsonNode> Post(HttpClient http, string endpoint, string data)
    {
        using var form = new FormUrlEncodedContent([new("data1", data)]);
        using var response = await http.PostAsync($"/qzserver/qz_{endpoint}.php", form);
        var payload = (await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync()).Split("_REPLY1_:")[1];
        using var aes = Cipher();
        var text = Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(payload), vector));
        return JsonNode.Parse(Regex.Unescape(text))!;
    }

    Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
