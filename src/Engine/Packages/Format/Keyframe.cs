/*
 * Lets the keys of a clip's tracks stand as short JSON arrays, through a nested converter, and as
 * plain tuples in code, through the implicit conversions.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternfall.Engine.Packages.Format;

/// <summary>A value at a time, and how the way to it is eased. Written as <c>[time, value, "ease"]</c>.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Keyframe(float Time, float Value, KeyEase Ease = KeyEase.Smooth)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, KeyEase Ease) key) => new(key.Time, key.Value, key.Ease);

    sealed class Converter : JsonConverter<Keyframe>
    {
        /// <summary>
        /// The array's length picks the form: [0.5, 2] gets the default Smooth, and [0.5, 2, "out"]
        /// reads its ease with the caller's options, whose converters decide the spelling. Any
        /// other length throws.
        /// </summary>
        public override Keyframe Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<JsonElement[]>(ref reader, options) switch
            {
                [var time, var value] => new Keyframe(time.GetSingle(), value.GetSingle()),
                [var time, var value, var ease] =>
                    new Keyframe(time.GetSingle(), value.GetSingle(), ease.Deserialize<KeyEase>(options)),
                _ => throw new JsonException(),
            };

        public override void Write(Utf8JsonWriter writer, Keyframe key, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            writer.WriteNumberValue(key.Time);
            writer.WriteNumberValue(key.Value);
            // Smooth can be left out only because the reader gives it to a key of two elements.
            if (key.Ease != KeyEase.Smooth) JsonSerializer.Serialize(writer, key.Ease, options);
            writer.WriteEndArray();
        }
    }
}
