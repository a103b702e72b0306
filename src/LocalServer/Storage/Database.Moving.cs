using System.Data;
using System.Runtime.InteropServices;
using static SQLitePCL.raw;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// A database whose name comes to lead to another file while the server runs, or to none: replaced, renamed or deleted.
/// SQLite finds its journal by the name, so the journal that it keeps for the file that it opened must never be left for the
/// file that stands there now.
/// </summary>
sealed partial class Database
{
    /// <summary>How soon a server that takes no requests sees that its database was moved away.</summary>
    static readonly TimeSpan WatchEvery = TimeSpan.FromSeconds(1);

    /// <summary>SQLite's question to its file layer: whether the name still leads to the file that it opened.</summary>
    const int HasMovedControl = 20;

    readonly Action<string> report;
    readonly Timer? watch;
    bool moved;

    void Watch()
    {
        lock (turn)
        {
            if (!moved && connection.State is ConnectionState.Open) LetGoIfMoved();
        }
    }

    /// <summary>
    /// Where the name no longer leads to the opened file, moves all that the journal holds into that file, wherever it now
    /// is, and empties the journal, so that neither a later start nor another program applies it to the file at the name; then
    /// closes the database and says so once. Whether it was moved.
    /// </summary>
    bool LetGoIfMoved()
    {
        var isMoved = 0;
        if (sqlite3_file_control(connection.Handle!.DangerousGetHandle(), "main", HasMovedControl, ref isMoved) != SQLITE_OK
            || isMoved == 0)
        {
            return false;
        }

        moved = true;
        EmptyJournal();
        connection.Close();
        report(new DatabaseMoved(file).Message);
        return true;
    }

    /// <summary>
    /// Writes what the journal holds into the database and cuts the journal to nothing, through the files that are open, so
    /// that whatever other name the journal has holds nothing that a start could apply again.
    /// </summary>
    void EmptyJournal() => sqlite3_exec(connection.Handle, "PRAGMA wal_checkpoint(TRUNCATE)");

    [DllImport("e_sqlite3", CallingConvention = CallingConvention.Cdecl)]
    static extern int sqlite3_file_control(
        IntPtr database, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int control, ref int answer);
}
