using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// The database and its journal read through the files that SQLite opened, by SQLite's own read, and never through a handle
/// of our own: the system lets go of every lock that a process holds on a file when it closes any of its handles to it, and
/// SQLite's lock keeps other servers out.
/// </summary>
sealed class OpenedFiles(SqliteConnection connection)
{
    // SQLite's questions to its file layer: whether the name still leads to the file that it opened, and which file that is.
    const int HasMovedControl = 20;
    const int DatabaseControl = 7;
    const int JournalControl = 28;

    /// <summary>The file's methods begin with their version and the one that closes it, each taking the room of a pointer.</summary>
    const int ReadMethod = 2;

    /// <summary>Whether the database's name no longer leads to the file that SQLite opened.</summary>
    public bool DatabaseMoved
    {
        get
        {
            var isMoved = 0;
            return sqlite3_file_control(connection.Handle!.DangerousGetHandle(), "main", HasMovedControl, ref isMoved) == SQLITE_OK
                && isMoved != 0;
        }
    }

    /// <summary>What the database's header holds (<see cref="SqliteLayout.KeyOf"/>).</summary>
    public string DatabaseKey => SqliteLayout.KeyOf(Read(DatabaseControl, 0, SqliteLayout.DatabaseHeaderLength));

    /// <summary>Bytes of the journal from the offset; none where the file is shorter, or not open.</summary>
    public byte[] Journal(long offset, int length) => Read(JournalControl, offset, length);

    byte[] Read(int control, long offset, int length)
    {
        var opened = IntPtr.Zero;
        if (sqlite3_file_control(connection.Handle!.DangerousGetHandle(), "main", control, ref opened) != SQLITE_OK
            || opened == IntPtr.Zero
            || Marshal.ReadIntPtr(opened) is var methods && methods == IntPtr.Zero)
        {
            return [];
        }

        var read = Marshal.GetDelegateForFunctionPointer<ReadFile>(Marshal.ReadIntPtr(methods, ReadMethod * IntPtr.Size));
        var bytes = new byte[length];
        return read(opened, bytes, length, offset) == SQLITE_OK ? bytes : [];
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int ReadFile(IntPtr file, byte[] into, int length, long offset);

    [DllImport("e_sqlite3", CallingConvention = CallingConvention.Cdecl)]
    static extern int sqlite3_file_control(
        IntPtr database, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int control, ref int answer);

    [DllImport("e_sqlite3", CallingConvention = CallingConvention.Cdecl)]
    static extern int sqlite3_file_control(
        IntPtr database, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int control, ref IntPtr answer);
}
