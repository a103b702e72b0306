using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternfall.Engine.Packages.Format;

/// <summary>One to three numbers, written bare or as a list: a position, a size, or a range to draw from.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Numbers(float X, float? Second = null, float? Third = null)
{
    /// <summary>The second number; a lone number stands for both.</summary>
    public float Y => Second ?? X;

    public Vector2 Pair => new(X, Y);

    public float Max => MathF.Max(X, Y);

    public static implicit operator Numbers(float number) => new(number);

    public Vector3 Triple(float defaultZ) => new(X, Y, Third ?? defaultZ);

    /// <summary>The number that lies this fraction of the way from the first to the second.</summary>
    public float At(float fraction) => float.Lerp(X, Y, fraction);

    sealed class Converter : JsonConverter<Numbers>
    {
        public override Numbers Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number
                ? new Numbers(reader.GetSingle())
                : JsonSerializer.Deserialize<float[]>(ref reader, options) switch
                {
                    [var x, var y] => new Numbers(x, y),
                    [var x, var y, var z] => new Numbers(x, y, z),
                    _ => throw new JsonException(),
                };

        public override void Write(Utf8JsonWriter writer, Numbers value, JsonSerializerOptions options)
        {
            if (value.Second is null) writer.WriteNumberValue(value.X);
            else JsonSerializer.Serialize(writer, new[] { value.X, value.Second, value.Third }.OfType<float>(), options);
        }
    }
}
