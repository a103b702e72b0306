namespace Lanternfall.Game.Net.Replies;

/// <summary>A key that a reply may carry, and what its value does.</summary>
public sealed record ReplyKey(string Name, Action<JsonValue> Read)
{
    /// <summary>Passes over a value of any other kind.</summary>
    public static ReplyKey IfObject(string name, Action<JsonObject> read) => new(name, value =>
    {
        if (value is JsonObject json) read(json);
    });

    /// <inheritdoc cref="IfObject"/>
    public static ReplyKey IfArray(string name, Action<JsonArray> read) => new(name, value =>
    {
        if (value is JsonArray json) read(json);
    });

    /// <summary>Reads each element that is an object, in order.</summary>
    public static ReplyKey EachObject(string name, Action<JsonObject> read) => new(name, value =>
    {
        foreach (var element in value.Objects) read(element);
    });

    /// <summary>This key, passed over unless the condition holds when it is met.</summary>
    public ReplyKey OnlyWhen(Func<JsonValue, bool> applies) => new(Name, value =>
    {
        if (applies(value)) Read(value);
    });
}
