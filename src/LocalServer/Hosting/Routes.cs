using System.Text;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>The addresses that the server answers: requests, event files and content packages.</summary>
static class Routes
{
    /// <summary>What a connection is given of a game reply at a time: as much as it holds for a reader that has not taken it.</summary>
    const int ReplyPiece = 16 << 10;

    /// <summary>
    /// The bytes of game replies longer than a piece that the server holds at once for readers that have not yet taken them.
    /// A reply is made whole, and one that its reader does not take stays until the response data rate closes the connection;
    /// past this budget a long reply is not held but refused as busy, so that however many readers take nothing, the replies
    /// held for them come to no more than this, and other players wait for none of them. One of the largest, a full mailbox, is
    /// 1.9 MB, so eight of those are sent at once.
    /// </summary>
    const int HeldReplies = 16 << 20;

    public static void Map(IEndpointRouteBuilder routes, Dispatcher dispatcher, ServerOptions options)
    {
        var content = GameContent.At(options.ContentFolder);

        // Requests wait their turn here rather than in the transaction, so that a thousand that come at once hold no thread
        // of the pool, whose timers close the connections whose readers take nothing.
        var turn = new SemaphoreSlim(1);
        var held = new ConcurrencyLimiter(new() { PermitLimit = HeldReplies, QueueLimit = 0 });

        // The usual root, that of a world with an address of its own, and the one that a debug server is asked at.
        foreach (var root in (string[])["/qz", "/worlds/{world}/qz", "/kx"])
        {
            routes.MapPost(root + "server/qz_{endpoint}.php", http => Answer(http, dispatcher, turn, held, options.ReportError));
            routes.MapGet(root + "event/{**path}", http => Serve(http, content.EventFolder));
        }

        routes.MapGet("/QZ/Resources/1.0/{**path}", http => Serve(http, content.PackageFolder));
        routes.MapGet("/QZ/ResourcesIOS/1.0/{**path}", http => Serve(http, content.PackageFolder));
    }

    static async Task Answer(HttpContext http, Dispatcher dispatcher, SemaphoreSlim turn, ConcurrencyLimiter held, Action<string> reportError)
    {
        var name = (string)http.GetRouteValue("endpoint")!;
        if (Protocol.Endpoint.Named(name) is not { } endpoint)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        var data = await ReadData(http.Request);
        var address = $"http://{http.Connection.LocalIpAddress}:{http.Connection.LocalPort}";
        byte[] reply;

        // One whose reader has gone while it waited is not answered.
        try
        {
            await turn.WaitAsync(http.RequestAborted);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        try
        {
            reply = Encoding.UTF8.GetBytes(dispatcher.Answer(endpoint, data, address));
        }
        catch (Exception fault)
        {
            reportError($"The server failed to answer {name}: {fault}");
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
            return;
        }
        finally
        {
            turn.Release();
        }

        // A piece is left to Kestrel's buffer. A longer reply that the budget cannot hold is refused as any failed request
        // is: its change is kept, and the client's retry under its number is answered from what was kept, or made again.
        using var lease = reply.Length <= ReplyPiece ? null : held.AttemptAcquire(Math.Min(reply.Length, HeldReplies));
        if (lease is { IsAcquired: false })
        {
            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }

        http.Response.ContentType = "text/plain; charset=utf-8";
        await Send(http, reply);
    }

    /// <summary>
    /// Writes the reply a piece at a time, each once the connection has sent the one before, so that the connection holds no
    /// more of it than Kestrel's buffer, and a reader that takes nothing falls below the response data rate within its grace
    /// and is closed, however long the reply.
    /// </summary>
    static async Task Send(HttpContext http, byte[] reply)
    {
        http.Response.ContentLength = reply.Length;
        for (var at = 0; at < reply.Length && !http.RequestAborted.IsCancellationRequested; at += ReplyPiece)
        {
            await http.Response.BodyWriter.WriteAsync(reply.AsMemory(at, Math.Min(ReplyPiece, reply.Length - at)));
        }
    }

    static async Task<string> ReadData(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? (await request.ReadFormAsync())["data1"].ToString() : "";
        }
        catch (InvalidDataException)
        {
            return "";
        }
    }

    /// <summary>Streams the file from the disk, as fast as the reader takes it, and answers a request for a range of it.</summary>
    static Task Serve(HttpContext http, string folder)
    {
        if (FileInside(folder, http.GetRouteValue("path") as string ?? "") is not { } file) return TypedResults.NotFound().ExecuteAsync(http);

        var content = new ContentFile(file);
        return TypedResults.File(content, "application/octet-stream", lastModified: content.Written, enableRangeProcessing: true)
            .ExecuteAsync(http);
    }

    static string? FileInside(string folder, string name)
    {
        if (name.Contains('\0')) return null;

        // Most builds of the client send the spaces of a name as "+".
        var file = Path.GetFullPath(name.Replace('+', ' '), folder);
        return file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }
}
