using Lanternfall.LocalServer.Guilds;
using Lanternfall.LocalServer.Mail;
using Lanternfall.LocalServer.Players;
using Lanternfall.LocalServer.Storage;
using Microsoft.Data.Sqlite;

namespace Lanternfall.LocalServer.Tests;

public sealed class RecordsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-records-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>The server's options with its database in this test's folder.</summary>
    ServerOptions OnFile => ServerRun.Options with { DataFolder = folder.FullName };

    /// <summary>The ids of three new players, kept in the folder's database by a server that has then stopped.</summary>
    (int, int, int) Stored(string first, string second, string third)
    {
        using var server = GameServer.Start(OnFile);
        return (server.CreatePlayer(first).PlayerUid, server.CreatePlayer(second).PlayerUid, server.CreatePlayer(third).PlayerUid);
    }

    [Fact]
    public void A_lookup_by_an_index_sees_the_objects_of_its_transaction_as_they_are_now()
    {
        using var server = GameServer.Start(ServerRun.Options);
        var (ash, wren) = (server.CreatePlayer("Ash").PlayerUid, server.CreatePlayer("Wren", player => player.SetLevel(40)).PlayerUid);
        var rook = server.CreatePlayer("Rook", player => player.SetLevel(45)).PlayerUid;

        var seen = server.Visit(realm =>
        {
            var records = realm.Records;
            var moved = realm.Player(ash);
            (moved.NameFold, moved.Name) = ("birch", "Birch");
            moved.SetLevel(50);
            records.Remove<Player>(wren);
            records.Put(9001, new Player { Uid = 9001, World = 1, NameFold = "ash" });
            // Rook, nearest to 40, lies behind Wren in the index, and is read first here.
            List<Player>[] found =
            [
                records.Around(Player.ByLevel, [1], 40, 1), records.Around(Player.ByLevel, [1], 50, 1),
                records.Around(Player.ByLevel, [1], 1, 1), records.Around(Player.ByLevel, [1], 40, 3),
                records.Where(Player.ByName, 1, "ash"), records.Where(Player.ByName, 1, "birch"), records.Where(Player.ByName, 1, "wren"),
            ];
            return found.Select(Uids).ToList();
        });

        Assert.Equal([[rook], [ash], [9001], [ash, rook, 9001], [9001], [ash], []], seen);
        static List<int> Uids(List<Player> players) => [.. players.Select(player => player.Uid)];
    }

    [Fact]
    public void Every_object_of_a_kind_is_listed_as_its_transaction_has_left_it()
    {
        using var server = GameServer.Start(ServerRun.Options);
        var (ash, wren) = (server.CreatePlayer("Ash").PlayerUid, server.CreatePlayer("Wren").PlayerUid);

        var (ids, all) = server.Visit(realm =>
        {
            realm.Records.Remove<Player>(wren);
            realm.Records.Put(9001, new Player { Uid = 9001, World = 1 });
            return (realm.Records.Ids<Player>(), realm.Records.All<Player>().Select(player => (long)player.Uid).ToList());
        });

        Assert.All((List<long>[])[ids, all], listed => Assert.Equal([ash, 9001], listed.Where(uid => uid > 40)));
    }

    [Fact]
    public void The_nearest_are_the_same_whatever_the_transaction_has_read_on_either_side()
    {
        using var server = GameServer.Start(ServerRun.Options);
        int[] below = [.. new[] { "Ash", "Birch", "Cedar" }.Select(name => server.CreatePlayer(name, player => player.SetLevel(9)).PlayerUid)];
        int[] above = [.. new[] { "Dusk", "Elm", "Fern" }.Select(name => server.CreatePlayer(name, player => player.SetLevel(11)).PlayerUid)];

        var seen = server.Visit(realm =>
        {
            var records = realm.Records;
            List<List<int>> found = [Nearest()];
            foreach (var uid in below.Concat(above).Reverse())
            {
                records.Find<Player>(uid);
                found.Add(Nearest());
            }

            return found;
            List<int> Nearest() => [.. records.Around(Player.ByLevel, [1], 10, 2).Select(player => player.Uid)];
        });

        Assert.All(seen, nearest => Assert.Equal(seen[0], nearest));
    }

    /// <summary>Three players of level 9, three of level 11 and one of level 10, in the order of their ids.</summary>
    [Theory]
    [InlineData(1, "g")]
    [InlineData(3, "d e g")]
    [InlineData(4, "d e f g")]
    [InlineData(5, "c d e f g")]
    [InlineData(7, "a b c d e f g")]
    public void Of_those_equally_near_the_middle_those_above_come_first_and_each_side_as_the_index_reads_away(int count, string nearest)
    {
        using var server = GameServer.Start(ServerRun.Options);
        var names = "abcdefg".Select(name => $"{name}").ToList();
        int[] levels = [9, 9, 9, 11, 11, 11, 10];
        var uids = names.Zip(levels, (name, level) => server.CreatePlayer(name, player => player.SetLevel(level)).PlayerUid).ToList();

        var chosen = server.Visit(realm => realm.Records.Around(Player.ByLevel, [1], 10, count).Select(player => player.Uid).ToList());

        Assert.Equal(nearest, string.Join(' ', chosen.Select(uid => names[uids.IndexOf(uid)])));
    }

    /// <param name="lookedUp">The request looks players up after the change, which writes it before the end.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_that_gives_two_players_of_a_world_one_name_is_refused_and_keeps_nothing(bool lookedUp)
    {
        using var server = GameServer.Start(ServerRun.Options);
        var ash = server.CreatePlayer("Ash").PlayerUid;

        var refusal = Assert.Throws<Protocol.Refusal>(() => server.Visit(realm =>
        {
            var copy = realm.Player(ash);
            copy.Icon = 7;
            copy.SetLevel(30);
            if (lookedUp) realm.Records.Around(Player.ByLevel, [1], 30, 1);
            realm.Records.Put(9001, copy);
            return lookedUp ? realm.Records.Where(Player.ByName, 1, "ash") : [];
        }));

        Assert.Equal("Someone in this world already has that name.", refusal.Message);
        Assert.Equal(("Ash", "ash", 1), server.Read(ash, player => (player.Name, player.NameFold, player.Level)));
        Assert.NotEqual(7, server.Read(ash, player => player.Icon));
        Assert.Null(server.Visit(realm => realm.Records.Find<Player>(9001)));
    }

    /// <summary>Whichever index a class declares, its lookups find their documents through it, and read no other.</summary>
    [Fact]
    public void Every_lookup_through_a_declared_index_is_searched_in_that_index()
    {
        using var database = new Database(folder: null);

        // A unique index holds no id, so the one document that it finds is read for its id.
        var strays =
            from index in StoredIndex.Declared
            let through = $"SEARCH documents USING {(index.Taken is null ? "COVERING " : "")}INDEX {index.Name} ("
            from lookup in database.Plans(index)
            let reads = lookup.Plan.Split('\n').Where(step => step.Contains(" documents")).ToList()
            where reads.Count == 0 || !reads.TrueForAll(step => step.StartsWith(through, StringComparison.Ordinal))
            select $"{lookup.Query}\n{lookup.Plan}";

        Assert.Contains(PostedLetter.ByRecipient, StoredIndex.Declared);
        Assert.True(!strays.Any(), string.Join("\n\n", strays));
    }

    /// <summary>What a request wrote for a lookup and then changed back is kept as it was, and what it changed after, too.</summary>
    [Fact]
    public void An_object_changed_looked_up_and_changed_back_is_kept_as_it_is_at_the_end()
    {
        using var server = GameServer.Start(ServerRun.Options);
        var (ash, wren) = (server.CreatePlayer("Ash").PlayerUid, server.CreatePlayer("Wren").PlayerUid);

        var seen = server.Visit(realm =>
        {
            var (moved, later) = (realm.Records.Find<Player>(ash)!, realm.Records.Find<Player>(wren)!);
            moved.NameFold = "birch";
            var found = realm.Records.Where(Player.ByName, 1, "birch").Single().Uid;
            moved.NameFold = "ash";
            later.Icon = 7;
            return found;
        });

        Assert.Equal(ash, seen);
        Assert.Equal(("ash", 7), (server.Read(ash, player => player.NameFold), server.Read(wren, player => player.Icon)));
        Assert.Empty(server.Visit(realm => realm.Records.Where(Player.ByName, 1, "birch")));
    }

    [Fact]
    public void An_index_made_otherwise_than_its_class_declares_is_made_anew_at_the_start_one_declared_no_more_goes_and_others_stay()
    {
        var options = OnFile;
        GameServer.Start(options).Dispose();
        var made = Indexes(where: true);

        // A start on indexes made as declared makes none anew: each would be built again from every document of its kind.
        GameServer.Start(options).Dispose();
        Assert.Equal(made, Indexes(where: true));

        made = Indexes();
        const string Other = """CREATE INDEX "notes: text" ON notes (text)""";
        Execute($"""
            CREATE TABLE notes (text);
            {Other};
            DROP INDEX "Player: $.World, $.Level";
            CREATE UNIQUE INDEX "Player: $.World, $.Level" ON documents (json_extract(json, '$.World'), json_extract(json, '$.Level'))
                WHERE kind = 'Player';
            CREATE UNIQUE INDEX "Player: $.Icon" ON documents (json_extract(json, '$.Icon')) WHERE kind = 'Player';
            """);

        using (var server = GameServer.Start(options))
        {
            // Of one level and with one icon.
            server.CreatePlayer("Ash");
            server.CreatePlayer("Wren");
        }

        Assert.Equal([.. made, $"notes: text: {Other}"], Indexes());
    }

    /// <summary>
    /// A start that ends while it folds the names, as when the server is stopped then, has kept the folds given so far and
    /// not the rule: the next start folds them all again, so that no later holder is left without the fold of its name.
    /// </summary>
    [Fact]
    public void A_start_cut_short_while_it_folds_names_leaves_the_next_to_fold_them_all()
    {
        var options = OnFile;
        var (ash, birch, wren) = Stored("Ash", "Birch", "Wren");

        // Folds of an older rule, and a name that the fold cannot read, which stops the start at Birch.
        Execute($"""
            UPDATE documents SET json = json_set(json, '$.Name', 'ASH') WHERE kind = 'Player' AND id = {wren};
            UPDATE documents SET json = json_set(json, '$.Name', json('null')) WHERE kind = 'Player' AND id = {birch};
            UPDATE documents SET json = json_set(json, '$.Rule', 1) WHERE kind = 'NameFolding Player';
            """);
        Assert.ThrowsAny<Exception>(() => GameServer.Start(options).Dispose());
        Execute($"UPDATE documents SET json = json_set(json, '$.Name', 'Birch') WHERE kind = 'Player' AND id = {birch}");

        using (var server = GameServer.Start(options))
        {
            Assert.Equal(["ash", "birch", null], new[] { ash, birch, wren }.Select(uid => server.Read(uid, player => player.NameFold)));
            Assert.Contains("already has that name", Assert.Throws<Protocol.Refusal>(() => server.CreatePlayer("birch")).Message);
        }
    }

    [Fact]
    public void Players_of_an_older_server_hold_their_names_unless_another_or_the_game_had_it_first()
    {
        var options = OnFile;
        var (ash, wren, sample) = Stored("Ash", "Wren", "Teller");

        // What older servers kept: names without folds, or with folds of another rule, and two of them alike. Every old fold
        // goes before the new ones are given out, so that the one that the older rule gave Wren keeps Ash from nothing.
        Execute($"""
            UPDATE documents SET json = json_remove(json, '$.NameFold') WHERE kind = 'Player' AND id NOT IN ({ash}, {wren});
            UPDATE documents SET json = json_set(json, '$.NameFold', 'a s h') WHERE kind = 'Player' AND id = {ash};
            UPDATE documents SET json = json_set(json, '$.NameFold', 'ash') WHERE kind = 'Player' AND id = {wren};
            UPDATE documents SET json = json_set(json, '$.Name', 'ASH') WHERE kind = 'Player' AND id = {wren};
            UPDATE documents SET json = json_set(json, '$.Name', 'Old Hand') WHERE kind = 'Player' AND id = {sample};
            UPDATE documents SET json = json_set(json, '$.Rule', 1) WHERE kind = 'NameFolding Player';
            """);

        using (var server = GameServer.Start(options))
        {
            Assert.Equal(["ash", null, null], new[] { ash, wren, sample }.Select(uid => server.Read(uid, player => player.NameFold)));
            Assert.Contains("already has that name", Assert.Throws<Protocol.Refusal>(() => server.CreatePlayer("ash")).Message);
        }
    }

    /// <summary>
    /// A start folds the names again only when the stored folds were made under another rule: it remembers the rule that it
    /// folded them by, so that the next start leaves them as they are, even a fold that this rule would not have given.
    /// </summary>
    [Fact]
    public void A_start_on_folds_of_its_own_rule_leaves_them_as_they_are()
    {
        var options = OnFile;
        int ash, owls = 0;
        using (var server = GameServer.Start(options))
        {
            ash = server.CreatePlayer("Ash", player => owls = player.FoundGuild("Night Owls").Id).PlayerUid;
        }

        Execute($"""
            UPDATE documents SET json = json_set(json, '$.NameFold', 'kept') WHERE kind = 'Player' AND id = {ash};
            UPDATE documents SET json = json_set(json, '$.NameFold', 'kept') WHERE kind = 'Guild' AND id = {owls};
            """);

        using (var server = GameServer.Start(options))
        {
            Assert.Equal(("kept", "kept"), (server.Read(ash, player => player.NameFold), server.Visit(realm => realm.Records.Find<Guild>(owls)!.NameFold)));
        }
    }

    [Fact]
    public void A_change_that_gives_two_guilds_of_a_world_one_name_is_refused_and_the_founding_looks_it_up()
    {
        using var server = GameServer.Start(ServerRun.Options);
        var owls = 0;
        server.CreatePlayer("Ada", player => owls = player.FoundGuild("Night Owls").Id);
        server.CreatePlayer("Cy", player => player.FoundGuild("night  owls"), world: 2);

        foreach (var name in new[] { "NIGHT OWLS", " kettle club " })
        {
            var founding = Assert.Throws<Protocol.Refusal>(() => server.CreatePlayer("Bea", player => player.FoundGuild(name)));
            Assert.Equal("Another guild already has that name.", founding.Message);
        }

        var copy = Assert.Throws<Protocol.Refusal>(() => server.Visit(realm => realm.Records.Put(9001, realm.Records.Find<Guild>(owls)!)));
        Assert.Equal("Another guild already has that name.", copy.Message);
        Assert.Null(server.Visit(realm => realm.Records.Find<Guild>(9001)));
    }

    [Fact]
    public void Guilds_of_an_older_server_hold_their_names_unless_an_earlier_one_or_the_game_had_it_first()
    {
        const int Dawnbringers = 1001;
        var options = OnFile;
        var (first, second, elsewhere, kettles) = (0, 0, 0, 0);
        using (var server = GameServer.Start(options))
        {
            server.CreatePlayer("Ada", player => first = player.FoundGuild("Night Owls").Id);
            server.CreatePlayer("Bea", player => second = player.FoundGuild("Moth Lamps").Id);
            server.CreatePlayer("Cy", player => elsewhere = player.FoundGuild("Night Owls").Id, world: 2);
            server.CreatePlayer("Di", player => kettles = player.FoundGuild("Tea Room").Id);
        }

        // Older servers kept no folds of guilds' names, and let two of them be alike.
        Execute($"""
            UPDATE documents SET json = json_remove(json, '$.NameFold') WHERE kind = 'Guild';
            UPDATE documents SET json = json_set(json, '$.Name', 'NIGHT OWLS') WHERE kind = 'Guild' AND id = {second};
            UPDATE documents SET json = json_set(json, '$.Name', 'Kettle Club') WHERE kind = 'Guild' AND id = {kettles};
            DELETE FROM documents WHERE kind = 'NameFolding Guild';
            """);

        using (var server = GameServer.Start(options))
        {
            var folds = new[] { first, second, elsewhere, kettles, Dawnbringers }
                .Select(id => server.Visit(realm => realm.Records.Find<Guild>(id)!.NameFold));
            Assert.Equal(["night owls", null, "night owls", null, null], folds);
            Assert.Contains("already has that name", Assert.Throws<Protocol.Refusal>(
                () => server.CreatePlayer("Eve", player => player.FoundGuild("night owls"))).Message);
        }
    }

    /// <summary>
    /// The name and the statement of each index of the database, and with <paramref name="where"/> its row and first page, which
    /// its making anew changes.
    /// </summary>
    List<string> Indexes(bool where = false)
    {
        using var command = Command($"""
            SELECT name || ': ' || sql {(where ? "|| ' at ' || rowid || ', ' || rootpage" : "")} FROM sqlite_master
            WHERE type = 'index' AND sql IS NOT NULL ORDER BY name
            """);
        using var rows = command.ExecuteReader();
        List<string> indexes = [];
        while (rows.Read()) indexes.Add(rows.GetString(0));
        return indexes;
    }

    void Execute(string sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }

    SqliteCommand Command(string sql)
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "server.db")};Pooling=False");
        connection.Open();
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Disposed += (_, _) => connection.Dispose();
        return command;
    }
}
