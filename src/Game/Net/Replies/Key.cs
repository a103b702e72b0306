namespace Lanternfall.Game.Net.Replies;

/// <summary>Makes reply keys that pass over a value of the wrong kind.</summary>
static class Key
{
    public static ReplyKey IfObject(string name, Action<JsonObject> read) => new(name, value =>
    {
        if (value is JsonObject json) read(json);
    });

    public static ReplyKey IfArray(string name, Action<JsonArray> read) => new(name, value =>
    {
        if (value is JsonArray json) read(json);
    });

    /// <summary>Reads each element that is an object, in order.</summary>
    public static ReplyKey EachObject(string name, Action<JsonObject> read) => new(name, value =>
    {
        foreach (var element in value.Objects) read(element);
    });
}
