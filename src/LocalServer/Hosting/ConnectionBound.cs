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
    /// <summary>
    /// The open-file limit that a server needs: what the runtime holds once it listens, those that it opens later, and the fewest
    /// connections that serve, with room to spare. Below it the runtime failed to load its libraries, or the server held one
    /// connection and dropped most of a client's requests.
    /// </summary>
    public const int Needed = Listening + OpenedLater + (int)(Fewest * FilesEach / (1 - Spare));

    /// <summary>
    /// What the stand-alone server holds once it listens, 182 to 184 files: the runtime holds two for each library that it has
    /// loaded, and the server the database, its journal and the folder's lock.
    /// </summary>
    const int Listening = 184;

    /// <summary>
    /// The files that the process opens after it starts listening, whatever its connections: the runtime holds two for each
    /// library that it loads at a request's first use (a first sign-up and world entry load about 20), and SQLite opens its own.
    /// </summary>
    const int OpenedLater = 64;

    /// <summary>The part of what is left that stays free, for a game around the server, which opens files of its own as it plays.</summary>
    const double Spare = 0.25;

    /// <summary>
    /// What a connection holds at most: its socket, and the one file that its request may have open, a piece of content being
    /// read or a long reply waiting for its reader.
    /// </summary>
    const int FilesEach = 2;

    /// <summary>The fewest connections that serve a client: one for its requests, one for its downloads, and one closing.</summary>
    const int Fewest = 3;

    /// <summary>
    /// The connections that the files left to the process can hold, with room to spare, reckoned from its open-file limit in
    /// force and from the files that it holds now: the runtime's own, the database, its journal and the folder's lock. None
    /// where the system has no such limit.
    /// </summary>
    public static long? Reckon()
    {
        if (OpenFileLimit.Current is not { } limit) return null;

        // The listing holds one more while it is read.
        var open = Directory.EnumerateFileSystemEntries("/dev/fd").Count() - 1;
        var left = Math.Min(limit, int.MaxValue) - open - OpenedLater;
        return Math.Max(1, (long)(left * (1 - Spare)) / FilesEach);
    }

    /// <summary>Reckons the bound, unless one was given, once the server's own files are open.</summary>
    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        var listener = await transport.BindAsync(endpoint, cancellationToken);
        return (bound ?? Reckon()) is { } most ? new Listener(listener, most) : listener;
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
