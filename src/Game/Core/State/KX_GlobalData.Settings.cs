namespace Lanternfall.Game.Core.State;

public sealed partial class KX_GlobalData
{
    public const int DefaultFrameRateUI = 45;
    public const int DefaultFrameRateBattle = 60;

    // Supplied with the application: the key and vector of the traffic, of the account and base files, of the save file.
    public string e1 = GameSettings.Current.Traffic.Key;
    public string e2 = GameSettings.Current.Traffic.Vector;
    public string debug1 = GameSettings.Current.AccountFile.Key;
    public string debug2 = GameSettings.Current.AccountFile.Vector;
    public string debug3 = GameSettings.Current.SaveFile.Key;
    public string debug4 = GameSettings.Current.SaveFile.Vector;

    // The masks of money, of stones, and of friend points and boss damage.
    public readonly int m1 = GameSettings.Current.Masks.Money;
    public readonly int m2 = GameSettings.Current.Masks.Stones;
    public readonly int m3 = GameSettings.Current.Masks.FriendPoints;

    public readonly KX_DebugFlag debugFlag = new() { isIPhonePackage = GameSettings.Current.UseIPhoneContent };
    public readonly FeatureFlag featureFlag = new();

    // The base addresses of requests, of event data and images, and of content packages.
    public string serverPath = "";
    public string eventDataPath = "";
    public string patchPath = "";

    // Set by a support code and saved. At the next start each address that is not empty replaces the one above.
    public string debugServerPath = "";
    public string debugEventDataPath = "";
    public string debugPatchPath = "";
    public string debugNotice = "";

    // The player's options. Volumes and story settings run from 0 to 1.
    public float mainVolume;
    public float bgmVolume;
    public float sfxVolume;
    public float voiceVolume;
    public float dramaTextSpeed;
    public float dramaAutoTime;
    public float dramaAlpha;
    public float CharMoveSlotTime;
    public int FrameRateUI;
    public int FrameRateBattle;
    public bool HomeCharAnimation;
    public bool pushNotificationEnabled;

    // What the server holds, for comparing with the copies in the data folder.
    public uint contentTS;
    public uint patchTS;
    public string md5LoginGift = "";
    public string md5Banner = "";
    public string md5GachaBanner = "";
    public string md5Notice = "";
    public string md5ShopBanner = "";

    public bool LoadFromCache = true;
    public bool IconLoadFromCache = true;
    public bool firstDownloadPatch;

    public KX_LogLevel logLevel { get => KX_Log.logLevel; set => KX_Log.logLevel = value; }

    /// <summary>The title then shows the debug notice, and the download screens their debug display.</summary>
    public bool IsDebugMode =>
        debugFlag.isDebugSkill || debugFlag.isDebugDamageNotFinalize || debugServerPath.Length > 0 || debugNotice.Length > 0;

    /// <summary>Points the three addresses at the servers named in the settings.</summary>
    public void InitServerPath()
    {
        var settings = GameSettings.Current;
        var isIPhone = Platform.Kind == PlatformKind.IOS || debugFlag.isIPhonePackage;
        UpdateServerPath(settings.GameServer);
        patchPath = settings.ContentServer.TrimEnd('/') + (isIPhone ? "/QZ/ResourcesIOS/1.0" : "/QZ/Resources/1.0");

        // Workers ask for the language, and only the main thread can create the object that knows it.
        _ = KX_ProjectSetting.Instance;
    }

    /// <summary>Points requests and event data at a world's server. A world without an address changes nothing.</summary>
    public void UpdateServerPath(string serverAddress)
    {
        if (serverAddress.Length == 0) return;
        var root = serverAddress[^1] is '/' or '\\' ? serverAddress : serverAddress + "/";
        serverPath = root + "qzserver";
        eventDataPath = root + "qzevent";
    }

    /// <summary>Sets the feature switches that a world-entry reply or a save file names.</summary>
    public void ParseSystemEnabledFlag(JsonValue json) => FeatureFlag.Fields.Read(json, featureFlag);

    void ResetUserSettings()
    {
        mainVolume = bgmVolume = sfxVolume = voiceVolume = 1;
        dramaTextSpeed = dramaAutoTime = 0.5f;
        dramaAlpha = CharMoveSlotTime = 1;
        FrameRateUI = DefaultFrameRateUI;
        FrameRateBattle = DefaultFrameRateBattle;
        HomeCharAnimation = pushNotificationEnabled = true;
    }
}
