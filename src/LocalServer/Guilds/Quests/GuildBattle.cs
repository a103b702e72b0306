/*
 * Carries a bout from entry to reward. Enter checks the chapter and the boss, takes the stamina
 * and starts the battle with the health that the guild has left. RecordTurn books each reported
 * turn on the GuildBoss that all members share, and answers with the blows of the others. Complete
 * pays out if the bout did any damage. The battle holds no boss of its own: BossOf looks it up
 * each time by chapter and opening time.
 */
namespace Lanternfall.LocalServer.Guilds.Quests;

/// <summary>One member's bout with a guild's boss. The damage is booked turn by turn, and stays however the bout ends.</summary>
public sealed class GuildBattle : Battle
{
    const int ContributionPerBout = 10;
    const int WealthPerBoss = 150;

    // Every other turn an invented member lands a blow of some hundredths of the boss's health.
    const int TurnsBetweenHelp = 2;
    const int LeastHelpPercent = 2;
    const int MostHelpPercent = 5;

    /// <summary>The guild tokens that a boss drops as it falls.</summary>
    static readonly Loot Trophy = new(Item: 15004, Count: 10, CheckId: 1);

    public int Chapter { get; init; }
    public long OpenTime { get; init; }
    /// <summary>
    /// What the boss really lost in this bout, without any excess over its health. At 0, Complete
    /// gives nothing.
    /// </summary>
    public int Dealt { get; private set; }

    public override Reply Complete(Call call)
    {
        var (player, quest) = (call.Player, call.Content.Quests[Id]);
        var boss = BossOf(player);

        // Poison can fell the boss after the last turn was reported. Only its trophy tells of that.
        var hasTrophy = call.Ints("deadDropSuccessList").Contains(Trophy.CheckId);
        // The blow takes whatever health is left. If the boss has already fallen that is 0, and
        // nothing is booked a second time.
        if (hasTrophy && boss is not null) Strike(boss, player, call.Int("turnCount"), boss.Hp);
        if (Dealt == 0) return Reply.Done;

        // It does not matter whose blow felled the boss. It is false when the chapter was
        // restarted, as there is no boss then.
        var hasFallen = boss is { Hp: 0 };
        // HasCleared must be asked before the next line clears the quest.
        var firstReward = hasFallen && !player.HasCleared(Id) ? quest.FirstReward : null;
        var stars = hasFallen ? player.Clear(Id, StarRecord.Earned(call)) : (int?)null;
        player.AddContribution(ContributionPerBout, player.Vip.GuildQuestContributionBonus);
        var drops = quest.RollDrops(call.Realm.Dice).ConvertAll(drop => new IdCount(drop.Item, drop.Count));
        if (hasTrophy) drops.Add(new IdCount(Trophy.Item, Trophy.Count));
        return player.Collect(quest, Party, drops, firstReward).With(new { stars });
    }

    [QuestEntry(QuestKind.Guild)]
    static Reply Enter(Call call, Quest quest)
    {
        var (player, chapter) = (call.Player, Guild.Of(call).Chapters.GetValueOrDefault(quest.Chapter));
        var isOpen = chapter is not null && call.Realm.Now < chapter.OpenTime + call.Realm.GuildTables().StayTime;
        Refusal.Unless(isOpen, "The guild has not opened this chapter, or its time is up.");
        var boss = chapter!.Bosses[quest.Id];
        // The quests in Depend must belong to the same chapter, since they are looked up among its
        // bosses.
        Refusal.If(
            quest.Depend.Any(earlier => chapter.Bosses[earlier].Hp > 0), "The guild must defeat the boss before this one.");
        Refusal.If(boss.Hp == 0, "The guild has already defeated this boss.");

        // The refusals above come before anything is spent or counted.
        player.Stamina.Spend(quest.Stamina);
        player.QuestParty = Party.SettingOut(call);
        player.Today<GuildDay>().Battles.Raise(quest.Chapter);
        boss.Battles.Raise(player.Uid);

        var encounter = call.Content.Quests.EncounterOf(quest);
        var plan = encounter.Plan(quest);
        // The boss must stand in the first wave, or First throws. Complete later knows the trophy
        // by its CheckId.
        plan.Waves[0].Enemies.First(enemy => enemy.Id == encounter.Boss!.Id).DeadDrop.Add(Trophy);
        var battle =
            new GuildBattle { Id = quest.Id, Party = player.QuestParty, Chapter = quest.Chapter, OpenTime = chapter.OpenTime };
        return battle.Begin(player, plan).With(new
        {
            quest.Reward,
            newStamina = player.Stamina.Value,
            guildQuestChapter = quest.Chapter,
            chapter.OpenTime,
            bossCharID = encounter.Boss!.Id,
            bossHP = boss.Hp,
            bossMaxHP = boss.MaxHp,
            lastDamageNo = boss.LastNo,
        });
    }

    [Endpoint("quest_send_turn_record", Repeat.Replay)]
    static Reply RecordTurn(Call call)
    {
        var battle = Named(call) as GuildBattle ?? throw new Refusal("This is no guild battle.");
        var (player, turn, seen) = (call.Player, call.Int("turn"), call.Int("lastNo"));

        // The boss is gone when the chapter was restarted, or the player expelled, in mid-battle. The bout then ends as won.
        var boss = battle.BossOf(player) ?? new GuildBoss(0);
        // Against a boss that is gone, Strike books nothing on one of 0 health, Help is passed
        // over, and the reply says that the boss is killed.
        battle.Strike(boss, player, turn, call.Count("turnBossDamage", least: 0, most: int.MaxValue));
        if (boss.Hp > 0 && turn % TurnsBetweenHelp == 0) Help(boss, Guild.Of(call), call.Realm, turn);

        // With 12 seen and blows 13 to 15 since, of which 14 is the player's own, 13 and 15 are
        // sent. A helper's blow from this turn is among them.
        var others = boss.Blows.Where(blow => blow.No > seen && blow.UID != player.Uid).ToList();
        return Reply.Of(new
        {
            serverTS = call.Realm.Now,
            nameList = others.Select(blow => new { blow.UID, call.Realm.Player(blow.UID).Name }).Distinct(),
            otherDamageList = others,
            newBossHP = boss.Hp,
            guildBossKilled = boss.Hp == 0,
        });
    }

    /// <summary>The last blow is left to a real player.</summary>
    static void Help(GuildBoss boss, Guild guild, Realm realm, int turn)
    {
        if (InventedGuildLife.AnyMember(guild, realm) is not { } helper) return;
        // For a boss of 10,000 health the roll runs from 20,000 to 50,000, which makes 200 to 500
        // damage.
        var damage = realm.Dice.Next(boss.MaxHp * LeastHelpPercent, boss.MaxHp * MostHelpPercent) / 100;
        // A boss with 1 health left takes 0 from this, which Strike does not book.
        boss.Strike(helper, turn, Math.Min(damage, boss.Hp - 1));
    }

    /// <summary>
    /// Null when the player has no guild, or the chapter is not open or was opened anew. The stay
    /// time is not checked, so a bout under way when it runs out still counts.
    /// </summary>
    GuildBoss? BossOf(Player player) =>
        player.Guild()?.Chapters.GetValueOrDefault(Chapter) is { } chapter && chapter.OpenTime == OpenTime
            ? chapter.Bosses[Id]
            : null;

    void Strike(GuildBoss boss, Player player, int turn, int damage)
    {
        var dealt = boss.Strike(player, turn, damage);
        Dealt += dealt;
        // Only the blow that brings the health to 0 goes on to the reward. With 300 health left, a
        // blow of 500 deals 300 and earns the guild its wealth; a later one deals 0 and stops
        // here.
        if (dealt == 0 || boss.Hp > 0 || player.Guild() is not { } guild) return;

        guild.Wealth += WealthPerBoss;
        guild.Write(player.Realm, $"{player.Name} felled a boss of chapter {Chapter}.");
    }
}
