using System.Text.Json;

namespace Lanternfall.Engine.Json;

/// <summary>The member names of one text that have been met, so that a name repeated in every row is made only once.</summary>
struct NameCache
{
    const int Slots = 64;

    const uint HashStart = 2166136261;
    const uint HashFactor = 16777619;

    // Names longer than this are rarely repeated, and not worth hashing.
    const int LongestKept = 32;

    byte[]?[]? spellings;
    string[]? names;

    /// <summary>The name at which the reader stands.</summary>
    public string Of(ref Utf8JsonReader reader)
    {
        var spelling = reader.ValueSpan;
        if (reader.ValueIsEscaped || spelling.Length > LongestKept) return reader.GetString()!;

        var hash = HashStart;
        foreach (var letter in spelling) hash = (hash ^ letter) * HashFactor;
        var slot = (int)(hash % Slots);

        spellings ??= new byte[Slots][];
        names ??= new string[Slots];
        if (spellings[slot] is { } known && spelling.SequenceEqual(known)) return names[slot];

        var name = reader.GetString()!;
        (spellings[slot], names[slot]) = (spelling.ToArray(), name);
        return name;
    }
}
