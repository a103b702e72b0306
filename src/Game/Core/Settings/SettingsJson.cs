using System.Text;
using System.Text.Json;

namespace Lanternfall.Game.Core.Settings;

/// <summary>
/// Parses the text of a settings file, and says what keeps it from being JSON in the words of whoever wrote it: that it is
/// empty, where it ends that would be JSON if more followed, or the line and the character, as a writer counts them, where it
/// goes wrong. .NET's messages name places such as "$.traffic" and count a line's bytes. The stand-alone server compiles this
/// same file, so that both programs say what is wrong with the one settings file alike.
/// </summary>
static class SettingsJson
{
    static readonly JsonReaderOptions reading = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <param name="refusal">Makes the failure from what the file is, as in "is empty".</param>
    public static JsonDocument Parse(string text, Func<string, Exception> refusal)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        try
        {
            return JsonDocument.Parse(bytes, new JsonDocumentOptions { CommentHandling = reading.CommentHandling, AllowTrailingCommas = true });
        }
        catch (JsonException failure)
        {
            throw refusal(Cut(bytes) ?? $"is not JSON: {Where(text, failure)}");
        }
    }

    /// <summary>Keys as a sentence names them: "a", or "a", "b" and "c".</summary>
    public static string Listed(IReadOnlyList<string> keys) => keys.Count == 1
        ? $"\"{keys[0]}\""
        : string.Join(", ", keys.Take(keys.Count - 1).Select(key => $"\"{key}\"")) + $" and \"{keys[^1]}\"";

    /// <summary>The line and the character, as the writer counts them: the reader counts a line's bytes in UTF-8.</summary>
    static string Where(string text, JsonException failure)
    {
        var line = (int)failure.LineNumber.GetValueOrDefault();
        var bytes = Encoding.UTF8.GetBytes(text.Split('\n')[line]);
        var read = Math.Min((int)failure.BytePositionInLine.GetValueOrDefault(), bytes.Length);
        return $"line {line + 1} is wrong at character {Encoding.UTF8.GetCharCount(bytes, 0, read) + 1}";
    }

    /// <summary>
    /// That a text is empty, or where it ends that would be JSON if more followed, by the key whose value it does not reach;
    /// null for a text that is wrong as it stands.
    /// </summary>
    static string? Cut(byte[] bytes)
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

        if (reader.TokenType == JsonTokenType.None) return "is empty";
        var place = string.Join('.', within.Reverse().Append(key).Where(name => name.Length > 0));
        return place.Length == 0 ? "is not complete JSON" : $"is not complete JSON: it ends within \"{place}\"";
    }
}
