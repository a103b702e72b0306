/*
 * Parse turns the text into UTF-8 and walks it forward once, with ReadValue, ReadObject and
 * ReadArray calling one another for nested values. They share the reader's position: each is
 * entered on its value's first token and leaves on the last, so the caller's next Read reaches
 * what follows. Blank text, and errors met on the way, give null.
 */
using System.Text;
using System.Text.Json;

namespace Lanternfall.Engine.Json;

/// <summary>Builds <see cref="JsonValue"/>s from text.</summary>
/// <remarks>Tables hold mostly small whole numbers, which are shared rather than made for each token.</remarks>
ref struct JsonParser
{
    const char ByteOrderMark = '\uFEFF';

    static readonly JsonReaderOptions lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Must not be readonly: Read would then advance a copy, and the walk would stay where it was.
    /// </summary>
    Utf8JsonReader reader;

    JsonParser(byte[] utf8) => reader = new Utf8JsonReader(utf8, lenient);

    public static JsonValue? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            var parser = new JsonParser(Encoding.UTF8.GetBytes(text.TrimStart(ByteOrderMark)));
            return parser.reader.Read() ? parser.ReadValue() : null;
        }
        catch (Exception broken) when (broken is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// 7 becomes a shared value, while 3000000000 does not fit an int and is read as a double.
    /// </summary>
    JsonValue ReadValue() => reader.TokenType switch
    {
        JsonTokenType.StartObject => ReadObject(),
        JsonTokenType.StartArray => ReadArray(),
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Number => reader.TryGetInt32(out var whole) ? JsonValue.OfInt(whole) : reader.GetDouble(),
        JsonTokenType.True or JsonTokenType.False => JsonValue.OfBoolean(reader.GetBoolean()),
        _ => JsonValue.Null,
    };

    JsonObject ReadObject()
    {
        var result = new JsonObject();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString()!;
            reader.Read();
            // Append does not look for the name, so repeated keys are kept, where Add would
            // replace the earlier value.
            result.Append(name, ReadValue());
        }

        return result;
    }

    JsonArray ReadArray()
    {
        var result = new JsonArray();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) result.Add(ReadValue());
        return result;
    }
}
