using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lanternfall.Game.Core.Settings;

/// <summary>What is supplied with the application and never written in code. The host hands it over with Run.Provide.</summary>
public sealed record GameSettings
{
    const int DebugTapCount = 6;

    static readonly JsonSerializerOptions format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    public static GameSettings Current =>
        Run.Provided<GameSettings>() ?? throw new InvalidOperationException("The host has provided no settings.");

    public required KX_Localization Language { get; init; }

    public required KX_ServerType ServerKind { get; init; }

    /// <summary>The game server's base address. When it is empty the host fills in the server of its own.</summary>
    public string GameServer { get; init; } = "";

    /// <summary>The content server's base address. When it is empty the host fills in the server of its own.</summary>
    public string ContentServer { get; init; } = "";

    /// <summary>Downloads the iPhone's content on any device.</summary>
    public bool UseIPhoneContent { get; init; }

    /// <summary>The official page, which the title screen offers.</summary>
    public required string WebPage { get; init; }

    /// <summary>A social network's share address, up to where the message follows.</summary>
    public string SharePage { get; init; } = "";

    /// <summary>Enciphers requests and replies; the server must hold the same pair.</summary>
    public required CipherKey Traffic { get; init; }

    /// <summary>Enciphers the account file and the base file.</summary>
    public required CipherKey AccountFile { get; init; }

    public required CipherKey SaveFile { get; init; }

    public required CipherKey BattleEntryFile { get; init; }

    public required MemoryMasks Masks { get; init; }

    /// <summary>The order in which the two hidden buttons, 0 and 1, of the download screens reveal their debug text.</summary>
    public required IReadOnlyList<int> DebugTaps { get; init; }

    public required AdvertSettings Adverts { get; init; }

    /// <summary>Reads and checks the text of a settings file.</summary>
    /// <param name="file">Named in what is said of the text.</param>
    /// <exception cref="SettingsException">The text is no JSON object, or a setting is missing, unknown or unusable.</exception>
    public static GameSettings Parse(string json, string file)
    {
        using var document = SettingsText.Read(json, file, format);
        try
        {
            return document.Deserialize<GameSettings>(format)!.Checked();
        }
        catch (JsonException failure)
        {
            // The keys and kinds have been checked: what is left is a value out of its kind's range.
            throw new SettingsException($"The setting \"{SettingsText.Named(failure.Path)}\" cannot take the value that it is given.");
        }
    }

    static void Require(bool holds, string setting, string rule)
    {
        if (!holds) throw new SettingsException($"The setting \"{setting}\" {rule}.");
    }

    static void CheckKey(CipherKey pair, string name)
    {
        CheckLength(pair.Key, CipherKey.KeyBytes, name + ".key");
        CheckLength(pair.Vector, CipherKey.VectorBytes, name + ".vector");
    }

    static void CheckLength(string text, int bytes, string name)
    {
        var length = Encoding.UTF8.GetByteCount(text);
        Require(length == bytes, name, $"must be {bytes} bytes of UTF-8, not {length}");
    }

    static void CheckAddress(string address, string name) =>
        Require(Platform.IsWebAddress(address), name, "must be an http or https address");

    GameSettings Checked()
    {
        if (GameServer.Length > 0) CheckAddress(GameServer, "gameServer");
        if (ContentServer.Length > 0) CheckAddress(ContentServer, "contentServer");
        CheckAddress(WebPage, "webPage");
        if (SharePage.Length > 0) CheckAddress(SharePage, "sharePage");
        CheckKey(Traffic, "traffic");
        CheckKey(AccountFile, "accountFile");
        CheckKey(SaveFile, "saveFile");
        CheckKey(BattleEntryFile, "battleEntryFile");
        Require(Masks is { Money: not 0, Stones: not 0, FriendPoints: not 0, Checksum: not 0, BattleHP: not 0 },
            "masks", "must not hold 0, which masks nothing");
        Require(DebugTaps.Count == DebugTapCount && DebugTaps.All(tap => tap is 0 or 1),
            "debugTaps", $"must be {DebugTapCount} numbers, each 0 or 1");
        return this;
    }
}
