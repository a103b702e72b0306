/*
 * Counts the finished battle towards the player's achievements and reports the updates.
 * ScheduleAchievement brings the achievement table up to date when it is not loaded or the day has
 * changed, then hands AchievementHook counting methods chosen by win or loss. Those methods read
 * the shared battle and player state, so they have to run before the exit button rewrites
 * State.nextScene and Leave resets the battle. The assist and friend flags are set by the friend
 * offer, which therefore comes earlier in the schedule.
 */
using static Lanternfall.Game.Tables.Achievements.QZ_AchievementType;

namespace Lanternfall.Game.Screens.Quest.Results;

public sealed partial class QZ_BattleResultClass
{
    /// <summary>The fetch of all achievement states has been answered or given up.</summary>
    bool AchievementSuccess;

    static List<QZ_AchievementDefine> CountCollection() =>
        Logged("Achievement Char!", QZ_AchievementCheck.getUpdate(CHAR, State.CharGainTotal()));

    static List<QZ_AchievementDefine> CountWin() =>
    [
        .. CountCollection(),
        .. Logged("Achievement Quest!", QZ_AchievementCheck.getUpdateByAdd(QUEST)),
        .. Logged("Achievement QUEST_LIST_R!", QZ_AchievementCheck.getUpdateByAdd(QUEST_LIST_R, Battle.ID, 1)),
    ];

    /// <summary>
    /// Takes in the match and level counters, which a win passes as a batch of their own.
    /// </summary>
    static List<QZ_AchievementDefine> CountLoss() =>
        [.. CountCollection(), .. QZ_AchievementCheck.getUpdateByAdd(QUEST_LOSE), .. CountMatchAndLevels()];

    static List<QZ_AchievementDefine> CountMatchAndLevels()
    {
        // Relies on nextScene still naming the list that the fight belongs to. A lost fight from
        // PVP_LIST gives PVP and PVP_LOSE; an ordinary quest gives no counters, so only the levels
        // are left.
        int[] counters = State.nextScene switch
        {
            QZ_NextScene.PVP_LIST => [PVP, State.isBattleWin ? PVP_WIN : PVP_LOSE],
            QZ_NextScene.SNATCH_LIST => [SNATCH, State.isBattleWin ? SNATCH_WIN : SNATCH_LOSE],
            _ => [],
        };
        // Neither query runs until the return line spreads it, the outcome counters first and the
        // levels second.
        var levels = Members.SelectMany(member => QZ_AchievementCheck.getUpdate(CHAR_LEVEL, member.ID, member.level));
        var outcome = counters.SelectMany(type => QZ_AchievementCheck.getUpdateByAdd(type));
        return [.. outcome, .. Logged("Achievement char level!", [.. levels])];
    }

    static List<QZ_AchievementDefine> CountKills()
    {
        // An unknown quest id drops only the type counter; the kills below are still counted.
        var updates = QuestLookup.Find(Battle.ID) is { } quest
            ? Logged("Achievement QUEST_TYPE!", QZ_AchievementCheck.getUpdateByAdd(QUEST_TYPE, quest.Type, 1))
            : [];

        // The total takes in the entries that only keep a slot free.
        var enemies = Battle.sectionList.SelectMany(wave => wave.enemyList).Select(enemy => enemy.ID).ToList();
        enemies.ForEach(id => KX_Log.Log("KILL Enemy : " + id));
        updates.AddRange(Logged("Achievement KILL!", QZ_AchievementCheck.getUpdateByAdd(KILL, enemies.Count)));

        // Entries with id 0 are left out here, unlike in the total. Ids 7, 7 and 0 add 3 to KILL,
        // but give KILL_ID only the pair of 7 and 2.
        var kinds = enemies.Where(id => id != 0).CountBy(id => id).ToList();
        return kinds.Count == 0
            ? updates
            : [.. updates, .. Logged("Achievement KILL_ID!", QZ_AchievementCheck.getUpdateByCdID(KILL_ID, kinds))];
    }

    /// <summary>
    /// The updates are an argument and so are worked out before the call, which puts the line in
    /// the log after the work it names.
    /// </summary>
    static List<QZ_AchievementDefine> Logged(string line, List<QZ_AchievementDefine> updates)
    {
        KX_Log.Log(line);
        return updates;
    }

    List<QZ_AchievementDefine> CountFriendsAndRank() =>
    [
        .. AchievementAssist ? Logged("Achievement ASSIST !", QZ_AchievementCheck.getUpdateByAdd(ASSIST_ASTRANGER)) : [],
        .. AchievementFriend ? Logged("Achievement Friend !", QZ_AchievementCheck.getUpdateByAdd(FRIEND_ADD)) : [],
        .. Logged("Achievement Rank!", QZ_AchievementCheck.getUpdate(LEVEL, Player.playerLevel)),
    ];

    Routine ScheduleAchievement()
    {
        if (!State.featureFlag.achievementEnabled || QZ_AchievementTable.instance is not { } table) yield break;

        if (!table.loaded || State.IsDayChanged())
        {
            table.Reload();
            yield return Wait.Until(() => table.loaded);
            ClientGetAllAchievement();
            // A reply sets the flag whether it succeeded or not, and so does cancelling, so a
            // failed fetch cannot hold the result screen here.
            yield return Wait.Until(() => AchievementSuccess);
        }

        AchievementHook.Batch[] batches = State.isBattleWin
            ? [CountFriendsAndRank, CountWin, CountMatchAndLevels, QZ_AchievementCheck.getUpdateQuestComplete, CountKills]
            : [CountFriendsAndRank, CountLoss, QZ_AchievementCheck.getUpdateQuestComplete];
        yield return AchievementHook.Report(hideConnect: false, waitsForReading: false, batches);
    }

    void ClientGetAllAchievement() => Start(SendClientGetAllAchievement());

    void ClientGetAllAchievementCancel() => AchievementSuccess = true;

    Routine SendClientGetAllAchievement()
    {
        var request = new QZ_ClientGetAllAchievement();
        request.Execute();
        yield return Exchange.Reply(request, ClientGetAllAchievement, ClientGetAllAchievementCancel, Overlay.None);

        KX_Log.Log(request.result ? "SendClientGetAllAchievement Success" : "SendClientGetAllAchievement Fail");

        // The reload cleared this, and nothing is counted without it.
        QZ_AchievementTable.Instance.downLoadState = request.result;
        AchievementSuccess = true;
    }
}
