using System.Globalization;

namespace Lanternfall.Game.Tables.Loading;

/// <summary>Ways of reading JSON that many file formats share.</summary>
public static class TableJson
{
    extension(JsonKey key)
    {
        public bool IsAny(params ReadOnlySpan<string> names)
        {
            foreach (var name in names)
            {
                if (key.Is(name)) return true;
            }

            return false;
        }

        /// <summary>Matches the name, and in an English build also the name followed by "EN"; the later member wins.</summary>
        public bool IsLocalized(string name) =>
            key.Is(name) || (key.Is(name + "EN") && KX_ProjectSetting.Instance.localization == KX_Localization.English);

        /// <summary>The name as a decimal number, or null when it is none.</summary>
        public int? AsInt() => int.TryParse(key.Name, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    extension(JsonValue json)
    {
        /// <summary>Every element as a whole number; one of another kind keeps its place as 0.</summary>
        public IEnumerable<int> AllInts => json.Items.Select(item => item.Int);

        /// <summary>The values of the members of this name, in any case, in document order.</summary>
        public IEnumerable<JsonValue> Named(string name)
        {
            foreach (var (key, value) in json.Members)
            {
                if (key.Is(name)) yield return value;
            }
        }

        /// <summary>The number that the last member of this name holds, or 0.</summary>
        public int IntOf(string name) => json.Named(name).LastOrDefault()?.Int ?? 0;

        /// <summary>The text that the last member of this name holds, or empty text.</summary>
        public string TextOf(string name) => json.Named(name).LastOrDefault()?.Text ?? "";
    }

    /// <summary>The member of exactly this name, case included.</summary>
    /// <exception cref="FormatException">There is none.</exception>
    public static JsonValue Require(this JsonObject json, string name) =>
        json[name] ?? throw Missing(name);

    /// <summary>The last member of this name, in any case.</summary>
    /// <exception cref="FormatException">There is none.</exception>
    public static JsonValue RequireNamed(this JsonObject json, string name) =>
        json.Named(name).LastOrDefault() ?? throw Missing(name);

    /// <summary>The objects in every array that stands under this key, in any case. Anything else is passed over.</summary>
    public static IEnumerable<JsonObject> ObjectsUnder(this JsonValue json, string key) =>
        json.Named(key).SelectMany(array => array.Objects);

    /// <summary>The elements of an array, or any other value as the only one.</summary>
    public static IReadOnlyList<JsonValue> OneOrMany(this JsonValue value) => value.IsArray ? value.Items : [value];

    static FormatException Missing(string name) => new($"The member \"{name}\" is missing.");
}
