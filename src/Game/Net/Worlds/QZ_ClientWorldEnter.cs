/*
 * Sends the login and spreads its reply over the shared State. BeforeKeys reads the system flags
 * from the whole reply, the key groups then write their values, and AfterKeys marks the state as
 * loaded if the login succeeded. Callers read only showNotice and serverCharDataTS from this
 * object; the rest they find in State and the other shared objects.
 */
namespace Lanternfall.Game.Net.Worlds;

/// <summary>Logs in to the player's world. The reply replaces the whole game state but for the owned characters.</summary>
public sealed class QZ_ClientWorldEnter() : KX_Client("/qz_world_enter.php", needDecode: true, Redraw.StatusBar)
{
    /// <summary>
    /// Read as a number, like the other flags in this class: 0 is false, and any other number, such
    /// as 1 or 2, is true.
    /// </summary>
    public bool showNotice { get; private set; }

    /// <summary>
    /// Stays on this request and is not copied to State here, so a caller that needs the server's
    /// stamp must take it from this object.
    /// </summary>
    public int serverCharDataTS { get; private set; }

    /// <summary>
    /// The player record is taken only while result is true, so a refused login does not overwrite
    /// the player.
    /// </summary>
    protected override ReplyKey[] Keys =>
    [
        new("showNotice", value => showNotice = value.Int != 0),
        new("charDataTS", value => serverCharDataTS = value.Int),
        PlayerKeys.Record.OnlyWhen(_ => result),
        .. Periods,
        .. Calendar,
        .. Progress,
        .. Parties,
        .. CachedContent,
        .. Settings,
    ];

    static ReplyKey[] Periods =>
    [
        new("staminaRecoverTime", value => State.staminaRecoverTime = value.Int),
        new("energyRecoverTime", value => State.energyRecoverTime = value.Int),
        new("skillPointRecoverTime", value => State.skillPointRecoverTime = value.Int),
        new("snatchEnergyRecoverTime", value => State.snatchEnergyRecoverTime = value.Int),
        new("pvpCooldownTime", value => State.pvpCooldownTime = value.Int),
        new("maxPvpCount", value => State.maxPvpCount = value.Int),
    ];

    static ReplyKey[] Calendar =>
    [
        new("serverTS", value => State.UpdateServerTime(value.UInt, true)),
        new("serverTZOffset", value => State.UpdateServerTimeZoneOffset(value.Int)),
        new("dailyCount", ReadDailyCount),
        new("dailyFirstLogin", value => State.dailyFirstLogin = value.Int != 0),
        new("dailyFirstGacha", value => State.dailyFirstGacha = value.Int != 0),
        new("monthLoginCount", value => State.newMonthLoginCount = value.Int),
        new("pointEventID", value => State.pointEventID = value.Int),
        new("raidEventID", value => State.raidEventID = value.Int),
    ];

    static ReplyKey[] Progress =>
    [
        QuestKeys.ClearStars,
        .. QuestKeys.DailyCounts,
        .. StockKeys.Collection,
        new("item", State.ParseItemList),
        new("exGachaTicket", State.ParseExGachaTicketList),
    ];

    /// <summary>
    /// The quest party is parsed into the existing activePartyData object. Teams are read only from
    /// an array; a value of any other shape is passed over.
    /// </summary>
    static ReplyKey[] Parties =>
    [
        new("partyTeamLimit", ReadTeamLimit),
        new("party", State.ParsePartyList),
        ReplyKey.IfObject("questParty", json => QZ_PartyData.ParsePartyJSONObject(json, State.activePartyData)),
        new("pvpParty", value => State.ParsePvpParties(value)),
        ExploreKeys.Teams.OnlyWhen(value => value.IsArray),
        ExploreKeys.BusyCharacters,
    ];

    /// <summary>
    /// The checksums and cache flags are only stored here; nothing in this class compares them or
    /// loads content by them.
    /// </summary>
    static ReplyKey[] CachedContent =>
    [
        .. ServerKeys.ContentTimestamps,
        new("md5LoginGift", value => State.md5LoginGift = value.Text),
        new("md5Banner", value => State.md5Banner = value.Text),
        new("md5GachaBanner", value => State.md5GachaBanner = value.Text),
        new("md5Notice", value => State.md5Notice = value.Text),
        new("md5ShopBanner", value => State.md5ShopBanner = value.Text),
        new("LoadFromCache", value => State.LoadFromCache = value.Int != 0),
        new("IconLoadFromCache", value => State.IconLoadFromCache = value.Int != 0),
    ];

    /// <summary>
    /// The log level is a static setting, so the server's number governs the whole client's logging
    /// as soon as its key is read.
    /// </summary>
    static ReplyKey[] Settings =>
    [
        new("friendPointAdd", value => State.friendPointAdd = value.Int),
        new("logLevel", value => KX_Log.logLevel = (KX_LogLevel)value.Int),
        new("bindingCode", value => State.bindingCode = value.Text),
        new("pushNotificationEnabled", value => State.pushNotificationEnabled = value.Int != 0),
    ];

    /// <summary>Enters the world that the player record names, on the server that the state points at.</summary>
    public void Execute()
    {
        Post();
        KX_Log.Warning("QZ_ClientWorldEnter: URL: " + url);
    }

    /// <summary>
    /// Runs ahead of the key callbacks, so these can already rely on the flags.
    /// </summary>
    protected override void BeforeKeys(JsonObject reply) => State.ParseSystemEnabledFlag(reply);

    protected override void AfterKeys(JsonObject reply)
    {
        if (!result) return;
        // Inbox and friend list may stem from an earlier login, so both are invalidated before the
        // state is declared loaded.
        State.ClearInbox();
        State.IsFriendListFetched = false;
        State.loaded = true;
        // Needs the player record, which has been read by now.
        State.ApplyCurrentVIP();
    }

    static void ReadDailyCount(JsonValue counts)
    {
        // Without the reset, a count from an earlier login could linger when the new reply does
        // not name it.
        State.globalDailyCount.Reset();
        State.globalDailyCount.ParseJson(counts);
    }

    static void ReadTeamLimit(JsonValue limit)
    {
        // The limit must be in place before the parties are rebuilt.
        Player.ReadTeamLimit(limit);
        State.RebuildParties();
    }
}
