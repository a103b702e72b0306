/*
 * Dumps the player's live state as plain JSON beside the real files and reads it back into that
 * same state, so a hand edit reaches the enciphered files only through a later normal save.
 */
namespace Lanternfall.Game.Core.State;

// For developers: plain twins of the three files, which can be read and edited by hand.
public sealed partial class KX_GlobalData
{
    public const string DEBUG_ACCOUNT_DATA_FILENAME = "/debugAccountData.dat";
    public const string DEBUG_SAVE_FILENAME = "/debugSaveData.dat";
    public const string DEBUG_BASE_FILENAME = "/debugBaseData.dat";

    public Package? gameDataPackage;

    static string DebugSavePath => Files.DataFolder + DEBUG_SAVE_FILENAME;

    static string DebugBasePath => Files.DataFolder + DEBUG_BASE_FILENAME;

    public string GetDebugAccountDataPath() => Files.DataFolder + DEBUG_ACCOUNT_DATA_FILENAME;

    public void DebugSave()
    {
        KX_Log.Log("# save");
        accountData.SaveAccountData(GetAccountDataPath());
        Save();
        // Save skips a base file that already names this player, so a changed creationTime alone
        // gets written only here.
        SaveBaseData(GetBaseDataPath());
    }

    public void DebugLoad()
    {
        KX_Log.Log("# load");
        ProcLoad();
    }

    public void SaveDecodedFile()
    {
        accountData.SaveAccountData(GetDebugAccountDataPath(), isDecode: true);
        // While loaded is false, this writes neither the save twin nor the base twin.
        InternalSaveFile(isDecode: true);
    }

    public void LoadDecodedFile()
    {
        if (Files.Exists(GetDebugAccountDataPath())) accountData.LoadAccountFile(GetDebugAccountDataPath(), isDecode: true);
        if (Files.Exists(DebugSavePath)) LoadJSONFile(DebugSavePath, isDecode: true);
    }

    public void LoadDecodedBaseFile()
    {
        // This path leaves identityOnFile alone, so after an edited nonzero UID the next
        // InternalSaveFile rewrites the real base file.
        if (Files.Exists(DebugBasePath)) LoadBaseFile(DebugBasePath, isDecode: true);
    }

    public void DebugSavePlayerUID(int uid)
    {
        // A uid of 0 changes memory only, since SaveBaseData then logs an error and writes
        // nothing.
        playerData.UID = uid;
        SaveBaseData(GetBaseDataPath());
    }

    public void LoadGameDataPackage() => gameDataPackage = Package.Open(Files.DataFolder + "/GameData/KXGameData.gdpack");
}
