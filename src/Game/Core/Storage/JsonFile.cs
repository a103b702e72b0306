using System.Text;

namespace Lanternfall.Game.Core.Storage;

/// <summary>A JSON object in a file of the data folder, enciphered or, for a null key, plain. Failures are logged.</summary>
public static class JsonFile
{
    /// <summary>Gives null when the file cannot be opened or holds no object. A plain file is accepted with any key.</summary>
    /// <param name="what">Names the file in the error line, as in "save file".</param>
    public static JsonObject? Read(string path, CipherKey? key, string what) => Read(path, key, what, out _);

    /// <summary>Reads the file and hands it to <paramref name="apply"/>; true when both went through.</summary>
    public static bool Load(string path, CipherKey? key, string what, Action<JsonObject> apply) =>
        Load(path, key, what, apply, out _);

    /// <inheritdoc cref="Load(string, CipherKey?, string, Action{JsonObject})"/>
    /// <param name="read">The file's bytes as they were read, when both went through; else null.</param>
    public static bool Load(string path, CipherKey? key, string what, Action<JsonObject> apply, out byte[]? read)
    {
        read = null;
        if (Read(path, key, what, out var bytes) is not { } json) return false;
        try
        {
            apply(json);
            read = bytes;
            return true;
        }
        catch (Exception exception)
        {
            KX_Log.Error($"Exception : Fail to load {what} : {path}Exception:{exception}");
            return false;
        }
    }

    static JsonObject? Read(string path, CipherKey? key, string what, out byte[]? bytes)
    {
        if ((bytes = ReadBytes(path)) is null) return null;
        var text = Files.TextOf(bytes);
        var json = JsonObject.Parse(key?.Decrypt(text)) ?? JsonObject.Parse(text);
        if (json is null) KX_Log.Error($"ERROR: Fail to load {what}: {path}");
        return json;
    }

    /// <summary>Gives null when the file cannot be opened.</summary>
    static byte[]? ReadBytes(string path)
    {
        try
        {
            return Files.ReadBytes(path);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            var line = "ERROR: Load file Fail:" + path;
            KX_Log.Error(line);
            EngineLog.DebugConsole(line);
            EngineLog.DebugConsole("Exception:" + exception.Message);
            return null;
        }
    }

    /// <summary>Replaces the file, or gives why nothing was written, which is logged; the earlier file is then untouched.</summary>
    /// <returns>Null when the file was replaced.</returns>
    public static Exception? WriteOrFailure(string path, JsonValue json, CipherKey? key) => WriteOrFailure(path, json, key, out _);

    /// <inheritdoc cref="WriteOrFailure(string, JsonValue, CipherKey?)"/>
    /// <param name="written">The file's bytes as they were written, when it was replaced; else null.</param>
    public static Exception? WriteOrFailure(string path, JsonValue json, CipherKey? key, out byte[]? written)
    {
        written = null;
        var text = key is null ? json.ToIndentedText() : key.Encrypt(json.ToIndentedText());
        if (text.Length == 0) return Refuse(path, new InvalidDataException("the text could not be enciphered"));
        try
        {
            var bytes = Encoding.UTF8.GetBytes(text);
            Files.WriteBytes(path, bytes);
            written = bytes;
            return null;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return Refuse(path, exception);
        }
    }

    /// <summary>A data folder that has gone is said once, by the save that finds it gone, and not again for each file.</summary>
    static Exception Refuse(string path, Exception reason)
    {
        if (reason is not FolderGoneException) KX_Log.Error($"ERROR: Save file Fail:{path} : {WriteFailure.WhyInData(path, reason)}");
        return reason;
    }
}
