namespace Lanternfall.LocalServer.Quests;

/// <summary>Clearing a quest again without a battle, and buying more plays of an elite quest.</summary>
static class SweepEndpoints
{
    public const int Ticket = 15001;

    const int MostAtOnce = 10;
    const string ResetsByAd = "eliteQuestResetByAd";

    /// <summary>The characters earn no experience by it: the reply has no way to tell of that.</summary>
    [Endpoint("enter_quest_sweep", Repeat.Replay)]
    static Reply Sweep(Call call)
    {
        var player = call.Player;
        var quest = call.Content.Quests[call.Int("questID")];
        var plays = call.Count("sweepCount", most: MostAtOnce);
        Refusal.Unless(quest is { Type: QuestKind.Normal or QuestKind.Elite, Stamina: > 0 }, "This quest cannot be swept.");
        Refusal.Unless(player.HasAllStars(quest.Id), "Earn all three stars before you sweep this quest.");
        Refusal.If(plays > 1 && !player.Vip.BatchSweep, "Several sweeps at once need a higher VIP level.");
        player.PayFor(quest, plays);
        AbandonBattleOfSameLimit(player, quest);

        if (call.Flag("useStone"))
        {
            Refusal.Unless(player.Vip.MagicStoneSweep, "Sweeping for glowstones needs a higher VIP level.");
            player.SpendStones(plays * call.Content.Parameters.SweepByStoneCount);
        }
        else
        {
            player.SpendItem(Ticket, plays);
        }

        Tally<int> newItem = [];
        foreach (var drop in Enumerable.Range(0, plays).SelectMany(_ => quest.RollDrops(call.Realm.Dice)))
        {
            var added = player.AddItem(drop.Item, drop.Count);
            if (added > 0) newItem.Raise(drop.Item, added);
        }

        return Reply.Of(player.Earn(quest, plays))
            .With(player.NewLevel())
            .With(player.StoneCounts())
            .With(new { newMoney = player.Money, newItem, updatedItem = player.UpdatedItems, serverTS = call.Realm.Now });
    }

    [Endpoint("elite_quest_reset", Repeat.Replay)]
    static Reply ResetElite(Call call)
    {
        var player = call.Player;
        var quest = call.Content.Quests[call.Int("questID")];
        var today = player.Today<QuestDay>();
        Refusal.Unless(quest.Type == QuestKind.Elite, "Only an elite quest can be reset.");

        // A client that passed midnight still counts yesterday's plays. It is told today's, and nothing is charged.
        if (today.Plays[quest.Group] == 0) return DailyCounts(player, today);

        if (call.Flag("byAd"))
        {
            player.DailyCounts.Use(ResetsByAd, call.Content.Parameters.MaxEliteQuestResetByAd, "No more adverts for this today.");
        }
        else
        {
            var resets = today.Resets.Use(quest.Id, player.Vip.EliteQuestReset, "You cannot reset this quest again today.");
            player.SpendStones(call.Content.Table<PriceSteps>("QZ_EliteQuestReset").After(resets));
        }

        today.Plays.Remove(quest.Id);
        today.Plays.Remove(quest.Group);
        return DailyCounts(player, today);
    }

    static Reply DailyCounts(Player player, QuestDay today) => Reply.Of(player.StoneCounts()).With(new
    {
        eliteQuestResetByAd = player.DailyCounts[ResetsByAd],
        questDailyCount = today.Plays,
        questResetDailyCount = today.Resets,
    });

    /// <summary>Only a win counts as a play, so a battle left open could be won after the last play is swept.</summary>
    static void AbandonBattleOfSameLimit(Player player, Quest swept)
    {
        var slot = player.State<BattleSlot>();
        if (slot.Open is QuestBattle open && swept.SharesLimitWith(player.Content.Quests[open.Id])) slot.Open = null;
    }
}
