namespace Lanternfall.Game.Core.Players;

/// <summary>The device's proof of which account it plays, kept in a file of its own. Every request carries it.</summary>
public sealed class QZ_AccountData
{
    /// <summary>Appended, with a number, to the name of an account file that was replaced without having been read.</summary>
    public const string SetAsideSuffix = UnreadFile.Suffix;

    static readonly JsonFields<QZ_AccountData> fields = new JsonFields<QZ_AccountData>()
        .Field("accountUID", account => ref account.UID)
        .Field("creationTime", account => ref account.creationTime)
        .Member("checksum", account => account.checksum, (account, value) => account.checksum = value.UInt);

    /// <summary>Empty when there is no account.</summary>
    public string UID = "";

    public uint creationTime;

    /// <summary>The account file was read in this run.</summary>
    public bool loaded;

    /// <summary>The account file was missing or unreadable.</summary>
    public bool fileNotExist;

    /// <summary>
    /// The file at the account's name is one that this run read or wrote whole, which another account may replace. A reset
    /// leaves it, since the file stays what it was.
    /// </summary>
    bool fileIsWhole;

    uint _checksum = QZ_Define.U_MASK_2;

    public uint checksum { get => _checksum ^ QZ_Define.U_MASK_2; set => _checksum = value ^ QZ_Define.U_MASK_2; }

    /// <summary>The three values that name the account to the server.</summary>
    public (string UID, uint creationTime, uint checksum) Identity
    {
        get => (UID, creationTime, checksum);
        set => (UID, creationTime, checksum) = value;
    }

    public static void ParseAccountDataJSONObject(JsonValue? jsonObject, QZ_AccountData account)
    {
        if (jsonObject is null) KX_Log.Error("ParseAccountDataJSONObject: jsnObject is null");
        else fields.Read(jsonObject, account);
    }

    public void Reset()
    {
        UID = "";
        creationTime = checksum = 0;
        loaded = fileNotExist = false;
    }

    /// <param name="isDecode">The file is plain JSON.</param>
    public bool LoadAccountFile(string path, bool isDecode)
    {
        var key = KX_GlobalData.Instance.IdentityKey(isDecode);
        loaded = JsonFile.Load(path, key, "base data file", json => ParseAccountDataJSONObject(json, this));
        if (!loaded) fileNotExist = true;
        if (path == KX_GlobalData.Instance.GetAccountDataPath()) fileIsWhole = loaded;
        return loaded;
    }

    /// <summary>Writes the file of an account that this device has just been given, and only then takes it.</summary>
    /// <param name="before">What <see cref="Identity"/> was before the account was given; it is put back on failure.</param>
    /// <exception cref="IOException">
    /// The file could not be written. Taken all the same, the account would be lost at the next start, with all that was
    /// played under it, so the reply that gave it is to be asked for again.
    /// </exception>
    public void Keep(string savePath, (string UID, uint creationTime, uint checksum) before)
    {
        if (SaveAccountData(savePath) is { } failure)
        {
            Identity = before;
            throw new IOException(WriteFailure.Line("The account file", savePath, failure), failure);
        }

        loaded = true;
    }

    /// <param name="isDecode">Writes plain JSON.</param>
    /// <returns>Why nothing was written, which is logged, or null when the file was; the earlier file is then as it was.</returns>
    public Exception? SaveAccountData(string savePath, bool isDecode = false)
    {
        KX_Log.Warning("SaveAccountData: path:" + savePath);
        if (UID.Length == 0)
        {
            const string line = "ERROR: SaveAccountData: accountData UID == empty";
            KX_Log.Error(line);
            return new InvalidOperationException(line);
        }

        var isAccountFile = savePath == KX_GlobalData.Instance.GetAccountDataPath();
        var failure = UnreadFile.Replace(savePath, whole: !isAccountFile || fileIsWhole, () => Write(savePath, isDecode));
        fileIsWhole |= isAccountFile && failure is null;
        return failure;
    }

    Exception? Write(string path, bool isDecode) =>
        JsonFile.WriteOrFailure(path, fields.Write(this), KX_GlobalData.Instance.IdentityKey(isDecode));
}
