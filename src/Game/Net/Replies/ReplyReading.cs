namespace Lanternfall.Game.Net.Replies;

/// <summary>The steps that all reply readers are made of.</summary>
static class ReplyReading
{
    /// <summary>Applies the known keys in the order of the text, whatever their case. Anything but an object has none.</summary>
    public static void ReadKeys(this JsonValue json, ReadOnlySpan<ReplyKey> keys)
    {
        foreach (var (name, value) in json.Members)
        {
            foreach (var key in keys)
            {
                if (name.Is(key.Name)) key.Read(value);
            }
        }
    }

    /// <summary>The value that a walk would meet last under this key, or null.</summary>
    public static JsonValue? LastOf(this JsonValue json, string key) =>
        json.Members.LastOrDefault(member => member.Key.Is(key)).Value;

    /// <summary>The members' values that are objects, for maps whose keys say nothing new.</summary>
    public static IEnumerable<JsonObject> MemberObjects(this JsonValue json) =>
        json.Members.Select(member => member.Value).OfType<JsonObject>();
}
