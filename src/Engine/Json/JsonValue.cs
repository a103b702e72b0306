namespace Lanternfall.Engine.Json;

/// <summary>
/// A lenient JSON value. Reading it as the wrong kind gives 0, empty text or no elements, never an exception; true and
/// false are not numbers, so they too read as 0.
/// </summary>
public abstract class JsonValue
{
    public static readonly JsonValue Null = new Scalar(JsonKind.Null, 0, "");

    static readonly JsonValue True = new Scalar(JsonKind.Boolean, 0, "");
    static readonly JsonValue False = new Scalar(JsonKind.Boolean, 0, "");

    /// <summary>The small whole numbers, of which tables are mostly made, shared: a value never changes.</summary>
    static readonly JsonValue[] smallInts = [.. Enumerable.Range(0, 1024).Select(number => new Scalar(JsonKind.Number, number, ""))];

    private protected JsonValue()
    {
    }

    public abstract JsonKind Kind { get; }

    public bool IsNumber => Kind == JsonKind.Number;

    public bool IsText => Kind == JsonKind.Text;

    public bool IsArray => Kind == JsonKind.Array;

    public bool IsObject => Kind == JsonKind.Object;

    /// <summary>True only for the literal <c>true</c>; flags normally travel as numbers, see <see cref="Flag"/>.</summary>
    public bool IsTrue => ReferenceEquals(this, True);

    public virtual double Number => 0;

    /// <summary>The number, truncated toward zero.</summary>
    public int Int => (int)Number;

    public uint UInt => (uint)Number;

    public long Long => (long)Number;

    public float Float => (float)Number;

    /// <summary>True for any number but 0.</summary>
    public bool Flag => Number != 0;

    public virtual string Text => "";

    /// <summary>An object's members in document order, repeated keys included.</summary>
    public virtual IReadOnlyList<JsonMember> Members => [];

    /// <summary>An array's elements.</summary>
    public virtual IReadOnlyList<JsonValue> Items => [];

    /// <summary>The elements that are objects.</summary>
    public IEnumerable<JsonObject> Objects => Items.OfType<JsonObject>();

    /// <summary>The elements that are numbers, truncated.</summary>
    public IEnumerable<int> Ints => Items.Where(item => item.IsNumber).Select(item => item.Int);

    /// <summary>The elements that are texts.</summary>
    public IEnumerable<string> Texts => Items.Where(item => item.IsText).Select(item => item.Text);

    public static implicit operator JsonValue(double number) => new Scalar(JsonKind.Number, number, "");

    public static implicit operator JsonValue(string? text) => new Scalar(JsonKind.Text, 0, text ?? "");

    /// <summary>The number 1 or 0.</summary>
    public static JsonValue OfFlag(bool flag) => flag ? 1 : 0;

    public static JsonValue OfInt(int number) => (uint)number < smallInts.Length ? smallInts[number] : number;

    /// <summary>The literal <c>true</c> or <c>false</c>.</summary>
    public static JsonValue OfBoolean(bool value) => value ? True : False;

    /// <summary>Gives null for empty or broken text.</summary>
    public static JsonValue? ParseAny(string? text) => JsonParser.Parse(text);

    /// <summary>For readers to which any other kind is a failure.</summary>
    /// <exception cref="FormatException">The value is not an object.</exception>
    public JsonObject RequireObject() => this as JsonObject ?? throw new FormatException($"Expected an object, found {Kind}.");

    /// <exception cref="FormatException">The value is not an array.</exception>
    public JsonArray RequireArray() => this as JsonArray ?? throw new FormatException($"Expected an array, found {Kind}.");

    /// <summary>The form for files: indented with tabs, numbers exact.</summary>
    public string ToIndentedText() => JsonPrinter.Indented(this);

    /// <summary>The form for request bodies: CR LF after each member, fractions with four decimals.</summary>
    public string ToWireText() => JsonPrinter.Wire(this);

    public override string ToString() => ToIndentedText();

    sealed class Scalar(JsonKind kind, double number, string text) : JsonValue
    {
        public override JsonKind Kind => kind;

        public override double Number => number;

        public override string Text => text;
    }
}
