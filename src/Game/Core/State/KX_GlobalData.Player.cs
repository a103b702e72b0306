namespace Lanternfall.Game.Core.State;

public sealed partial class KX_GlobalData
{
    public readonly QZ_AccountData accountData = new();
    public readonly KX_PlayerData playerData = new();
    public readonly QZ_DailyCount globalDailyCount = new();
    public readonly QZ_RedPointMarkTable UIHintsFlag = new();
    public List<int> playerGainTitle = [];

    // The code with which the account can move to another device, and its server time stamps.
    public string bindingCode = "";
    public int bindingTime;
    public int bindingExpiryTime;

    // Seconds for one point to grow back. The world entry replaces these and the arena's two limits.
    public int staminaRecoverTime = 180;
    public int energyRecoverTime = 120;
    public int skillPointRecoverTime = 180;
    public int snatchEnergyRecoverTime = 1200;
    public int pvpCooldownTime = 600;
    public int maxPvpCount = 5;

    // From before the last battle. The result screen steps the level up from here.
    public int lastPlayerExp;
    public int lastPlayerLevel;

    /// <summary>Takes over the account that a transfer names, and forgets the mail box of the previous one.</summary>
    /// <exception cref="IOException">The account file could not be written, so the device keeps the previous account.</exception>
    public static void ParseInheritanceObject(JsonValue json)
    {
        var state = Instance;
        var account = state.accountData;
        var earlierAccount = account.Identity;
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("newAccountUID")) account.UID = value.Text;
            else if (key.Is("creationTime")) account.creationTime = value.UInt;
            else if (key.Is("checksum")) account.checksum = value.UInt;
        }

        state.ClearInbox();
        state.ForgetBindingCode();
        if (account.UID.Length > 0) account.Keep(state.GetAccountDataPath(), earlierAccount);

        state.baseLoaded = state.loaded = state.isDirty = true;
    }

    /// <summary>The row of the player's VIP level or the nearest one; all zeros when the table is empty.</summary>
    public QZ_VIPDefine GetCurrentVIPDefine() => FindVIPRow() ?? new QZ_VIPDefine();

    /// <summary>Gives the player the limits of their VIP level. With an empty table they keep those they have.</summary>
    public void ApplyCurrentVIP()
    {
        if (FindVIPRow() is { } row) playerData.UpdateVIPDefine(row);
    }

    /// <summary>The experience still missing to the level after <see cref="lastPlayerLevel"/>; negative once past it.</summary>
    public int GetNextLevelExpNeed(int curExp) => NextLevelExp() - curExp ?? 0;

    public bool CanLevelUp() => playerData.playerExp >= NextLevelExp();

    /// <summary>Moves <see cref="lastPlayerLevel"/> on. The player's real level is the server's to set.</summary>
    public bool LevelUp()
    {
        if (!CanLevelUp()) return false;
        lastPlayerLevel++;
        return true;
    }

    public void AddExp(int expAdd) => playerData.playerExp += expAdd;

    int? NextLevelExp() =>
        lastPlayerLevel < QZ_Define.MAX_PLAYER_LEVEL ? QZ_PlayerLevelTable.Instance.GetLevel(lastPlayerLevel + 1).exp : null;

    QZ_VIPDefine? FindVIPRow()
    {
        var levels = QZ_VIPTable.Instance;
        if (levels.Table.Count > 0) return levels.GetLevel(playerData.VIPLevel);
        KX_Log.Error("ERROR: GetCurrentVIPDefine: the VIP table is empty");
        return null;
    }

    void ResetPlayer()
    {
        accountData.Reset();
        playerData.Reset();
        globalDailyCount.Reset();
        UIHintsFlag.Reset();
        ForgetBindingCode();
    }

    void ForgetBindingCode()
    {
        bindingCode = "";
        bindingTime = bindingExpiryTime = 0;
    }
}
