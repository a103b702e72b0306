/*
 * Supplies the options a monkey run starts with, chosen by its seed. Each entry's Arrange step
 * alters the server's player through the same calls that journeys use. Three entries are rich and
 * differ in guild membership, one plays the tutorial without content, and one can pay for nothing.
 */
using Lanternfall.Journeys.Guilds;
using Lanternfall.LocalServer.Arena;
using Lanternfall.LocalServer.Friends;
using Lanternfall.LocalServer.Guilds;
using Lanternfall.LocalServer.Players;
using Lanternfall.LocalServer.Quests;

namespace Lanternfall.Journeys.Abuse;

/// <summary>The players that monkeys begin as. Between them every feature is within reach.</summary>
static class StartingPlayers
{
    static readonly JourneyOptions[] all =
    [
        new() { Arrange = Enrich },
        new() { Arrange = player => Enrich(player, () => player.FoundGuild("Night Owls").Wealth = 500_000) },
        new() { Arrange = player => Enrich(player, () => player.Join(player.FindGuild(GuildSteps.KettleClub))) },
        new() { PlaysTutorial = true, HasContent = false },
        new() { Arrange = Impoverish },
    ];

    /// <summary>
    /// Seeds 0 to 4 take the entries in order and 5 begins again. The with expression copies the
    /// entry, so the shared array keeps no seed. A negative seed would index below zero.
    /// </summary>
    public static JourneyOptions For(int seed) => all[seed % all.Length] with { Seed = seed };

    /// <summary>
    /// Enrols last, so the level and money are in place before the guild step.
    /// </summary>
    static void Enrich(Player player, Action enrol)
    {
        Enrich(player);
        enrol();
    }

    static void Enrich(Player player)
    {
        int[] goods = [15001, 15002, 15003, 15004, 15011, 15013, 15021, 15023, 15031, 15041, 15051, 10013, 20058, 20026];
        player.SetLevel(30);
        player.Field([58, 74, 41, 83, 47], level: 40);
        foreach (var id in new[] { 12, 33, 65, 90 }) player.Recruit(id);
        foreach (var id in goods.Concat(Enumerable.Range(30001, 12))) player.AddItem(id, 200);
        foreach (var quest in new[] { 10304, 20103, 20201 }) player.ClearThrough(quest);
        player.AddMoney(5_000_000);
        player.AddStones(100_000);
        player.Befriend(player.Realm.InventedPlayers.Last());
    }

    /// <summary>Every feature is open, and nothing can be paid for.</summary>
    static void Impoverish(Player player)
    {
        player.SetLevel(8);
        player.ClearThrough(10105);
        player.SkillPoints.Set(0);
        player.DailyCounts[ArenaEndpoints.Fights] = 5;
        // Spent after the quests are cleared, so that anything they paid goes too.
        player.SpendMoney(player.Money);
        player.SpendStones(player.Stones);
    }
}
