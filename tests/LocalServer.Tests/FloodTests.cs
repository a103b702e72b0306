using System.Net.Sockets;
using System.Text;

namespace Lanternfall.LocalServer.Tests;

/// <summary>The stand-alone server, under the heap limit of a small machine, against connections that each send a large body at once.</summary>
[Collection(ChildProcesses.Name)]
public sealed class FloodTests
{
    /// <summary>256 MB: a tenth of what the bodies below cost the server were it to read them all at once.</summary>
    const string HeapLimit = "0x10000000";

    const int Connections = 1_024;

    const int LargestBody = 512 << 10;

    /// <summary>
    /// A thousand bodies of the largest size at once, with their length told or sent in chunks, which the server charges as
    /// the largest: each is answered, or refused as busy once it has waited its turn for the budget, and the server neither
    /// fails a request nor says anything. Read all at once, or charged by what they tell for a body in chunks, they ran the
    /// server out of memory.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_flood_of_large_bodies_under_a_heap_limit_is_answered_or_refused_as_busy(bool chunked)
    {
        using var server = new StandAloneServer(before: $"export DOTNET_GCHeapHardLimit={HeapLimit};");
        var request = Request(chunked);

        var answers = await Task.WhenAll(Enumerable.Range(0, Connections).Select(_ => Task.Run(() => Send(server.Address, request))))
            .WaitAsync(TimeSpan.FromMinutes(2));

        var counts = answers.CountBy(answer => answer ?? "closed unanswered").ToDictionary();
        Assert.True(
            counts.Keys.All(answer => answer is "HTTP/1.1 200" or "HTTP/1.1 503") && counts.ContainsKey("HTTP/1.1 200"),
            string.Join(", ", counts.Select(count => $"{count.Value} {count.Key}")));
        server.Program.Terminate();
        Assert.Equal((0, []), server.Program.Ended());
    }

    /// <summary>A form of nearly the largest size, with no account, which the server reads whole and refuses as garbled.</summary>
    static byte[] Request(bool chunked)
    {
        var form = "data1=" + new string('a', LargestBody - (1 << 10));
        var framing = chunked
            ? $"Transfer-Encoding: chunked\r\n\r\n{form.Length:x}\r\n{form}\r\n0\r\n\r\n"
            : $"Content-Length: {form.Length}\r\n\r\n{form}";
        return Encoding.ASCII.GetBytes("POST /qzserver/qz_world_enter.php HTTP/1.1\r\nHost: localhost\r\nConnection: close\r\n" +
            $"Content-Type: application/x-www-form-urlencoded\r\n{framing}");
    }

    /// <summary>The status line of the answer, or null where the connection ended first.</summary>
    static async Task<string?> StatusLine(Socket socket)
    {
        var start = new byte[12];
        var read = 0;
        try
        {
            for (int count; read < start.Length && (count = await socket.ReceiveAsync(start.AsMemory(read))) > 0;) read += count;
        }
        catch (SocketException)
        {
        }

        return read == start.Length ? Encoding.ASCII.GetString(start) : null;
    }

    static async Task<string?> Send(Uri address, byte[] request)
    {
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4 << 10 };
        try
        {
            await socket.ConnectAsync(address.Host, address.Port);

            // A refusal comes before the body is read, and the server closes the connection as soon as it is sent.
            var answer = StatusLine(socket);
            try
            {
                await socket.SendAsync(request);
            }
            catch (SocketException) when (answer.IsCompleted)
            {
            }

            return await answer;
        }
        catch (SocketException)
        {
            return null;
        }
    }
}
