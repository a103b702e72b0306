using Lanternfall.LocalServer;
using Lanternfall.LocalServer.Accounts;
using Lanternfall.LocalServer.Friends;
using Lanternfall.LocalServer.Mail;
using Lanternfall.LocalServer.Players;

namespace Lanternfall.Benchmarks.Measurements;

/// <summary>
/// The local server's requests that look other players up, with no other players and with many, on a database file; the wait
/// of one player while eight others send lookups; and the reading of a mailbox. Every request is first sent again and again to
/// a server of its own, so that the code of all of them is compiled fully before the first measurement, which is the one with
/// no other players.
/// </summary>
static class ServerLookups
{
    const int Senders = 8;
    const int Batch = 100;
    const int Levels = 60;
    const int MailboxLetters = 200;
    const int LettersEach = 20;

    /// <summary>The letters that each player of the crowd holds, so that a mailbox is read among many others' letters.</summary>
    const int CrowdLetters = 2;

    const int Many = 1500;
    const int Most = 3000;

    public static IEnumerable<Row> Measure()
    {
        WarmUp();
        using var scratch = new ScratchServer();
        var (server, http) = scratch;
        var (requests, me, other) = Requests(server, http);
        var senders = Enumerable.Range(1, Senders).Select(index => RawSender.Join(server, http, $"Sender {index}", index)).ToList();

        var (turn, crowd) = (0, new List<Credentials>());
        Dictionary<int, Dictionary<string, double>> costs = [];
        Dictionary<int, (double Lookups, double Entries)> waits = [];
        foreach (var players in new[] { 0, Many, Most })
        {
            Populate(server, http, crowd, players);
            costs[players] = requests.ToDictionary(request => request.Key, request => RequestTiming.Median(() => request.Value(turn++)));
            if (players > 0) waits[players] = (WaitUnder(other, senders, "find_player_by_id", me), WaitUnder(other, senders, "world_enter", me));
        }

        foreach (var request in requests.Keys)
        {
            foreach (var players in new[] { Many, Most })
            {
                yield return Row.Ratio($"`{request}` with {players:N0} other players, against none", 2, costs[players][request], costs[0][request]);
            }
        }

        foreach (var (players, (lookups, entries)) in waits)
        {
            yield return Row.Ratio(
                $"A player's `world_enter` while {Senders} others send `find_player_by_id`, against `world_enter`, with {players:N0}",
                3,
                lookups,
                entries);
        }

        Fill(server, me, [.. Enumerable.Range(1, MailboxLetters / LettersEach).Select(index => RawSender.Join(server, http, $"Friend {index}", 1))]);
        var newest = (int)me.Send("mail_get_after_id", new { mailUID = 0 })["mail"]!.AsArray()[^1]!["mailUID"]!;
        var (all, none) = (RequestTiming.Median(() => me.Time("mail_get_after_id", new { mailUID = 0 })),
            RequestTiming.Median(() => me.Time("mail_get_after_id", new { mailUID = newest })));
        var empty = costs[Most]["mail_get_after_id"];
        yield return new Row(
            $"`mail_get_after_id` in a mailbox of {MailboxLetters} letters of 1,000 units, after the newest, against an empty one, with {Most:N0} other players",
            "within 2 times",
            $"{none / empty:F2} times: {none:F1} ms against {empty:F1}; all {MailboxLetters} letters {all:F1} ms",
            none <= 2 * empty);
    }

    /// <summary>The requests that are timed, and the two players whom they are about.</summary>
    static (OrderedDictionary<string, Func<int, double>> Requests, RawSender Me, RawSender Other) Requests(GameServer server, HttpClient http)
    {
        var (me, other) = (RawSender.Join(server, http, "Tess", 20), RawSender.Join(server, http, "Wren", 22));
        var code = (string)other.Send("new_binding_code")["code"]!;
        var requests = new OrderedDictionary<string, Func<int, double>>
        {
            ["player_new"] = turn => Opened(server, http).Time("player_new", new { worldID = 1, UID = 0, name = $"New {turn}" }),
            ["rename_player"] = turn => me.Time("rename_player", new { newName = $"Tess {turn}" }),
            ["rename_player, refused"] = _ => me.Time("rename_player", new { newName = "Wren" }),
            ["find_player_by_id"] = _ => me.Time("find_player_by_id", new { targetUID = other.Credentials.AccountUid }),
            ["get_quest_assist"] = _ => me.Time("get_quest_assist"),
            ["use_binding_code"] = _ => me.Time("use_binding_code", new { code, process = 0 }),
            ["mail_get_after_id"] = _ => me.Time("mail_get_after_id", new { mailUID = 0 }),
        };
        return (requests, me, other);
    }

    /// <summary>Sends every request in turn, and the world entry under the load of others, to a server that is then thrown away.</summary>
    static void WarmUp()
    {
        using var scratch = new ScratchServer();
        var (server, http) = scratch;
        var (requests, me, other) = Requests(server, http);
        var senders = Enumerable.Range(1, Senders).Select(index => RawSender.Join(server, http, $"Sender {index}", index)).ToList();
        Populate(server, http, [], Batch);
        RequestTiming.Warm(round =>
        {
            foreach (var request in requests.Values) request(round);
        });

        WaitUnder(other, senders, "find_player_by_id", me);
        WaitUnder(other, senders, "world_enter", me);
        RequestTiming.LetCompile();
    }

    /// <summary>An account with no player yet.</summary>
    static RawSender Opened(GameServer server, HttpClient http) => new(http, server.Visit(realm =>
    {
        var account = Account.Open(realm);
        return new Credentials(account.Uid, account.IssueChecksum(), account.CreatedAt, World: 1, PlayerUid: 0);
    }));

    /// <summary>Players of many levels, each with a binding code, made a batch at a time as a crowd would make them.</summary>
    static void Populate(GameServer server, HttpClient http, List<Credentials> crowd, int players)
    {
        while (crowd.Count < players)
        {
            var first = crowd.Count;
            var batch = server.Visit(realm => Enumerable.Range(first, Math.Min(Batch, players - first)).Select(index =>
            {
                var account = Account.Open(realm);
                var player = Newcomers.Create(realm, account, 1, $"Crowd {index}");
                player.SetLevel(1 + index % Levels);
                for (var letter = 0; letter < CrowdLetters; letter++) Post(realm, player, from: player);
                return new Credentials(account.Uid, account.IssueChecksum(), account.CreatedAt, 1, player.Uid);
            }).ToList());
            foreach (var credentials in batch) new RawSender(http, credentials).Send("new_binding_code");
            crowd.AddRange(batch);
        }
    }

    /// <summary>A letter as a friend writes it, of a few words.</summary>
    static void Post(Realm realm, Player recipient, Player from)
    {
        var uid = realm.Records.NextId<Mailbox.Letter>();
        var letter = new Mailbox.Letter(uid, from.Uid, from.Name, from.Icon, realm.Now, "News", "The lanterns are lit again.");
        realm.Records.Put(uid, new PostedLetter(recipient.Uid, letter));
    }

    static double WaitUnder(RawSender player, List<RawSender> senders, string endpoint, RawSender target) =>
        RequestTiming.WaitUnder(player, senders, endpoint, new { targetUID = target.Credentials.AccountUid });

    /// <summary>Fills the player's mailbox from the senders, as friends, with letters as long as a letter can be.</summary>
    static void Fill(GameServer server, RawSender player, List<RawSender> friends)
    {
        server.Visit(realm =>
        {
            foreach (var friend in friends) realm.Player(friend.Credentials.PlayerUid).State<FriendList>().Uids.Add(player.Credentials.PlayerUid);
            return 0;
        });
        foreach (var friend in friends)
        {
            for (var letter = 0; letter < LettersEach; letter++)
            {
                friend.Send("mail_send", new { targetUID = player.Credentials.PlayerUid, subject = "News", content = new string('\u3042', 996) });
            }
        }
    }
}
