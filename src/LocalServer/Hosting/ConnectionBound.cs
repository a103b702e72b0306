using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>
/// Holds at most so many connections at once. Each holds one or two of the files that the process may have open, and when
/// they were all taken the runtime could not go on and ended the process, and the game with it where the server runs inside it.
/// A connection past the bound is closed before the next is taken: closed later, as they came, those past it could take
/// the files that the bound leaves, however low it is. The ones not yet taken wait in the system's queue, which holds none.
/// </summary>
sealed class ConnectionBound(IConnectionListenerFactory transport, long? bound = null) : IConnectionListenerFactory
{
    /// <summary>Reckons the bound, unless one was given, once the server's own files are open; none where the system has no limit.</summary>
    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        var listener = await transport.BindAsync(endpoint, cancellationToken);
        return (bound ?? OpenFileLimit.Connections()) is { } most ? new Listener(listener, most) : listener;
    }

    sealed class Listener(IConnectionListener listener, long bound) : IConnectionListener
    {
        long held;

        public EndPoint EndPoint => listener.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (await listener.AcceptAsync(cancellationToken) is { } connection)
            {
                if (Interlocked.Increment(ref held) <= bound) return new Held(connection, () => Interlocked.Decrement(ref held));

                Interlocked.Decrement(ref held);
                await connection.DisposeAsync();
            }

            return null;
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => listener.UnbindAsync(cancellationToken);

        public ValueTask DisposeAsync() => listener.DisposeAsync();
    }

    /// <summary>A connection that gives its place back once the server has closed it.</summary>
    sealed class Held(ConnectionContext connection, Action letGo) : ConnectionContext
    {
        int gone;

        public override string ConnectionId { get => connection.ConnectionId; set => connection.ConnectionId = value; }

        public override IFeatureCollection Features => connection.Features;

        public override IDictionary<object, object?> Items { get => connection.Items; set => connection.Items = value; }

        public override System.IO.Pipelines.IDuplexPipe Transport { get => connection.Transport; set => connection.Transport = value; }

        public override EndPoint? LocalEndPoint { get => connection.LocalEndPoint; set => connection.LocalEndPoint = value; }

        public override EndPoint? RemoteEndPoint { get => connection.RemoteEndPoint; set => connection.RemoteEndPoint = value; }

        public override CancellationToken ConnectionClosed { get => connection.ConnectionClosed; set => connection.ConnectionClosed = value; }

        public override void Abort(ConnectionAbortedException abortReason) => connection.Abort(abortReason);

        public override async ValueTask DisposeAsync()
        {
            await connection.DisposeAsync();
            if (Interlocked.Exchange(ref gone, 1) == 0) letGo();
        }
    }
}
