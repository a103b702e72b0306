/*
 * Builds the reply cases for friends, achievements, gifts, mail, gift exchange and player titles.
 * The Have methods put one known entry into shared state and are passed as the seeding action, so
 * a case can show whether the reply replaces, extends or removes that entry. The small properties
 * give readers a short way to the same state and look it up on each use, hence after the reply has
 * been handled. Ids in the seeds and in the replies have to match where a reply is meant to change
 * the seeded entry.
 */
using static Lanternfall.Game.Tests.Net.ReplyCase;

namespace Lanternfall.Game.Tests.Net;

static partial class ReplyCases
{
    /// <summary>
    /// Used for the seeded row and inside the replies; if the two differed, a reply would not find
    /// the row it should update.
    /// </summary>
    const int AchievementID = 10000001;

    static QZ_AchievementTable Achievements => QZ_AchievementTable.Instance;

    /// <summary>
    /// Indexes the first row, so a case that reads it must seed with HaveAchievement first, or the
    /// lookup throws on an empty table.
    /// </summary>
    static QZ_AchievementDefine Achievement => Achievements.normal.table[0];

    static string FriendUIDs => Listed(State.friendData, friend => friend.UID);

    /// <summary>
    /// Friends and gifts are replaced by a full list, but mail is appended ("1 4"), and confirming
    /// UID 55 twice keeps both. Daily achievements end at the timestamp plus 604800 seconds, seven
    /// days: 100 becomes 604900, and a later string timestamp is ignored. The mere presence of
    /// 'giftedAt' marks a gain, even at 0. A row with 'v' 9 does not join the result, while 'v' 0
    /// does. In the exchange list a shop carrying 'disable' is dropped even at 0, as are the keys 0
    /// and 'x'. The title list gets an extra 0 in front.
    /// </summary>
    static ReplyCase[] Social() =>
    [
        Reply<KX_ClientGetAllFriend>("'friend':[{'playerUID':4},1]", _ => FriendUIDs, "4", HaveFriend),
        Reply<KX_ClientGetAllFriendRequest>("'request':[{'playerUID':4},1]", r => r.requestList.Single().UID, 4),
        Reply<KX_ClientGetAllFriendRequestCount>("'requestCount':4", r => r.requestCount, 4),
        Reply<KX_ClientFindPlayerByID>("'player':{'playerUID':4}", r => r.playerData.UID, 4),
        Reply<KX_ClientConfirmFriend>("'newFriend':{'playerUID':55}", _ => FriendUIDs, "55 55", HaveFriend),
        Reply<KX_ClientDeleteFriend>("'deletedUID':55", _ => FriendUIDs, "", HaveFriend),

        Reply<QZ_ClientGetAchievementDailyList>("'timestamp':100,'achievements':[[4,5],[6]]",
            _ => (Achievements.DailyEndTime, Listed(Achievements.DailyList)), (604900.0, "4 5 6")),
        Reply<QZ_ClientResetDailyAchievement>($"'timestamp':100,'timestamp':'200','achievements':[{AchievementID}]",
            _ => (Achievements.DailyEndTime, Achievement.curCount), (604900.0, 0), HaveAchievement),
        Reply<QZ_ClientGetAllAchievement>($"'achievements':[{{'id':{AchievementID},'count':4,'completedAt':5,'giftedAt':0}}]",
            _ => (Achievement.curCount, Achievement.completedAt, Achievement.gain), (4, 5, true), HaveAchievement),
        Reply<QZ_ClientSetAchievement>($"'achievements':[{{'id':{AchievementID},'count':4}},{{'id':{AchievementID},'v':9}}]",
            r => (r.achievementList.Single().curCount, Achievement.gain), (4, false), HaveAchievement),
        Reply<QZ_ClientGetAchievementReward>(
            $"'achievement':{{'id':{AchievementID},'v':0,'giftedAt':9}},'rewards':{{'m':4}},'stamina':0,'maxStamina':5,"
            + "'newExp':6,'newLevel':7",
            r => (r.achievementID, Achievement.gain, r.gift!.money, Player.stamina < 1, Player.maxStamina, Player.playerExp,
                Player.playerLevel),
            (AchievementID, true, 4, true, 5, 6, 7),
            () =>
            {
                HaveAchievement();
                // Starts above zero so that a reply of 0 is seen to be applied; the next case
                // sends -1 and expects the 3 to remain.
                Player.stamina = 3;
            }),

        Reply<QZ_ClientGetAchievementReward>("'stamina':-1,'maxStamina':5", _ => (Player.stamina >= 3, Player.maxStamina), (true, 5),
            () => Player.stamina = 3),

        .. Replies([nameof(QZ_ClientGetAchievementReward), nameof(QZ_ClientReceiveGift), nameof(QZ_ClientTimelyGift)],
            $"{NewPurse},{ItemMap},{NewCharacter}", () => (Funds, Count(6), OwnedUIDs, State.FindCharGain(41), State.charDataTS),
            ((1, 2, 3), 60, "7 8", true, 77)),
        Reply<QZ_ClientGetGiftAfterID>("'gift':[{'giftUID':4},1,{'giftUID':5}]",
            _ => (Listed(State.giftList, gift => gift.giftUID), State.giftCount), ("4 5", 2), HaveGift),
        Reply<QZ_ClientReceiveGift>("'giftUID':17,'m':500",
            r => (r.deletedGift.money, State.giftList.Count, State.giftCount), (500, 0, 0), HaveGift),
        Reply<KX_ClientGetGiftCount>("'giftCount':4", _ => State.giftCount, 4),
        Reply<QZ_ClientTimelyGift>("'gain':{'m':4},'gift':{'m':5},'today':6,'gainTime':7",
            r => (r.gain!.money, State.timelyGift!.money, State.timelyGiftToday, State.timelyGiftTime), (4, 5, 6.0, 7.0)),
        Reply<QZ_ClientTimelyGift>("'gift':1", _ => State.timelyGift, null, () => State.timelyGift = new()),
        Reply<QZ_ClientGetMailAfterID>("'mail':[{'mailUID':4},1]", _ => Listed(State.mailList, mail => mail.mailUID), "1 4",
            HaveMail),
        Reply<QZ_ClientMailDelete>("'mailUID':1", r => (r.deletedMailUID, State.mailList.Count), (1, 0), HaveMail),

        Reply<KX_ClientGetGiftExchangeList>(
            "'timeStamp':4,'today':5,'giftData':{'1':{'resetCount':6},'4':{'disable':0},'0':{},'x':{}},"
            + "'exchangeCount':{'12':3,'0':1}",
            _ => (State.giftExchangeTimeStamp,
                Listed(State.giftExchangeDataList, shop => (shop.Key, shop.Value.id, shop.Value.ResetCount)),
                Listed(State.giftExchangeCountList)),
            (4, "(1, 1, 6)", "[12, 3]"), HaveShop),
        Reply<QZ_ClientExchangeGift>("'gift':{'m':4},'newCount':3", r => (r.gift!.money, State.giftExchangeCountList[12]),
            (4, 3)),
        Reply<KX_ClientGiftExchangeResfresh>("'giftData':{'resetCount':4},'exchangeCount':1",
            _ => (State.giftExchangeDataList[3].ResetCount, State.giftExchangeCountList.Count), (4, 0), HaveShop),

        Reply<KX_ClientGetPlayerTitle>("'playerTitle':[3,7]", _ => Listed(State.playerGainTitle), "0 3 7"),
        Reply<KX_ClientSetPlayerTitle>("'playerTitle':3", _ => Player.playerTitle, 3),
        Reply<KX_ClientGainPlayerTitle>("'playerTitle':3", _ => Listed(State.playerGainTitle), "3"),
    ];

    /// <summary>
    /// UID 55 is also the one deleted and confirmed in the cases above.
    /// </summary>
    static void HaveFriend() => State.friendData.Add(new() { UID = 55 });

    static void HaveMail() => State.mailList.Add(new() { mailUID = 1 });

    /// <summary>
    /// Starts the count at 1, so a reset to 0 is distinguishable from a count that was never set.
    /// </summary>
    static void HaveAchievement() => Achievements.normal.table.Add(new() { id = AchievementID, curCount = 1 });

    /// <summary>
    /// Sets the list and its separate counter in step, because receiving gift 17 must bring both
    /// down to 0.
    /// </summary>
    static void HaveGift()
    {
        State.giftList.Add(new() { giftUID = 17 });
        State.giftCount = 1;
    }

    /// <summary>
    /// Seeds shop 3 and count 9, neither of which is in the full list reply, so both must vanish
    /// there; the refresh replaces shop 3 and empties the counts.
    /// </summary>
    static void HaveShop()
    {
        State.giftExchangeDataList[3] = new();
        State.giftExchangeCountList[9] = 1;
    }
}
