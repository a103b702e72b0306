using System.Collections;

namespace Lanternfall.Engine.Json;

/// <summary>A JSON object whose members keep their order: <c>new JsonObject { { "id", 7 }, { "name", name } }</c>.</summary>
/// <remarks>
/// It keeps its members itself rather than in a list: the runtime has no machine code ready for a framework collection of
/// this library's own structures, and tables walk thousands of members while the first picture waits.
/// </remarks>
public sealed class JsonObject : JsonValue, IReadOnlyList<JsonMember>
{
    const int FirstRoom = 4;

    JsonMember[] members = [];
    int count;

    public override JsonKind Kind => JsonKind.Object;

    public override IReadOnlyList<JsonMember> Members => this;

    public int Count => count;

    public JsonMember this[int index] =>
        (uint)index < (uint)count ? members[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The first member of exactly this name, case included, or null.</summary>
    public JsonValue? this[string name] => IndexOf(name) is var index and >= 0 ? members[index].Value : null;

    /// <summary>Gives null for text that is empty, broken or not an object.</summary>
    public static JsonObject? Parse(string? text) => ParseAny(text) as JsonObject;

    /// <summary>Appends a member; one of the same name has its value replaced in place.</summary>
    public JsonObject Add(string name, JsonValue value)
    {
        if (IndexOf(name) is var index and >= 0) members[index] = new JsonMember(new JsonKey(name), value);
        else Append(name, value);
        return this;
    }

    /// <summary>Adds a flag as the number 1 or 0.</summary>
    public JsonObject Add(string name, bool flag) => Add(name, OfFlag(flag));

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<JsonMember> IEnumerable<JsonMember>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Append(string name, JsonValue value)
    {
        if (count == members.Length)
        {
            var grown = new JsonMember[Math.Max(FirstRoom, 2 * count)];
            Array.Copy(members, grown, count);
            members = grown;
        }

        members[count++] = new JsonMember(new JsonKey(name), value);
    }

    int IndexOf(string name)
    {
        for (var i = 0; i < count; i++)
        {
            if (members[i].Key.Name == name) return i;
        }

        return -1;
    }

    /// <summary>Walks the members in order.</summary>
    public struct Enumerator(JsonObject json) : IEnumerator<JsonMember>
    {
        int index = -1;

        public readonly JsonMember Current => json.members[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++index < json.count;

        public void Reset() => index = -1;

        public readonly void Dispose()
        {
        }
    }
}
