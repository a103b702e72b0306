/*
 * Builds the table of guild reply cases, each pairing a request type with the members of a JSON
 * reply, a reader and the values it should return. Replies applies one body to several request
 * names, and its reader takes no argument, so it looks at shared State and Player; Reply<T> also
 * hands the reader the request, for results kept there. An optional last action seeds the shared
 * state before the reply is handled, which lets a case tell a replaced list from one that was
 * added to. Expectations depend on exact key spelling and on the odd non-object entries.
 */
using static Lanternfall.Game.Tests.Net.ReplyCase;

namespace Lanternfall.Game.Tests.Net;

static partial class ReplyCases
{
    /// <summary>
    /// Key case matters: 'GUILD' fills guildInfo but leaves Player.guildUID at 0, while 'guild'
    /// sets both to 4. A 'guild' that is no object resets the player's 9 to 0. Lists skip entries
    /// that are not objects. The member list replaces its seeded entry and survives a second,
    /// non-array 'memberList'; the log is appended instead, so one seeded plus two received gives
    /// 3. For quest progress, the second entry for chapter 1 wins (openTime 5), a present but
    /// non-array list empties the map, and an absent key leaves the seeded chapter alone.
    /// </summary>
    static ReplyCase[] Guilds() =>
    [
        .. Replies(
            [
                nameof(QZ_ClientGuildCreate), nameof(QZ_ClientGuildRequestJoin), nameof(QZ_ClientGuildPositionChange),
                nameof(QZ_ClientGuildInfoGet), nameof(QZ_ClientGuildSetMinPlayerLevel), nameof(QZ_ClientGuildSetPolicy),
                nameof(QZ_ClientGuildUpdateIntro), nameof(QZ_ClientGuildUpdateNotice), nameof(QZ_ClientGuildLevelUp),
                nameof(QZ_ClientGuildBlessing), nameof(QZ_ClientGuildOpenQuest),
            ],
            "'GUILD':{'guildUID':4}", () => (State.guildInfo.guildUID, Player.guildUID), (4, 0)),
        .. Replies([nameof(QZ_ClientGuildQuit), nameof(QZ_ClientGuildDestroy), nameof(QZ_ClientGuildInfoGetSelf)],
            "'guild':{'guildUID':4}", () => (State.guildInfo.guildUID, Player.guildUID), (4, 4)),
        .. Replies([nameof(QZ_ClientGuildReplyJoin), nameof(QZ_ClientGuildKickMember)],
            "'memberCount':4", () => State.guildInfo.memberCount, 4),
        Reply<QZ_ClientGuildCreate>($"'guildUID':4,'money':1,{Stones}", _ => (Player.guildUID, Funds), (4, (1, 2, 3))),
        Reply<QZ_ClientGuildSearch>("'list':[{'guildUID':5},1,{'guildUID':4}]", r => Listed(r.guildList, g => g.guildUID), "5 4"),
        Reply<QZ_ClientGuildGetWaitingJoinList>("'list':[{'guildUID':5}]", r => r.guildWaitingList.Single().guildUID, 5),
        Reply<QZ_ClientGuildGetRequestJoinList>("'requestList':[{'playerUID':5},1]", r => r.guildRequestList.Single().playerUID,
            5),
        Reply<QZ_ClientGuildInfoGetSelf>("'guild':1,'guildMember':{'contribution':4,'stat1':3},'guildTraining':{'stat2':5}",
            _ => (Player.guildUID, State.guildMember.contribution, State.memberTraining.statLv[1], State.guildTraining.statLv[2]),
            (0, 4, 3, 5), () => Player.guildUID = State.guildInfo.guildUID = 9),
        Reply<QZ_ClientGuildGetSelfMemberData>("'guildMember':{'contribution':4}", _ => State.guildMember.contribution, 4),
        Reply<QZ_ClientGuildGetMemberList>("'memberList':[{'playerUID':4}],'memberList':1",
            _ => State.guildMemberList.Single().playerUID, 4, () => State.guildMemberList.Add(new())),
        Reply<QZ_ClientGuildSetIcon>("'icon':4", _ => State.guildInfo.icon, 4),
        Reply<QZ_ClientGuildLogGet>("'logList':[{'time':105},1,{'time':100}],'guildUID':4",
            r => (r.logList.Count, State.guildLogList.Count, State.guildLogLastTimestamp, State.guildLogGuildUID), (2, 3, 105, 4),
            () => State.guildLogList.Add(new())),
        Reply<QZ_ClientGuildDonate>(
            $"{NewPurse},'normalDonateAdd':4,'highDonateAdd':5,'contributionAdd':6,'contributionBonus':7,'wealth':8,"
            + "'guildMember':{'contribution':9}",
            r => (Funds, r.normalDonateAdd, r.highDonateAdd, r.contributionAdd, r.contributionBonus, State.guildInfo.wealth,
                State.guildMember.contribution),
            ((1, 2, 3), 4, 5, 6, 7, 8, 9)),
        Reply<QZ_ClientGuildGetTrainingData>("'guildTraining':{'stat1':4},'memberTraining':{'stat1':5}",
            _ => (State.guildTraining.statLv[1], State.memberTraining.statLv[1]), (4, 5)),
        Reply<QZ_ClientGuildTrainingMaxLevelUp>("'guildTraining':{'stat1':4},'wealth':5",
            _ => (State.guildTraining.statLv[1], State.guildInfo.wealth), (4, 5)),
        Reply<QZ_ClientGuildTrainingMemberLevelUp>("'memberTraining':{'stat1':4},'money':5",
            _ => (State.memberTraining.statLv[1], Player.playerMoney), (4, 5)),
        Reply<QZ_ClientGuildGetQuestProgress>("'guildQuestChapterList':[{'chapter':1,'openTime':4},{'chapter':1,'openTime':5}]",
            _ => QZ_GuildQuestData.Instance.dataMap.Values.Single().openTime, 5, () => QZ_GuildQuestData.Instance.Add(2, new())),
        .. new[] { (Members: "'guildQuestChapterList':1", Kept: 0), (Members: "'chapterList':[]", Kept: 1) }.Select(reply =>
            Reply<QZ_ClientGuildGetQuestProgress>(reply.Members, _ => QZ_GuildQuestData.Instance.dataMap.Count, reply.Kept,
                () => QZ_GuildQuestData.Instance.Add(2, new()))),
    ];
}
