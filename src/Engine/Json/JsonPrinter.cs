/*
 * Walks a value recursively and appends to one builder, in a layout that forWire fixes for the
 * whole print. Each call of Indented or Wire makes its own printer, so the builder starts empty.
 * Depth matters only to the indented form, where BreakLine turns it into tabs.
 */
using System.Globalization;
using System.Text;

namespace Lanternfall.Engine.Json;

/// <summary>Prints <see cref="JsonValue"/>s for files and for requests.</summary>
sealed class JsonPrinter(bool forWire)
{
    readonly StringBuilder text = new();

    public static string Indented(JsonValue value) => new JsonPrinter(forWire: false).Print(value);

    public static string Wire(JsonValue value) => new JsonPrinter(forWire: true).Print(value);

    string Print(JsonValue value)
    {
        Write(value, depth: 0);
        return text.ToString();
    }

    void Write(JsonValue value, int depth)
    {
        switch (value.Kind)
        {
            case JsonKind.Object: WriteObject(value.Members, depth); break;
            case JsonKind.Array: WriteArray(value.Items, depth); break;
            case JsonKind.Text: WriteText(value.Text); break;
            case JsonKind.Number: WriteNumber(value.Number); break;
            case JsonKind.Boolean: text.Append(value.IsTrue ? "true" : "false"); break;
            default: text.Append("null"); break;
        }
    }

    void WriteObject(IReadOnlyList<JsonMember> members, int depth)
    {
        text.Append('{');
        for (var i = 0; i < members.Count; i++)
        {
            if (i > 0) text.Append(',');
            // The wire form has no break after the opening brace: with members a and b it breaks
            // after the comma and before the closing brace.
            if (i > 0 || !forWire) BreakLine(depth + 1);
            WriteText(members[i].Key.Name);
            text.Append(':');
            Write(members[i].Value, depth + 1);
        }

        // Runs for an empty object too, so its braces stand on separate lines.
        BreakLine(depth);
        text.Append('}');
    }

    void WriteArray(IReadOnlyList<JsonValue> items, int depth)
    {
        text.Append('[');
        for (var i = 0; i < items.Count; i++)
        {
            if (i > 0) text.Append(',');
            // Elements keep the array's own depth, so an object inside an array is indented as if
            // it stood in the array's place.
            Write(items[i], depth);
        }

        text.Append(']');
    }

    void BreakLine(int depth)
    {
        if (forWire) text.Append("\r\n");
        else text.Append('\n').Append('\t', depth);
    }

    void WriteNumber(double number)
    {
        // JSON has no NaN or infinity, so they become 0, and negative zero loses its sign. F0
        // prints 1e20 without an exponent; 2.5 gives 2.5000 on the wire and 2.5 in files.
        if (!double.IsFinite(number) || number == 0) text.Append('0');
        else text.Append(number.ToString(double.IsInteger(number) ? "F0" : forWire ? "F4" : "R", CultureInfo.InvariantCulture));
    }

    void WriteText(string value)
    {
        text.Append('"');
        foreach (var character in value)
        {
            _ = character switch
            {
                '"' or '\\' => text.Append('\\').Append(character),
                '\n' => text.Append("\\n"),
                '\r' => text.Append("\\r"),
                '\t' => text.Append("\\t"),
                < ' ' => text.Append($"\\u{(int)character:x4}"),
                _ => text.Append(character),
            };
        }

        text.Append('"');
    }
}
