namespace Lanternfall.LocalServer.Quests;

/// <summary>The rules of a player's way through the quests and the tutorial.</summary>
public static class QuestProgress
{
    public const int TutorialQuest = 10000;

    /// <summary>The tutorial's steps, which are kept among the cleared quests.</summary>
    public static IReadOnlyList<int> TutorialFlags { get; } =
        [1001, 1010, 1011, 1020, 1030, 1040, 1041, 1050, 1060, 1070, 1080, 1090];

    public static bool HasCleared(this Player player, int questId) => player.State<QuestLog>().Stars.ContainsKey(questId);

    public static bool HasAllStars(this Player player, int questId) =>
        player.State<QuestLog>().Stars.GetValueOrDefault(questId) == StarRecord.All;

    /// <summary>Records a clear and no more. Returns all the stars that the quest now has.</summary>
    public static int Clear(this Player player, int questId, int stars = StarRecord.All)
    {
        var log = player.State<QuestLog>().Stars;
        return log[questId] = StarRecord.Merge(log.GetValueOrDefault(questId), stars);
    }

    /// <summary>Clears a quest and all that lead to it.</summary>
    public static void ClearThrough(this Player player, int questId)
    {
        foreach (var earlier in player.Content.Quests[questId].Depend) player.ClearThrough(earlier);
        player.Clear(questId);
    }

    public static void PassTutorial(this Player player)
    {
        foreach (var flag in TutorialFlags) player.Clear(flag, StarRecord.Won);
        player.Clear(TutorialQuest);
    }

    /// <summary>Takes the stamina for so many plays, or refuses when the quest is not open for them.</summary>
    public static void PayFor(this Player player, Quest quest, int plays = 1)
    {
        Refusal.Unless(quest.Depend.All(player.HasCleared), "This quest is not open yet.");
        Refusal.If(quest.Once && player.HasCleared(quest.Id), "This quest can be played only once.");

        var today = player.Today<QuestDay>().Plays;
        var exceeds = Exceeds(quest.DailyCount, today[quest.Id]) || Exceeds(quest.GroupDailyCount, today[quest.Group]);
        Refusal.If(exceeds, "There are not enough plays of this quest left today.");
        player.Stamina.Spend(quest.Stamina * plays);

        bool Exceeds(int limit, int played) => limit > 0 && played + plays > limit;
    }

    /// <summary>Grants all that one battle brings the player and the party.</summary>
    public static Reply Collect(this Player player, Quest quest, Party party, List<IdCount> drops, Gift? firstReward)
    {
        var dropped = player.Receive(new Gift { Items = drops });
        firstReward = firstReward is null ? null : player.Receive(firstReward);

        // The player first, whose new level may lift the cap on the characters.
        var earnings = player.Earn(quest);
        var members = player.Members(party);
        foreach (var member in members) player.Train(member, quest.Reward.Exp);

        var allDrop = dropped.Items.Concat(firstReward?.Items ?? [])
            .GroupBy(drop => drop.Id, (item, same) => new { item, count = same.Sum(drop => drop.Count) });
        return Reply.Of(earnings).With(new { firstReward, allDrop, updatedCharacter = members });
    }

    /// <summary>Counts so many wins and grants their coins and player experience. Returns the reply's keys.</summary>
    public static object Earn(this Player player, Quest quest, int plays = 1)
    {
        var today = player.Today<QuestDay>().Plays;
        today.Raise(quest.Id, plays);
        if (quest.Group != 0 && quest.Group != quest.Id) today.Raise(quest.Group, plays);

        var addMoney = player.Blessed(Blessing.MoneyDropUp, quest.Reward.Money * plays);
        var addExp = player.Blessed(Blessing.ExpUp, quest.Reward.PlayerExp * plays);
        player.AddMoney(addMoney);
        player.GainExp(addExp);

        // The client files the group's count under the group that it has read before.
        var groupDailyCount = quest.Group == 0 ? (int?)null : today[quest.Group];
        return new { addMoney, addExp, dailyCount = today[quest.Id], quest.Group, groupDailyCount };
    }
}
