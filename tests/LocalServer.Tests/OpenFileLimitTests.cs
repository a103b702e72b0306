using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Lanternfall.Harness;
using Lanternfall.LocalServer.Hosting;

namespace Lanternfall.LocalServer.Tests;

/// <summary>
/// The server under a low open-file limit: the stand-alone server in a process of its own, or this process's limit lowered for
/// a moment, while no other test runs.
/// </summary>
[Collection(ChildProcesses.Name)]
public sealed class OpenFileLimitTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-server-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// At a limit of 256 files, of which the runtime holds about 180 before the first connection, 200 connections: those past
    /// the bound are closed unanswered, and once all have gone a player signs up. A bound of half the limit let the
    /// connections take the files that the runtime needed next, and the process ended.
    /// </summary>
    [Fact]
    public async Task Connections_past_the_bound_at_a_low_open_file_limit_leave_the_server_answering()
    {
        using var server = new StandAloneServer(before: "ulimit -n 256;");
        var address = server.Address;
        List<TcpClient> held = [];
        try
        {
            for (var count = 0; count < 200; count++) held.Add(await ConnectionTests.Connect(address));
            var answers = await Task.WhenAll(held.Select(ConnectionTests.Ask));

            Assert.Contains(ConnectionTests.Answered, answers);
            Assert.Contains(answers, answer => answer is null);
        }
        finally
        {
            held.ForEach(connection => connection.Dispose());
        }

        Assert.Equal(1, (int)(await SignUp(address))["result"]!);
        server.Program.Terminate();
        var (code, errors) = server.Program.Ended();
        Assert.Equal(0, code);
        Assert.Empty(errors);
    }

    /// <summary>
    /// A long reply that finds the process at its open-file limit is refused with a line that names the limit, not the disk nor
    /// the folder, and gives its place back: once the limit is raised again, long replies wait, however many were refused.
    /// The limit is lowered to the lowest number that a file would take now, so that the next file opened takes none.
    /// </summary>
    [Fact]
    public void A_long_reply_at_the_open_file_limit_is_refused_with_a_line_that_names_the_limit()
    {
        List<string> said = [];
        var waiting = new WaitingReplies(folder.FullName, said.Add);
        var longReply = new string('x', OutgoingReply.Piece + 1);
        using (var first = waiting.Ready(longReply)) Assert.NotNull(first);

        Assert.Equal(0, getrlimit(OpenFiles, out var limit));
        using (var probe = File.OpenHandle("/dev/null")) Assert.Equal(0, setrlimit(OpenFiles, limit with { Current = (nuint)probe.DangerousGetHandle() }));
        try
        {
            for (var refused = 0; refused <= WaitingReplies.AtOnce; refused++) Assert.Null(waiting.Ready(longReply));
        }
        finally
        {
            Assert.Equal(0, setrlimit(OpenFiles, limit));
        }

        Assert.All(said, line => Assert.Matches(
            $"^A long reply was refused as busy, because it could not wait in \"{Regex.Escape(folder.FullName)}\" \\(.+\\): " +
            "the process has as many files open as it may, or the system as a whole has: raise the open-file limit \\(ulimit -n\\)\\.$",
            line));
        Assert.Equal(WaitingReplies.AtOnce + 1, said.Count);
        using var reply = waiting.Ready(longReply);
        Assert.NotNull(reply);
    }

    /// <summary>The open-file limit's number in the system's calls: 7 on Linux, 8 on macOS.</summary>
    static int OpenFiles => OperatingSystem.IsLinux() ? 7 : 8;

    [DllImport("libc", SetLastError = true)]
    static extern int getrlimit(int resource, out Limit limit);

    [DllImport("libc", SetLastError = true)]
    static extern int setrlimit(int resource, in Limit limit);

    /// <summary>The limit in force, and the most that the process could raise it to.</summary>
    [StructLayout(LayoutKind.Sequential)]
    record struct Limit(nuint Current, nuint Most);

    /// <summary>Opens an account, once the server has let go of the connections' places, a moment after they have gone.</summary>
    static async Task<JsonNode> SignUp(Uri address)
    {
        using var http = new HttpClient { BaseAddress = address };
        var body = Wire.Encipher(RawWire.Body(new("", 0, 0, 1, 0), "Tess", 1, null));
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return await Wire.Post(http, "account_new", body);
            }
            catch (HttpRequestException) when (attempt < 50)
            {
                await Task.Delay(TimeSpan.FromMilliseconds(100));
            }
        }
    }

    static RawWire Wire { get; } = new(ServerRun.Options.TrafficKey, ServerRun.Options.TrafficVector);
}
