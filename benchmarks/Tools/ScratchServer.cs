using Lanternfall.LocalServer;

namespace Lanternfall.Benchmarks.Tools;

/// <summary>A local server on a database file of its own, reached over HTTP, thrown away with its folder after use.</summary>
sealed class ScratchServer : IDisposable
{
    readonly ScratchFolder data = new();

    public ScratchServer()
    {
        Server = GameServer.Start(RawSender.Options(data.Path));
        Http = new HttpClient { BaseAddress = new Uri(Server.Address) };
    }

    public GameServer Server { get; }

    public HttpClient Http { get; }

    public void Deconstruct(out GameServer server, out HttpClient http) => (server, http) = (Server, Http);

    public void Dispose()
    {
        Http.Dispose();
        Server.Dispose();
        data.Dispose();
    }
}
