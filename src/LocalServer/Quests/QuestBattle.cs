/*
 * Carries a quest from its entry to its win. Enter takes the stamina, turns the quest's encounter
 * into a plan, spreads the rolled drops over the enemies and begins the battle. Complete then pays
 * from what the battle kept, its Party and Loot, and rolls nothing anew. Both look at the quest
 * through Offered, so a tutorial already cleared neither shows nor pays a reward.
 */
namespace Lanternfall.LocalServer.Quests;

/// <summary>The battle of a normal, elite or event quest.</summary>
public sealed class QuestBattle : Battle
{
    /// <summary>The drops are decided at entry, so that the client can show them as the enemies fall.</summary>
    public List<Loot> Loot { get; } = [];

    public override Reply Complete(Call call)
    {
        var player = call.Player;
        // Offered and HasCleared must both look before Clear files the quest; after it, a first
        // win would pass for a repeat and lose its first reward.
        var quest = Offered(call.Content.Quests[Id], player);
        var firstReward = player.HasCleared(Id) ? null : quest.FirstReward;
        var stars = player.Clear(Id, StarRecord.Earned(call));
        // The request names check ids alone, while item and count come from Loot: an id that
        // matches nothing brings nothing, and one sent twice counts once.
        var fallen = call.Ints("deadDropSuccessList");
        var drops = Loot.Where(loot => fallen.Contains(loot.CheckId)).Select(loot => new IdCount(loot.Item, loot.Count)).ToList();
        player.FriendPoints += Assists.PointsFor(player, call.Int("assistPlayerUID"));
        return player.Collect(quest, Party, drops, firstReward).With(new { stars });
    }

    [QuestEntry(QuestKind.Normal)]
    [QuestEntry(QuestKind.Elite)]
    [QuestEntry(QuestKind.Event)]
    static Reply Enter(Call call, Quest quest)
    {
        var player = call.Player;
        quest = Offered(quest, player);
        // Checks the day's limit without using up a play; that is counted at the win, in Earn.
        player.PayFor(quest);
        player.QuestParty = Party.SettingOut(call);

        var encounter = call.Content.Quests.EncounterOf(quest);
        var plan = encounter.Plan(quest);
        var battle = new QuestBattle { Id = quest.Id, Party = player.QuestParty };
        battle.Scatter(quest.RollDrops(call.Realm.Dice), plan, call.Realm.Dice);

        var reply = battle.Begin(player, plan).With(new { quest.Reward, newStamina = player.Stamina.Value });
        return encounter.Extra is { } extra ? reply.With(extra) : reply;
    }

    /// <summary>The tutorial's battle is free, and stays open for a tutorial that broke off. It pays only once.</summary>
    static Quest Offered(Quest quest, Player player) => quest.Id == QuestProgress.TutorialQuest && player.HasCleared(quest.Id)
        ? quest with { Reward = new(0, 0, 0), BasicDrop = [], RandomDrop = [] }
        : quest;

    /// <summary>
    /// Deals the drops in turn to the shuffled enemies: 5 drops over 3 carriers give 2, 2 and 1.
    /// Empty slots carry nothing, and a plan with drops needs at least one enemy. CheckId runs from
    /// 1 and ties the enemy's drop to its entry in Loot.
    /// </summary>
    void Scatter(List<Quest.Drop> drops, BattlePlan plan, Random dice)
    {
        var carriers = plan.Waves.SelectMany(wave => wave.Enemies).Where(enemy => !enemy.Empty).ToArray();
        dice.Shuffle(carriers);
        foreach (var (index, drop) in drops.Index())
        {
            var loot = new Loot(drop.Item, drop.Count, CheckId: index + 1);
            Loot.Add(loot);
            carriers[index % carriers.Length].DeadDrop.Add(loot);
        }
    }
}
