using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lanternfall.Game.Core.Settings;

/// <summary>
/// Reads the text of a settings file as JSON and holds its keys and values up against the settings' own types, so that what is
/// wrong is said in the words of whoever wrote the file. .NET's messages name types and places such as "$.masks".
/// </summary>
static class SettingsText
{
    /// <exception cref="SettingsException">The text is no JSON object, or a key is missing, unknown or of the wrong kind.</exception>
    public static JsonDocument Read(string text, string file, JsonSerializerOptions format)
    {
        var document = SettingsJson.Parse(text, what => Refusal(file, what));
        try
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw Refusal(file, "does not hold a JSON object");

            var missing = new List<string>();
            Check(root, format.GetTypeInfo(typeof(GameSettings)), "", file, missing);
            if (missing.Count > 0) throw Refusal(file, $"lacks the {(missing.Count > 1 ? "keys" : "key")} {SettingsJson.Listed(missing)}");
            return document;
        }
        catch
        {
            document.Dispose();
            throw;
        }
    }

    /// <summary>The name of the setting at a place that .NET gives as "$.traffic.key".</summary>
    public static string Named(string? place) => place is null or "$" ? "" : place.TrimStart('$', '.');

    static SettingsException Refusal(string file, string what) => new($"The settings file \"{file}\" {what}.");

    static string Joined(string at, string key) => at.Length == 0 ? key : at + "." + key;

    /// <summary>Each key must be a setting, and each setting that has no default must be given, as a value of its kind.</summary>
    static void Check(JsonElement settings, JsonTypeInfo type, string at, string file, List<string> missing)
    {
        foreach (var given in settings.EnumerateObject())
        {
            if (!type.Properties.Any(property => property.Name == given.Name))
            {
                throw Refusal(file, $"holds the key \"{Joined(at, given.Name)}\", which is no setting");
            }
        }

        foreach (var property in type.Properties)
        {
            var name = Joined(at, property.Name);
            if (!settings.TryGetProperty(property.Name, out var value))
            {
                if (property.IsRequired || property.AssociatedParameter is { HasDefaultValue: false }) missing.Add(name);
                continue;
            }

            var (fits, kind) = Expected(property.PropertyType);
            if (!fits(value)) throw new SettingsException($"The setting \"{name}\" must be {kind}.");
            if (value.ValueKind == JsonValueKind.Object) Check(value, type.Options.GetTypeInfo(property.PropertyType), name, file, missing);
        }
    }

    static (Func<JsonElement, bool> Fits, string Kind) Expected(Type type)
    {
        if (type == typeof(string)) return (value => value.ValueKind == JsonValueKind.String, "a text in quotes");
        if (type == typeof(bool)) return (value => value.ValueKind is JsonValueKind.True or JsonValueKind.False, "true or false");
        if (type == typeof(int)) return (value => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _), "a whole number");
        if (type == typeof(uint))
        {
            return (value => value.ValueKind == JsonValueKind.Number && value.TryGetUInt32(out _), $"a whole number from 0 to {uint.MaxValue}");
        }

        if (type.IsEnum)
        {
            var names = Enum.GetNames(type);
            return (value => value.ValueKind == JsonValueKind.String && names.Contains(value.GetString(), StringComparer.OrdinalIgnoreCase),
                "one of " + string.Join(", ", names));
        }

        if (type == typeof(IReadOnlyList<int>))
        {
            return (value => value.ValueKind == JsonValueKind.Array && value.EnumerateArray().All(item => item.ValueKind == JsonValueKind.Number && item.TryGetInt32(out _)),
                "a list of whole numbers");
        }

        return (value => value.ValueKind == JsonValueKind.Object, "an object of its own keys");
    }
}
