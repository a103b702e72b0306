using System.Globalization;

namespace Lanternfall.LocalServer.Protocol;

/// <summary>An object of a request's body. Asking for a field that is missing or of another kind fails the request.</summary>
public class Fields(JsonElement json)
{
    const int LongestText = 4000;

    const int LongestDeviceId = 64;

    internal JsonElement Json { get; } = json.ValueKind == JsonValueKind.Object ? json : throw new MalformedRequest();

    public bool Has(string key) => Json.TryGetProperty(key, out _);

    public int Int(string key) => ToInt(Field(key));

    public long Long(string key) => ToLong(Field(key));

    public bool Flag(string key) => Long(key) != 0;

    /// <summary>A number of things; one outside the bounds is refused.</summary>
    public int Count(string key, int least = 1, int most = 9999)
    {
        var count = Long(key);
        return count >= least && count <= most ? (int)count : throw new Refusal("That amount is not possible.");
    }

    /// <summary>
    /// The id of the device that sent the request, by which a repeat is known. The game's own is 32 hex digits, and none may be
    /// empty: devices without one would pass for one device.
    /// </summary>
    public string Device => Text("deviceID", LongestDeviceId, "This device's id is too long.") is { Length: > 0 } device
        ? device
        : throw new Refusal("This device has no id.");

    /// <summary>
    /// A text within its bound. One past it is refused with a message: the client answers an unreadable reply only by offering
    /// to send the same request again. The bound without one is well past the longest that an endpoint takes, a letter of 1000
    /// characters, so that the endpoint gives its own answer to one a little too long.
    /// </summary>
    public string Text(string key, int longest = LongestText) => Text(key, longest, "That text is too long.");

    public int[] Ints(string key) => [.. Elements(key).Select(ToInt)];

    /// <summary>How many elements the list holds, without reading them.</summary>
    public int Length(string key) => Field(key) is { ValueKind: JsonValueKind.Array } array ? array.GetArrayLength() : throw new MalformedRequest();

    public Fields Object(string key) => new(Field(key));

    public Fields[] Objects(string key) => [.. Elements(key).Select(element => new Fields(element))];

    string Text(string key, int longest, string refusal)
    {
        var text = Field(key) is { ValueKind: JsonValueKind.String } field ? field.GetString()! : throw new MalformedRequest();
        return text.Length <= longest ? text : throw new Refusal(refusal);
    }

    JsonElement Field(string key) => Json.TryGetProperty(key, out var value) ? value : throw new MalformedRequest();

    JsonElement.ArrayEnumerator Elements(string key) =>
        Field(key) is { ValueKind: JsonValueKind.Array } array ? array.EnumerateArray() : throw new MalformedRequest();

    static int ToInt(JsonElement value) =>
        ToLong(value) is >= int.MinValue and <= int.MaxValue and var number ? (int)number : throw new MalformedRequest();

    /// <summary>Some requests send their numbers as digits in a text.</summary>
    static long ToLong(JsonElement value) =>
        long.TryParse(value.GetRawText().Trim('"'), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new MalformedRequest();
}
