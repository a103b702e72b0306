using System.Net;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>
/// Holds at most so many connections at once. Each holds one of the files that the process may have open, and when they
/// were all taken the runtime could not go on and ended the process, and the game with it where the server runs inside it.
/// A connection past the bound is closed before the next is taken: closed later, as they came, those past it could take
/// the files that the bound leaves, however low it is. The ones not yet taken wait in the system's queue, which holds none.
/// </summary>
sealed class ConnectionBound(IConnectionListenerFactory transport, long bound) : IConnectionListenerFactory
{
    /// <summary>
    /// The part of the open files that connections may take: half stays for the database, the runtime, the game and the long
    /// replies that wait on the disk.
    /// </summary>
    const double Share = 0.5;

    /// <summary>The number of the open-file limit in the system's calls: 7 on Linux, 8 on macOS and the BSDs.</summary>
    static readonly int OpenFiles = OperatingSystem.IsLinux() ? 7 : 8;

    /// <summary>Half of the process's open-file limit; none where the system has no such limit.</summary>
    public static long? Reckon() =>
        OperatingSystem.IsWindows() || getrlimit(OpenFiles, out var limit) != 0
            ? null
            : Math.Max(1, (long)(Math.Min(limit.Current, int.MaxValue) * Share));

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await transport.BindAsync(endpoint, cancellationToken), bound);

    [DllImport("libc", SetLastError = true)]
    static extern int getrlimit(int resource, out Limit limit);

    /// <summary>The limit in force, and the most that the process could raise it to.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Limit
    {
        public nuint Current;
        public nuint Most;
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
