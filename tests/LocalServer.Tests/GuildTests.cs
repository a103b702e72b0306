/*
 * Exercises guilds through requests that a client would send: founding, joining, searching, rank
 * rights, the log, training and blessings, and the chapter bosses. Most tests start a ServerRun,
 * put the realm in place directly with Arrange or CreatePlayer, then Send a request that must
 * succeed, or take the text of a refusal from Refused, and look at the reply, the client's state
 * or the server's records. Boss tests go through AsMember, Open, an Enter and then Turn, in that
 * order, since Turn takes its battle from the static ServerRun.Entry. Tests of data kept by an
 * older server go through AfterAnOlderServer, which edits the database between two runs of the
 * server.
 */
using System.Text.Json;
using Lanternfall.LocalServer.Guilds;
using Lanternfall.LocalServer.Guilds.Quests;
using Microsoft.Data.Sqlite;

namespace Lanternfall.LocalServer.Tests;

public sealed class GuildTests
{
    /// <summary>
    /// Guilds that the realm holds without a test founding them. Dawnbringers asks for level 20,
    /// while Kettle Club takes the level 10 that most tests give their player.
    /// </summary>
    const int Dawnbringers = 1001;
    const int KettleClub = 1003;
    /// <summary>
    /// The boss that a freshly opened chapter 1 lets a member enter; the next one, FirstBoss + 1,
    /// stays shut until this one is felled.
    /// </summary>
    const int FirstBoss = 30101;
    const int BossHealth = 4000;
    const int GuildToken = 15004;

    [Fact]
    public void Founding_and_applying_have_their_conditions()
    {
        // Level 10 is enough to found a guild and to ask Kettle Club, but too low for
        // Dawnbringers, so the refusal for level below has one cause.
        using var run = ServerRun.Playing(player => player.SetLevel(10));
        // The name is sent in small letters with blanks around it, and still counts as taken:
        // names are compared without regard to either.
        Assert.Contains("already has that name", run.Refused<QZ_ClientGuildCreate>(request => request.Execute(" kettle club ")));
        Assert.Contains("level 20", run.Refused<QZ_ClientGuildRequestJoin>(request => request.Execute(Dawnbringers)));

        // Founding withdraws what was asked before, and a repeat of the request is paid once.
        var money = run.Player.playerMoney;
        run.Send<QZ_ClientGuildRequestJoin>(request => request.Execute(KettleClub));
        run.Send<QZ_ClientGuildCreate>(request => request.Execute("Night Owls"));
        // The repeat must answer with success, as the first did, rather than with a refusal
        // because the name is now taken or the player now has a guild.
        Assert.True(run.Resend<QZ_ClientGuildCreate>(request => request.Execute("Night Owls")).result);
        Assert.Equal(money - 5000, run.OnServer(player => player.Money));
        // Kettle Club was asked just before the founding, so an empty list shows that the founding
        // took that request back.
        Assert.Empty(run.Send<QZ_ClientGuildGetWaitingJoinList>(request => request.Execute()).guildWaitingList);
        Assert.Contains("already in a guild", run.Refused<QZ_ClientGuildRequestJoin>(request => request.Execute(KettleClub)));
    }

    [Fact]
    public void A_guild_keeps_as_many_players_waiting_as_it_has_places_for_members()
    {
        const string TooMany = "This guild has too many requests to answer. Try again later.";
        using var run = ServerRun.Playing(player => player.SetLevel(10));
        var owls = 0;
        run.Server.CreatePlayer("Ada", player =>
        {
            var guild = player.FoundGuild("Night Owls");
            // The id is carried out of the callback, because the requests below name the guild by
            // it.
            owls = guild.Id;

            // A guild past the first level, which has more places.
            guild.Levels[Facility.Plaza] = 3;
            // The limit is read after the Plaza is raised, since it follows from the guild's
            // level.
            var places = player.Realm.GuildTables().MemberLimit(guild.Level);
            // Guards the test itself: were the two limits this close, a queue wrongly measured by
            // the first level could pass unnoticed.
            Assert.True(places > player.Realm.GuildTables().MemberLimit(1) + 1);
            // Fills the queue to exactly its limit with players 1 to places, so that the very next
            // request is the first one too many.
            foreach (var uid in Enumerable.Range(1, places)) player.Realm.Player(uid).Ask(guild);
        });

        Assert.Equal(TooMany, run.Refused<QZ_ClientGuildRequestJoin>(request => request.Execute(owls)));

        // One who waits already may ask again, and a place is free once someone stops waiting.
        run.Server.Arrange(1, player => player.Ask(player.Realm.Records.Find<Guild>(owls)!));
        // Player 1 asked again while the queue was full and was not refused; once that player
        // stops, one place is free, and the request refused before now goes through.
        run.Server.Arrange(1, player => player.StopAsking(player.Realm.Records.Find<Guild>(owls)!));
        run.Send<QZ_ClientGuildRequestJoin>(request => request.Execute(owls));
    }

    /// <summary>The guilds that a player waits on come as the search lists them, greatest first, not as they were founded.</summary>
    [Fact]
    public void The_guilds_waited_on_are_listed_in_the_order_of_their_ranks()
    {
        using var run = ServerRun.Playing(player => player.SetLevel(10));
        // Night Owls is both founded first and asked first, and Moth Lamps has the higher Plaza.
        // The expected order is thus the reverse of founding and of asking, and only the rank can
        // produce it.
        var (owls, moths) = (0, 0);
        run.Server.CreatePlayer("Ada", player => owls = player.FoundGuild("Night Owls").Id);
        run.Server.CreatePlayer("Bea", player =>
        {
            var guild = player.FoundGuild("Moth Lamps");
            guild.Levels[Facility.Plaza] = 3;
            moths = guild.Id;
        });
        run.Send<QZ_ClientGuildRequestJoin>(request => request.Execute(owls));
        run.Send<QZ_ClientGuildRequestJoin>(request => request.Execute(moths));

        var listed = run.Send<QZ_ClientGuildGetWaitingJoinList>(request => request.Execute()).guildWaitingList;
        Assert.Equal([moths, owls], listed.Select(guild => guild.guildUID));
        // A smaller rank number is a greater guild, so the first one listed has the smaller
        // number.
        Assert.True(listed[0].rank < listed[1].rank);
    }

    [Fact]
    public void A_search_finds_a_guild_by_its_name_as_it_reads()
    {
        using var run = ServerRun.Playing();
        var (owls, moths) = (0, 0);
        // U+034F is an invisible joiner and U+3164 below a filler that shows as a blank. The first
        // must not keep the name from being found, and the second must count as a space.
        run.Server.CreatePlayer("Ada", player => owls = player.FoundGuild("Night\u034F Owls").Id);
        run.Server.CreatePlayer("Bea", player => moths = player.FoundGuild("Moth\u3164Lamps").Id);
        // Full-width capitals that read KETTLE: width and case are ignored, and a part of the name
        // is enough to find the guild.
        Assert.Equal([KettleClub], Found("\uFF2B\uFF25\uFF34\uFF34\uFF2C\uFF25"));
        // Two spaces in the search match the single one in the name, so a run of blanks counts as
        // one.
        Assert.Equal([owls], Found("night  owls"));
        Assert.Equal([moths], Found("moth lamps"));
        Assert.Equal([KettleClub], Found("kettle\u2800club"));

        IEnumerable<int> Found(string name) =>
            run.Send<QZ_ClientGuildSearch>(request => request.Execute(0, name, 0, 0)).guildList.Select(guild => guild.guildUID);
    }

    [Fact]
    public void A_guild_is_found_by_its_id_only_in_its_own_world()
    {
        using var run = ServerRun.Playing();
        var elsewhere = 0;
        // Founded in world 2, while the searching player is in another, so the id exists on the
        // server but not for this player.
        run.Server.CreatePlayer("Ada", player => elsewhere = player.FoundGuild("Night Owls").Id, world: 2);

        run.Send<QZ_ClientGuildInfoGet>(request => request.Execute(KettleClub));
        Assert.Equal(KettleClub, run.State.guildInfo.guildUID);
        // A guild of another world, zero and an id that no guild has all get the same words, so
        // the reply does not tell that the guild exists elsewhere.
        foreach (var id in new[] { elsewhere, 0, 999_999 })
        {
            Assert.Equal("There is no such guild.", run.Refused<QZ_ClientGuildInfoGet>(request => request.Execute(id)));
        }
    }

    [Fact]
    public void Askings_that_an_older_server_kept_with_the_guilds_alone_are_answered_and_withdrawn_like_new_ones() => AfterAnOlderServer(
        server =>
        {
            // Level 30 meets the level 20 that Dawnbringers asks for, so the application can be
            // accepted.
            var tess = server.CreatePlayer("Tess", player => player.SetLevel(30)).PlayerUid;
            server.Arrange(tess, player =>
            {
                // Writes the askings into the guilds' own records, a minute old, without going
                // through Ask, which is how the older data held them.
                foreach (var id in new[] { KettleClub, Dawnbringers }) player.FindGuild(id).Applicants[player.Uid] = player.Realm.Now - 60;
                // Empties the player's own list of askings, so that after the restart they can be
                // learnt only from the guilds.
                player.State<GuildStanding>().AskedToJoin.Clear();
            });
            return tess;
        },
        _ => "DELETE FROM documents WHERE kind = 'AskingsFiled'",
        (server, tess) =>
        {
            var (joined, stillAsks) = server.Read(tess, player =>
            {
                InventedGuildLife.AnswerApplication(player);
                return (player.Guild()?.Id, player.Realm.Records.Find<Guild>(KettleClub)!.Applicants.ContainsKey(tess));
            });
            // One answer does both: Tess is a member of Dawnbringers, and her asking at Kettle
            // Club is gone, though her own list never named it before the restart.
            Assert.Equal((Dawnbringers, false), (joined, stillAsks));
        });

    /// <summary>A vice-president stands above the members only where a running chapter would be thrown away.</summary>
    [Theory]
    [InlineData(GuildPosition.Member)]
    [InlineData(GuildPosition.VicePresident)]
    public void Only_the_president_runs_the_guild(GuildPosition position)
    {
        const int Applicant = 22;
        using var run = AsMember(position);
        // Gives the reply to an applicant somebody to answer, so that its refusal is about the
        // sender's rank and not about a missing applicant.
        run.Server.Arrange(run.Player.UID, player => player.Guild()!.Applicants[Applicant] = player.Realm.Now);
        string[] refusals =
        [
            run.Refused<QZ_ClientGuildDestroy>(request => request.Execute()),
            run.Refused<QZ_ClientGuildLevelUp>(request => request.Execute(QZ_GuildFacility.GUILD_PLAZA)),
            run.Refused<QZ_ClientGuildBlessing>(request => request.Execute(QZ_GuildBlessingType.GUILD_BLESSING_EXP_UP)),
            run.Refused<QZ_ClientGuildTrainingMaxLevelUp>(request => request.Execute(QZ_GuildTrainingType.GUILD_TRAINING_HP)),
            run.Refused<QZ_ClientGuildPositionChange>(request => request.Execute(14, QZ_GuildPosition.GUILD_MEMBER)),
            run.Refused<QZ_ClientGuildKickMember>(request => request.Execute(14)),
            run.Refused<QZ_ClientGuildGetRequestJoinList>(request => request.Execute()),
            run.Refused<QZ_ClientGuildReplyJoin>(request => request.Execute(Applicant, true)),
            run.Refused<QZ_ClientGuildUpdateNotice>(request => request.Execute("Mine now.")),
            run.Refused<QZ_ClientGuildUpdateIntro>(request => request.Execute("Mine now.")),
            run.Refused<QZ_ClientGuildSetPolicy>(request => request.Execute(QZ_GuildPolicy.GUILD_POLICY_1)),
            run.Refused<QZ_ClientGuildSetMinPlayerLevel>(request => request.Execute(10)),
            run.Refused<QZ_ClientGuildSetIcon>(request => request.Execute(QZ_GuildInfo.DefaultIcon)),
        ];
        Assert.All(refusals, refusal => Assert.Contains("president", refusal));
        // The refused reply must also have changed nothing: the applicant still waits.
        Assert.True(run.OnServer(player => player.Guild()!.Applicants.ContainsKey(Applicant)));

        // With no chapter running, either position may open one. The second opening would discard
        // the running chapter, which a vice-president may do and a member may not.
        Open(run);
        if (position == GuildPosition.VicePresident) Open(run);
        else Assert.Contains("officer", run.Refused<QZ_ClientGuildOpenQuest>(request => request.Execute(1)));
    }

    [Fact]
    public void A_president_reaches_no_stranger_and_hands_the_rights_over_with_the_office()
    {
        const int Stranger = 1;
        const int Heir = 15;
        // The player founds the guild and so is its president; Heir joins as the only other
        // member.
        using var run = ServerRun.Playing(player => player.Realm.Player(Heir).Join(player.FoundGuild("Night Owls")));
        run.Refused<QZ_ClientGuildReplyJoin>(request => request.Execute(Stranger, true));
        run.Refused<QZ_ClientGuildKickMember>(request => request.Execute(Stranger));
        run.Refused<QZ_ClientGuildPositionChange>(request => request.Execute(Stranger, QZ_GuildPosition.GUILD_PRESIDENT));
        // A president can neither step down nor, on the next line, quit while holding the office;
        // handing it to another member is the way out.
        run.Refused<QZ_ClientGuildPositionChange>(request => request.Execute(run.Player.UID, QZ_GuildPosition.GUILD_MEMBER));
        run.Refused<QZ_ClientGuildQuit>(request => request.Execute());

        run.Send<QZ_ClientGuildPositionChange>(request => request.Execute(Heir, QZ_GuildPosition.GUILD_PRESIDENT));

        Assert.Equal(Heir, run.State.guildInfo.presidentUID);
        // The office took its rights along: the former president can no longer dissolve the guild,
        // but can now quit, which was refused above.
        run.Refused<QZ_ClientGuildDestroy>(request => request.Execute());
        run.Send<QZ_ClientGuildQuit>(request => request.Execute());
    }

    /// <summary>
    /// A client asks for the entries after its newest one's second, and polls while others write: each entry reaches it once, in
    /// order, and bears the second in which it was written, or the next one when a poll had already been given that second.
    /// </summary>
    [Fact]
    public async Task Log_entries_bear_the_second_of_their_writing_and_reach_a_polling_client_once_each()
    {
        using var client = new RawClient(player =>
        {
            player.SetLevel(10);
            player.Join(player.FindGuild(KettleClub));
        });
        // The clock moves only when the test advances it, so each message's second is known
        // exactly: thirty messages in each of start, start + 1 and start + 2.
        var start = client.Clock.GetUtcNow().ToUnixTimeSeconds();
        List<(long Time, string Text)> seen = [], written = [];
        foreach (var second in Enumerable.Range(0, 3))
        {
            foreach (var number in Enumerable.Range(1, 30))
            {
                await client.Send("guild_message_board_write", new { text = $"{second}.{number}" });
                written.Add((start + second, $"Tess: {second}.{number}"));
                // Polls after the 10th, 20th and 30th message, so that twenty messages of each
                // second are written after a poll in that same second. Those are the ones a client
                // asking only for later seconds could miss.
                if (number % 10 == 0) await Poll();
            }

            client.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        // Messages written after the first poll of the last second may bear start + 3. The clock
        // has moved there by now, so this poll can fetch them.
        await Poll();
        // The log can hold entries besides the messages sent here, so only those are compared.
        var mine = seen.Where(entry => entry.Text.StartsWith("Tess: ", StringComparison.Ordinal)).ToList();
        Assert.Equal(written.Select(entry => entry.Text), mine.Select(entry => entry.Text));
        // Time may run at most one second ahead, even though three polls fall into each second;
        // stamps must not drift further with each poll.
        Assert.All(written.Zip(mine), pair => Assert.InRange(pair.Second.Time - pair.First.Time, 0, 1));

        // Before the first poll of each second, every entry bears its own.
        Assert.All(written.Zip(mine).Where((_, index) => index % 30 < 10), pair => Assert.Equal(pair.First.Time, pair.Second.Time));

        async Task Poll()
        {
            // Zero asks for the whole log; after that the client sends its newest second, and an
            // entry stamped with that second later on would never reach it.
            var startTime = seen.Count == 0 ? 0 : seen.Max(entry => entry.Time);
            var reply = await client.Send("guild_log_get", new { startTime });
            seen.AddRange(reply["logList"]!.AsArray().Select(entry => ((long)entry!["time"]!, (string)entry["text"]!)));
        }
    }

    [Fact]
    public void Training_and_blessings_reach_an_ordinary_battle()
    {
        using var run = AsMember();
        var plain = run.OnServer(player => player.Content.Quests[10101].Reward.Money);
        run.Send<QZ_ClientGuildTrainingMemberLevelUp>(request => request.Execute(QZ_GuildTrainingType.GUILD_TRAINING_HP));
        // Sets the blessing as begun now, directly in the record, so that it is running when the
        // battle is played.
        run.Server.Arrange(run.Player.UID, player => player.Guild()!.BlessedAt[Blessing.MoneyDropUp] = player.Realm.Now);

        // The reward for a first clearing is added at its plain amount, since the blessing does
        // not raise it.
        var money = run.Player.playerMoney + run.OnServer(player => player.Content.Quests[10101].FirstReward.Money);
        run.Play(10101);
        Assert.Equal(100, ServerRun.Entry.playerGuildBuff.trainingStats.HP);
        // The blessing adds a tenth of the ordinary reward, rounded down by the integer division:
        // a reward of 205 would bring 20 more.
        Assert.Equal(money + plain + plain / 10, run.Player.playerMoney);
    }

    [Fact]
    public void A_boss_keeps_its_wounds_until_the_guild_has_felled_it()
    {
        using var run = AsMember();
        Assert.Contains("not opened", run.Refused(QuestMoves.Enter(FirstBoss)));
        Open(run);
        // The chapter is open now, so this refusal comes from the order of the bosses alone.
        Assert.Contains("boss before", run.Refused(QuestMoves.Enter(FirstBoss + 1)));

        run.Send(QuestMoves.Enter(FirstBoss));
        run.Send(Turn(run, turn: 1, damage: 700));
        // The same turn sent again still answers 3300, not 2600: a repeated request wounds the
        // boss once.
        Assert.Equal(BossHealth - 700, run.Resend(Turn(run, turn: 1, damage: 700)).newBossHP);
        var second = run.Send(Turn(run, turn: 2, damage: 300));
        // On this even turn an invented member strikes too. The reply lists that blow but not the
        // player's own, while the health counts both: 4000 - 700 - 300 - help.damage.
        var help = Assert.Single(second.damageList);
        Assert.Equal(help.UID, Assert.Single(second.nameList).UID);
        Assert.Equal(BossHealth - 1000 - help.damage, second.newBossHP);

        // The party falls, and so brings no trophy.
        var (entry, none) = (ServerRun.Entry, new int[5]);
        // The final false reports a battle lost. The player holds 5 tokens afterwards, and the
        // boss does not count as cleared.
        run.Send<QZ_ClientCompleteQuest>(
            request => request.Execute(entry.ID, entry.timestamp, 1, 0, 0, none, [], 0, 0, 0, 0, 0, 30, false));
        Assert.Equal((5, false), (run.Count(GuildToken), run.OnServer(player => player.HasCleared(FirstBoss))));

        run.Send(QuestMoves.Enter(FirstBoss));
        // Entering again finds the boss as wounded as it was left, and names the last blow, from
        // which the client goes on asking for newer ones.
        Assert.Equal((second.newBossHP, help.no), (ServerRun.Entry.bossHP, ServerRun.Entry.lastDamageNo));

        // The rest of its health goes to poison, which no turn reports.
        run.Send(Turn(run, turn: 1, damage: second.newBossHP - 1));
        run.Send(QuestMoves.Win());
        // 15 more than the 5 after the defeat. The victory is accepted although the reported turns
        // left the boss 1 health.
        Assert.Equal(20, run.Count(GuildToken));

        run.Send<QZ_ClientGuildGetQuestProgress>(request => request.Execute());
        Assert.Equal(33, QZ_GuildQuestData.Instance.Find(1)!.GetTotalPercentage());
        Assert.Contains("already defeated", run.Refused(QuestMoves.Enter(FirstBoss)));
        run.Send(QuestMoves.Enter(FirstBoss + 1));

        // The boss just entered was open to the player, so after seven days only the end of the
        // chapter's time can refuse it.
        run.Calendar.Advance(TimeSpan.FromDays(7));
        Assert.Contains("time is up", run.Refused(QuestMoves.Enter(FirstBoss + 1)));
    }

    /// <summary>The guild keeps what each member has dealt and the latest blows, so its record does not grow with the turns.</summary>
    [Fact]
    public void A_boss_keeps_each_members_damage_and_its_latest_blows_however_long_it_is_fought()
    {
        using var run = AsMember();
        Open(run);
        run.Send(QuestMoves.Enter(FirstBoss));
        List<int> sizes = [];
        foreach (var _ in Enumerable.Range(0, 2))
        {
            // Odd turns, on which no invented member helps.
            for (var turn = 0; turn < 200; turn++) run.Send(Turn(run, turn: 1, damage: 1));
            // Measured after 200 and after 400 blows. Every number that changes keeps its count of
            // digits, such as 200 to 400 dealt and 3800 to 3600 health, so equal lengths mean that
            // nothing piles up.
            sizes.Add(run.OnServer(player => JsonSerializer.Serialize(player.Guild(), Storage.StoredJson.Options).Length));
        }

        Assert.Equal(sizes[0], sizes[1]);
        run.Send<QZ_ClientGuildGetQuestProgress>(request => request.Execute());
        var boss = QZ_GuildQuestData.Instance.Find(1)!.FindQuest(FirstBoss)!;
        // One row for the member, with the damage added up, however many turns were sent; the 400
        // turns belong to a single battle.
        var mine = Assert.Single(boss.damageList);
        Assert.Equal((BossHealth - 400, 400, 1), (boss.bossHP, mine.damage, mine.battleCount));
        run.Send(QuestMoves.Enter(FirstBoss));
        Assert.Equal(400, ServerRun.Entry.lastDamageNo);

        // Another member fights on while this one is away: the latest blows are told, and the boss's health is whole.
        run.Server.Arrange(run.Player.UID, player =>
        {
            var other = player.Realm.Player(player.Guild()!.Members.Keys.First(uid => uid != player.Uid));
            // Blows 401 to 550, struck directly on the record by another member after this player
            // entered at 400.
            foreach (var _ in Enumerable.Range(0, 150)) player.Guild()!.Chapters[1].Bosses[FirstBoss].Strike(other, turn: 1, damage: 1);
        });
        var back = run.Send(Turn(run, turn: 1, damage: 1));
        Assert.Equal(BossHealth - 551, back.newBossHP);
        // The boss keeps its latest 100 blows, here 452 to 551. The last is the player's own and
        // is left out of the reply, which leaves 99 from 452 on. Blows 401 to 451 are no longer
        // listed, but their damage is in the health above.
        Assert.Equal(Enumerable.Range(452, 99), back.damageList.Select(blow => blow.no));
    }

    /// <summary>
    /// An older server stamped each entry a second after the one before, ahead of the clock, and told a poll of every entry, so
    /// that a client may hold the newest one's second already: what is written now still comes after it.
    /// </summary>
    [Fact]
    public void A_log_that_an_older_server_stamped_ahead_of_the_clock_still_brings_each_new_entry() => AfterAnOlderServer(
        server => server.CreatePlayer("Tess", player =>
        {
            var guild = player.FoundGuild("Night Owls");
            // Three entries stamped up to three seconds ahead of the realm's clock, as the older
            // server left them.
            guild.Log.AddRange(Enumerable.Range(1, 3).Select(ahead => new Guild.LogEntry(player.Realm.Now + ahead, $"Older {ahead}")));
        }).PlayerUid,
        _ => "UPDATE documents SET json = json_remove(json, '$.LogToldThrough') WHERE kind = 'Guild' AND json_extract(json, '$.World') = 1",
        (server, tess) =>
        {
            var (held, told) = server.Read(tess, player =>
            {
                var guild = player.Guild()!;
                // The newest stored second, which a client may already have sent as its last.
                var held = guild.Log[^1].Time;
                player.Guild()!.Say(player, "Still here.");
                return (held, guild.LogAfter(since: held, now: held + 1));
            });
            Assert.Equal(["Tess: Still here."], told.Select(entry => entry.Text));
            // The new entry takes the second right after the newest one, not the clock's, or a
            // client asking for later entries would miss it.
            Assert.Equal(held + 1, told[0].Time);
        });

    [Fact]
    public void A_boss_of_an_older_server_that_kept_every_blow_keeps_its_wounds() => AfterAnOlderServer(
        server =>
        {
            var tess = server.CreatePlayer("Tess", player => player.Join(player.FindGuild(KettleClub))).PlayerUid;
            // Puts an open chapter with an unhurt boss in the record, so that the SQL below has a
            // place to write the older form into.
            server.Arrange(tess, player => player.Guild()!.Chapters[1] =
                new OpenChapter(player.Realm.Now, new() { [FirstBoss] = new GuildBoss(BossHealth) }));
            return tess;
        },
        tess =>
        {
            // 150 blows of 10 make 1500 damage. The older form holds no sum, so health and damage
            // dealt must be worked out from the blows.
            var blows = Enumerable.Range(1, 150).Select(no => new { No = no, UID = tess, Turn = 1, Damage = 10 });
            var kept = JsonSerializer.Serialize(new { MaxHp = BossHealth, Blows = blows, Battles = new Dictionary<int, int> { [tess] = 2 } });
            // SQLite's json() makes the text an object; without it json_set would store it as a
            // string.
            return $$"""
                UPDATE documents SET json = json_set(json, '$.Chapters."1".Bosses."{{FirstBoss}}"', json('{{kept}}'))
                WHERE kind = 'Guild' AND id = {{KettleClub}}
                """;
        },
        (server, tess) =>
        {
            var boss = server.Read(tess, player => player.Guild()!.Chapters[1].Bosses[FirstBoss]);
            // 4000 - 1500 leaves 2500 health. All 150 blows count towards the sums and the
            // numbering, but only the latest 100 are kept, so the first one left is number 51.
            Assert.Equal((BossHealth - 1500, 1500, 150, 100, 51), (boss.Hp, boss.Dealt[tess], boss.LastNo, boss.Blows.Count, boss.Blows[0].No));
        });

    /// <summary>
    /// Arranges a server on a folder of its own, changes its database with SQL as an older server would have left it, and checks a
    /// server started on it again.
    /// </summary>
    static void AfterAnOlderServer(Func<GameServer, int> arrange, Func<int, string> older, Action<GameServer, int> check)
    {
        var folder = Directory.CreateTempSubdirectory("lanternfall-guilds-");
        try
        {
            var options = ServerRun.Options with { DataFolder = folder.FullName };
            int player;
            // The server is disposed before the database is opened below, so that its data is
            // written and the SQL does not run beside it.
            using (var server = GameServer.Start(options)) player = arrange(server);

            // Without pooling the connection lets go of the file when disposed; a pooled one could
            // hold it open while the server starts again and the folder is deleted.
            using (var connection = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "server.db")};Pooling=False"))
            {
                connection.Open();
                using var command = connection.CreateCommand();
                command.CommandText = older(player);
                // SQL that matches no document would leave the data in its present form, and the
                // test would pass without testing anything.
                Assert.NotEqual(0, command.ExecuteNonQuery());
            }

            using (var server = GameServer.Start(options)) check(server, player);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static ServerRun AsMember(GuildPosition position = GuildPosition.Member)
    {
        var run = ServerRun.Playing(player =>
        {
            player.SetLevel(10);
            player.Join(player.FindGuild(KettleClub), position);
        });
        // Puts the quest data on the stage, where the tests read the chapter's progress through
        // QZ_GuildQuestData.Instance.
        Stage.Add(new Node("GuildQuestData").With(new QZ_GuildQuestData()));
        return run;
    }

    static void Open(ServerRun run) => run.Send<QZ_ClientGuildOpenQuest>(request => request.Execute(1));

    /// <summary>
    /// Builds a turn's request for the battle entered last. The entry is read when the request
    /// runs, not when Turn is called, and the damage goes in through the client's state because
    /// Execute takes none.
    /// </summary>
    static Action<QZ_ClientQuestSendTurnRecord> Turn(ServerRun run, int turn, int damage) => request =>
    {
        var entry = ServerRun.Entry;
        run.State.turnBossDamage = damage;
        request.Execute(entry.ID, entry.timestamp, 0, 0, entry.guildQuestChapter, entry.openTime, turn, entry.lastDamageNo);
    };
}
