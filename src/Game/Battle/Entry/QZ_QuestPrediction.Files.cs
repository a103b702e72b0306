namespace Lanternfall.Game.Battle.Entry;

public sealed partial class QZ_QuestPrediction
{
    /// <summary>The built-in entry, for a battle scene that is started without the server.</summary>
    public const string NAME = "QZ_QuestPrediction";

    /// <summary>The file in the data folder from which an interrupted battle is restored.</summary>
    public const string PREDICTION_SAVE = "/QZ_TempData1.dat";

    public static string SAVE_KEY => GameSettings.Current.BattleEntryFile.Key;

    public static string SAVE_IV => GameSettings.Current.BattleEntryFile.Vector;

    /// <summary>
    /// Keeps an enter reply for <see cref="LoadJSONFile"/>, when the server has switched restoring on. A failure is only
    /// logged: a battle that is paid for goes ahead without its file.
    /// </summary>
    public static void SaveJSONFile(JsonObject reply)
    {
        var features = KX_GlobalData.Instance.featureFlag;
        if (features.battleSnapshotEnabled) JsonFile.WriteOrFailure(PREDICTION_SAVE, reply, CipherFor(features.snapshotDecoded));
    }

    /// <summary>Restores an entry from its file. After any failure <see cref="loaded"/> is false.</summary>
    /// <param name="isDecode">True when the file is plain text. A plain file is read either way.</param>
    public void LoadJSONFile(string path, bool isDecode)
    {
        Reset();
        EngineLog.Warning("Load save data file:" + path);
        JsonFile.Load(path, CipherFor(isDecode), "save file", ParsePredictionJSONObject);
    }

    /// <summary>Loads the built-in entry. <see cref="loaded"/> turns true even when there is none.</summary>
    public void LoadData()
    {
        Reset();
        var file = new TableFile(NAME, ParsePredictionJSONObject);
        try
        {
            if (JsonObject.Parse(file.LoadBuiltInCopy()) is { } json) file.Read(json);
            else KX_Log.Error("ERROR: Fail to parse JSON file:" + NAME);
        }
        catch (Exception failure)
        {
            KX_Log.Error("ERROR: Data parsing error. File:" + NAME);
            KX_Log.Error("Exception:" + failure);
        }

        loaded = true;
    }

    static CipherKey? CipherFor(bool isPlain) => isPlain ? null : new CipherKey(SAVE_KEY, SAVE_IV);
}
