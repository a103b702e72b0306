using Lanternfall.LocalServer;
using Lanternfall.LocalServer.Accounts;
using Lanternfall.LocalServer.Arena;
using Lanternfall.LocalServer.Players;

namespace Lanternfall.Benchmarks.Measurements;

/// <summary>
/// The local server's arena requests that read the ladder (another player's rank, the arena's opening and the opponents on
/// offer), on a server whose ladder holds the invented players and two real ones and on one with 20,000 players more, each on
/// a database file. Every request is first sent again and again to a server of its own, so that its code is compiled fully,
/// and the two servers then take turns, so that neither side of a ratio pays for code that the other found compiled.
/// </summary>
static class ArenaLookups
{
    const int Batch = 200;
    const int Many = 20_000;

    /// <summary>How often each server's medians are taken, in turns with the other's.</summary>
    const int Turns = 5;

    /// <summary>Past the level at which the arena opens.</summary>
    const int Level = 30;

    public static IEnumerable<Row> Measure()
    {
        WarmUp();
        using var few = new ScratchServer();
        using var many = new ScratchServer();
        var (alone, among) = (Requests(few.Server, few.Http), Requests(many.Server, many.Http));
        Admit(many.Server, Many);

        var times = alone.Keys.ToDictionary(request => request, _ => (Alone: new List<double>(), Among: new List<double>()));
        for (var turn = 0; turn < Turns; turn++)
        {
            foreach (var (request, (aloneTimes, amongTimes)) in times)
            {
                aloneTimes.Add(RequestTiming.Median(alone[request]));
                amongTimes.Add(RequestTiming.Median(among[request]));
            }
        }

        foreach (var (request, (aloneTimes, amongTimes)) in times)
        {
            yield return Row.Ratio(
                $"`{request}` with {Many:N0} other players in the arena, against none", 1.25, amongTimes.Median(), aloneTimes.Median());
        }
    }

    /// <summary>
    /// The requests that are timed, of a player who came to the arena before the others, about one who came just after, so that
    /// both keep their places however many come later.
    /// </summary>
    static OrderedDictionary<string, Func<double>> Requests(GameServer server, HttpClient http)
    {
        var (me, other) = (RawSender.Join(server, http, "Tess", Level), RawSender.Join(server, http, "Wren", Level));
        me.Send("pvp_init");
        other.Send("pvp_init");
        return new()
        {
            ["pvp_get_rank"] = () => me.Time("pvp_get_rank", new { pvpType = ArenaRules.MatchType, targetUID = other.Credentials.PlayerUid }),
            ["pvp_init"] = () => me.Time("pvp_init"),
            ["pvp_get_opponent_list"] = () => me.Time("pvp_get_opponent_list", new { pvpType = ArenaRules.MatchType }),
        };
    }

    /// <summary>Sends every request in turn to a server that is then thrown away.</summary>
    static void WarmUp()
    {
        using var scratch = new ScratchServer();
        var (server, http) = scratch;
        var requests = Requests(server, http);
        Admit(server, Batch);
        RequestTiming.Warm(requests.Values);

        RequestTiming.LetCompile();
    }

    /// <summary>New players who each come to the arena, a batch at a time.</summary>
    static void Admit(GameServer server, int players)
    {
        for (var first = 0; first < players; first += Batch)
        {
            var start = first;
            server.Visit(realm =>
            {
                foreach (var index in Enumerable.Range(start, Math.Min(Batch, players - start)))
                {
                    var player = Newcomers.Create(realm, Account.Open(realm), 1, $"Fighter {index}");
                    player.SetLevel(Level);
                    ArenaLadder.Of(player).Admit(player);
                }

                return 0;
            });
        }
    }
}
