using Lanternfall.Game.Core.Settings;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>
/// Takes the traffic key and vector from the clients' settings file, and says what is wrong with its text in the words of
/// whoever wrote it, as the game does: .NET's messages name types, and places such as "$.traffic". The file's other keys are
/// the game's, which checks them.
/// </summary>
static class TrafficSettings
{
    const string Section = "traffic";

    static readonly string[] keys = ["key", "vector"];

    /// <exception cref="ServerStartException">The text is no JSON object, or lacks a traffic key or vector of text.</exception>
    public static ServerOptions Read(string text, string file)
    {
        using var document = SettingsJson.Parse(text, what => Refusal(file, what));
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw Refusal(file, "does not hold a JSON object");
        if (!root.TryGetProperty(Section, out var traffic)) throw Lacking(file, keys);
        if (traffic.ValueKind != JsonValueKind.Object) throw Wrong(Section, "an object of its own keys");

        foreach (var given in traffic.EnumerateObject())
        {
            if (!keys.Contains(given.Name)) throw Refusal(file, $"holds the key \"{Section}.{given.Name}\", which is no setting");
            if (given.Value.ValueKind != JsonValueKind.String) throw Wrong($"{Section}.{given.Name}", "a text in quotes");
        }

        if (keys.Where(key => !traffic.TryGetProperty(key, out _)).ToArray() is [_, ..] missing) throw Lacking(file, missing);
        return new ServerOptions { TrafficKey = Text(traffic, keys[0]), TrafficVector = Text(traffic, keys[1]) };
    }

    static string Text(JsonElement traffic, string key) => traffic.GetProperty(key).GetString()!;

    static ServerStartException Wrong(string setting, string kind) => new($"The setting \"{setting}\" must be {kind}.");

    static ServerStartException Refusal(string file, string what) => new($"The settings file \"{file}\" {what}.");

    static ServerStartException Lacking(string file, string[] missing)
    {
        var named = SettingsJson.Listed([.. missing.Select(key => $"{Section}.{key}")]);
        return Refusal(file, $"lacks the {(missing.Length > 1 ? "keys" : "key")} {named}");
    }
}
