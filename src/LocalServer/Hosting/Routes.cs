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

        // The usual root, that of a world with an address of its own, and the one that a debug server is asked at.
        foreach (var root in (string[])["/qz", "/worlds/{world}/qz", "/kx"])
        {
            routes.MapPost(root + "server/qz_{endpoint}.php", http => Answer(http, dispatcher, options.ReportError));
            routes.MapGet(root + "event/{**path}", http => Serve(http, content.EventFolder));
        }

        routes.MapGet("/QZ/Resources/1.0/{**path}", http => Serve(http, content.PackageFolder));
        routes.MapGet("/QZ/ResourcesIOS/1.0/{**path}", http => Serve(http, content.PackageFolder));
    }

    static async Task Answer(HttpContext http, Dispatcher dispatcher, Action<string> reportError)
    {
        var name = (string)http.GetRouteValue("endpoint")!;
        if (Protocol.Endpoint.Named(name) is not { } endpoint)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        var data = await ReadData(http.Request);
        var address = $"http://{http.Connection.LocalIpAddress}:{http.Connection.LocalPort}";
        string reply;
        try
        {
            reply = dispatcher.Answer(endpoint, data, address);
        }
        catch (Exception fault)
        {
            reportError($"The server failed to answer {name}: {fault}");
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
            return;
        }

        http.Response.ContentType = "text/plain; charset=utf-8";
        await http.Response.WriteAsync(reply);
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
    static Task Serve(HttpContext http, string folder) =>
        (FileInside(folder, http.GetRouteValue("path") as string ?? "") is { } file
            ? TypedResults.PhysicalFile(file, enableRangeProcessing: true)
            : (IResult)TypedResults.NotFound()).ExecuteAsync(http);

    static string? FileInside(string folder, string name)
    {
        if (name.Contains('\0')) return null;

        // Most builds of the client send the spaces of a name as "+".
        var file = Path.GetFullPath(name.Replace('+', ' '), folder);
        return file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }
}
