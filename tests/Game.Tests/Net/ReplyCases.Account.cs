/*
 * Lists replies with what each must leave in the request or in the global state. A case names its
 * request, gives the members after "result", and compares one observed value, often a tuple or a
 * text made by Listed, with the expected one. Where the reply has to replace, clear or spare
 * something, an arrange step puts it there first. Account covers the world list, world entry,
 * player settings, item codes, binding codes and transfers, and All joins it with the other
 * groups.
 */
using static Lanternfall.Game.Tests.Net.ReplyCase;

namespace Lanternfall.Game.Tests.Net;

/// <summary>What each request makes of a reply, which is a success unless its members say otherwise.</summary>
static partial class ReplyCases
{
    /// <summary>
    /// These fragments have no outer braces, so that cases can join them with commas. The amounts
    /// differ, so two stones read into each other's place would show.
    /// </summary>
    const string Stones = "'magicStone':2,'freeMagicStone':3";
    /// <summary>
    /// Read back through Funds as (1, 2, 3): money, paid stones, free stones.
    /// </summary>
    const string NewPurse = "'newMoney':1,'newMagicStone':2,'newFreeMagicStone':3";
    /// <summary>
    /// The 9 stands where an object belongs, beside a proper entry that gives item 5 a count of 50.
    /// </summary>
    const string ItemArray = "'updatedItemArray':[{'id':5,'count':50},9]";
    /// <summary>
    /// The other form of an item update: the key is the item and the value its count, so item 6 has
    /// 60.
    /// </summary>
    const string ItemMap = "'updatedItem':{'6':60}";
    /// <summary>
    /// The 4 is no character and must be passed over. With character 7 already owned, the list then
    /// reads "7 8".
    /// </summary>
    const string NewCharacter = "'newCharacter':[4,{'UID':8,'ID':41}],'charDataTS':77";

    /// <summary>
    /// Built once, when the class is first used. The observers are lambdas, so they read the state
    /// at the check and not while the list is built. The order of static initialisers across the
    /// parts of a partial class is not defined, so what a case needs while it is built must not be
    /// a static field set in another part. Constants do not have this problem.
    /// </summary>
    public static IReadOnlyList<ReplyCase> All { get; } = [.. Account(), .. Quests(), .. Stock(), .. Guilds(), .. Social()];

    /// <summary>
    /// Keeps the order of the list, so a character put in another place changes the text.
    /// </summary>
    static string OwnedUIDs => Listed(State.charData, character => character.UID);

    /// <summary>
    /// Several cases turn on order or odd values. 'havePlayer':[2,9] after the world list marks
    /// world 2, and 9 matches none; before the list it marks nothing. A flag of 0.5 counts as true
    /// for blockNewPlayer but as false for LoadFromCache. A world entry with result 0 still takes
    /// the timers, while its charDataTS of 7 goes to the request and the state keeps 0. The server
    /// time 2200000000 does not fit a signed 32-bit number and falls in 2039. An item code's
    /// deletedGiftUID comes from 'giftUID', and its Count(7) from 'newItemCount', not from
    /// 'itemCount'.
    /// </summary>
    static ReplyCase[] Account() =>
    [
        Reply<QZ_ClientWorldListGet>(
            "'worldList':[{'id':1,'name':'A','busy':0.85,'blockEnter':1,'serverAddress':'s'},3,{'ID':2,'blockNewPlayer':0.5}],"
            + "'havePlayer':[2,9]",
            r => Listed(r.worldList, w => (w.ID, w.name, w.busy, w.havePlayer, w.blockNewPlayer, w.blockEnter, w.serverAddress)),
            "(1, A, 0.85, False, False, True, s) (2, , 0, True, True, False, )"),
        Reply<QZ_ClientWorldListGet>("'havePlayer':[1],'worldList':[{'ID':1}]", r => r.worldList[0].havePlayer, false),
        Reply<QZ_ClientWorldEnter>(
            "'result':0,'staminaRecoverTime':1,'energyRecoverTime':2,'skillPointRecoverTime':3,'snatchEnergyRecoverTime':4,"
            + "'pvpCooldownTime':5,'maxPvpCount':6,'showNotice':1,'charDataTS':7",
            r => (State.staminaRecoverTime, State.energyRecoverTime, State.skillPointRecoverTime, State.snatchEnergyRecoverTime,
                State.pvpCooldownTime, State.maxPvpCount, r.showNotice, r.serverCharDataTS, State.charDataTS),
            (1, 2, 3, 4, 5, 6, true, 7, 0)),
        Reply<QZ_ClientWorldEnter>(
            "'serverTZOffset':3600,'serverTS':2200000000,'dailyCount':{'moneyExchange':2},'dailyFirstLogin':1,"
            + "'dailyFirstGacha':1,'monthLoginCount':12,'pointEventID':3,'raidEventID':4",
            _ => (State.serverTimeZoneOffset, State.enterYear, Daily.moneyExchange, Daily.staminaRecover, State.dailyFirstLogin,
                State.dailyFirstGacha, State.newMonthLoginCount, State.monthLoginCount, State.pointEventID, State.raidEventID),
            (3600, 2039, 2, 0, true, true, 12, 0, 3, 4),
            () => Daily.staminaRecover = 9),
        Reply<QZ_ClientWorldEnter>(
            "'questClearStars':{'1001':3},'questDailyCount':{'2':4},'questResetDailyCount':{'3':5},'charGain':[58,'x'],"
            + "'charSkin':[158],'item':{'5':50},'exGachaTicket':{'6':60}",
            _ => (Listed(State.questClearData), Listed(State.questDailyCount), Listed(State.questResetDailyCount),
                Listed(State.charGain.Keys), Listed(State.skinList), Count(5), State.GetExGachaTicketData(6).count),
            ("[1001, 3]", "[2, 4]", "[3, 5]", "58", "158", 50, 60),
            () => State.AddClearQuest(9, 1)),
        Reply<QZ_ClientWorldEnter>(
            "'partyTeamLimit':2,'party':[1,{'power':10},{'power':11},{'power':12}],'questParty':{'power':13},"
            + "'pvpParty':{'2':{'power':14}},'explore':[{'exploreID':15}],'exploreCharUIDList':[7]",
            _ => (Listed(State.partyData, party => party.power), State.activePartyData.power,
                Listed(State.pvpPartyData, party => party.power), State.exploreList[0].exploreID, State.CheckExploreCharUID(7)),
            ("10 11", 13, "0 0 14 0", 15, true),
            () => State.pvpPartyData[0].power = 1),
        Reply<QZ_ClientWorldEnter>(
            "'md5LoginGift':'a','md5Banner':'b','md5GachaBanner':'c','md5Notice':'d','md5ShopBanner':'e','contentTS':3000000000,"
            + "'patchTS':2,'LoadFromCache':0,'IconLoadFromCache':0.5",
            _ => (State.md5LoginGift + State.md5Banner + State.md5GachaBanner + State.md5Notice + State.md5ShopBanner,
                State.contentTS, State.patchTS, State.LoadFromCache, State.IconLoadFromCache),
            ("abcde", 3000000000, 2u, false, false)),
        Reply<QZ_ClientWorldEnter>(
            "'friendPointAdd':5,'logLevel':2,'bindingCode':'b','pushNotificationEnabled':0,'achievementEnabled':1",
            _ => (State.friendPointAdd, KX_Log.logLevel, State.bindingCode, State.pushNotificationEnabled,
                State.featureFlag.achievementEnabled),
            (5, KX_LogLevel.ERROR, "b", false, true)),
        Reply<QZ_ClientWorldEnter>("'charGain':0,'explore':0,'exploreCharUIDList':0",
            _ => (State.charGain.Count, State.exploreCharUID.Count), (1, 0),
            () =>
            {
                // Has to outlast the reply: a number where the list of gained characters belongs
                // leaves the list alone, so the expected count is 1.
                State.AddCharGain(58);
                // Has to be gone after the same reply, which empties the exploring characters
                // although it too holds only numbers, so the expected count is 0.
                State.AddExploreCharUID(7);
            }),
        Reply<KX_ClientCheckServer>("'showNotice':1", r => r.showNotice, true),
        Reply<KX_ClientGetContentTimestamp>("'result':0,'contentTS':4,'patchTS':5",
            r => (r.result, State.contentTS, State.patchTS), (true, 4u, 5u)),
        Reply<KX_ClientRenamePlayer>("'name':'Ash'", _ => (Player.playerName, State.isDirty), ("Ash", true)),
        Reply<QZ_ClientPlayerSetIcon>("'icon':4.9", _ => Player.playerIcon, 4),
        Reply<QZ_ClientPlayerSetHomeChar>("'homeCharID':4", _ => Player.playerHomeChar, 4),
        Reply<KX_ClientSetPushEnabled>("'pushNotificationEnabled':0", _ => State.pushNotificationEnabled, false),
        Reply<KX_ClientItemCode>(
            "'giftUID':1,'money':2,'magicStone':3,'friendPoint':4,'char':5,'charCount':6,'item':7,'itemCount':8,'newItemCount':9,"
            + "'gacha':10,'stamina':11,'continue':12,'energy':13,'quest':14",
            r => Listed([r.deletedGiftUID, r.money, r.magicStone, r.friendPoint, r.charID, r.charCount, r.item, r.itemCount,
                Count(7), r.gachaTicket, r.staminaTicket, r.continueTicket, r.energyTicket, r.questTicket]),
            "1 2 3 4 5 6 7 8 9 10 11 12 13 14"),
        Reply<KX_ClientItemCode>($"{NewPurse},'newFriendPoint':4,{NewCharacter},'debugNotice':'n'",
            r => (Funds, Player.friendPoint, OwnedUIDs, State.debugNotice, r.isBackToTitle), ((1, 2, 3), 4, "7 8", "n", true)),
        Reply<QZ_ClientNewBindingCode>("'code':'c','timestamp':100,'expiryTime':200",
            _ => (State.bindingCode, State.bindingTime, State.bindingExpiryTime), ("c", 100, 200)),
        Reply<QZ_ClientUseBindingCode>("'backendInheritance':{'processed':'1','inheritanceUID':'B','newAccountUID':'B'}",
            r => (r.isBackendInheritance, r.isBackendInheritanceProcessed, r.inheritanceUID, State.accountData.UID),
            (true, false, "B", "A-77")),
        Reply<KX_ClientCreateInheritanceCode>("'code':4,'timestamp':5", r => (r.code, r.timestamp), (4, 5)),
        Reply<KX_ClientUseInheritanceCode>(
            "'newUID':4,'creationTime':5,'player':{'name':'Ash'},'questClearStars':{'9':2},'questDailyCount':{'9':1},"
            + "'charSkin':[158],'charLock':[7]",
            _ => (Player.UID, Player.creationTime, Player.playerName, State.GetQuestClearStars(9), State.CheckQuestNew(9),
                State.GetQuestDailyCount(9), Listed(State.skinList), State.GetLockChar(7), State.charLockUploaded,
                State.loaded, Files.Exists(State.GetBaseDataPath())),
            (4, 5u, "Ash", 2, false, 1, "158", true, 1, true, true)),
    ];
}
