namespace Lanternfall.Game.Core.State;

// Wherever it appears, isDecode means that a file is plain JSON instead of enciphered.
public sealed partial class KX_GlobalData
{
    public const string ACCOUNT_DATA_FILENAME = "/KX_AccountData.dat";
    public const string BASE_DATA_FILENAME = "/KX_BaseData.dat";
    public const string FILENAME = "/KX_SaveData.dat";
    public const string BACKUP_FILENAME = "/KX_SaveDataBackup.dat";
    public const float BASE_SAVE_VERSION = 1;
    public const float GAME_SAVE_VERSION = 1;

    static readonly JsonFields<KX_PlayerData> baseFields = new JsonFields<KX_PlayerData>()
        .WriteOnly((_, json) => json.Add("saveVersion", BASE_SAVE_VERSION))
        .Field("worldID", player => ref player.worldID)
        .Member("UID", player => player.UID, (player, value) => player.UID = value.IsText ? int.Parse(value.Text) : value.Int)
        .Field("creationTime", player => ref player.creationTime);

    /// <summary>The state holds a player's data, from the save file or from the server. Until then it is never saved.</summary>
    public bool loaded;

    /// <summary>The player's identity is known, from the base file or from the server.</summary>
    public bool baseLoaded;

    /// <summary>Whom the base file names, as far as this run has read or written it.</summary>
    (int World, int UID)? identityOnFile;

    /// <summary>
    /// The save file's bytes as this run last read or wrote it whole, which alone are copied to the backup; null while the file
    /// at its name is one that this run could not read, and which may not be written over unseen. Another program may write at
    /// the name meanwhile: what it wrote is never taken for the run's own save.
    /// </summary>
    byte[]? saveOnFile;

    /// <summary>The data folder has gone, and the run has heard so.</summary>
    bool folderGoneSaid;

    (int World, int UID) Identity => (playerData.worldID, playerData.UID);

    static string SavePath => Files.DataFolder + FILENAME;

    public static void ParseBaseDataJSONObject(JsonValue? json, KX_PlayerData player)
    {
        if (json is null) KX_Log.Error("ParseBaseDataJSONObject: jsnObject is null");
        else baseFields.Read(json, player);
    }

    public string GetAccountDataPath() => Files.DataFolder + ACCOUNT_DATA_FILENAME;

    public string GetBaseDataPath() => Files.DataFolder + BASE_DATA_FILENAME;

    public bool Load() => ProcLoad();

    /// <summary>
    /// Reads those of the three files at whose name anything stands, so that a folder there is said to be no file. The base
    /// file comes last, so its identity wins.
    /// </summary>
    public bool ProcLoad()
    {
        loaded = baseLoaded = false;
        saveOnFile = null;
        identityOnFile = null;
        if (Stands(GetAccountDataPath())) accountData.LoadAccountFile(GetAccountDataPath(), isDecode: false);
        else accountData.fileNotExist = true;
        if (Stands(SavePath)) LoadJSONFile(SavePath, isDecode: false);
        if (Stands(GetBaseDataPath())) LoadBaseFile(GetBaseDataPath(), isDecode: false);
        isDirty = true;
        return loaded;
    }

    public void LoadJSONFile(string path, bool isDecode)
    {
        KX_Log.Warning("Load save data file:" + path);
        var read = JsonFile.Load(path, SaveKey(isDecode), "save file", ParseSaveJSONObject, out var bytes);
        loaded |= read;
        if (path == SavePath) saveOnFile = bytes;
    }

    public void LoadBaseFile(string path, bool isDecode)
    {
        var key = IdentityKey(isDecode);
        if (!JsonFile.Load(path, key, "base data file", json => ParseBaseDataJSONObject(json, playerData))) return;
        baseLoaded = true;
        NoteBaseFile(path);
    }

    /// <summary>A failure of the player's or the switches' keys is logged, and the other keys are still read.</summary>
    /// <exception cref="FormatException">A key that should be a number is not. What came before it stays applied.</exception>
    public void ParseSaveJSONObject(JsonValue json)
    {
        ReadOrLog(nameof(KX_PlayerData.ParsePlayerJSONObject), () => playerData.ParsePlayerJSONObject(json));
        ReadOrLog(nameof(ParseSystemEnabledFlag), () => ParseSystemEnabledFlag(json));
        SaveFormat.Fields.Read(json, this);
    }

    public void Save() => InternalSaveFile();

    /// <summary>Writes the save file, and the base file too when that is missing or names another player.</summary>
    /// <returns>Why a file could not be written, which is logged; null when all that was to be written was.</returns>
    public Exception? InternalSaveFile(bool isDecode = false)
    {
        Exception? failure = null;
        var basePath = GetBaseDataPath();
        if (playerData.UID == 0) KX_Log.Error("ERROR: InternalSaveFile: playerData UID == 0. Do not save BaseData");
        else if (identityOnFile != Identity || !Files.Exists(basePath)) failure = SaveBaseData(basePath);

        if (!loaded)
        {
            KX_Log.Error("The GlobalData is not loaded. So do not save now");
            return failure;
        }

        ReportSave(SavePath);
        var (path, json) = (isDecode ? DebugSavePath : SavePath, SaveFormat.Fields.Write(this));
        byte[]? written = null;
        var saved = UnreadFile.Replace(
            path, isDecode || saveOnFile is not null, () => JsonFile.WriteOrFailure(path, json, SaveKey(isDecode), out written));
        if (isDecode) SaveBaseData(DebugBasePath, isDecode);
        else saveOnFile = written ?? saveOnFile;
        return SayIfGone(saved ?? failure);
    }

    /// <returns>Why the file could not be written, which is logged; null when it was, or when there is no player to write.</returns>
    public Exception? SaveBaseData(string savePath, bool isDecode = false)
    {
        ReportSave(savePath);
        if (playerData.UID == 0)
        {
            KX_Log.Error("ERROR: SaveBaseData: playerData UID == 0");
            return null;
        }

        var whole = savePath != GetBaseDataPath() || identityOnFile is not null;
        var failure = UnreadFile.Replace(
            savePath, whole, () => JsonFile.WriteOrFailure(savePath, baseFields.Write(playerData), IdentityKey(isDecode)));
        if (failure is null) NoteBaseFile(savePath);
        return failure;
    }

    /// <summary>
    /// Copies the save file for support to fall back on. The game itself never reads the copy. What is copied is the save as
    /// this run last read or wrote it whole, never what stands at its name now, which another program may have written: so a
    /// save that this run could not read takes the place of no good copy.
    /// </summary>
    public void BackupSave()
    {
        if (saveOnFile is null)
        {
            if (Stands(SavePath))
            {
                KX_Log.Warning($"BackupSave: the backup is kept, since the save file was not read whole: {SavePath}");
            }
            else
            {
                KX_Log.Error($"BackupSave Exception:There is no save file at \"{SavePath}\" to copy.");
            }

            return;
        }

        try
        {
            Files.WriteBytes(BACKUP_FILENAME, saveOnFile);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            if (SayIfGone(exception) is not FolderGoneException)
            {
                KX_Log.Error("BackupSave Exception:" + WriteFailure.WhyInData(BACKUP_FILENAME, exception));
            }
        }
    }

    internal CipherKey? IdentityKey(bool isDecode) => isDecode ? null : new CipherKey(debug1, debug2);

    CipherKey? SaveKey(bool isDecode) => isDecode ? null : new CipherKey(debug3, debug4);

    Exception? BackUpAndSave()
    {
        BackupSave();
        return InternalSaveFile();
    }

    /// <summary>
    /// Says once in the run, in the log and on the terminal, that the data folder has gone, when that is why a save failed.
    /// The game goes on, as on a full disk: what the server was sent, it has.
    /// </summary>
    Exception? SayIfGone(Exception? failure)
    {
        if (failure is FolderGoneException gone && !folderGoneSaid)
        {
            folderGoneSaid = true;
            EngineLog.Fault(gone.Message.TrimEnd('.')
                + ": this run's progress since the last save is not kept in it; the server has what the game sent it.");
        }

        return failure;
    }

    static bool Stands(string path) => Files.KindAt(path) != EntryKind.Missing;

    static void ReadOrLog(string reader, Action read)
    {
        try
        {
            read();
        }
        catch (FormatException exception)
        {
            KX_Log.Error($"Exception : {reader} : {exception.Message}");
        }
    }

    void NoteBaseFile(string path)
    {
        if (path == GetBaseDataPath()) identityOnFile = Identity;
    }

    void ReportSave(string path) => KX_Log.Warning($"InstanceID: {instanceID} Save path:{path}");
}
