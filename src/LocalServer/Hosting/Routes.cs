using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>The addresses that the server answers: requests, event files and content packages.</summary>
static class Routes
{
    public static void Map(IEndpointRouteBuilder routes, Dispatcher dispatcher, ServerOptions options)
    {
        var content = GameContent.At(options.ContentFolder);

        // Requests wait their turn here rather than in the transaction, so that a thousand that come at once hold no thread
        // of the pool, whose timers close the connections whose readers take nothing.
        var turn = new SemaphoreSlim(1);
        var waiting = new WaitingReplies(options.DataFolder ?? Path.GetTempPath(), options.ReportError);

        // The usual root, that of a world with an address of its own, and the one that a debug server is asked at.
        foreach (var root in (string[])["/qz", "/worlds/{world}/qz", "/kx"])
        {
            routes.MapPost(root + "server/qz_{endpoint}.php", http => Answer(http, dispatcher, turn, waiting, options.ReportError));
            routes.MapGet(root + "event/{**path}", http => Serve(http, content.EventFolder));
        }

        routes.MapGet("/QZ/Resources/1.0/{**path}", http => Serve(http, content.PackageFolder));
        routes.MapGet("/QZ/ResourcesIOS/1.0/{**path}", http => Serve(http, content.PackageFolder));
    }

    static async Task Answer(HttpContext http, Dispatcher dispatcher, SemaphoreSlim turn, WaitingReplies waiting, Action<string> reportError)
    {
        var name = (string)http.GetRouteValue("endpoint")!;
        if (Protocol.Endpoint.Named(name) is not { } endpoint)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        var data = await ReadData(http.Request);
        var address = $"http://{http.Connection.LocalIpAddress}:{http.Connection.LocalPort}";
        OutgoingReply? reply;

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

        // One that cannot be sent is refused as any failed request is: its change is kept, and the client's retry under its
        // number is answered from what was kept, or made again.
        if (reply is null)
        {
            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }

        using (reply) await reply.Send(http);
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
