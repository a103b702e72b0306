using System.Text;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>The addresses that the server answers: requests, event files and content packages.</summary>
static class Routes
{
    /// <summary>
    /// The bytes of bodies of the client's own sizes that the server reads at once, 8 MB: thousands of its usual bodies of a
    /// kilobyte or less, or about 290 of its largest. A body takes its length from its budget before it is read, and gives it back
    /// once its request has run; one that finds too little left waits unread in its socket, after those that came before it.
    /// </summary>
    const int ClientsBodies = 16 * GameServer.LargestRequest;

    /// <summary>
    /// The bytes of larger bodies that the server reads at once, which no client sends: four of the largest, which cost a few
    /// times their length while they are read. They have a budget of their own, so that the client's never wait behind them.
    /// </summary>
    const int LargerBodies = 4 * GameServer.LargestRequest;

    /// <summary>Over twice the largest body that the client was seen to send, 28 KB.</summary>
    const int ClientsLargest = 64 << 10;

    /// <summary>
    /// How long a body waits unread for its budget before it is refused as busy, as long as the grace of a body that trickles:
    /// nothing else times a body that is not being read, which held its connection for as long as those before it took.
    /// </summary>
    static readonly TimeSpan BudgetWait = TimeSpan.FromSeconds(5);

    /// <summary>A form's limits, with a multipart boundary no longer than the standard's 70 characters.</summary>
    static readonly FormOptions Forms = new() { MultipartBoundaryLengthLimit = 70 };

    public static void Map(IEndpointRouteBuilder routes, Dispatcher dispatcher, ServerOptions options)
    {
        var content = GameContent.At(options.ContentFolder);

        // Requests wait their turn here rather than in the transaction, so that a thousand that come at once hold no thread
        // of the pool, whose timers close the connections whose readers take nothing.
        var turn = new SemaphoreSlim(1);

        // Those that wait to be read are as many as the connections that hold them, which the connection bound counts.
        var (clients, larger) = (Budget(ClientsBodies), Budget(LargerBodies));
        var waiting = new WaitingReplies(options.DataFolder ?? Path.GetTempPath(), options.ReportError);

        // The usual root, that of a world with an address of its own, and the one that a debug server is asked at.
        foreach (var root in (string[])["/qz", "/worlds/{world}/qz", "/kx"])
        {
            routes.MapPost(root + "server/qz_{endpoint}.php", http =>
            {
                var length = Math.Clamp(http.Request.ContentLength ?? GameServer.LargestRequest, 1, GameServer.LargestRequest);
                return Answer(http, length, length <= ClientsLargest ? clients : larger, dispatcher, turn, waiting, options.ReportError);
            });
            routes.MapGet(root + "event/{**path}", http => Serve(http, content.EventFolder));
        }

        routes.MapGet("/QZ/Resources/1.0/{**path}", http => Serve(http, content.PackageFolder));
        routes.MapGet("/QZ/ResourcesIOS/1.0/{**path}", http => Serve(http, content.PackageFolder));
    }

    static ConcurrencyLimiter Budget(int bytes) => new(new()
    {
        PermitLimit = bytes,
        QueueLimit = int.MaxValue,
        QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
    });

    /// <param name="length">What the body takes of its budget: its length, the largest for one of no told length.</param>
    static async Task Answer(
        HttpContext http, long length, ConcurrencyLimiter budget, Dispatcher dispatcher, SemaphoreSlim turn, WaitingReplies waiting, Action<string> reportError)
    {
        var name = (string)http.GetRouteValue("endpoint")!;
        if (Protocol.Endpoint.Named(name) is not { } endpoint)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        var address = $"http://{http.Connection.LocalIpAddress}:{http.Connection.LocalPort}";
        OutgoingReply? reply;

        // One whose reader has gone while it waited is not answered; one that grows past the largest as it is read is turned
        // away by the transport.
        RateLimitLease? body = null;
        try
        {
            body = await Take(budget, length, http.RequestAborted);
            if (body is null)
            {
                http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                return;
            }

            // A body that is not the form that it claims to be has the reply to a garbled body, as the sender's fault.
            if (await ReadData(http) is not { } data)
            {
                http.Response.StatusCode = StatusCodes.Status400BadRequest;
                reply = new OutgoingReply(Encoding.UTF8.GetBytes(dispatcher.Unreadable));
            }
            else
            {
                await turn.WaitAsync(http.RequestAborted);
                try
                {
                    reply = waiting.Ready(dispatcher.Answer(endpoint, data, address));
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
            }
        }
        catch (OperationCanceledException)
        {
            return;
        }
        finally
        {
            body?.Dispose();
        }

        // One that cannot be sent is refused as any failed request is: its change is kept, and the client's retry under its
        // number is answered from what was kept, or made again.
        if (reply is null)
        {
            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }

        using (reply) await reply.Send(http);
    }

    /// <summary>The body's share of its budget, or null where it is not to be had within the wait.</summary>
    static async Task<RateLimitLease?> Take(ConcurrencyLimiter budget, long length, CancellationToken aborted)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(aborted);
        patience.CancelAfter(BudgetWait);
        try
        {
            var lease = await budget.AcquireAsync((int)length, patience.Token);
            if (lease.IsAcquired) return lease;

            lease.Dispose();
            return null;
        }
        catch (OperationCanceledException) when (!aborted.IsCancellationRequested)
        {
            return null;
        }
    }

    /// <summary>The body's one field: empty where the body is no form, null where it claims to be one and cannot be read as one.</summary>
    static async Task<string?> ReadData(HttpContext http)
    {
        if (!http.Request.HasFormContentType) return "";

        try
        {
            return (await new FormFeature(http.Request, Forms).ReadFormAsync(http.RequestAborted))["data1"].ToString();
        }
        catch (Exception failure) when (CannotBeRead(failure))
        {
            return null;
        }
    }

    /// <summary>
    /// A form past its limits or without its boundary, a charset that the runtime will not decode (UTF-7), or a multipart body that
    /// ends before its parts do; not a body too large or too slow, which the transport answers itself.
    /// </summary>
    static bool CannotBeRead(Exception failure) =>
        failure is InvalidDataException or NotSupportedException || (failure is IOException && failure is not BadHttpRequestException);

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
