using System.Net.Sockets;
using System.Text;

namespace Lanternfall.Benchmarks.Measurements;

/// <summary>
/// The stand-alone server against what a careless or hostile local program sends: thousands of connections that each send
/// a body of the largest size, again and again, while a player plays; bodies that come a byte a second; and, at low limits of
/// open files, idle connections to the bound and past it and readers of long replies that take nothing. All on loopback,
/// each for a bounded time.
/// </summary>
static class Floods
{
    /// <summary>The server's limit, and this program's, for the floods: enough that the connections themselves are not the bound.</summary>
    const int WideOpen = 20_000;

    const int LargestBody = 512 << 10;

    static readonly TimeSpan FloodTime = TimeSpan.FromSeconds(20);

    /// <summary>How long a server is given to let go of what its connections held once they have gone.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);

    public static IEnumerable<Row> Measure()
    {
        foreach (var connections in (int[])[2_048, 10_000]) yield return Flooded(connections).GetAwaiter().GetResult();
        yield return Trickling("whose last 64 bytes come", body => body.Length - 64).GetAwaiter().GetResult();
        yield return Trickling("that come from their first byte", HeadersLength).GetAwaiter().GetResult();
        foreach (var limit in (int[])[256, 320, 384, 448, 512]) yield return AtLimit(limit).GetAwaiter().GetResult();
    }

    /// <summary>
    /// So many connections that each send a body of the largest size, a request that deciphers and is refused for want of an
    /// account, and send another once it is answered, for 20 s; meanwhile a player signed up before asks for its world every
    /// quarter of a second, over its own connection as the game keeps it.
    /// </summary>
    static async Task<Row> Flooded(int connections)
    {
        using var server = new StandAloneServer(WideOpen, StandAloneServer.SmallHeap);
        using var player = await WirePlayer.SignUp(server.Address, "Tess");
        await player.Send("world_enter");
        var before = server.Megabytes;

        var body = LargeRequest(player);
        using var stop = new CancellationTokenSource(FloodTime);
        var most = before;
        var sampling = Sample(server, stop.Token, megabytes => most = Math.Max(most, megabytes));
        var answered = new int[1];
        var flood = Enumerable.Range(0, connections).Select(_ => Task.Run(() => Send(server, body, answered, stop.Token))).ToList();
        List<WirePlayer.Outcome> outcomes = [];
        List<double> waits = [];
        while (!stop.IsCancellationRequested)
        {
            var asked = Stopwatch.StartNew();
            outcomes.Add(await player.Try("world_enter"));
            waits.Add(asked.Elapsed.TotalMilliseconds);
            await Task.Delay(250, CancellationToken.None);
        }

        await Task.WhenAll(flood);
        await sampling;
        await Task.Delay(Settling);
        var after = server.Megabytes;
        var (busy, failed) = (outcomes.Count(outcome => outcome == WirePlayer.Outcome.Busy), outcomes.Count(outcome => outcome == WirePlayer.Outcome.Failed));
        var alive = server.Alive && await player.Try("world_enter") == WirePlayer.Outcome.Answered;
        return new Row(
            $"{connections:N0} connections sending bodies of 512 KB for 20 s, under a heap limit of 768 MB, and a player meanwhile",
            "alive; at most 1 in 10 of the player's requests not answered; memory within 300 MB of its start",
            $"{(alive ? "alive" : server.Ended)}; {outcomes.Count - busy - failed} of {outcomes.Count} answered, {busy} busy, {failed} failed, " +
                $"in {waits.Median():F0} ms (median), at most {waits.Max():F0}; " +
                $"{before:F0} MB, at most {most:F0}, {after:F0} after; {answered[0]:N0} large bodies answered; {Said(server.Errors)}",
            alive && (busy + failed) * 10 <= outcomes.Count && most - before <= 300);
    }

    /// <summary>
    /// At the usual open-file limit of 1,024, 512 connections at once that each send a body of the largest size whose last 64
    /// bytes, or every byte from the first, come a byte a second, until the server closes them or for 60 s; meanwhile a player
    /// signed up before asks for its world every quarter of a second, over its own connection. Those past the bound are closed
    /// at once, the others once their body is overdue.
    /// </summary>
    static async Task<Row> Trickling(string what, Func<byte[], int> fast)
    {
        const int Connections = 512;
        using var server = new StandAloneServer(1_024);
        using var player = await WirePlayer.SignUp(server.Address, "Tess");
        await player.Send("world_enter");
        var before = server.Megabytes;
        var body = LargeRequest(player);

        using var stop = new CancellationTokenSource();
        var most = before;
        var sampling = Sample(server, stop.Token, megabytes => most = Math.Max(most, megabytes));
        var trickles = Enumerable.Range(0, Connections).Select(_ => Task.Run(() => Trickle(server, body, fast(body)))).ToList();
        var all = Task.WhenAll(trickles);
        List<WirePlayer.Outcome> outcomes = [];
        for (var asking = Stopwatch.StartNew(); !all.IsCompleted || asking.Elapsed < TimeSpan.FromSeconds(10);)
        {
            outcomes.Add(await player.Try("world_enter"));
            await Task.Delay(250, CancellationToken.None);
        }

        var closed = await all;
        await stop.CancelAsync();
        await sampling;
        var answered = outcomes.Count(outcome => outcome == WirePlayer.Outcome.Answered);
        var open = closed.Count(seconds => seconds is null);
        var last = closed.Max() ?? 0;
        var held = closed.Count(seconds => seconds is null or > 1);
        var alive = server.Alive;
        return new Row(
            $"{Connections} connections at once whose bodies of 512 KB {what} a byte a second, at an open-file limit of 1,024, and a player meanwhile",
            "each closed within 30 s; alive; at most 1 in 10 of the player's requests not answered",
            $"{held} held, the others closed at once; {(open == 0 ? "each closed" : $"{open} still open after 60 s")}, the last after {last:F1} s; " +
                $"{(alive ? "alive" : server.Ended)}; " +
                $"{answered} of {outcomes.Count} answered; {before:F0} MB, at most {most:F0}; {Said(server.Errors)}",
            open == 0 && last <= 30 && alive && (outcomes.Count - answered) * 10 <= outcomes.Count);
    }

    /// <summary>
    /// Sends all of the request but its last bytes from the given one at once, and then a byte a second: the seconds until the
    /// server closed the connection or answered, or null where it kept it open for 60 s.
    /// </summary>
    static async Task<double?> Trickle(StandAloneServer server, byte[] request, int fast)
    {
        using var socket = await server.Connect();
        var sent = Stopwatch.StartNew();
        try
        {
            await socket.SendAsync(request.AsMemory(0, fast));
            var closing = socket.ReceiveAsync(new byte[1 << 10]);
            for (var next = fast; next < request.Length && sent.Elapsed < TimeSpan.FromSeconds(60); next++)
            {
                if (await Task.WhenAny(closing, Task.Delay(TimeSpan.FromSeconds(1))) == closing) return sent.Elapsed.TotalSeconds;
                await socket.SendAsync(request.AsMemory(next, 1));
            }

            return closing.IsCompleted ? sent.Elapsed.TotalSeconds : null;
        }
        catch (SocketException)
        {
            return sent.Elapsed.TotalSeconds;
        }
    }

    /// <summary>
    /// At the open-file limit: idle connections to the bound and a hundred past it, then readers of a long reply (a mailbox of
    /// 20 long letters) that take nothing, as many as the bound and a hundred past it; once they have gone, ten requests of a
    /// player.
    /// </summary>
    static async Task<Row> AtLimit(int limit)
    {
        using var server = new StandAloneServer(limit, StandAloneServer.SmallHeap);
        using var writer = await WirePlayer.SignUp(server.Address, "Wren");
        using var reader = await WirePlayer.SignUp(server.Address, "Tess");
        await writer.Send("request_friend", new { targetUID = reader.Credentials.PlayerUid });
        await reader.Send("confirm_friend", new { fromUID = writer.Credentials.PlayerUid, accept = 1 });
        for (var letter = 0; letter < 20; letter++)
        {
            await writer.Send("mail_send", new { targetUID = reader.Credentials.PlayerUid, subject = "News", content = new string('\u3042', 996) });
        }

        var files = server.FilesAtStart;
        using var stop = new CancellationTokenSource();
        var mostFiles = 0;
        var sampling = Sample(server, stop.Token, _ => mostFiles = Math.Max(mostFiles, server.OpenFiles));

        List<Socket> held = [];
        var bound = 0;
        for (; bound < limit && server.Alive; bound++)
        {
            var socket = await server.Connect();
            held.Add(socket);
            if (!await Answered(socket, "GET /QZ/Resources/1.0/none HTTP/1.1\r\nHost: localhost\r\n\r\n"u8.ToArray())) break;
        }

        for (var past = 0; past < 100 && server.Alive; past++) held.Add(await server.Connect());
        var aliveIdle = server.Alive;
        Release(held);
        await Task.Delay(TimeSpan.FromSeconds(1));

        var mailbox = reader.Request("mail_get_after_id", new { mailUID = 0 });
        var begun = 0;
        for (var count = 0; count < bound + 100 && server.Alive; count++)
        {
            var socket = await server.Connect();
            held.Add(socket);
            try
            {
                await socket.SendAsync(mailbox);
                if (count < bound && await Begun(socket)) begun++;
            }
            catch (SocketException)
            {
                // Closed past the bound.
            }
        }

        var aliveReaders = server.Alive;
        Release(held);
        await Task.Delay(TimeSpan.FromSeconds(1));
        var answered = 0;
        for (var request = 0; request < 10; request++)
        {
            if (await reader.Try("world_enter") == WirePlayer.Outcome.Answered) answered++;
        }

        await stop.CancelAsync();
        await sampling;
        var alive = aliveIdle && aliveReaders && server.Alive;
        var said = server.Errors;
        return new Row(
            $"At an open-file limit of {limit}: idle connections to the bound and 100 past it, then readers of a long reply that take nothing",
            "alive, and answering once they have gone; any failure to open a file blamed on the open-file limit",
            $"{(alive ? "alive" : server.Ended)}; {files} files open at the start, a bound of {bound}, {begun} long replies begun, " +
                $"at most {mostFiles} files open; {answered} of 10 answered after; {Said(said)}",
            alive && answered == 10 && said.All(line => line.Contains("open-file limit", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A request of the largest size that deciphers, and is refused for naming no account of the server's: its padding fills
    /// the form to its limit.
    /// </summary>
    static byte[] LargeRequest(WirePlayer player)
    {
        var data = "data1=" + Uri.EscapeDataString(RawSender.Wire.Encipher(RawWire.Body(
            player.Credentials with { AccountUid = "nobody" }, "flood", 1, new { pad = new string('a', 350_000) })));
        var form = data + "&pad=" + new string('b', LargestBody - data.Length - 5);
        return Encoding.ASCII.GetBytes("POST /qzserver/qz_world_enter.php HTTP/1.1\r\nHost: localhost\r\nConnection: close\r\n" +
            $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {form.Length}\r\n\r\n{form}");
    }

    /// <summary>The length of the request's line and headers, which come before its body.</summary>
    static int HeadersLength(byte[] request) => Encoding.ASCII.GetString(request).IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4;

    /// <summary>Sends the request over a connection of its own and reads the reply to its end, again and again until the stop.</summary>
    static async Task Send(StandAloneServer server, byte[] request, int[] answered, CancellationToken stop)
    {
        var reply = new byte[4 << 10];
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var socket = await server.Connect(stop);
                await socket.SendAsync(request, stop);
                var (read, first) = (0, true);
                for (int count; (count = await socket.ReceiveAsync(reply, stop)) > 0; first = false)
                {
                    if (first) read = count;
                }

                if (read > 0)
                {
                    Interlocked.Increment(ref answered[0]);
                    continue;
                }
            }
            catch (Exception failure) when (failure is SocketException or OperationCanceledException)
            {
                // Closed unanswered past the bound, or at the stop.
            }

            await Task.Delay(100, CancellationToken.None);
        }
    }

    /// <summary>Whether the server answered the request, rather than closing the connection unanswered.</summary>
    static async Task<bool> Answered(Socket socket, byte[] request)
    {
        try
        {
            await socket.SendAsync(request);
            return await Begun(socket);
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Whether the reply's status line came within 10 s.</summary>
    static async Task<bool> Begun(Socket socket)
    {
        using var waited = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var start = new byte[12];
        try
        {
            var read = 0;
            for (int count; read < start.Length && (count = await socket.ReceiveAsync(start.AsMemory(read), waited.Token)) > 0;) read += count;
            return Encoding.ASCII.GetString(start, 0, read).StartsWith("HTTP/1.1 ", StringComparison.Ordinal);
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>What the server said on its error output: nothing, or how many lines and the first.</summary>
    static string Said(IReadOnlyCollection<string> errors) =>
        errors.Count == 0
            ? "nothing on its error output"
            : $"{errors.Count} line{(errors.Count == 1 ? "" : "s")} on its error output, the first \"{errors.First()}\"";

    static void Release(List<Socket> sockets)
    {
        sockets.ForEach(socket => socket.Dispose());
        sockets.Clear();
    }

    /// <summary>Takes a sample of the server every tenth of a second until the stop.</summary>
    static async Task Sample(StandAloneServer server, CancellationToken stop, Action<double> take)
    {
        while (!stop.IsCancellationRequested && server.Alive)
        {
            take(server.Megabytes);
            await Task.Delay(100, CancellationToken.None);
        }
    }
}
