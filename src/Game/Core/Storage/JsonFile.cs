namespace Lanternfall.Game.Core.Storage;

/// <summary>A JSON object in a file of the data folder, enciphered or, for a null key, plain. Failures are logged.</summary>
public static class JsonFile
{
    /// <summary>Gives null when the file cannot be opened or holds no object. A plain file is accepted with any key.</summary>
    /// <param name="what">Names the file in the error line, as in "save file".</param>
    public static JsonObject? Read(string path, CipherKey? key, string what)
    {
        if (ReadText(path) is not { } text) return null;
        var json = JsonObject.Parse(key?.Decrypt(text)) ?? JsonObject.Parse(text);
        if (json is null) KX_Log.Error($"ERROR: Fail to load {what}: {path}");
        return json;
    }

    /// <summary>Reads the file and hands it to <paramref name="apply"/>; true when both went through.</summary>
    public static bool Load(string path, CipherKey? key, string what, Action<JsonObject> apply)
    {
        if (Read(path, key, what) is not { } json) return false;
        try
        {
            apply(json);
            return true;
        }
        catch (Exception exception)
        {
            KX_Log.Error($"Exception : Fail to load {what} : {path}Exception:{exception}");
            return false;
        }
    }

    /// <summary>Gives null when the file cannot be opened.</summary>
    public static string? ReadText(string path)
    {
        try
        {
            return Files.ReadText(path);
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
    public static Exception? WriteOrFailure(string path, JsonValue json, CipherKey? key)
    {
        var text = key is null ? json.ToIndentedText() : key.Encrypt(json.ToIndentedText());
        if (text.Length == 0) return Refuse(path, new InvalidDataException("the text could not be enciphered"));
        try
        {
            Files.WriteText(path, text);
            return null;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return Refuse(path, exception);
        }
    }

    static Exception Refuse(string path, Exception reason)
    {
        KX_Log.Error($"ERROR: Save file Fail:{path} : {WriteFailure.WhyInData(path, reason)}");
        return reason;
    }
}
