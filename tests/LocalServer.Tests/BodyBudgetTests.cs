using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Lanternfall.LocalServer.Tests;

/// <summary>What the server holds of bodies at once, and for how long it waits for the slow and the unread.</summary>
public sealed class BodyBudgetTests
{
    /// <summary>Four of these fill the budget of bodies larger than the client's; a fifth does not fit beside them.</summary>
    const int Large = 500 << 10;

    /// <summary>The largest body that the client was seen to send, the account of a won battle.</summary>
    const int ClientsLargest = 28 << 10;

    /// <summary>
    /// Five large bodies at once, while the transaction is held for longer than a body waits: four take the budget and wait for
    /// their turn, and the fifth is refused as busy once its 5 s have passed, rather than waiting for the others or failing.
    /// </summary>
    [Fact]
    public async Task A_body_that_finds_no_budget_within_its_wait_is_refused_as_busy()
    {
        using var client = new RawClient();
        using var held = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var holding = Task.Run(() => client.Server.Visit(_ =>
        {
            held.Set();
            return release.Wait(TimeSpan.FromSeconds(30));
        }));
        held.Wait();
        var waited = Stopwatch.StartNew();

        var replies = Enumerable.Range(0, 5).Select(async _ =>
        {
            var reply = await Send(client, Request(client, Large));
            return (Status: reply, Seconds: waited.Elapsed.TotalSeconds);
        }).ToList();
        (string? Status, double Seconds) first;
        try
        {
            // Without a bound on the wait, none is answered until the transaction is let go.
            first = await await Task.WhenAny(replies).WaitAsync(TimeSpan.FromSeconds(10));
        }
        finally
        {
            release.Set();
            await holding;
        }

        Assert.Equal("HTTP/1.1 503", first.Status);
        Assert.InRange(first.Seconds, 4.5, 10);
        Assert.Equal(["HTTP/1.1 200", "HTTP/1.1 200", "HTTP/1.1 200", "HTTP/1.1 200", "HTTP/1.1 503"], (await Task.WhenAll(replies)).Select(reply => reply.Status).Order());
    }

    /// <summary>
    /// Eight large bodies that trickle fill their budget twice over, and the client's largest body beside them is answered at
    /// once, from a budget of its own; each of them is closed unanswered soon after its grace of 5 s, all but its last bytes sent
    /// at once and then a byte a second: averaged over the whole, it comes too slowly.
    /// </summary>
    [Fact]
    public async Task Trickling_bodies_are_closed_within_their_grace_and_keep_the_clients_waiting_for_none()
    {
        using var client = new RawClient();
        var started = Stopwatch.StartNew();
        var trickles = Enumerable.Range(0, 8).Select(_ => Trickle(client, Request(client, Large))).ToList();
        await Task.Delay(TimeSpan.FromMilliseconds(500));

        var asked = Stopwatch.StartNew();
        Assert.Equal("HTTP/1.1 200", await Send(client, Request(client, ClientsLargest)));
        Assert.InRange(asked.Elapsed.TotalSeconds, 0, 2);

        var closed = await Task.WhenAll(trickles);
        Assert.All(closed, seconds => Assert.InRange(seconds, 4.5, 15));
    }

    /// <summary>A world entry of the player whose body is padded to the length, which deciphers and is answered.</summary>
    static byte[] Request(RawClient client, int length)
    {
        var data = "data1=" + Uri.EscapeDataString(RawClient.Encipher(RawWire.Body(client.Me, "raw", 1, new { })));
        var form = data + "&pad=" + new string('b', length - data.Length - 5);
        return Encoding.ASCII.GetBytes("POST /qzserver/qz_world_enter.php HTTP/1.1\r\nHost: localhost\r\nConnection: close\r\n" +
            $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {form.Length}\r\n\r\n{form}");
    }

    /// <summary>The status line of the answer, or null where the server closed the connection unanswered.</summary>
    static async Task<string?> Send(RawClient client, byte[] request)
    {
        using var socket = await Connect(client);
        await socket.SendAsync(request);
        return await StatusLine(socket);
    }

    /// <summary>
    /// Sends all of the request but its last 64 bytes at once, and then a byte a second: the seconds until the server closed the
    /// connection, unanswered or with a refusal, or 20 where it had not by then.
    /// </summary>
    static async Task<double> Trickle(RawClient client, byte[] request)
    {
        using var socket = await Connect(client);
        var sent = Stopwatch.StartNew();
        try
        {
            await socket.SendAsync(request.AsMemory(0, request.Length - 64));
            var answer = StatusLine(socket);
            for (var next = request.Length - 64; next < request.Length && sent.Elapsed < TimeSpan.FromSeconds(20); next++)
            {
                if (await Task.WhenAny(answer, Task.Delay(TimeSpan.FromSeconds(1))) == answer) break;
                await socket.SendAsync(request.AsMemory(next, 1));
            }

            var seconds = sent.Elapsed.TotalSeconds;
            return answer.IsCompleted && await answer != "HTTP/1.1 200" ? seconds : 20;
        }
        catch (SocketException)
        {
            return sent.Elapsed.TotalSeconds;
        }
    }

    static async Task<Socket> Connect(RawClient client)
    {
        var address = new Uri(client.Server.Address);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(address.Host, address.Port);
        return socket;
    }

    /// <summary>The first 12 bytes of the answer, as "HTTP/1.1 200", or null where the connection ended first.</summary>
    static async Task<string?> StatusLine(Socket socket)
    {
        var start = new byte[12];
        try
        {
            var read = 0;
            for (int count; read < start.Length && (count = await socket.ReceiveAsync(start.AsMemory(read))) > 0;) read += count;
            return read == start.Length ? Encoding.ASCII.GetString(start) : null;
        }
        catch (SocketException)
        {
            return null;
        }
    }
}
