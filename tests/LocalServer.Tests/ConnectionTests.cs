using System.Diagnostics;
using System.IO.Pipelines;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using Lanternfall.Harness;
using Lanternfall.LocalServer.Hosting;
using Lanternfall.LocalServer.Mail;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Lanternfall.LocalServer.Tests;

public sealed class ConnectionTests : IDisposable
{
    internal const string Answered = "HTTP/1.1 404 Not Found";

    /// <summary>The server's folder, for the tests whose server keeps one.</summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-server-");

    public void Dispose() => folder.Delete(recursive: true);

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

    /// <summary>
    /// However fast they come, those past the bound hold no file once the next is taken: closed later, they took the files
    /// that the bound leaves, and the process ended.
    /// </summary>
    [Fact]
    public async Task Each_connection_past_the_bound_is_closed_before_the_next_is_taken()
    {
        var arrivals = new Arrivals(50);
        var listener = await new ConnectionBound(arrivals, bound: 2).BindAsync(new IPEndPoint(IPAddress.Loopback, 0));

        var first = await listener.AcceptAsync();
        var second = await listener.AcceptAsync();
        await first!.DisposeAsync();
        var third = await listener.AcceptAsync();
        var past = await listener.AcceptAsync();

        Assert.Equal(["1", "2", "3"], [first.ConnectionId, second!.ConnectionId, third!.ConnectionId]);
        Assert.Null(past);
        Assert.Equal(2, arrivals.MostOpen);
    }

    /// <summary>So many connections, one at each take, numbered from 1; each counts as open until its closing has ended.</summary>
    sealed class Arrivals(int count) : IConnectionListenerFactory, IConnectionListener
    {
        readonly List<Arrival> made = [];

        /// <summary>The most that were open when one more was taken.</summary>
        public int MostOpen { get; private set; }

        public EndPoint EndPoint { get; private set; } = new IPEndPoint(IPAddress.Loopback, 0);

        public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
        {
            EndPoint = endpoint;
            return ValueTask.FromResult<IConnectionListener>(this);
        }

        public ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            MostOpen = Math.Max(MostOpen, made.Count(arrival => !arrival.Closed));
            if (made.Count == count) return ValueTask.FromResult<ConnectionContext?>(null);

            made.Add(new Arrival($"{made.Count + 1}"));
            return ValueTask.FromResult<ConnectionContext?>(made[^1]);
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => ValueTask.CompletedTask;

        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }

    sealed class Arrival(string id) : ConnectionContext
    {
        public bool Closed { get; private set; }

        public override string ConnectionId { get; set; } = id;

        public override IFeatureCollection Features { get; } = new FeatureCollection();

        public override IDictionary<object, object?> Items { get; set; } = new Dictionary<object, object?>();

        public override IDuplexPipe Transport { get; set; } = null!;

        /// <summary>Ends a moment later, as a socket's closing does.</summary>
        public override async ValueTask DisposeAsync()
        {
            await Task.Delay(1);
            Closed = true;
        }
    }

    /// <summary>
    /// A reader that asks for a mailbox of 1.9 MB and takes nothing is closed as soon as what the connection's socket took of
    /// the reply is overdue at the slowest rate, after the grace of 5 s: the server does not keep the rest of the reply for it
    /// for as long as sending it all at that rate would take. The server lets go of the reply's file as it closes the
    /// connection, which on a busy machine comes later, as its timers allow for their own lateness.
    /// </summary>
    [Fact]
    public async Task A_reader_that_takes_nothing_of_a_large_reply_is_closed_within_its_grace()
    {
        using var run = new RawClient(configure: options => options with { DataFolder = folder.FullName });
        FillMailbox(run);
        using var reader = await Stall(run, seqNo: 1000);
        var start = new byte[12];
        await reader.ReceiveAsync(start).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal("HTTP/1.1 200", Encoding.ASCII.GetString(start));
        if (OperatingSystem.IsLinux())
        {
            for (var waited = Stopwatch.StartNew(); RepliesWaitingIn(folder).Count > 0 && waited.Elapsed < TimeSpan.FromSeconds(60);)
            {
                await Task.Delay(TimeSpan.FromMilliseconds(100));
            }
        }
        else
        {
            await Task.Delay(TimeSpan.FromSeconds(10));
        }

        // Taken now, the reply stops short where the server closed the connection.
        using var read = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var taken = 0L;
        try
        {
            var buffer = new byte[64 << 10];
            for (int count; (count = await reader.ReceiveAsync(buffer, read.Token)) > 0;) taken += count;
        }
        catch (SocketException)
        {
            // Closed with some of the reply still unsent.
        }
        catch (OperationCanceledException)
        {
            // Kept open and its reply sent whole.
        }

        Assert.InRange(taken, 0, 1 << 20);
    }

    /// <summary>
    /// Twenty readers of a mailbox of 1.9 MB that take nothing: each reply begins, however long the others wait for their
    /// readers, and waits in a file of the server's folder that no name leads to rather than in the server's memory, and
    /// meanwhile a player waits for none of them. A reply sent while others waited for it would keep each of them waiting
    /// until its reader was closed, after a grace of seconds; the deadlines are far longer than the work, for a busy machine.
    /// </summary>
    [Fact]
    public async Task Replies_for_readers_that_take_nothing_wait_on_the_disk_and_keep_no_one_waiting()
    {
        using var run = new RawClient(configure: options => options with { DataFolder = folder.FullName });
        FillMailbox(run);
        List<Socket> readers = [];
        try
        {
            for (var count = 0; count < 20; count++) readers.Add(await Stall(run, seqNo: 1000 + count));
            var said = await Task.WhenAll(readers.Select(async reader =>
            {
                var start = new byte[12];
                await reader.ReceiveAsync(start);
                return Encoding.ASCII.GetString(start);
            })).WaitAsync(TimeSpan.FromSeconds(60));
            Assert.All(said, line => Assert.Equal("HTTP/1.1 200", line));

            // The last to begin waits for its reader for its grace at least; the others may have been closed by now.
            if (OperatingSystem.IsLinux()) Assert.InRange(RepliesWaitingIn(folder).Count, 1, readers.Count);
            var answered = run.Send("world_list_get");
            Assert.Same(answered, await Task.WhenAny(answered, Task.Delay(TimeSpan.FromSeconds(30))));
            Assert.Equal(1, (int)(await answered)["result"]!);
        }
        finally
        {
            readers.ForEach(reader => reader.Dispose());
        }
    }

    /// <summary>
    /// A long reply read whole from the disk, its characters of three bytes cut across pieces, is the mailbox whole; a server
    /// without a folder keeps it in the system's temporary folder.
    /// </summary>
    [Fact]
    public async Task A_long_reply_that_waited_on_the_disk_reaches_its_reader_whole()
    {
        using var run = new RawClient();
        FillMailbox(run);

        var mail = (await run.Send("mail_get_after_id", new { mailUID = 0 }))["mail"]!.AsArray();

        Assert.Equal(200, mail.Count);
        Assert.All(mail, letter => Assert.Equal(new string('\u706F', 990), (string)letter!["content"]!));
    }

    /// <summary>
    /// Long replies wait on the disk up to their number at once, past which one is refused until another has gone; a short one
    /// needs no place. None leaves a name in its folder, and no other user may open one.
    /// </summary>
    [Fact]
    public void Long_replies_wait_on_the_disk_up_to_their_number_and_leave_no_name_behind()
    {
        var waiting = new WaitingReplies(folder.FullName, report => Assert.Fail(report));
        var longReply = new string('x', OutgoingReply.Piece + 1);
        var kept = Enumerable.Range(0, WaitingReplies.AtOnce).Select(_ => waiting.Ready(longReply)).ToList();
        try
        {
            Assert.All(kept, Assert.NotNull);
            if (OperatingSystem.IsLinux())
            {
                Assert.Equal(kept.Count, RepliesWaitingIn(folder).Count);
                Assert.All(RepliesWaitingIn(folder), mode => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode));
            }

            Assert.Null(waiting.Ready(longReply));
            using (var reply = waiting.Ready("short")) Assert.NotNull(reply);

            kept[0]!.Dispose();
            using (var reply = waiting.Ready(longReply)) Assert.NotNull(reply);
            if (!OperatingSystem.IsWindows()) Assert.Empty(folder.EnumerateFileSystemInfos());
        }
        finally
        {
            kept.ForEach(reply => reply?.Dispose());
        }
    }

    /// <summary>
    /// A refused reply says where it could not wait, and gives its place back: once the folder can be written again, long
    /// replies wait there, however many were refused.
    /// </summary>
    [Fact]
    public void A_long_reply_that_cannot_wait_on_the_disk_is_refused_with_a_line_that_names_the_folder()
    {
        var gone = Path.Combine(folder.FullName, "gone");
        List<string> said = [];
        var waiting = new WaitingReplies(gone, said.Add);
        var longReply = new string('x', OutgoingReply.Piece + 1);

        for (var refused = 0; refused <= WaitingReplies.AtOnce; refused++) Assert.Null(waiting.Ready(longReply));

        Assert.All(said, line =>
        {
            Assert.StartsWith($"A long reply was refused as busy, because it could not wait in \"{gone}\" (", line);
            Assert.EndsWith("): see that the server's user may write there, and that its disk has room.", line);
        });
        Directory.CreateDirectory(gone);
        using var reply = waiting.Ready(longReply);
        Assert.NotNull(reply);
    }

    /// <summary>The modes of the files that this process holds open in the folder whose names are gone, as waiting replies' are.</summary>
    [UnsupportedOSPlatform("windows")]
    static List<UnixFileMode> RepliesWaitingIn(DirectoryInfo folder) =>
    [
        .. Directory.GetFiles("/proc/self/fd").Select(Opened).OfType<(string Target, UnixFileMode Mode)>()
            .Where(file => file.Target.StartsWith(Path.Combine(folder.FullName, "server.reply-"), StringComparison.Ordinal) &&
                file.Target.EndsWith(" (deleted)", StringComparison.Ordinal))
            .Select(file => file.Mode),
    ];

    /// <summary>What an open file of this process was opened as, and its mode; null for one closed since its number was listed.</summary>
    [UnsupportedOSPlatform("windows")]
    static (string Target, UnixFileMode Mode)? Opened(string descriptor)
    {
        try
        {
            return (File.ResolveLinkTarget(descriptor, returnFinalTarget: false)!.FullName, File.GetUnixFileMode(descriptor));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Two hundred letters of 990 characters: the whole mailbox is a reply of 1.9 MB.</summary>
    static void FillMailbox(RawClient run) => run.Server.Visit(realm =>
    {
        foreach (var _ in Enumerable.Range(0, 200))
        {
            var uid = realm.Records.NextId<Mailbox.Letter>();
            var letter = new Mailbox.Letter(uid, 7, "Ash", 1, realm.Now, "Hello", new string('\u706F', 990));
            realm.Records.Put(uid, new PostedLetter(run.Me.PlayerUid, letter));
        }

        return 0;
    });

    /// <summary>A reader with a small receive buffer that asks for the whole mailbox and then reads nothing.</summary>
    static async Task<Socket> Stall(RawClient run, int seqNo)
    {
        var form = "data1=" + Uri.EscapeDataString(RawClient.Encipher(RawWire.Body(run.Me, "raw", seqNo, new { mailUID = 0 })));
        var request = Encoding.ASCII.GetBytes("POST /qzserver/qz_mail_get_after_id.php HTTP/1.1\r\nHost: localhost\r\n" +
            $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {form.Length}\r\n\r\n{form}");
        var reader = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4 << 10 };
        var address = new Uri(run.Server.Address);
        await reader.ConnectAsync(address.Host, address.Port);
        await reader.SendAsync(request);
        return reader;
    }

    internal static async Task<TcpClient> Connect(Uri address)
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
    internal static async Task<string?> Ask(TcpClient connection)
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
