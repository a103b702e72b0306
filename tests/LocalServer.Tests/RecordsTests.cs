using Lanternfall.LocalServer.Guilds;
using Lanternfall.LocalServer.Players;
using Microsoft.Data.Sqlite;

namespace Lanternfall.LocalServer.Tests;

public sealed class RecordsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-records-");

    public void Dispose() => folder.Delete(recursive: true);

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

    [Fact]
    public void A_change_that_gives_two_players_of_a_world_one_name_is_refused_and_keeps_nothing()
    {
        using var server = GameServer.Start(ServerRun.Options);
        var ash = server.CreatePlayer("Ash").PlayerUid;

        var refusal = Assert.Throws<Protocol.Refusal>(() => server.Visit(realm =>
        {
            var copy = realm.Records.Find<Player>(ash)!;
            copy.Icon = 7;
            return realm.Records.Put(9001, copy);
        }));

        Assert.Equal("Someone in this world already has that name.", refusal.Message);
        Assert.Equal(("Ash", "ash"), server.Read(ash, player => (player.Name, player.NameFold)));
        Assert.NotEqual(7, server.Read(ash, player => player.Icon));
        Assert.Null(server.Visit(realm => realm.Records.Find<Player>(9001)));
    }

    [Fact]
    public void Players_of_an_older_server_hold_their_names_unless_another_or_the_game_had_it_first()
    {
        var options = ServerRun.Options with { DataFolder = folder.FullName };
        int ash, wren, sample;
        using (var server = GameServer.Start(options))
        {
            (ash, wren, sample) =
                (server.CreatePlayer("Ash").PlayerUid, server.CreatePlayer("Wren").PlayerUid, server.CreatePlayer("Teller").PlayerUid);
        }

        // What older servers kept: names without folds, or with folds of another rule, and two of them alike.
        Execute($"""
            UPDATE documents SET json = json_remove(json, '$.NameFold') WHERE kind = 'Player' AND id <> {ash};
            UPDATE documents SET json = json_set(json, '$.NameFold', 'a s h') WHERE kind = 'Player' AND id = {ash};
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
        var options = ServerRun.Options with { DataFolder = folder.FullName };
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
        var options = ServerRun.Options with { DataFolder = folder.FullName };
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

    void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "server.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
