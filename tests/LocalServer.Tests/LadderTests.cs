using Lanternfall.LocalServer.Arena;
using Lanternfall.LocalServer.Players;
using Microsoft.Data.Sqlite;

namespace Lanternfall.LocalServer.Tests;

public sealed class LadderTests : IDisposable
{
    const int Wins = 1000;
    const int WinsPerNewcomer = 40;
    const int Match = QZ_Define.PVP_TYPE_5VS5X1;
    const int DeepLadder = 20_000;

    /// <summary>The first of the uids that hold the places of a deep ladder and are no player's.</summary>
    const int Nobody = 1_000_000;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-ladder-");

    public void Dispose() => folder.Delete(recursive: true);

    ServerOptions OnFile => ServerRun.Options with { DataFolder = folder.FullName };

    /// <summary>
    /// Wins between random players, over offered opponents and far above, with newcomers joining between them, leave the order,
    /// and offer the opponents, that the ladder kept as one list gave on the same wins and the same dice.
    /// </summary>
    [Fact]
    public void A_thousand_random_wins_leave_the_order_that_the_list_gave()
    {
        using var server = GameServer.Start(ServerRun.Options);
        var dice = new Random(43);
        var first = server.CreatePlayer("Fighter", Admit).PlayerUid;
        var listed = new ListedLadder([.. server.Visit(realm => realm.Content.Get<Roster>().Uids.ToList()), first]);

        for (var win = 1; win <= Wins; win++)
        {
            if (win % WinsPerNewcomer == 0) listed.Uids.Add(server.CreatePlayer($"Fighter {win}", Admit).PlayerUid);
            var (winner, seed, far) = (listed.Uids[dice.Next(listed.Uids.Count)], dice.Next(), dice.Next(listed.Uids.Count));
            var (offered, loser) = server.Visit(realm =>
            {
                var ladder = ArenaLadder.Of(realm.Player(first));
                var offered = ladder.Propose(realm.Player(winner), new Random(seed));
                var loser = far % 2 == 0 ? listed.Uids[far] : offered[far % offered.Count];
                ladder.Settle(winner, loser);
                return (offered, loser);
            });

            Assert.Equal(listed.Propose(winner, new Random(seed)), offered);
            listed.Settle(winner, loser);
        }

        var (order, ranks) = server.Visit(realm =>
        {
            var ladder = ArenaLadder.Of(realm.Player(first));
            return (ladder.Between(1, int.MaxValue), listed.Uids.Select(ladder.RankOf).ToList());
        });
        Assert.Equal(listed.Uids, order);
        Assert.Equal(Enumerable.Range(1, listed.Uids.Count), ranks);
    }

    /// <summary>
    /// A newcomer takes the place below the foot, and that place is its best so far, from which its first climb is paid. Before
    /// it comes to the arena it has neither.
    /// </summary>
    [Fact]
    public void A_newcomers_best_rank_is_the_place_that_it_is_given()
    {
        using var run = ServerRun.Playing(player => player.SetLevel(10));
        Assert.Equal((0, 0), OwnRanks(run));

        run.Send<QZ_ClientPVPInit>(request => request.Execute());

        Assert.Equal((41, 41), OwnRanks(run));
    }

    /// <summary>
    /// On a ladder of 20,000, the ranking answers a page from any place, however deep, and the one at the foot sees the page
    /// around itself, as its ranking screen asks for it: from 11 above its rank. A page past the foot is empty, and the bound on
    /// a page's length holds.
    /// </summary>
    [Fact]
    public void The_ranking_answers_a_page_from_any_depth_of_a_ladder_of_twenty_thousand()
    {
        using var run = ServerRun.Playing(player =>
        {
            player.SetLevel(10);
            var roster = player.Content.Get<Roster>().Uids.ToList();
            var above = DeepLadder - roster.Count - 1;

            // The places above the invented players are no player's, made in one statement: a record at a time takes seconds.
            player.Realm.Records.Select(
                """
                WITH RECURSIVE above(rank) AS (SELECT 1 UNION ALL SELECT rank + 1 FROM above WHERE rank < $0)
                INSERT INTO documents (kind, id, json)
                SELECT 'LadderPlace', (1 << 32) | ($1 + rank), json_object('World', 1, 'Uid', $1 + rank, 'Rank', rank) FROM above
                """,
                above,
                Nobody);
            foreach (var (at, uid) in roster.Index())
            {
                player.Realm.Records.Put(LadderPlace.IdOf(1, uid), new LadderPlace { World = 1, Uid = uid, Rank = above + at + 1 });
            }

            ArenaLadder.Of(player).Admit(player);
        });

        (int Start, int Length, int[] Ranks)[] pages =
        [
            (DeepLadder - 11, 21, [.. Enumerable.Range(DeepLadder - 10, 11)]),
            (DeepLadder - 1, 1, [DeepLadder]),
            (DeepLadder, 21, []),
            (int.MaxValue, 100, []),
        ];
        foreach (var (start, length, ranks) in pages)
        {
            var page = run.Send<QZ_ClientPVPGetRankList>(request => request.Execute(Match, start, length));
            Assert.Equal((DeepLadder, DeepLadder), (page.selfPvpRank, page.selfPvpHighestRank));
            Assert.Equal(ranks, page.RankList.Select(row => row.pvpRank));
        }

        var foot = run.Send<QZ_ClientPVPGetRankList>(request => request.Execute(Match, DeepLadder - 11, 21)).RankList[^1];
        Assert.Equal((run.Player.UID, DeepLadder), (foot.playerUID, foot.pvpRank));
        (int Start, int Length)[] refused = [(-1, 20), (0, 101), (0, 0)];
        Assert.All(refused, page => Assert.Equal("That amount is not possible.",
            run.Refused<QZ_ClientPVPGetRankList>(request => request.Execute(Match, page.Start, page.Length))));
    }

    /// <summary>
    /// A database made before the ranks were kept unique opens with its places as they were, and from then on the database
    /// refuses a second player at a rank.
    /// </summary>
    [Fact]
    public void An_older_database_keeps_its_places_and_then_refuses_two_players_at_one_rank()
    {
        int wren;
        using (var server = GameServer.Start(OnFile)) wren = server.CreatePlayer("Wren", Admit).PlayerUid;

        const string index = "\"LadderPlace: $.World, $.Rank\"";
        Execute($"DROP INDEX {index}");
        Execute($"""
            CREATE INDEX {index} ON documents (json_extract(json, '$.World'), json_extract(json, '$.Rank'), id, kind)
            WHERE kind = 'LadderPlace'
            """);

        using (var server = GameServer.Start(OnFile))
        {
            Assert.Equal([.. Enumerable.Range(1, 40), wren], Order(server, world: 1));
            var refusal = Assert.Throws<Protocol.Refusal>(() => server.Visit(realm =>
                realm.Records.Put(LadderPlace.IdOf(1, wren), new LadderPlace { World = 1, Uid = wren, Rank = 7 })));
            Assert.Equal("Two players cannot stand at one place on the ladder.", refusal.Message);
        }
    }

    /// <summary>
    /// A start gives each player of an older server's list the place that it listed, whatever the world, and lets go of the
    /// list, so that a later start keeps the places as the wins since have left them. The list is its world's whole ladder:
    /// one who came to the arena of a newer server in between, and is not on it, stands nowhere.
    /// </summary>
    [Fact]
    public void A_start_carries_an_older_servers_ladder_over_once()
    {
        int ash, birch, wren;
        using (var server = GameServer.Start(OnFile))
        {
            (ash, birch, wren) = (server.CreatePlayer("Ash").PlayerUid, server.CreatePlayer("Birch").PlayerUid, server.CreatePlayer("Wren", Admit).PlayerUid);
        }

        KeepLists((1, [birch, .. Enumerable.Range(1, 40), ash]), (2, [3, 1, 2]));
        using (var server = GameServer.Start(OnFile))
        {
            Assert.Equal([birch, .. Enumerable.Range(1, 40), ash], Order(server, world: 1));
            Assert.Equal([3, 1, 2], Order(server, world: 2));
            Assert.Equal((42, 0), server.Visit(realm => (Places(realm, 1).RankOf(ash), Places(realm, 1).RankOf(wren))));
            server.Visit(realm =>
            {
                Places(realm, 1).Settle(ash, birch);
                return 0;
            });
        }

        using (var server = GameServer.Start(OnFile))
        {
            Assert.Equal([ash, .. Enumerable.Range(1, 40), birch], Order(server, world: 1));
        }

        Assert.Equal(0L, Scalar("SELECT count(*) FROM documents WHERE kind = 'Ladder'"));
    }

    /// <summary>
    /// A start that ends while it carries the lists over, as when the server is killed then, keeps nothing of it: the next
    /// start finds every list as it was and carries them all.
    /// </summary>
    [Fact]
    public void A_start_cut_short_while_it_carries_the_ladders_over_leaves_the_next_to_carry_them_all()
    {
        GameServer.Start(OnFile).Dispose();
        KeepLists((1, [2, 1]), (2, [1, 2]));

        // A list that cannot be read stops the start once the first world's list is carried.
        Execute("""UPDATE documents SET json = '{"Uids": "none"}' WHERE kind = 'Ladder' AND id = 2""");
        Assert.ThrowsAny<Exception>(() => GameServer.Start(OnFile).Dispose());
        Assert.Equal((2L, 0L), (Scalar("SELECT count(*) FROM documents WHERE kind = 'Ladder'"),
            Scalar("SELECT count(*) FROM documents WHERE kind = 'LadderPlace'")));

        Execute("""UPDATE documents SET json = '{"Uids": [1, 2]}' WHERE kind = 'Ladder' AND id = 2""");
        using var server = GameServer.Start(OnFile);
        Assert.Equal([[2, 1], [1, 2]], new[] { 1, 2 }.Select(world => Order(server, world)));
    }

    static void Admit(Player player)
    {
        player.SetLevel(10);
        ArenaLadder.Of(player).Admit(player);
    }

    static ArenaLadder Places(Realm realm, int world) => new(realm.Records, world);

    static (int Rank, int Best) OwnRanks(ServerRun run)
    {
        var own = run.Send<QZ_ClientPVPGetRank>(request => request.Execute(Match, run.Player.UID));
        return (own.pvpRank, own.pvpHighestRank);
    }

    static List<int> Order(GameServer server, int world) => server.Visit(realm => Places(realm, world).Between(1, int.MaxValue));

    /// <summary>Stores each world's ladder as an older server kept it, as one list from the top down.</summary>
    void KeepLists(params (int World, int[] Uids)[] lists)
    {
        foreach (var (world, uids) in lists)
        {
            Execute($$"""INSERT INTO documents (kind, id, json) VALUES ('Ladder', {{world}}, '{"Uids": [{{string.Join(", ", uids)}}]}')""");
        }
    }

    void Execute(string sql) => Scalar(sql);

    long? Scalar(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "server.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() as long?;
    }

    /// <summary>The ladder as it was kept before: one list from the top down, the rules that the places must keep.</summary>
    sealed class ListedLadder(List<int> uids)
    {
        const int OpponentsOffered = 3;
        const int Reach = 9;

        public List<int> Uids { get; } = uids;

        public List<int> Propose(int uid, Random dice)
        {
            var above = Uids.IndexOf(uid);
            var near = Uids.Where(other => other != uid).Take(Math.Max(above, OpponentsOffered)).TakeLast(Reach).ToList();
            return [.. near.Index()
                .GroupBy(entry => entry.Index * OpponentsOffered / near.Count, entry => entry.Item)
                .Select(band => band.ElementAt(dice.Next(band.Count())))];
        }

        public void Settle(int winner, int loser)
        {
            var (from, to) = (Uids.IndexOf(winner), Uids.IndexOf(loser));
            if (to < from) (Uids[from], Uids[to]) = (loser, winner);
        }
    }
}
