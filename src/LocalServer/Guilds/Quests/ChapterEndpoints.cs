/*
 * Tells how far the guild has come in its chapters, and opens or restarts them for guild wealth.
 * Opening puts a new OpenChapter with unhurt bosses into the guild's Chapters, where GuildBattle
 * finds them and wears them down.
 */
namespace Lanternfall.LocalServer.Guilds.Quests;

/// <summary>Opening chapters of guild quests, and how far the guild has come in them.</summary>
static class ChapterEndpoints
{
    [Endpoint("guild_get_quest_progress", Repeat.Rerun)]
    static Reply Progress(Call call)
    {
        var guild = Guild.Of(call);
        return Reply.Of(new
        {
            guildQuestChapterList = guild.Chapters.Select(chapter => new
            {
                chapter = chapter.Key,
                guildUID = guild.Id,
                chapter.Value.OpenTime,
                questList = chapter.Value.Bosses.Select(boss => Describe(boss.Key, boss.Value, call.Realm)),
                playerDailyCount = call.Player.Today<GuildDay>().Battles[chapter.Key],
            }),
        });
    }

    /// <summary>Any member may open a chapter, but only an officer may throw away the progress in one that still runs.</summary>
    [Endpoint("guild_open_quest", Repeat.Replay)]
    static Reply Open(Call call)
    {
        var (guild, number, tables) = (Guild.Of(call), call.Int("guildChapter"), call.Realm.GuildTables());
        var chapter = tables.ChapterOf(number);
        Refusal.If(guild.Levels[Facility.Quest] < chapter.GuildQuestLv, $"The inn must reach level {chapter.GuildQuestLv}.");
        // A chapter runs while its time lasts and a boss still stands. Once all its bosses have
        // fallen, any member may open it again.
        var isRunning = guild.Chapters.TryGetValue(number, out var open)
            && call.Realm.Now < open.OpenTime + tables.StayTime && open.Bosses.Values.Any(boss => boss.Hp > 0);
        var isOfficer = guild.Members[call.Player.Uid] != GuildPosition.Member;
        Refusal.If(isRunning && !isOfficer, "Only an officer may restart a running chapter.");

        guild.Spend(chapter.Wealth);
        // Each opening needs a later time than the last, because GuildBattle knows its chapter by
        // OpenTime. A chapter opened at 1000 and restarted in the same second gets 1001, so bouts
        // from before cannot strike the new bosses.
        var openTime = Math.Max(call.Realm.Now, (open?.OpenTime ?? 0) + 1);
        guild.Chapters[number] =
            new OpenChapter(openTime, chapter.Quest.ToDictionary(id => id, id => NewBoss(call.Content.Quests, id)));
        guild.Write(call.Realm, $"{call.Player.Name} opened chapter {number}.");
        return guild.ReplyTo(call.Player);
    }

    /// <summary>
    /// The encounter of each quest in a guild chapter must carry bossMaxHP in its extra data, or
    /// opening the chapter throws.
    /// </summary>
    static GuildBoss NewBoss(QuestCatalogue quests, int id) =>
        new(quests.EncounterOf(quests[id]).Extra!.Value.GetProperty("bossMaxHP").GetInt32());

    /// <summary>
    /// Invented helpers strike without entering a battle, so none is counted for them; the lower
    /// limit shows them with 1.
    /// </summary>
    static object Describe(int questId, GuildBoss boss, Realm realm) => new
    {
        questID = questId,
        bossHP = boss.Hp,
        bossMaxHP = boss.MaxHp,
        damageList = boss.Dealt.ToDictionary(dealt => dealt.Key, dealt => new
        {
            realm.Player(dealt.Key).Name,
            damage = dealt.Value,
            battleCount = Math.Max(1, boss.Battles[dealt.Key]),
        }),
    };
}
