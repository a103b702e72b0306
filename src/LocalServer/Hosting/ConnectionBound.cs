using System.Runtime.InteropServices;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>
/// How many connections the server holds at once. Each holds one of the files that the process may have open, and when they
/// were all taken the runtime could not go on and ended the process, and the game with it where the server runs inside it.
/// </summary>
static class ConnectionBound
{
    /// <summary>The part of the open files that connections may take: a quarter stays for the database, the runtime and the game.</summary>
    const double Share = 0.75;

    /// <summary>The number of the open-file limit in the system's calls: 7 on Linux, 8 on macOS and the BSDs.</summary>
    static readonly int OpenFiles = OperatingSystem.IsLinux() ? 7 : 8;

    /// <summary>Three quarters of the process's open-file limit; none where the system has no such limit.</summary>
    public static long? Reckon() =>
        OperatingSystem.IsWindows() || getrlimit(OpenFiles, out var limit) != 0
            ? null
            : Math.Max(1, (long)(Math.Min(limit.Current, int.MaxValue) * Share));

    [DllImport("libc", SetLastError = true)]
    static extern int getrlimit(int resource, out Limit limit);

    /// <summary>The limit in force, and the most that the process could raise it to.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Limit
    {
        public nuint Current;
        public nuint Most;
    }
}
