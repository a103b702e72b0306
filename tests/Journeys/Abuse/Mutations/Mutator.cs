using System.Text;
using System.Text.Json;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Damages JSON and bytes by a seeded chance, and remembers what it did.</summary>
/// <param name="escapee">What a file would be called that a path-like name had led out of the data folder.</param>
/// <param name="places">Where an escapee is looked for; rooted names point there. It may grow, but keeps its order.</param>
sealed class Mutator(Random dice, string escapee, IReadOnlyList<string> places)
{
    static readonly string[] Numbers =
    [
        "0", "-1", "1", "2", "7", "99", "1000", "65536", "-1000000", "0.5", "1e-30", "2000000000", "2147483647", "-2147483648",
        "4294967296", "9223372036854775807", "1e30", "-1e30", "3e38", "1e300", "1e999",
    ];

    readonly List<string> texts =
    [
        .. new[]
        {
            "", " ", "x", "0", "-1", "99999999999", "{0} {9} {", "<color=#", "<color=#FF0000FF>", "\0", "\n\n\n", "灯籠🏮",
            "clear", "31-2-99999 25:61:61", "../" + escapee, "../../" + escapee, "a/../../../" + escapee, @"..\" + escapee,
            "a/b", "/", "file:///" + escapee, "http://[", new string('W', 3000),
        }.Select(text => JsonSerializer.Serialize(text)),
    ];

    static readonly string[] Shapes =
    [
        "null", "true", "false", "[]", "{}", "[null]", "[[]]", "[{}]", "[0]", "[-1,1e30]", """{"0":{}}""", """{"-1":[],"x":1}""",
        Nested(30), Nested(5000),
    ];

    readonly List<string> notes = [];
    int placesNamed;

    public string Escapee => escapee;

    /// <summary>The texts, with a rooted name under each place, as the places come.</summary>
    IReadOnlyList<string> Texts
    {
        get
        {
            for (; placesNamed < places.Count; placesNamed++)
            {
                texts.Add(JsonSerializer.Serialize(Rooted(places[placesNamed], "")));
            }

            return texts;
        }
    }

    /// <summary>What has been done since this was last asked.</summary>
    public string TakeNotes()
    {
        var all = string.Join("; ", notes.TakeLast(12));
        notes.Clear();
        return all;
    }

    public void Note(string what) => notes.Add(what.Length > 120 ? what[..120] + "..." : what);

    public bool OneIn(int times) => dice.Next(times) == 0;

    public T AnyOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <summary>Mostly changes the structure, since text that is no longer JSON does not get far.</summary>
    public string Text(string text) => !OneIn(8) && JsonValue.ParseAny(text) is { } json
        ? Json(json)
        : Encoding.UTF8.GetString(Bytes(Encoding.UTF8.GetBytes(text)));

    /// <summary>Gives the value as text with one or several of its parts changed.</summary>
    public string Json(JsonValue json)
    {
        var paths = Enumerable.Range(0, AnyOf([1, 1, 1, 2, 3, 6])).Select(_ => AnyPath(json)).ToList();
        var text = new StringBuilder();
        Write(text, json, paths, depth: 0);
        return text.ToString();
    }

    public byte[] Bytes(byte[] original)
    {
        const int Header = 64;
        if (original.Length == 0) return [(byte)dice.Next()];
        var bytes = original.ToArray();
        var at = dice.Next(OneIn(3) ? Math.Min(Header, bytes.Length) : bytes.Length);
        if (OneIn(6)) at = Math.Max(0, bytes.Length - 1 - dice.Next(2 * Header));
        var run = bytes.AsSpan(at, Math.Min(AnyOf([1, 2, 4, 32]), bytes.Length - at));
        var damage = AnyOf(["flip", "flip", "fill", "noise", "cut", "drop", "repeat"]);
        Note($"{damage} at byte {at}");
        if (damage == "flip") run[0] ^= (byte)(1 << dice.Next(8));
        if (damage == "fill") run.Fill(AnyOf<byte>([0, 0x7F, 0xFF]));
        if (damage == "noise") dice.NextBytes(run);
        return damage switch
        {
            "cut" => bytes[..at],
            "drop" => [.. bytes[..at], .. bytes[(at + run.Length)..]],
            "repeat" => [.. bytes[..at], .. run, .. bytes[at..]],
            _ => bytes,
        };
    }

    /// <summary>A text that names a file or a package, such as "Other/Story_Vale" or "banner_01.png".</summary>
    static bool IsNameLike(JsonValue value) =>
        value.IsText && value.Text is { Length: > 0 and < 200 } name && !name.Any(char.IsWhiteSpace)
        && (name.Contains('/') || Path.GetExtension(name) is ".png" or ".jpg" or ".json" or ".gdpack");

    /// <summary>The name made into one that leads out of its folder, as a hostile server would give it.</summary>
    string LeadingOut(string name) => JsonSerializer.Serialize(OneIn(4)
        ? Rooted(AnyOf(places), Path.GetExtension(name))
        : AnyOf(["../", "../../", "../../../", "a/../../../../"]) + escapee + Path.GetExtension(name));

    string Rooted(string place, string extension) => Path.Combine(place, escapee + extension);

    static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    static int CountOf(JsonValue json) => json.Members.Count + json.Items.Count;

    static JsonValue ChildOf(JsonValue json, int index) => json.IsObject ? json.Members[index].Value : json.Items[index];

    /// <summary>The child indices on a way down, which mostly ends at a leaf.</summary>
    List<int> AnyPath(JsonValue json)
    {
        List<int> path = [];
        while (CountOf(json) > 0 && (path.Count == 0 || !OneIn(8)))
        {
            path.Add(dice.Next(CountOf(json)));
            json = ChildOf(json, path[^1]);
        }

        return path;
    }

    void Write(StringBuilder text, JsonValue json, List<List<int>> paths, int depth)
    {
        if (paths.Count == 0 || CountOf(json) == 0)
        {
            text.Append(json.ToIndentedText());
            return;
        }

        text.Append(json.IsObject ? '{' : '[');
        for (var i = 0; i < CountOf(json); i++)
        {
            var through = paths.FindAll(path => path[depth] == i);
            var key = json.IsObject ? ((JsonValue)json.Members[i].Key.Name).ToIndentedText() + ":" : "";
            if (through.Exists(path => path.Count == depth + 1))
            {
                text.Append(Changed(key, ChildOf(json, i), neighbour: ChildOf(json, dice.Next(CountOf(json)))));
                continue;
            }

            Write(text.Append(key), ChildOf(json, i), through, depth + 1);
            text.Append(',');
        }

        if (text[^1] == ',') text.Length--;
        text.Append(json.IsObject ? '}' : ']');
    }

    /// <summary>What stands in the place of a member or an element, with its comma.</summary>
    string Changed(string key, JsonValue value, JsonValue neighbour)
    {
        var same = $"{key}{value},";
        var changed = dice.Next(12) switch
        {
            0 => "",
            1 => string.Concat(Enumerable.Repeat(same, same.Length < 2000 ? AnyOf([2, 2, 9, 60]) : 2)),
            2 when key != "" => $"{(OneIn(2) ? AnyOf(Texts) : $"\"{AnyOf(Numbers)}\"")}:{value},",
            3 => $"{key}{neighbour},",
            4 or 5 => $"{key}{AnyOf(AnyOf([Numbers, Texts, Shapes]))},",
            _ when IsNameLike(value) && OneIn(2) => $"{key}{LeadingOut(value.Text)},",
            _ => $"{key}{AnyOf(value.IsNumber ? Numbers : value.IsText ? Texts : Shapes)},",
        };
        Note((changed == "" ? $"without {same}" : changed).ReplaceLineEndings("").Replace("\t", ""));
        return changed;
    }
}
