using System.Net;
using Lanternfall.LocalServer.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Hosting;

namespace Lanternfall.LocalServer;

/// <summary>A running game and content server on a loopback port.</summary>
public sealed class GameServer : IDisposable
{
    /// <summary>
    /// A few times the largest body that the client sends, the account of a won battle at its limit of 20 turns, which comes to
    /// less than 160 KB; a body costs a few times its size while it is read.
    /// </summary>
    internal const int LargestRequest = 512 << 10;

    /// <summary>
    /// What a connection holds of a request that the server has not yet read, beyond what the system's socket holds: the
    /// transport's default held a megabyte of each body that waited for its turn to be read, so that a few thousand exhausted
    /// the memory. A request's headers must fit in it too; the client's take a few hundred bytes.
    /// </summary>
    const int HeldForServer = 4 << 10;

    /// <summary>Far longer than a client on this machine takes to send them, and short enough that a silent connection soon goes.</summary>
    static readonly TimeSpan HeadersTime = TimeSpan.FromSeconds(10);

    /// <summary>A connection that waits this long for its next request is closed; a client opens another when it next asks.</summary>
    static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(30);

    /// <summary>
    /// What a connection holds of a reply that its reader has not yet taken, beyond what the system's socket holds. A quarter of
    /// the transport's own, so that a thousand readers that take nothing cost tens of megabytes; a large file still streams at
    /// hundreds of megabytes a second here.
    /// </summary>
    const int HeldForReader = 16 << 10;

    /// <summary>
    /// The system's send buffer of each connection, which a connection takes from the socket that it was accepted on. Left to
    /// itself the system grows it to megabytes, all of which the response data rate counts as taken, so that a reader that
    /// takes nothing kept its whole reply in our memory for half a minute; at this size it falls below the rate within its
    /// grace and is closed, whatever the reply's length. A reader here still takes a large package at some 200 MB a second.
    /// </summary>
    const int SentAhead = 64 << 10;

    /// <summary>
    /// The slowest that a connection may take a reply or send a body, averaged over the whole of it, once the grace has passed.
    /// A client on this machine does either a thousand times faster: it sends its largest body, 28 KB, in well under a
    /// millisecond. A reader that takes nothing is closed once what the system's socket took of its reply is overdue, within
    /// seconds; a body that trickles, within seconds of its grace, where the default rate let one last over half an hour.
    /// </summary>
    static readonly MinDataRate Slowest = new(bytesPerSecond: 128 << 10, gracePeriod: TimeSpan.FromSeconds(5));

    readonly RealmKeeper keeper;
    readonly WebApplication web;

    GameServer(ServerOptions options)
    {
        var envelope = new Envelope(options.TrafficKey, options.TrafficVector);
        keeper = new RealmKeeper(options);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, options.Port);
            kestrel.Limits.MaxRequestBodySize = LargestRequest;
            kestrel.Limits.RequestHeadersTimeout = HeadersTime;
            kestrel.Limits.KeepAliveTimeout = IdleTime;
            kestrel.Limits.MinResponseDataRate = Slowest;
            kestrel.Limits.MinRequestBodyDataRate = Slowest;
            kestrel.Limits.MaxRequestHeadersTotalSize = HeldForServer;
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<SocketTransportOptions>(sockets =>
        {
            sockets.MaxWriteBufferSize = HeldForReader;
            sockets.MaxReadBufferSize = HeldForServer;
            sockets.CreateBoundListenSocket = endpoint =>
            {
                var listener = SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint);
                listener.SendBufferSize = SentAhead;
                return listener;
            };
        });

        // Past the bound a connection is closed at once, and the server goes on.
        builder.Services.Replace(ServiceDescriptor.Singleton<IConnectionListenerFactory>(services =>
            new ConnectionBound(ActivatorUtilities.CreateInstance<SocketTransportFactory>(services), options.Connections)));

        web = builder.Build();
        Routes.Map(web, new Dispatcher(keeper, envelope, options.ReportError), options);
    }

    /// <summary>The base address of both requests and content, such as "http://127.0.0.1:5170".</summary>
    public string Address => web.Urls.Single();

    /// <summary>Returns once the server is listening.</summary>
    /// <exception cref="ServerStartException"/>
    public static GameServer Start(ServerOptions options)
    {
        GameServer? server = null;
        try
        {
            server = new GameServer(options);
            Await(() => server.web.StartAsync());
            return server;
        }
        catch (Exception failure) when (ServerStartException.Explains(failure))
        {
            server?.Dispose();
            throw new ServerStartException(failure);
        }
    }

    /// <summary>Reads or changes the state in one transaction, from inside the process. No request leads here.</summary>
    public T Visit<T>(Func<Realm, T> visit) => keeper.Transact(visit);

    /// <summary>Makes an account with one player, as the title screens would.</summary>
    public Credentials CreatePlayer(string name, Action<Player>? arrange = null, int world = 1) => Visit(realm =>
    {
        var account = Account.Open(realm);
        var player = Newcomers.Create(realm, account, world, name);
        arrange?.Invoke(player);
        return new Credentials(account.Uid, account.IssueChecksum(), account.CreatedAt, world, player.Uid);
    });

    /// <summary>Changes a player; a client sees the change at its next world entry.</summary>
    public void Arrange(int playerUid, Action<Player> arrange) => Read(playerUid, player =>
    {
        arrange(player);
        return player;
    });

    public T Read<T>(int playerUid, Func<Player, T> read) => Visit(realm => read(realm.Player(playerUid)));

    public void Dispose()
    {
        Await(async () =>
        {
            await web.StopAsync();
            await web.DisposeAsync();
        });
        keeper.Dispose();
    }

    /// <summary>On the pool, so that a caller's synchronisation context cannot deadlock the wait.</summary>
    static void Await(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();
}
