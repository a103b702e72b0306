using System.Runtime.InteropServices;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>
/// The files that the process may have open, and how many a server needs of them. The runtime raises the limit in force to the
/// most that the process may have as it starts, as servers commonly do: started at 300 of at most 1,024, a server runs at 1,024.
/// </summary>
public static class OpenFileLimit
{
    /// <summary>
    /// The open-file limit that a server needs: what the process holds once it listens, what it opens later, and the fewest
    /// connections that serve a client with a quarter to spare, so that at this limit the bound is those connections. Below it the
    /// runtime failed to load its libraries, or the server held one connection and dropped most of a client's requests.
    /// </summary>
    internal static readonly int Needed = Listening + OpenedLater + (int)Math.Ceiling(Fewest * FilesEach / (1 - Spare));

    /// <summary>
    /// What the game holds once its server listens, 186 files, and the stand-alone server 178: the runtime holds two for each
    /// library that it has loaded, and the server the database, its journal and the folder's lock.
    /// </summary>
    const int Listening = 186;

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

    /// <summary>The fewest connections that serve a client: one for its requests and one for its downloads.</summary>
    const int Fewest = 2;

    /// <summary>
    /// The connections that the files left to the process can hold, with room to spare, reckoned from its open-file limit in
    /// force and from the files that it holds now: the runtime's own, the database, its journal and the folder's lock. None
    /// where the system has no such limit.
    /// </summary>
    internal static long? Connections()
    {
        if (Current is not { } limit) return null;

        // The listing holds one more while it is read.
        var open = Directory.EnumerateFileSystemEntries("/dev/fd").Count() - 1;
        var left = Math.Min(limit, int.MaxValue) - open - OpenedLater;
        return Math.Max(1, (long)(left * (1 - Spare)) / FilesEach);
    }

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
    public static string? TooLow() => Current is { } limit && limit < Needed
        ? $"The open-file limit (ulimit -n) is {limit}, and this program needs {Needed} or more: raise it, and start again."
        : null;

    [DllImport("libc", SetLastError = true)]
    static extern int getrlimit(int resource, out Limit limit);

    /// <summary>The limit in force, and the most that the process could raise it to.</summary>
    [StructLayout(LayoutKind.Sequential)]
    record struct Limit(nuint Current, nuint Most);
}
