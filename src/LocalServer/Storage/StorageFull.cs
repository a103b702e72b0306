using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Lanternfall.LocalServer.Storage;

/// <summary>The disk that holds the database is full. What the work changed is undone; the message is for the player.</summary>
sealed class StorageFull(string? folder, Exception cause, bool undoneLost = false) : IOException(
    folder is null
        ? "There is no room left for the server's data. Make room, then try again."
        : $"There is no room left on the disk for the server's data in \"{folder}\". Make room on that disk, then try again.",
    cause)
{
    /// <summary>The system's number for a full disk, which .NET gives as the failure's result on Unix systems.</summary>
    const int NoSpace = 28;

    /// <summary>What the one who keeps the server must hear: also what a failed request could not keep of itself.</summary>
    public string Report => undoneLost
        ? Message + " A request failed, and what it keeps even when it fails, such as the use of its checksum, is lost."
        : Message;

    /// <summary>Whether the failure is a full disk, as SQLite or the system says it.</summary>
    public static bool Means(Exception failure) => failure is SqliteException sqlite
        ? sqlite.SqliteErrorCode == SQLITE_FULL || sqlite.SqliteExtendedErrorCode == SQLITE_IOERR_SHMSIZE
        : failure is IOException && failure.HResult == NoSpace;
}
