namespace Lanternfall.LocalServer.Protocol;

/// <summary>The keys of a successful reply, in the order in which they were first given.</summary>
public sealed class Reply
{
    /// <summary>Success, and nothing more to say.</summary>
    public static Reply Done => new();

    public JsonObject Json { get; } = new() { ["result"] = 1 };

    /// <inheritdoc cref="With"/>
    public static Reply Of(object keys) => new Reply().With(keys);

    /// <summary>Adds or replaces the members of an object, usually an anonymous one, with the values they have now.</summary>
    public Reply With(object keys) => Merge(Json, keys);

    /// <summary>The same for the object that the reply already holds under a key.</summary>
    public Reply Within(string key, object keys) => Merge(Json[key]!.AsObject(), keys);

    Reply Merge(JsonObject target, object keys)
    {
        var source = keys is Reply reply ? reply.Json : WireJson.ToNode(keys).AsObject();
        foreach (var (key, value) in source) target[key] = value?.DeepClone();
        return this;
    }
}
