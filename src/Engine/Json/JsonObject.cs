using System.Collections;

namespace Lanternfall.Engine.Json;

/// <summary>A JSON object whose members keep their order: <c>new JsonObject { { "id", 7 }, { "name", name } }</c>.</summary>
public sealed class JsonObject : JsonValue, IEnumerable<JsonMember>
{
    readonly List<JsonMember> members = [];

    public override JsonKind Kind => JsonKind.Object;

    public override IReadOnlyList<JsonMember> Members => members;

    public int Count => members.Count;

    /// <summary>The first member of exactly this name, case included, or null.</summary>
    public JsonValue? this[string name] => IndexOf(name) is var index and >= 0 ? members[index].Value : null;

    /// <summary>Gives null for text that is empty, broken or not an object.</summary>
    public static JsonObject? Parse(string? text) => ParseAny(text) as JsonObject;

    /// <summary>Appends a member; one of the same name has its value replaced in place.</summary>
    public JsonObject Add(string name, JsonValue value)
    {
        var member = new JsonMember(new JsonKey(name), value);
        if (IndexOf(name) is var index and >= 0) members[index] = member;
        else members.Add(member);
        return this;
    }

    /// <summary>Adds a flag as the number 1 or 0.</summary>
    public JsonObject Add(string name, bool flag) => Add(name, OfFlag(flag));

    public List<JsonMember>.Enumerator GetEnumerator() => members.GetEnumerator();

    IEnumerator<JsonMember> IEnumerable<JsonMember>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Append(string name, JsonValue value) => members.Add(new JsonMember(new JsonKey(name), value));

    // A plain walk: a search by a condition would make the condition anew for every name asked.
    int IndexOf(string name)
    {
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].Key.Name == name) return i;
        }

        return -1;
    }
}
