using System.Data.Common;
using System.Net.Sockets;

namespace Lanternfall.LocalServer;

/// <summary>A port, a folder, the database or a setting keeps the server from starting. The message is for the user.</summary>
public sealed class ServerStartException : Exception
{
    public ServerStartException(Exception cause, string what = "The local server cannot start")
        : base($"{what}: {cause.Message}", cause)
    {
    }

    /// <summary>For a reason that the message says whole.</summary>
    public ServerStartException(string message)
        : base(message)
    {
    }

    internal static bool Explains(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentException or DbException or SocketException;
}
