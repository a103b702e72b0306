using System.Globalization;
using System.Net.Sockets;
using Lanternfall.LocalServer.Hosting;
using System.Text;

namespace Lanternfall.LocalServer.Tests;

public sealed class ConnectionTests
{
    const string Answered = "HTTP/1.1 404 Not Found";

    /// <summary>
    /// Each connection that holds a place has been answered once, so that the server has counted it, and stays open after.
    /// </summary>
    [Fact]
    public async Task A_connection_past_the_bound_is_closed_unanswered_and_the_next_after_one_goes_is_answered()
    {
        const int bound = 3;
        using var server = GameServer.Start(ServerRun.Options with { Connections = bound });
        var address = new Uri(server.Address);
        List<TcpClient> held = [];
        try
        {
            for (var count = 0; count < bound; count++)
            {
                held.Add(await Connect(address));
                Assert.Equal(Answered, await Ask(held[^1]));
            }

            using (var past = await Connect(address)) Assert.Null(await Ask(past));
            Assert.Equal(Answered, await Ask(held[0]));

            held[0].Dispose();
            Assert.Equal(Answered, await AskOnceLetGo(address));
        }
        finally
        {
            held.ForEach(connection => connection.Dispose());
        }
    }

    /// <summary>Linux's own account of the limit, against the one that the server asks for.</summary>
    [Fact]
    public void The_bound_is_three_quarters_of_the_open_file_limit_in_force()
    {
        var line = File.ReadLines("/proc/self/limits").Single(line => line.StartsWith("Max open files", StringComparison.Ordinal));
        var inForce = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3], CultureInfo.InvariantCulture);

        Assert.Equal(inForce * 3 / 4, ConnectionBound.Reckon());
    }

    static async Task<TcpClient> Connect(Uri address)
    {
        var connection = new TcpClient();
        await connection.ConnectAsync(address.Host, address.Port);
        return connection;
    }

    /// <summary>The server lets go of a connection's place as it closes its own end, a moment after the other end has.</summary>
    static async Task<string?> AskOnceLetGo(Uri address)
    {
        for (var attempt = 0; attempt < 50; attempt++)
        {
            using var connection = await Connect(address);
            if (await Ask(connection) is { } answer) return answer;
            await Task.Delay(TimeSpan.FromMilliseconds(100));
        }

        return null;
    }

    /// <summary>The status line of the answer to a request for content that is not there; null if the server closed unanswered.</summary>
    static async Task<string?> Ask(TcpClient connection)
    {
        using var waited = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var stream = connection.GetStream();
        try
        {
            await stream.WriteAsync("GET /QZ/Resources/1.0/none HTTP/1.1\r\nHost: localhost\r\n\r\n"u8.ToArray(), waited.Token);
            var answer = new StringBuilder();
            var buffer = new byte[1024];
            while (!answer.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                var read = await stream.ReadAsync(buffer, waited.Token);
                if (read == 0) return null;
                answer.Append(Encoding.ASCII.GetString(buffer, 0, read));
            }

            return answer.ToString()[..answer.ToString().IndexOf('\r', StringComparison.Ordinal)];
        }
        catch (IOException)
        {
            return null;
        }
    }
}
