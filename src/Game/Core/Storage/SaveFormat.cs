/*
 * Maps the game state to the save file's JSON and back through one table of entries, so that the
 * writing and the reading of a key stand side by side. Each With step appends its entries to the
 * table and passes it on. A Field entry names one variable by reference for both directions, a
 * Member entry has its own writer and reader, and a WriteOnly entry leaves the reading to the
 * record that owns the keys. Loading overwrites the state in place, so a key's text must stay the
 * same for earlier saves to be understood.
 */
namespace Lanternfall.Game.Core.Storage;

/// <summary>The keys of the save file, in the order in which they are written.</summary>
static class SaveFormat
{
    /// <summary>
    /// Built once, at first use. The entries hold no player's data: each gets the state as an
    /// argument when it runs. The order of these calls is the order of the keys in the file, so
    /// moving a step moves its whole group.
    /// </summary>
    public static readonly JsonFields<KX_GlobalData> Fields = new JsonFields<KX_GlobalData>()
        .WithPlayer()
        .WithCurrentQuest()
        .WithBelongings()
        .WithProgress()
        .WithUserSettings()
        .WithCollection()
        .WithSwitches()
        .WithEvents();

    /// <summary>The player record reads its own keys from the whole file, before any other key is read.</summary>
    static JsonFields<KX_GlobalData> WithPlayer(this JsonFields<KX_GlobalData> fields) => fields
        .WriteOnly((state, json) => WritePlayer(state.playerData, json))
        .Field("curParty", state => ref state.curParty)
        .WriteOnly((state, json) => json.Add("partyTeamLimit", state.playerData.partyTeamLimit));

    /// <summary>
    /// The two records at the end are read differently. The assist goes into a new KX_AssistData
    /// that replaces the current one, while the active party is filled in place, so references to
    /// activePartyData stay valid. Without a chosen assist the writer yields null in place of a
    /// record.
    /// </summary>
    static JsonFields<KX_GlobalData> WithCurrentQuest(this JsonFields<KX_GlobalData> fields) => fields
        .Field("SelectQuest", state => ref state.SelectQuest)
        .Field("LastQuest", state => ref state.LastQuest)
        .Field("ownerUID", state => ref state.ownerUID)
        .Field("raidUID", state => ref state.raidUID)
        .Field("energyUse", state => ref state.energyUse)
        .Field("guildQuestChapter", state => ref state.guildQuestChapter)
        .Field("guildQuestOpenTime", state => ref state.guildQuestOpenTime)
        .Field("liveDefaultPlayerUID", state => ref state.liveDefaultPlayerUID)
        .Field("dailyFirstGacha", state => ref state.dailyFirstGacha)
        .Member(
            "curAssist",
            state => state.curAssist?.BuildJSONObject(),
            (state, value) => state.curAssist = KX_GlobalData.ParseAssistDataJSONObject(value, new KX_AssistData()))
        .Field("assistLeaderSelect", state => ref state.assistLeaderSelect)
        .Member(
            "activeParty",
            state => state.activePartyData.BuildJSONObject(),
            (state, value) => QZ_PartyData.ParsePartyJSONObject(value, state.activePartyData));

    /// <summary>
    /// Characters and items are written only with an id above 0, friends only with one other than
    /// 0, so blank entries are not stored. Characters with the UIDs 0, 5 and 9 become two records,
    /// and after loading 5 comes first: a position in these lists is no lasting reference. Parties
    /// and carried items are written without such a filter.
    /// </summary>
    static JsonFields<KX_GlobalData> WithBelongings(this JsonFields<KX_GlobalData> fields) => fields
        .Member("party", state => JsonArray.Of(state.partyData.Select(party => party.BuildJSONObject())), ReadParties)
        .Member("pvpParty", WritePvpParties, (state, value) => state.ParsePvpParties(value))
        .Member(
            "char",
            state => JsonArray.Of(state.charData.Where(owned => owned.UID > 0).Select(owned => owned.BuildJSONObject())),
            ReadCharacters)
        .Member(
            "item",
            state => JsonArray.Of(state.itemData.Where(item => item.itemID > 0).Select(item => item.BuildJSONObject())),
            (state, value) => state.itemData.Refill(value.Objects.Select(QZ_ItemData.ParseJSONObject)))
        .Member("itemCarry", state => JsonArray.Of(state.itemCarryID), (state, value) => state.itemCarryID.Refill(value.Ints))
        .Member(
            "friend",
            state => JsonArray.Of(state.friendData.Where(friend => friend.UID != 0).Select(friend => friend.BuildJSONObject())),
            (state, value) => state.friendData.Refill(
                value.Objects.Select(friend => KX_GlobalData.ParseFriendDataJSONObject(friend, new KX_FriendData()))));

    /// <summary>
    /// The entry date is saved together with serverTSOffset because IsClientDayChanged needs both
    /// after a restart: it works out today's server date from the device's clock and the offset,
    /// then compares it with the entry date. The key "newMailcount" has a small c, unlike its
    /// field, and has to keep it. Today's plays and resets of the quests have no entry here.
    /// </summary>
    static JsonFields<KX_GlobalData> WithProgress(this JsonFields<KX_GlobalData> fields) => fields
        .Member("questClearStars", WriteClearedQuests, (state, value) => KX_GlobalData.ParseQuestMap(value, state.questClearData))
        .Field("charDataTS", state => ref state.charDataTS)
        .Field("itemDataTS", state => ref state.itemDataTS)
        .Field("giftCount", state => ref state.giftCount)
        .Field("newMailcount", state => ref state.newMailCount)
        .Field("friendRequest", state => ref state.friendRequest)
        .IdSet("questNew", state => state.questNewData, mark: id => id)
        .Field("monthLoginCount", state => ref state.monthLoginCount)
        .Field("serverTSOffset", state => ref state.serverTSOffset)
        .Field("serverTimeZoneOffset", state => ref state.serverTimeZoneOffset)
        .Field("enterYear", state => ref state.enterYear)
        .Field("enterMonth", state => ref state.enterMonth)
        .Field("enterDay", state => ref state.enterDay)
        .Member(
            "UIHintsFlag",
            state => state.UIHintsFlag.GetJSONObject(),
            (state, value) => state.UIHintsFlag.ParseJSONObject(value));

    /// <summary>
    /// Reset has given these options their defaults before OnCreated calls ProcLoad, so what is
    /// read here replaces the defaults. The sort order is stored as "CharSorting", although its
    /// field is charSortType.
    /// </summary>
    static JsonFields<KX_GlobalData> WithUserSettings(this JsonFields<KX_GlobalData> fields) => fields
        .Field("CharSorting", state => ref state.charSortType)
        .Field("mainVolume", state => ref state.mainVolume)
        .Field("bgmVolume", state => ref state.bgmVolume)
        .Field("sfxVolume", state => ref state.sfxVolume)
        .Field("voiceVolume", state => ref state.voiceVolume)
        .Field("dramaTextSpeed", state => ref state.dramaTextSpeed)
        .Field("dramaAutoTime", state => ref state.dramaAutoTime)
        .Field("dramaAlpha", state => ref state.dramaAlpha)
        .Field("FrameRateUI", state => ref state.FrameRateUI)
        .Field("FrameRateBattle", state => ref state.FrameRateBattle)
        .Member(
            "HomeCharAnimation",
            state => JsonValue.OfFlag(state.HomeCharAnimation),
            (state, value) => state.HomeCharAnimation = value.Flag)
        .Field("CharMoveSlotTime", state => ref state.CharMoveSlotTime)
        .Field("pushNotificationEnabled", state => ref state.pushNotificationEnabled);

    /// <summary>
    /// For charGain only the ids are stored, since the mark is true for each of them. A value that
    /// is no array empties charGain but leaves the four lists after it unchanged.
    /// </summary>
    static JsonFields<KX_GlobalData> WithCollection(this JsonFields<KX_GlobalData> fields) => fields
        .IdSet("charGain", state => state.charGain, mark: _ => true)
        .IdList("charSkin", state => state.skinList)
        .IdList("charLock", state => state.charLockData)
        .IdList("charLockDirty", state => state.charLockDirty)
        .IdList("charUnlockDirty", state => state.charUnlockDirty)
        .Field("charLockUploaded", state => ref state.charLockUploaded)
        .Field("checkNumber1", state => ref state.checkNumber1);

    /// <summary>Like the player record, the feature switches read their own keys from the whole file.</summary>
    static JsonFields<KX_GlobalData> WithSwitches(this JsonFields<KX_GlobalData> fields) => fields
        .DebugAddress("debugServerPath", state => ref state.debugServerPath, state => ref state.serverPath)
        .DebugAddress("debugEventDataPath", state => ref state.debugEventDataPath, state => ref state.eventDataPath)
        .DebugAddress("debugPatchPath", state => ref state.debugPatchPath, state => ref state.patchPath)
        .Field("debugNotice", state => ref state.debugNotice)
        .WriteOnly((state, json) => FeatureFlag.Fields.Write(state.featureFlag, json));

    /// <summary>
    /// The two cache switches go through Boolean and the other flags here through Field, so the
    /// file holds two notations for a flag. Swapping one for the other changes the form of the
    /// stored value.
    /// </summary>
    static JsonFields<KX_GlobalData> WithEvents(this JsonFields<KX_GlobalData> fields) => fields
        .Field("pointEventID", state => ref state.pointEventID)
        .Field("raidEventID", state => ref state.raidEventID)
        .Boolean("LoadFromCache", state => ref state.LoadFromCache)
        .Boolean("IconLoadFromCache", state => ref state.IconLoadFromCache)
        .Field("firstDownloadPatch", state => ref state.firstDownloadPatch)
        .Field("haveMiniGameReward", state => ref state.haveMiniGameReward)
        .Field("firstLoginAfterTutorial", state => ref state.firstLoginAfterTutorial)
        .Field("raidBossPoint", state => ref state.raidBossPoint)
        .Field("raidKillCount", state => ref state.raidKillCount)
        .Field("raidLevel", state => ref state.raidLevel)
        .Field("pointEventHelp", state => ref state.pointEventHelp)
        .Field("raidEventHelp", state => ref state.raidEventHelp)
        .Member(
            "guildLog",
            state => JsonArray.Of(state.guildLogList.Select(line => line.BuildJSONObject())),
            (state, value) => state.guildLogList.Refill(value.Records<QZ_GuildLogInfo>((line, json) => line.ParseJSON(json))))
        .Field("guildLogLastTimestamp", state => ref state.guildLogLastTimestamp)
        .Field("guildLogGuildUID", state => ref state.guildLogGuildUID);

    /// <summary>An array of ids; a value of another kind leaves the list as it is.</summary>
    static JsonFields<T> IdList<T>(this JsonFields<T> fields, string key, Func<T, List<int>> list)
        where T : class => fields.Member(key, state => JsonArray.Of(list(state)), (state, value) =>
        {
            // Ints yields nothing for a value that is no array, so without this test Refill would
            // empty the list. With 3 and 7 in the list, a number as value leaves both, while an
            // empty array removes them.
            if (value.IsArray) list(state).Refill(value.Ints);
        });

    /// <summary>The keys of a map as an array of ids; a value of another kind empties the map.</summary>
    static JsonFields<T> IdSet<T, TMark>(
        this JsonFields<T> fields, string key, Func<T, Dictionary<int, TMark>> map, Func<int, TMark> mark)
        where T : class => fields.Member(key, state => JsonArray.Of(map(state).Keys), (state, value) =>
        {
            // The map itself is kept and only its content replaced. Ids that were put in earlier
            // go too, so the result is exactly what the array names.
            map(state).Clear();
            // Assigning by index tolerates a repeated id, where Add would throw. The array 4, 4, 9
            // gives two entries: 4 to 4 and 9 to 9 in questNewData, or both to true in charGain.
            foreach (var id in value.Ints) map(state)[id] = mark(id);
        });

    /// <summary>A flag stored as the literal true or false, unlike all the others.</summary>
    static JsonFields<T> Boolean<T>(this JsonFields<T> fields, string key, FieldOf<T, bool> flag)
        where T : class =>
        fields.Member(key, state => JsonValue.OfBoolean(flag(state)), (state, value) => flag(state) = value.IsTrue);

    /// <summary>An address that support has set; unless empty it takes the place of the address in use.</summary>
    static JsonFields<T> DebugAddress<T>(this JsonFields<T> fields, string key, FieldOf<T, string> debug, FieldOf<T, string> used)
        where T : class => fields.Member(key, state => debug(state), (state, value) =>
        {
            // Stored even when empty, so that a save without a support address also clears one set
            // before. The delegate returns a reference, which is why its call can be assigned to.
            debug(state) = value.Text;
            // Takes effect only because Init has already run InitServerPath when the save is
            // loaded; a later call of that method would put the address from the settings back. An
            // empty text leaves the address in use as it is.
            if (value.Text.Length > 0) used(state) = value.Text;
        });

    /// <summary>
    /// The names here must match those that the player record looks for when it reads the file.
    /// CLIENT_VERSION is stored as a number, so it has to remain a text that double.Parse accepts:
    /// letters in it would throw and stop the save. The team limit is added by WithPlayer instead,
    /// which puts it after curParty.
    /// </summary>
    static void WritePlayer(KX_PlayerData player, JsonObject json) => json
        .Add("saveVersion", KX_GlobalData.GAME_SAVE_VERSION)
        .Add("clientVersion", double.Parse(QZ_Define.CLIENT_VERSION))
        .Add("worldID", player.worldID)
        .Add("UID", player.UID)
        .Add("creationTime", player.creationTime)
        .Add("name", player.playerName)
        .Add("level", player.playerLevel)
        .Add("exp", player.playerExp)
        .Add("money", player.playerMoney)
        .Add("soul", player.soul)
        .Add("magicStone", player.magicStone)
        .Add("freeMagicStone", player.freeMagicStone)
        .Add("friendPoint", player.friendPoint)
        .Add("maxStamina", player.maxStamina)
        .Add("maxCost", player.maxCost)
        .Add("charLimit", player.characterListLimit)
        .Add("itemLimit", player.itemListLimit)
        .Add("friendLimit", player.friendListLimit)
        .Add("shopFriendLimit", player.shopFriendLimit)
        .Add("achievementLoginCount", player.achievementLoginCount)
        .Add("guildUID", player.guildUID);

    static void ReadParties(KX_GlobalData state, JsonValue parties)
    {
        // Has to come before the parsing; afterwards it would undo what was just read.
        state.RebuildParties();
        state.ParsePartyList(parties);
    }

    static JsonObject WritePvpParties(KX_GlobalData state)
    {
        var json = new JsonObject();
        // Types count from 1 up to and including the maximum, and the type becomes the key: with a
        // maximum of 2 the keys are "1" and "2". Entry 0 is not written, and pvpPartyData must
        // hold an entry for each type in the range.
        for (var type = 1; type <= QZ_Define.MAX_PVP_TYPE; type++) json.Add($"{type}", state.pvpPartyData[type].BuildJSONObject());
        return json;
    }

    /// <summary>No table is loaded yet, so the characters keep their saved power and get their stats later.</summary>
    static void ReadCharacters(KX_GlobalData state, JsonValue characters)
    {
        state.charData.Refill(characters.Records<QZ_CharData>((owned, json) => owned.ParseJSONObject(json)));
        // Uses ID, not the UID by which the writer picks the characters to store. It runs after
        // Refill, so it covers just the characters that the file holds.
        foreach (var owned in state.charData) state.AddCharGain(owned.ID);
    }

    static JsonObject WriteClearedQuests(KX_GlobalData state)
    {
        var json = new JsonObject();
        // A JSON key is text, so quest 12 with 3 stars becomes "12": 3. ParseQuestMap turns the
        // key back into a number and throws on any other text, so nothing but quest ids may be
        // added to this object. The tutorial's flags are in the same map and are saved with it.
        foreach (var (questID, stars) in state.questClearData) json.Add($"{questID}", stars);
        return json;
    }
}
