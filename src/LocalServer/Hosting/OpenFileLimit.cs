using System.Runtime.InteropServices;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>The open-file limit of the process, which a program that serves raises as far as it may, first thing at its start.</summary>
public static class OpenFileLimit
{
    /// <summary>The limit's number in the system's calls: 7 on Linux, 8 on macOS and the BSDs.</summary>
    static readonly int OpenFiles = OperatingSystem.IsLinux() ? 7 : 8;

    /// <summary>The limit in force; null where the system has none.</summary>
    internal static long? Current =>
        !OperatingSystem.IsWindows() && getrlimit(OpenFiles, out var limit) == 0 ? (long)Math.Min(limit.Current, long.MaxValue) : null;

    /// <summary>
    /// Raises the limit in force to the most that the process may have, as servers commonly do, on Linux, and says in one line
    /// why the program cannot go on where even that is lower than a server needs; null where it can. Call it before anything
    /// else: each library that the runtime loads holds files, and at a low limit it failed to load one before anything was said.
    /// </summary>
    public static string? Raise()
    {
        if (!OperatingSystem.IsLinux() || getrlimit(OpenFiles, out var limit) != 0) return null;

        if (limit.Current < limit.Most && setrlimit(OpenFiles, limit with { Current = limit.Most }) == 0) limit = limit with { Current = limit.Most };
        return limit.Current >= ConnectionBound.Needed
            ? null
            : $"The open-file limit (ulimit -n) is {limit.Current}, and this program needs {ConnectionBound.Needed} or more: raise it, and start again.";
    }

    [DllImport("libc", SetLastError = true)]
    static extern int getrlimit(int resource, out Limit limit);

    [DllImport("libc", SetLastError = true)]
    static extern int setrlimit(int resource, in Limit limit);

    /// <summary>The limit in force, and the most that the process could raise it to.</summary>
    [StructLayout(LayoutKind.Sequential)]
    record struct Limit(nuint Current, nuint Most);
}
