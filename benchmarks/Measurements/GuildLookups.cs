using Lanternfall.LocalServer;
using Lanternfall.LocalServer.Accounts;
using Lanternfall.LocalServer.Guilds;
using Lanternfall.LocalServer.Players;

namespace Lanternfall.Benchmarks.Measurements;

/// <summary>
/// The local server's guild lookups (the search, a search by part of a name, a guild read by id and the list of a player's
/// askings) among the five guilds of the game and 20 more, and among 3,000 more, on a database file; and one player's wait while eight
/// others search. Every request is first sent again and again to a server of its own, so that the code of all of them is
/// compiled fully before the first measurement, which is the one among few.
/// </summary>
static class GuildLookups
{
    const int Senders = 8;
    const int Batch = 100;
    /// <summary>
    /// The game's five and enough more that the search lists as many guilds as among many, so that the yardstick's reply is
    /// as long.
    /// </summary>
    const int Few = 20;

    const int Many = 3000;
    const int Levels = 10;

    public static IEnumerable<Row> Measure()
    {
        WarmUp();
        using var scratch = new ScratchServer();
        var (server, http) = scratch;
        var (requests, other, senders) = Requests(server, http);

        Dictionary<int, Dictionary<string, double>> costs = [];
        Dictionary<int, double> waits = [];
        var founded = 0;
        foreach (var guilds in new[] { Few, Many })
        {
            Found(server, founded, guilds);
            founded = guilds;
            costs[guilds] = requests.ToDictionary(request => request.Key, request => RequestTiming.Median(request.Value));
            waits[guilds] = RequestTiming.WaitUnder(other, senders, "guild_search", Search(""));
        }

        foreach (var request in requests.Keys)
        {
            yield return Row.Ratio($"`{request}` among {Many + 5:N0} guilds, against {Few + 5}", 2, costs[Many][request], costs[Few][request]);
        }

        // A search is a longer request than a world entry whatever the guilds, so the wait under it is held against itself.
        yield return Row.Ratio(
            $"A player's `world_enter` while {Senders} others send `guild_search`, among {Many + 5:N0} guilds against {Few + 5}",
            2,
            waits[Many],
            waits[Few]);
    }

    /// <summary>The requests that are timed, the player who waits under the others, and the others.</summary>
    static (OrderedDictionary<string, Func<double>> Requests, RawSender Other, List<RawSender> Senders) Requests(
        GameServer server, HttpClient http)
    {
        var (me, other) = (RawSender.Join(server, http, "Tess", 30), RawSender.Join(server, http, "Wren", 30));
        var senders = Enumerable.Range(1, Senders).Select(index => RawSender.Join(server, http, $"Sender {index}", 30)).ToList();
        var requests = new OrderedDictionary<string, Func<double>>
        {
            ["guild_search"] = () => me.Time("guild_search", Search("")),
            // A part whose first trigrams every founded name holds, and which lists no more guilds among many than among few,
            // so that the row weighs the search and not a longer reply.
            ["guild_search, by part of a name"] = () => me.Time("guild_search", Search("ild 0")),
            ["guild_info_get"] = () => me.Time("guild_info_get", new { guildUID = 1003 }),
            ["guild_get_waiting_join_list"] = () => me.Time("guild_get_waiting_join_list"),
        };
        return (requests, other, senders);
    }

    /// <summary>Sends every request in turn, and the world entry under the load of others, to a server that is then thrown away.</summary>
    static void WarmUp()
    {
        using var scratch = new ScratchServer();
        var (server, http) = scratch;
        var (requests, other, senders) = Requests(server, http);
        Found(server, 0, Batch);
        RequestTiming.Warm(requests.Values);

        RequestTiming.WaitUnder(other, senders, "guild_search", Search(""));
        RequestTiming.LetCompile();
    }

    static object Search(string name) => new { guildUID = 0, name, policy = 0, minPlayerLevel = 0 };

    /// <summary>Guilds of several levels and sizes, each founded by a player of its own, a batch at a time.</summary>
    static void Found(GameServer server, int from, int guilds)
    {
        for (var first = from; first < guilds; first += Batch)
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
}
