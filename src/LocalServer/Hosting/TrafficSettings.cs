using System.Text;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>
/// Takes the traffic key and vector from the clients' settings file, and says what is wrong with its text in the words of
/// whoever wrote it, as the game does: .NET's messages name types, and places such as "$.traffic". The file's other keys are
/// the game's, which checks them.
/// </summary>
static class TrafficSettings
{
    const string Section = "traffic";

    static readonly string[] keys = ["key", "vector"];

    static readonly JsonReaderOptions reading = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <exception cref="ServerStartException">The text is no JSON object, or lacks a traffic key or vector of text.</exception>
    public static ServerOptions Read(string text, string file)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        using var document = Parse(bytes, text, file);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw Refusal(file, "does not hold a JSON object");
        if (!root.TryGetProperty(Section, out var traffic)) throw Lacking(file, keys);
        if (traffic.ValueKind != JsonValueKind.Object) throw Wrong(Section, "an object of its own keys");

        foreach (var given in traffic.EnumerateObject())
        {
            if (!keys.Contains(given.Name)) throw Refusal(file, $"holds the key \"{Section}.{given.Name}\", which is no setting");
            if (given.Value.ValueKind != JsonValueKind.String) throw Wrong($"{Section}.{given.Name}", "a text in quotes");
        }

        if (keys.Where(key => !traffic.TryGetProperty(key, out _)).ToArray() is [_, ..] missing) throw Lacking(file, missing);
        return new ServerOptions { TrafficKey = Text(traffic, keys[0]), TrafficVector = Text(traffic, keys[1]) };
    }

    static string Text(JsonElement traffic, string key) => traffic.GetProperty(key).GetString()!;

    static ServerStartException Wrong(string setting, string kind) => new($"The setting \"{setting}\" must be {kind}.");

    static ServerStartException Refusal(string file, string what) => new($"The settings file \"{file}\" {what}.");

    static ServerStartException Lacking(string file, string[] missing) => Refusal(file, missing.Length == 1
        ? $"lacks the key \"{Section}.{missing[0]}\""
        : $"lacks the keys {string.Join(" and ", missing.Select(key => $"\"{Section}.{key}\""))}");

    static JsonDocument Parse(byte[] bytes, string text, string file)
    {
        try
        {
            var options = new JsonDocumentOptions { CommentHandling = reading.CommentHandling, AllowTrailingCommas = true };
            return JsonDocument.Parse(bytes, options);
        }
        catch (JsonException failure)
        {
            throw Cut(bytes, file) ?? Refusal(file, $"is not JSON: {Where(text, failure)}");
        }
    }

    /// <summary>The line and the character, as the writer counts them: the reader counts a line's bytes in UTF-8.</summary>
    static string Where(string text, JsonException failure)
    {
        var line = (int)failure.LineNumber.GetValueOrDefault();
        var bytes = Encoding.UTF8.GetBytes(text.Split('\n')[line]);
        var read = Math.Min((int)failure.BytePositionInLine.GetValueOrDefault(), bytes.Length);
        var before = Encoding.UTF8.GetCharCount(bytes, 0, read);
        return $"line {line + 1} is wrong at character {before + 1}";
    }

    /// <summary>
    /// Says that a text is empty, or where it ends that would be JSON if more followed, by the key whose value it does not
    /// reach; null for a text that is wrong as it stands.
    /// </summary>
    static ServerStartException? Cut(byte[] bytes, string file)
    {
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, new JsonReaderState(reading));
        var within = new Stack<string>();
        var key = "";
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray) within.Push(key);
                else if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray) within.Pop();
                key = reader.TokenType == JsonTokenType.PropertyName ? reader.GetString()! : "";
            }
        }
        catch (JsonException)
        {
            return null;
        }

        if (reader.TokenType == JsonTokenType.None) return Refusal(file, "is empty");
        var place = string.Join('.', within.Reverse().Append(key).Where(name => name.Length > 0));
        return Refusal(file, place.Length == 0 ? "is not complete JSON" : $"is not complete JSON: it ends within \"{place}\"");
    }
}
