using System.Collections.Concurrent;
using System.Globalization;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Lanternfall.LocalServer.Accounts;

namespace Lanternfall.Benchmarks.Tools;

/// <summary>
/// The stand-alone local server in a process of its own, on a folder of its own, under an open-file limit and, if asked, the
/// heap limit of a small machine, as a user starts it from a terminal; ended with its folder after use.
/// </summary>
sealed class StandAloneServer : IDisposable
{
    /// <summary>768 MB.</summary>
    public const string SmallHeap = "0x30000000";

    readonly ScratchFolder data = new();
    readonly Process process;
    readonly ConcurrentQueue<string> errors = new();

    public StandAloneServer(int openFiles, string? heapLimit = null)
    {
        var start = new ProcessStartInfo("/bin/sh")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList =
            {
                "-c",
                $"ulimit -n {openFiles}; exec dotnet \"$@\"",
                "sh",
                Path.Combine(AppContext.BaseDirectory, "Lanternfall.LocalServer.dll"),
                "--data", data.Path, "--port", "0", "--settings", Path.Combine(AppContext.BaseDirectory, "settings.json"),
            },
        };
        if (heapLimit is not null) start.Environment["DOTNET_GCHeapHardLimit"] = heapLimit;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrEmpty(line.Data)) errors.Enqueue(line.Data);
        };
        process.BeginErrorReadLine();
        var said = process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)).GetAwaiter().GetResult();
        Address = new Uri(said?.Split(' ').SingleOrDefault(word => word.StartsWith("http", StringComparison.Ordinal))?.TrimEnd('.')
            ?? throw new InvalidOperationException($"The server did not start: {said} {Ended}"));
        FilesAtStart = OpenFiles;
    }

    public Uri Address { get; }

    public int FilesAtStart { get; }

    public bool Alive => !process.HasExited;

    /// <summary>The lines that it has written to its error output so far.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Its resident memory, in megabytes; 0 once it has ended.</summary>
    public double Megabytes
    {
        get
        {
            try
            {
                var line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
                return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
            }
            catch (Exception failure) when (failure is IOException or InvalidOperationException)
            {
                return 0;
            }
        }
    }

    public int OpenFiles
    {
        get
        {
            try
            {
                return Directory.GetFiles($"/proc/{process.Id}/fd").Length;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return 0;
            }
        }
    }

    /// <summary>How it ended, for a server that has: its exit code and the last line of its error output, once all has been read.</summary>
    public string Ended
    {
        get
        {
            if (!process.HasExited) return "running";
            process.WaitForExit();
            return $"ended with code {process.ExitCode}: \"{errors.LastOrDefault()}\"";
        }
    }

    /// <summary>A connection to the server, with small buffers of the system's, so that a thousand hold little of its memory.</summary>
    public async Task<Socket> Connect(CancellationToken cancellation = default)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { SendBufferSize = 16 << 10, ReceiveBufferSize = 4 << 10 };
        try
        {
            await socket.ConnectAsync(Address.Host, Address.Port, cancellation);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        process.Dispose();
        data.Dispose();
    }
}

/// <summary>A player of the stand-alone server, who sends as the game does, over a connection kept open between requests.</summary>
sealed class WirePlayer : IDisposable
{
    readonly HttpClient http;
    readonly string device;
    long sequence;

    WirePlayer(HttpClient http, string device) => (this.http, this.device) = (http, device);

    public Credentials Credentials { get; private set; } = new("", 0, 0, 1, 0);

    /// <summary>Opens an account and makes its player, as a new client does; the client gives up on a reply after 30 s.</summary>
    public static async Task<WirePlayer> SignUp(Uri address, string name)
    {
        var player = new WirePlayer(new HttpClient { BaseAddress = address, Timeout = TimeSpan.FromSeconds(30) }, name);
        var opened = await player.Send("account_new");
        player.Credentials = player.Credentials with { AccountUid = (string)opened["UID"]!, Checksum = (uint)opened["checksum"]! };
        var made = await player.Send("player_new", new { name });
        player.Credentials = player.Credentials with { PlayerUid = (int)made["UID"]! };
        return player;
    }

    public Task<JsonNode> Send(string endpoint, object? fields = null) =>
        RawSender.Wire.Post(http, endpoint, RawSender.Wire.Encipher(Body(fields)));

    /// <summary>The request as it travels, for a sender of its own that reads its reply as slowly as it likes.</summary>
    public byte[] Request(string endpoint, object? fields = null)
    {
        var form = "data1=" + Uri.EscapeDataString(RawSender.Wire.Encipher(Body(fields)));
        return Encoding.ASCII.GetBytes($"POST /qzserver/qz_{endpoint}.php HTTP/1.1\r\nHost: localhost\r\n" +
            $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {form.Length}\r\n\r\n{form}");
    }

    /// <summary>Whether the request was answered, refused as busy (503), or failed otherwise: closed unanswered, or not answered in time.</summary>
    public async Task<Outcome> Try(string endpoint, object? fields = null)
    {
        try
        {
            return (int?)(await Send(endpoint, fields))["result"] is not null ? Outcome.Answered : Outcome.Failed;
        }
        catch (HttpRequestException refused) when (refused.StatusCode == System.Net.HttpStatusCode.ServiceUnavailable)
        {
            return Outcome.Busy;
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or IOException)
        {
            return Outcome.Failed;
        }
    }

    public void Dispose() => http.Dispose();

    string Body(object? fields) => RawWire.Body(Credentials, device, Interlocked.Increment(ref sequence), fields);

    public enum Outcome
    {
        Answered,
        Busy,
        Failed,
    }
}
