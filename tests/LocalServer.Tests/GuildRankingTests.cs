/*
 * Checks that the guild search and the ranks follow one order: level falling, then member count
 * falling, then id rising, within the player's world. Three tests go through a running server: one
 * for order and rank as guilds come, grow and go, one for names and filters, and one that changes
 * the stored file between two runs of the server. The last starts no server: it lets KeptTable
 * build its tables in an in-memory database and reads SQLite's plans for the query texts of
 * GuildRanking, with Plan, Execute and Command as its helpers.
 */
using Lanternfall.LocalServer.Guilds;
using Lanternfall.LocalServer.Storage;
using Microsoft.Data.Sqlite;

namespace Lanternfall.LocalServer.Tests;

public sealed class GuildRankingTests
{
    /// <summary>
    /// A guild that these tests do not found but expect the search to find by name, so it is there
    /// from the server's start.
    /// </summary>
    const int KettleClub = 1003;

    /// <summary>
    /// The steps share one run and build on each other: the list read first is the measure for the
    /// ranks after a guild is founded, dissolved and raised.
    /// </summary>
    [Fact]
    public void The_search_lists_the_greatest_guilds_of_the_world_first_and_each_reply_ranks_a_guild_by_its_place()
    {
        using var run = ServerRun.Playing(player => player.SetLevel(10));
        var far = 0;
        // Level 9 is above that of each band founded below, so if the worlds were mixed this guild
        // would come before them all.
        run.Server.CreatePlayer("Far", player =>
        {
            var guild = player.FoundGuild("Far Away");
            (far, guild.Levels[Facility.Plaza]) = (guild.Id, 9);
        }, world: 2);
        // Twenty-four guilds are more than the twenty that one search lists, so the cut is tested
        // too.
        foreach (var index in Enumerable.Range(1, 24))
        {
            run.Server.CreatePlayer($"Founder {index}", player =>
            {
                var guild = player.FoundGuild($"Band {index}");
                // Levels repeat every 3 and member counts every 4, so each pairing comes twice in
                // 24. Bands 1 and 13 both have level 2 and one added member, and only their ids
                // can order them.
                guild.Levels[Facility.Plaza] = 1 + index % 3;
                // These ids belong to no player made here; the entries only raise the member
                // count, by 0 to 3.
                foreach (var uid in Enumerable.Range(1, index % 4)) guild.Members[10_000 + uid] = GuildPosition.Member;
            });
        }

        var listed = Search("");
        Assert.Equal(20, listed.Count);
        Assert.Equal(Enumerable.Range(1, 20), listed.Select(guild => guild.rank));
        Assert.Equal(
            listed.OrderByDescending(guild => guild.lv).ThenByDescending(guild => guild.memberCount).ThenBy(guild => guild.guildUID),
            listed);
        Assert.DoesNotContain("Far Away", listed.Select(guild => guild.name));
        // Asking for the guild by its very id does not reach across worlds either.
        Assert.Empty(run.Send<QZ_ClientGuildSearch>(request => request.Execute(far, "", 0, 0)).guildList);

        // A guild read by id, and one founded in the same request, are ranked among the same guilds.
        var tenth = listed[9];
        run.Send<QZ_ClientGuildInfoGet>(request => request.Execute(tenth.guildUID));
        Assert.Equal(10, run.State.guildInfo.rank);
        // Counted before the founding: the new guild is expected behind all of these, at one more
        // than their number.
        var all = run.OnServer(player => player.Realm.Records.All<Guild>().Count(guild => guild.World != 2));
        run.Send<QZ_ClientGuildCreate>(request => request.Execute("Night Owls"));
        Assert.Equal(all + 1, run.State.guildInfo.rank);

        // A guild that is dissolved is gone from the search and from the ranks.
        run.Send<QZ_ClientGuildDestroy>(request => request.Execute());
        Assert.Empty(Search("night owls"));
        // Ids and ranks must both be as in the first list, so the dissolved guild leaves no gap
        // behind.
        Assert.Equal(listed.Select(guild => (guild.guildUID, guild.rank)), Search("").Select(guild => (guild.guildUID, guild.rank)));

        // A guild that grows in a later request is ranked by what it has become.
        var last = listed[^1].guildUID;
        // The twentieth of the list is raised to level 19, above all the others, and must move
        // from rank 20 to rank 1.
        run.OnServer(player => player.FindGuild(last).Levels[Facility.Plaza] = 19);
        Assert.Equal((last, 1), Search("").Select(guild => (guild.guildUID, guild.rank)).First());

        List<QZ_GuildInfo> Search(string name) =>
            run.Send<QZ_ClientGuildSearch>(request => request.Execute(0, name, 0, 0)).guildList;
    }

    [Fact]
    public void A_search_finds_any_part_of_a_name_and_leaves_out_what_its_filters_and_the_players_askings_leave_out()
    {
        // The player's level 30 is below the 40 that one guild asks for, and a search without
        // filters lists that guild all the same.
        using var run = ServerRun.Playing(player => player.SetLevel(30));
        var (owls, quoted, ox, hall) = (0, 0, 0, 0);
        run.Server.CreatePlayer("Ada", player => owls = player.FoundGuild("Night Owls").Id);
        run.Server.CreatePlayer("Bea", player =>
        {
            // Quotes, a percent sign and an underscore have meanings in search patterns. Taken as
            // a wildcard, "%" would match each guild; here it must find only the one with that
            // sign in its name.
            var guild = player.FoundGuild("The \"100%\" Owls_");
            (quoted, guild.Policy, guild.MinPlayerLevel) = (guild.Id, 3, 40);
        });
        // A name of two letters is shorter than a trigram, so "ox" and "x" must be found without
        // one.
        run.Server.CreatePlayer("Cal", player => ox = player.FoundGuild("Ox").Id);
        run.Server.CreatePlayer("Dot", player => hall = player.FoundGuild("Gro\u00DFe\u00A0Halle").Id);

        (string Name, int Policy, int Level, int[] Found)[] cases =
        [
            ("owls", 0, 0, [owls, quoted]), ("OWL", 0, 0, [owls, quoted]), ("ght o", 0, 0, [owls]), ("\"100%\"", 0, 0, [quoted]),
            ("s_", 0, 0, [quoted]), ("%", 0, 0, [quoted]), ("ox", 0, 0, [ox]), ("x", 0, 0, [ox]), ("ow", 0, 0, [owls, quoted]),
            ("owls", 3, 0, [quoted]), ("owls", 0, 40, [quoted]), ("owls", 0, 41, []), ("owls x", 0, 0, []), ("kettle club", 0, 0, [KettleClub]),
            // The names are read as the rule by which a name is taken folds them: ß as ss, any blank as a space.
            ("SSE HA", 0, 0, [hall]), ("\u00DFe h", 0, 0, [hall]), ("grosse", 0, 0, [hall]),
        ];
        // Both sides are sorted, so this checks which guilds are found and not their order. A
        // policy or level of 0 filters nothing; a level of 40 finds the guild that asks for 40,
        // and 41 does not.
        Assert.All(cases, each => Assert.Equal(each.Found.Order(), Found(0, each.Name, each.Policy, each.Level).Order()));
        Assert.Equal([owls], Found(owls, "", 0, 0));
        // An id and a name given together must both fit.
        Assert.Empty(Found(owls, "ox", 0, 0));

        // From here on the player has asked to join this guild, which takes it out of the results
        // for "owls" and leaves the other.
        run.Send<QZ_ClientGuildRequestJoin>(request => request.Execute(owls));
        Assert.Equal([quoted], Found(0, "owls", 0, 0));

        int[] Found(int id, string name, int policy, int level) =>
            [.. run.Send<QZ_ClientGuildSearch>(request => request.Execute(id, name, policy, level)).guildList.Select(guild => guild.guildUID)];
    }

    [Fact]
    public void The_search_and_the_ranks_are_made_at_the_start_from_the_guilds_as_they_are_stored()
    {
        var folder = Directory.CreateTempSubdirectory("lanternfall-ranks-");
        try
        {
            var options = ServerRun.Options with { DataFolder = folder.FullName };
            int owls;
            // The server is disposed before the file is opened below, so the change is made while
            // no server runs that could notice it.
            using (var server = GameServer.Start(options)) owls = Founded(server, "Night Owls");

            // Without pooling, disposing the connection closes the file, which would otherwise
            // stay open while the server starts again and the folder is deleted.
            using (var connection = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "server.db")};Pooling=False"))
            {
                connection.Open();
                using var command = connection.CreateCommand();
                // Only the stored document is changed. A search table carried over from the first
                // run would still hold the old name and level, so finding the new ones proves that
                // they were read anew.
                command.CommandText = $"""
                    UPDATE documents SET json = json_set(json, '$.Name', 'Moth Lamps', '$.Levels.Plaza', 30) WHERE kind = 'Guild' AND id = {owls};
                    """;
                command.ExecuteNonQuery();
            }

            using (var server = GameServer.Start(options))
            {
                var tess = server.CreatePlayer("Tess");
                // The new name finds the guild, the old one finds nothing, and level 30 puts it
                // first.
                var (moths, nights, rank) = server.Read(tess.PlayerUid, player =>
                    (Ids(player, "moth lamps"), Ids(player, "owls"), GuildRanking.RanksOf(player, [player.FindGuild(owls)])[0]));
                Assert.Equal([owls], moths);
                Assert.Empty(nights);
                Assert.Equal(1, rank);
            }

            // Nothing of them is left in the file, for an older server or another program to meet.
            using (var connection = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "server.db")};Pooling=False"))
            {
                connection.Open();
                using var command = connection.CreateCommand();
                // Indexes are left out because SQLite lists the one it makes for a primary key.
                // Any other table, view or trigger left in the file would appear beside
                // "documents" and fail the test.
                command.CommandText = "SELECT name FROM sqlite_master WHERE type <> 'index'";
                using var rows = command.ExecuteReader();
                List<string> kept = [];
                while (rows.Read()) kept.Add(rows.GetString(0));
                Assert.Equal(["documents"], kept);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        static int Founded(GameServer server, string name) =>
            server.Read(server.CreatePlayer("Ada").PlayerUid, player => player.FoundGuild(name).Id);

        static List<int> Ids(Players.Player player, string name) =>
            [.. GuildRanking.Search(player, 0, name, 0, 0, 20).Select(guild => guild.Id)];
    }

    /// <summary>So that neither a rank nor a search ever reads the guilds that it does not list.</summary>
    [Fact]
    public void The_ranks_and_the_search_read_the_guilds_through_the_index_in_its_order_and_a_name_through_its_trigrams()
    {
        // An in-memory database lasts only as long as its connection, so the tables and all the
        // plans must use this one.
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        // KeptTable.Make comes after this table and runs its own statements through the callback.
        Execute(connection, "CREATE TABLE documents (kind TEXT NOT NULL, id INTEGER NOT NULL, json TEXT NOT NULL, PRIMARY KEY (kind, id))");
        KeptTable.Make(connection, (sql, values) => Execute(connection, sql, values));

        // Each guild counts those between it and the one before it, as one range of the index in each world.
        var ranks = Plan(connection, GuildRanking.RankQuery);
        Assert.Contains("SEARCH m USING INTEGER PRIMARY KEY (rowid=?)", ranks);
        Assert.DoesNotContain(ranks, line => line.StartsWith("SCAN m", StringComparison.Ordinal));
        // The whole text of the plan is compared, so a change to the columns of the index or to
        // the bounds of the range shows here.
        Assert.Single(ranks, line => line.StartsWith("SEARCH r USING COVERING INDEX Guild ranks: ", StringComparison.Ordinal)
            && line.EndsWith("(world=? AND (minus_level,minus_members,id)>(?,?,?) AND (minus_level,minus_members,id)<(?,?,?))", StringComparison.Ordinal));
        // Lengths 2 and 3 lie on either side of the point where a part is long enough for a
        // trigram; length 0 is a search with no name.
        foreach (var (byId, length) in new[] { (false, 0), (false, 2), (false, 3), (true, 0), (true, 3) })
        {
            var search = Plan(connection, GuildRanking.SearchQuery(byId, length));
            var byRank = search.Where(line => line.Contains("Guild ranks", StringComparison.Ordinal)).ToList();
            Assert.Equal(2, byRank.Count);
            if (byId || length >= 3)
            {
                // Only the guild of the id, or those whose names hold the part through its trigrams, are read.
                Assert.All(byRank, line => Assert.Equal("SEARCH Guild ranks USING INTEGER PRIMARY KEY (rowid=?)", line));
                Assert.Equal(byId ? 0 : 2, search.Count(line => line == "SCAN Guild names VIRTUAL TABLE INDEX 0:M1"));
            }
            else
            {
                // Each world is read in the order of its index, and the one sort merges the two short lists.
                Assert.All(byRank, line => Assert.StartsWith("SEARCH Guild ranks USING INDEX Guild ranks: ", line, StringComparison.Ordinal));
                Assert.Single(search, line => line.StartsWith("USE TEMP B-TREE", StringComparison.Ordinal));
            }
        }
    }

    /// <summary>SQLite's plan of a query, with a value for each of the queries' parameters that it names.</summary>
    static List<string> Plan(SqliteConnection connection, string sql)
    {
        (string Name, object Value)[] given =
        [
            ("world", 1), ("guilds", "[]"), ("id", 0), ("policy", 0), ("level", 0), ("asked", "[]"), ("part", "ab"),
            ("phrase", "\"ab\""), ("count", 20),
        ];
        // Each parameter that a planned query names needs an entry above, since running a command
        // with an unbound parameter throws.
        using var command = connection.CreateCommand();
        // With this prefix SQLite describes how it would run the query instead of running it, so
        // the empty guild tables do not matter.
        command.CommandText = "EXPLAIN QUERY PLAN " + sql;
        foreach (var (name, value) in given.Where(each => sql.Contains("$" + each.Name, StringComparison.Ordinal)))
        {
            command.Parameters.AddWithValue("$" + name, value);
        }

        // The fourth column of each row holds the readable line of the plan; those before it are
        // numbers.
        using var rows = command.ExecuteReader();
        List<string> plan = [];
        while (rows.Read()) plan.Add(rows.GetString(3));
        return plan;
    }

    /// <summary>
    /// Also serves as the callback through which KeptTable.Make runs its statements, with or
    /// without values.
    /// </summary>
    static void Execute(SqliteConnection connection, string sql, params object[] values)
    {
        using var command = Command(connection, sql, values);
        command.ExecuteNonQuery();
    }

    static SqliteCommand Command(SqliteConnection connection, string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // Values are bound by position: the first is $0 and the second $1, so the SQL has to
        // number its parameters from zero in the same order.
        foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index}", value);
        return command;
    }
}
