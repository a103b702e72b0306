using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// Hears from SQLite, after each commit to the journal, how many entries the journal then holds, and nothing of a commit that
/// failed. It takes the place of SQLite's own checkpoint after a commit, so that the server writes the journal into the
/// database itself.
/// </summary>
sealed class CommitHook
{
    /// <summary>Kept while the connection lasts, since SQLite holds only a pointer to it.</summary>
    readonly WalHook hook;

    int? entries;

    public CommitHook(SqliteConnection connection)
    {
        hook = (_, _, _, count) =>
        {
            entries = count;
            return SQLITE_OK;
        };
        sqlite3_wal_hook(connection.Handle!.DangerousGetHandle(), hook, IntPtr.Zero);
    }

    /// <summary>How many entries the journal held after the last commit since this was last asked; null where none was made.</summary>
    public int? Take()
    {
        var taken = entries;
        entries = null;
        return taken;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int WalHook(IntPtr context, IntPtr database, IntPtr name, int entries);

    [DllImport("e_sqlite3", CallingConvention = CallingConvention.Cdecl)]
    static extern IntPtr sqlite3_wal_hook(IntPtr database, WalHook hook, IntPtr context);
}
