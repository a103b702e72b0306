using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.LocalServer.Protocol;

/// <summary>The cipher and the tag around requests and replies.</summary>
sealed class Envelope(string keyText, string vectorText)
{
    const string Tag = "_REPLY1_:";

    readonly byte[] key = Bytes(keyText, 32, "key");
    readonly byte[] vector = Bytes(vectorText, 16, "vector");

    /// <summary>The body's object.</summary>
    public JsonElement Open(string data)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        try
        {
            var body = aes.DecryptCbc(Convert.FromBase64String(data), vector);
            RequireSoundTexts(body);
            return JsonSerializer.Deserialize<JsonElement>(body) is { ValueKind: JsonValueKind.Object } json
                ? json
                : throw new MalformedRequest();
        }
        catch (Exception error)
            when (error is FormatException or CryptographicException or JsonException or InvalidOperationException)
        {
            throw new MalformedRequest();
        }
    }

    public string Seal(string json)
    {
        using var aes = Aes.Create();
        aes.Key = key;

        // The client undoes one level of backslash escapes before it parses, which would lay bare the quotes in a name.
        var payload = json.Replace(@"\", @"\\");
        return Tag + Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(payload), vector));
    }

    /// <summary>The parser lets broken UTF-8 and half surrogate pairs pass until someone reads them.</summary>
    static void RequireSoundTexts(byte[] body)
    {
        var reader = new Utf8JsonReader(body);
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.PropertyName or JsonTokenType.String) reader.GetString();
        }
    }

    static byte[] Bytes(string text, int length, string what) => Encoding.UTF8.GetByteCount(text) == length
        ? Encoding.UTF8.GetBytes(text)
        : throw new ArgumentException($"The traffic {what} must be {length} bytes long.");
}
