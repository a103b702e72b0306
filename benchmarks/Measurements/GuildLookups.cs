using Lanternfall.LocalServer;
using Lanternfall.LocalServer.Accounts;
using Lanternfall.LocalServer.Guilds;
using Lanternfall.LocalServer.Players;

namespace Lanternfall.Benchmarks.Measurements;

/// <summary>
/// The local server's guild lookups (the search, a search by part of a name, a guild read by id and the list of a player's
/// askings) among the five guilds of the game and among 3,000 more, on a database file; and one player's wait while eight
/// others search.
/// </summary>
static class GuildLookups
{
    const int Turns = 21;
    const int Warming = 40;
    const int Senders = 8;
    const int Batch = 100;
    const int Many = 3000;
    const int Levels = 10;

    public static IEnumerable<Row> Measure()
    {
        using var data = new ScratchFolder();
        using var server = GameServer.Start(RawSender.Options(data.Path));
        using var http = new HttpClient { BaseAddress = new Uri(server.Address) };
        var (me, other) = (Join(server, http, "Tess", 30), Join(server, http, "Wren", 30));
        var senders = Enumerable.Range(1, Senders).Select(index => Join(server, http, $"Sender {index}", 30)).ToList();

        var requests = new OrderedDictionary<string, Func<double>>
        {
            ["guild_search"] = () => me.Time("guild_search", Search("")),
            // A part whose first trigrams every founded name holds, and which lists no more guilds among many than among few,
            // so that the row weighs the search and not a longer reply.
            ["guild_search, by part of a name"] = () => me.Time("guild_search", Search("ild 0")),
            ["guild_info_get"] = () => me.Time("guild_info_get", new { guildUID = 1003 }),
            ["guild_get_waiting_join_list"] = () => me.Time("guild_get_waiting_join_list"),
        };

        Dictionary<int, Dictionary<string, double>> costs = [];
        Dictionary<int, (double Searches, double Entries)> waits = [];
        foreach (var guilds in new[] { 0, Many })
        {
            Found(server, guilds);
            costs[guilds] = requests.ToDictionary(request => request.Key, request => Median(request.Value));
            waits[guilds] = (WaitUnder(other, senders, "guild_search", Search("")), WaitUnder(other, senders, "world_enter", null));
        }

        foreach (var request in requests.Keys)
        {
            yield return Row.Ratio($"`{request}` among {Many + 5:N0} guilds, against 5", 2, costs[Many][request], costs[0][request]);
        }

        foreach (var (guilds, (searches, entries)) in waits)
        {
            yield return Row.Ratio(
                $"A player's `world_enter` while {Senders} others send `guild_search`, against `world_enter`, among {guilds + 5:N0} guilds",
                3,
                searches,
                entries);
        }
    }

    static object Search(string name) => new { guildUID = 0, name, policy = 0, minPlayerLevel = 0 };

    static RawSender Join(GameServer server, HttpClient http, string name, int level) =>
        new(http, server.CreatePlayer(name, player => player.SetLevel(level)));

    /// <summary>Guilds of several levels and sizes, each founded by a player of its own, a batch at a time.</summary>
    static void Found(GameServer server, int guilds)
    {
        for (var first = 0; first < guilds; first += Batch)
        {
            var start = first;
            server.Visit(realm =>
            {
                foreach (var index in Enumerable.Range(start, Math.Min(Batch, guilds - start)))
                {
                    var founder = Newcomers.Create(realm, Account.Open(realm), 1, $"Founder {index}");
                    founder.SetLevel(30);
                    founder.FoundGuild($"Guild {index}").Levels[Facility.Plaza] = 1 + index % Levels;
                }

                return 0;
            });
        }
    }

    /// <summary>The median wait of the player's world entry while the senders each send the request without pause.</summary>
    static double WaitUnder(RawSender player, List<RawSender> senders, string endpoint, object? fields)
    {
        using var stop = new CancellationTokenSource();
        var load = senders.Select(sender => Task.Run(() =>
        {
            while (!stop.IsCancellationRequested) sender.Send(endpoint, fields);
        })).ToList();
        var wait = Median(() => player.Time("world_enter"));
        stop.Cancel();
        Task.WaitAll(load);
        return wait;
    }

    static double Median(Func<double> time)
    {
        for (var turn = 0; turn < Warming; turn++) time();
        return Enumerable.Range(0, Turns).Select(_ => time()).Median();
    }
}
