using System.Runtime.InteropServices;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>
/// The open-file limit of the process, which the runtime raises to the most that the process may have as it starts, as servers
/// commonly do: started at 300 of at most 1,024, a server runs at 1,024.
/// </summary>
public static class OpenFileLimit
{
    /// <summary>The limit's number in the system's calls: 7 on Linux, 8 on macOS and the BSDs.</summary>
    static readonly int OpenFiles = OperatingSystem.IsLinux() ? 7 : 8;

    /// <summary>The limit in force; null where the system has none.</summary>
    internal static long? Current =>
        !OperatingSystem.IsWindows() && getrlimit(OpenFiles, out var limit) == 0 ? (long)Math.Min(limit.Current, long.MaxValue) : null;

    /// <summary>
    /// Why the program cannot go on, in one line, where even the most that it may have open is less than a server needs; null
    /// where it can. Ask it before anything else: each library that the runtime loads holds files, and at a low limit it failed
    /// to load one before anything was said.
    /// </summary>
    public static string? TooLow() => Current is { } limit && limit < ConnectionBound.Needed
        ? $"The open-file limit (ulimit -n) is {limit}, and this program needs {ConnectionBound.Needed} or more: raise it, and start again."
        : null;

    [DllImport("libc", SetLastError = true)]
    static extern int getrlimit(int resource, out Limit limit);

    /// <summary>The limit in force, and the most that the process could raise it to.</summary>
    [StructLayout(LayoutKind.Sequential)]
    record struct Limit(nuint Current, nuint Most);
}
