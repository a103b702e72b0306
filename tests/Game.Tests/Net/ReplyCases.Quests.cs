/*
 * Builds the reply cases for battles, events, PVP, snatching and exploring. Quests joins three
 * arrays, and each case feeds a JSON body to a request, then compares what the reader finds in
 * Player, State, Daily or the request itself. Many bodies use consecutive numbers, so two fields
 * read from each other's keys would give a visibly wrong list. Others carry a key that the request
 * must ignore, and their expected value is the unchanged one. Where a seeding action is given, it
 * has to run before the reply, since the expectation is about what the reply does to that earlier
 * state.
 */
using static Lanternfall.Game.Tests.Net.ReplyCase;

namespace Lanternfall.Game.Tests.Net;

static partial class ReplyCases
{
    /// <summary>
    /// Shared by the explore start, complete and list cases, so the expected exploreID 4 and count
    /// 5 in those cases must change together with it.
    /// </summary>
    const string Teams = "'explore':[{'exploreID':4}],'exploreCount':5";

    /// <summary>
    /// The spreads copy the cases into one array; a new group of cases has to be spread here to be
    /// part of the result.
    /// </summary>
    static ReplyCase[] Quests() => [.. QuestEnds(), .. Events(), .. Contests()];

    /// <summary>
    /// Entering a quest ignores 'newSnatchEnergy', entering a snatch ignores 'newStamina', and
    /// neither a misspelt 'NewStamina' nor the string '5' changes a value. On completion the later
    /// 'groupDailyCount' wins, so group 12 holds 3 and not 9. A 'serverTS' of 1800000000 seconds
    /// since 1970 falls in January 2027, hence curYear. Added amounts such as 'addMoney' and the
    /// money in 'firstReward' are only reported: the purse stays at 'newMoney'. A stamina of -1
    /// leaves the seeded 8. An updated character that is not owned, UID 99, is not added. A
    /// 'questDailyCount' that is no object empties the seeded counts.
    /// </summary>
    static ReplyCase[] QuestEnds() =>
    [
        .. Replies([nameof(QZ_ClientEnterQuest), nameof(QZ_ClientEnterPVP)],
            "'id':9,'checkNumber1':123,'newStamina':4.5,'newEnergy':5,'newSnatchEnergy':6",
            () => (QZ_QuestPrediction.Instance.ID, State.checkNumber1, Player.stamina, Player.energy, Player.snatchEnergy == 6),
            (9, 123, 4.5f, 5f, false)),
        Reply<QZ_ClientEnterQuest>("'NewStamina':4,'newEnergy':'5'", _ => ((int)Player.stamina, (int)Player.energy), (1, 1),
            () => Player.stamina = Player.energy = 1),
        Reply<QZ_ClientEnterSnatch>("'newStamina':4,'newSnatchEnergy':6", _ => (Player.stamina == 4, Player.snatchEnergy),
            (false, 6f)),
        .. Replies([nameof(QZ_ClientCompleteQuest), nameof(QZ_ClientEnterQuestSweep)],
            "'stamina':12.5,'energy':3,'newMoney':1,'newExp':2,'newLevel':3,'maxStamina':40,'maxEnergy':5,'maxCost':6,"
            + $"'friendLimit':7,{ItemMap},'groupDailyCount':9,'dailyCount':2,'group':12,'groupDailyCount':3,"
            + "'serverTS':1800000000",
            () => (Player.stamina, Player.energy, Listed([Player.playerMoney, Player.playerExp, Player.playerLevel,
                Player.maxStamina, Player.maxEnergy, Player.maxCost, Player.friendListLimit, Count(6)]),
                Listed(State.questDailyCount), State.curYear, State.enterYear),
            (12.5f, 3f, "1 2 3 40 5 6 7 60", "[1, 2] [12, 3]", 2027, 0)),
        Reply<QZ_ClientCompleteQuest>(
            $"{NewPurse},'newFriendPoint':4,'addMoney':5,'addExp':6,'stars':3,'firstReward':{{'money':9,'magicStone':7}},"
            + "'allDrop':[{'item':5,'count':2}],'moneyDropUp':1,'expUp':1,'reloadEventList':1,'stamina':-1",
            r => (Funds, Listed([Player.friendPoint, r.addMoney, r.addExp, r.stars, r.firstRewardMagicStone]),
                State.newItemList[0],
                r.moneyDropUp && r.expUp && State.reloadEventList, State.isFirstClear, (int)Player.stamina),
            ((1, 2, 3), "4 5 6 3 7", new QZ_ItemData(5, 2), true, true, 8),
            () => Player.stamina = 8),
        Reply<QZ_ClientCompleteQuest>($"'updatedCharacter':[{{'UID':7,'ID':58,'level':9}},{{'UID':99}}],{NewCharacter}",
            _ => (State.charData[0].level, OwnedUIDs, State.FindCharGain(41), State.charDataTS, State.isFirstClear,
                State.pvpComplete, State.raidMvpBP),
            (9, "7 8", true, 77, false, 0, 0),
            () =>
            {
                // Records an earlier clear, so isFirstClear must come out false; the completion
                // case above has no such record and expects true.
                State.AddClearQuest(1, 2);
                // Starts both at 1 because the reply mentions neither: the expected zeros show
                // that completing a quest resets these results, so values from a previous battle
                // do not linger.
                State.pvpComplete = State.raidMvpBP = 1;
            }),
        Reply<QZ_ClientCompleteQuest>(
            "'pointEventPoint':1,'pointEventGet':2,'pointEventOverKill':3,'pointEventRank':4,'newRaidQuestUID':5,"
            + "'newRaidBossHP':6,'newRaidBossMaxHP':7,'newRaidLevel':8,'raidQuestComplete':9,'raidQuest':{'raidUID':10},"
            + "'ownerBP':11,'joinBP':12,'mvpBP':13,'pvpComplete':14,'pvpType':15,'newRank1':16,'oldHighestRank1':17",
            _ => Listed([State.PointEventPoint, State.PointEventGet, State.PointEventOverKill, State.PointEventRank,
                State.newRaidQuestUID, State.newRaidBossHP, State.newRaidBossMaxHP, State.newRaidLevel, State.raidQuestComplete,
                State.raidQuestInfo.raidUID, State.raidOwnerBP, State.raidJoinBP, State.raidMvpBP, State.pvpComplete,
                State.pvpType, State.pvpNewRank, State.pvpOldHighestRank]),
            Listed(Enumerable.Range(1, 17))),
        Reply<QZ_ClientEnterQuestSweep>($"{Stones},'addMoney':4,'addExp':5,'newItem':{{'5':2}}",
            r => (Funds, r.addMoney, r.addExp, State.newItemList[0]), ((0, 2, 3), 4, 5, new QZ_ItemData(5, 2))),
        Reply<KX_ClientQuestFail>("'errorMsg':'e','stamina':4,'energy':5,'raidQuestComplete':1,'raidQuest':{'raidUID':6}",
            r => (r.errorMsg, Player.stamina, Player.energy, State.raidQuestComplete, State.raidQuestInfo.raidUID),
            ("e", 4f, 5f, 1, 6)),
        Reply<QZ_ClientQuestSendTurnRecord>(
            "'nameList':[{'name':'A'},1],'otherDamageList':[{'no':4},{'no':3}],'newBossHP':5,'guildBossKilled':1",
            r => (Listed(r.nameList, player => player.name), Listed(r.damageList, hit => hit.no), r.newBossHP, r.guildBossKilled),
            ("A", "4 3", 5, true)),
        Reply<QZ_ClientEliteQuestReset>("'eliteQuestResetByAd':1,'questDailyCount':5,'questResetDailyCount':{'9':2}",
            _ => (Daily.eliteQuestResetByAd, State.questDailyCount.Count, State.GetQuestResetDailyCount(9)), (1, 0, 2),
            () => State.SetQuestDailyCount(9, 3)),
    ];

    /// <summary>
    /// Assist entries that are not objects are dropped and friends go first: UIDs 1, 2, 3, 4 with 2
    /// and 4 as friends come out as 2 4 3 1, followed by an empty slot with UID 0. Note that 1 and
    /// 3 change places. With 25 non-friends the last slot holds UID 20, so 21 to 25 do not reach
    /// it. An empty shop quest object shows the defaults: both prices are 1, useTicket and useStone
    /// are true, the other numbers are 0 and singleEnter is false. An explicit 0 for either use
    /// flag does turn it off.
    /// </summary>
    static ReplyCase[] Events() =>
    [
        Reply<KX_ClientGetQuestAssist>($"'assist':[{Assist(1, 0)},9,{Assist(2, 1)},{Assist(3, 0)},{Assist(4, 1)}]",
            _ => Listed(State.assistData.Take(5), slot => slot.data.UID), "2 4 3 1 0"),
        Reply<KX_ClientGetQuestAssist>($"'assist':[{string.Join(',', Enumerable.Range(1, 25).Select(uid => Assist(uid, 0)))}]",
            _ => State.assistData[^1].data.UID, 20),
        Reply<QZ_ClientGetEventInfo>("'event':[1,{'id':9}],'patchTS':4",
            _ => (State.eventList.Single().ID, State.patchTS, State.reloadEventList, State.eventListTime.Year),
            (9, 4u, false, 2027),
            () =>
            {
                // Leaves a stale event in the list, so Single() in the reader fails unless the
                // reply replaces the list instead of adding to it.
                State.eventList.Add(new());
                // Set so that the expected false proves the reply cleared the request for a
                // reload.
                State.reloadEventList = true;
            }),
        Reply<KX_ClientLiveGetQuestID>("'questID':4", _ => State.liveQuestID, 4),
        Reply<KX_ClientLiveGetValidCharList>("'charList':[3,'x',5]", _ => Listed(State.validCharList), "3 5"),
        Reply<KX_ClientGetPointEvent>("'pointEvent':{'point':4,'rank':5}",
            r => (r.EventPoint, r.EventRank, State.PointEventPoint, State.PointEventRank), (4, 5, 4, 5)),
        Reply<KX_ClientGetPointEventRank>(
            "'rankSelf':{'point':7,'rank':8},'rankList':[1,{'name':'A','charid':1,'charlevel':2,'point':3,'rank':4,'level':5}]",
            r => (r.RankSelf.point, r.RankSelf.rank,
                Listed(r.RankList, row => (row.name, row.charID, row.charLevel, row.point, row.rank, row.playerLevel))),
            (7, 8, "(A, 1, 2, 3, 4, 5)")),
        Reply<KX_ClientGetRaidBossCount>("'raidBossCount':4", r => r.raidBossCount, 4),
        Reply<KX_ClientGetRaidBossList>("'bossPoint':1,'killCount':2,'level':3,'list':[{'raidUID':4}]",
            _ => (State.raidBossPoint, State.raidKillCount, State.raidLevel,
                KX_RaidBossInfoTable.Instance.bossList.Single().raidUID),
            (1, 2, 3, 4), () => KX_RaidBossInfoTable.Instance.bossList.Add(new())),
        Reply<KX_ClientGetShopQuest>(
            "'groupList':[{'count':1,'countMax':2,'buyTime':3,'id':4,'name':5,'icon':6,'stonePrice':7,'ticketPrice':8,'group':9,"
            + "'useTicket':0,'useStone':0,'singleEnter':1,'groupName':'g','des':'d'},{}]",
            r => Listed(r.QuestList, q => (q.count, q.countMax, q.buyTime, q.ID, q.name, q.icon, q.stonePrice, q.ticketPrice,
                q.group, q.useTicket, q.useStone, q.singleEnter, q.groupName + q.des)),
            "(1, 2, 3, 4, 5, 6, 7, 8, 9, False, False, True, gd) (0, 0, 0, 0, 0, 0, 1, 1, 0, True, True, False, )"),
    ];

    /// <summary>
    /// Opponents stop at three: the leading 0 is skipped and the fourth object is dropped. The
    /// opponent list stores the player's rank in State, but the rank list leaves State at 0 and
    /// keeps its 7 on the request. PVPInit keeps party 0, blanks party 1, which the reply omits,
    /// and fills party 2, giving 1 0 4 0. In the snatch history -1 reads as false and 2 as true.
    /// The history bonus ignores 'newMoney', and exploring ignores the middle purse amount.
    /// Character UIDs skip strings and truncate 102.7 to 102. ItemsAdded is the new total less the
    /// old, 13 - 10 = 3.
    /// </summary>
    static ReplyCase[] Contests() =>
    [
        Reply<QZ_ClientPVPCooldownReset>("'pvpCooldownTS':4,'dailyCount':5", r => (r.pvpCooldownTS, Daily.pvpCooldownReset),
            (4, 5)),
        Reply<QZ_ClientPVPCountReset>("'pvpCount':4,'pvpCountResetCount':5,'pvpCountResetByAdCount':6",
            r => (r.pvpCount, Daily.pvpCountReset, Daily.pvpCountResetByAd), (4, 5, 6)),
        Reply<QZ_ClientPVPGetOpponentList>(
            "'selfPvpRank':4,'selfPvpHighestRank':5,'pvpCount':6,'pvpCooldownTS':7,"
            + "'opponentArray':[0,{'playerUID':1},{'playerUID':2},{'playerUID':3},{'playerUID':4}]",
            r => (State.selfPvpRank, r.selfPvpHighestRank, r.pvpCount, r.pvpCooldownTS, State.opponentCount,
                Listed(State.opponentArray, opponent => opponent.playerUID)),
            (4, 5, 6, 7, 3, "1 2 3")),
        Reply<QZ_ClientPVPGetRank>("'pvpRank':4,'pvpHighestRank':5", r => (r.pvpRank, r.pvpHighestRank), (4, 5)),
        Reply<QZ_ClientPVPGetRankList>(
            "'selfPvpRank':7,'selfPvpHighestRank':8,"
            + "'rankList':[0,{'playerUID':1,'name':'A','icon':2,'playerLevel':3,'pvpRank':4,'pvpPower':5}]",
            r => (r.selfPvpRank, r.selfPvpHighestRank, State.selfPvpRank,
                Listed(r.RankList, row => (row.playerUID, row.name, row.icon, row.playerLevel, row.pvpRank, row.pvpPower))),
            (7, 8, 0, "(1, A, 2, 3, 4, 5)")),
        Reply<QZ_ClientPVPInit>("'pvpParty':{'2':{'power':4}}", _ => Listed(State.pvpPartyData, party => party.power), "1 0 4 0",
            () => State.pvpPartyData[0].power = State.pvpPartyData[1].power = 1),
        Reply<QZ_ClientSnatchTargetGet>(
            "'timestamp':1,'expireTime':2,'refreshCount':3,'exploreID':4,'map':5,'timeType':6,'startTime':7,'endTime':8,"
            + "'power':9,'worldID':10,'rewardCount':11,'playerUID':12,'level':13,'partyData':{'power':14},'newMoney':15,"
            + "'newSnatchEnergy':16,'worldName':'W','name':'N'",
            r => (Listed([r.timestamp, r.expireTime, r.refreshCount, r.exploreID, r.map, r.timeType, r.startTime, r.endTime,
                r.power, r.worldID, r.rewardCount, r.targetPlayerUID, r.targetLevel, r.partyInfo.power, Player.playerMoney,
                Player.snatchEnergy]), r.worldName, r.targetName),
            (Listed(Enumerable.Range(1, 16)), "W", "N")),
        Reply<QZ_ClientSnatchHistoryGet>(
            "'list':[{'historyUID':1,'time':2,'map':3,'attackerWorldID':4,'attackerPlayerUID':5,'icon':6,'bonusEnergy':7,"
            + "'bonusMagicStone':8,'attackerPartyData':{'power':9},'snatchReward':{'money':10},'attackerWorldName':'W',"
            + "'attackerName':'N','attackerWin':-1,'received':2}]",
            r => Listed(r.historyList, h => (h.historyUID, h.time, h.map, h.attackerWorldID, h.attackerPlayerUID, h.icon,
                h.bonusEnergy, h.bonusMagicStone, h.attackerPartyInfo.power, h.snatchReward.money, h.attackerWorldName,
                h.attackerName, h.attackerWin, h.received)),
            "(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, W, N, False, True)"),
        Reply<QZ_ClientSnatchHistoryBonusReceive>(
            $"{NewPurse},'newSnatchEnergy':4,'deletedHistoryUID':5,'bonusEnergy':6,'bonusMagicStone':7",
            r => (Funds, Player.snatchEnergy, r.deletedHistoryUID, r.bonusEnergy, r.bonusMagicStone), ((0, 2, 3), 4f, 5, 6, 7)),
        .. Replies([nameof(QZ_ClientExploreStart), nameof(QZ_ClientExploreComplete)],
            $"{Teams},'exploreCharUIDList':[101,'x',102.7]",
            () => (State.exploreList.Single().exploreID, Player.exploreCount, Listed(State.exploreCharUID.Keys)),
            (4, 5, "101 102")),
        Reply<QZ_ClientExploreListGet>($"{Teams},'exploreCharUIDList':[101]",
            _ => (State.exploreList.Count, Player.exploreCount, State.exploreCharUID.Count), (1, 5, 0)),
        Reply<QZ_ClientExploreComplete>($"{NewPurse},'newItemID':5,'newItemCount':13,'magicStoneAdded':4",
            r => (Funds, Count(5), r.ItemsAdded, r.magicStoneAdded), ((1, 0, 3), 13, 3, 4), () => State.UpdateItemCount(5, 10)),
    ];

    /// <summary>
    /// Builds one assist entry as JSON text; the doubled braces are literal ones inside an
    /// interpolated string. The leader is the same in each entry, so the order seen in the assist
    /// cases can depend only on the UID, the friend mark and the position in the reply.
    /// </summary>
    static string Assist(int uid, int isFriend) => $"{{'playerUID':{uid},'isFriend':{isFriend},'leader':{{'ID':58}}}}";
}
