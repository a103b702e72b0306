using System.Data;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;
using static SQLitePCL.raw;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// A database whose name comes to lead to another file while the server runs, or to none (replaced, renamed or deleted), or
/// whose file another program writes. SQLite finds its journal by the name, so the journal that it keeps for the file that it
/// opened must never be left for the file that stands there now, nor applied to a file that no longer holds what it was kept
/// for.
/// </summary>
sealed partial class Database
{
    /// <summary>How soon a server that takes no requests sees that its database was moved away.</summary>
    static readonly TimeSpan WatchEvery = TimeSpan.FromSeconds(1);

    /// <summary>SQLite's question to its file layer: whether the name still leads to the file that it opened.</summary>
    const int HasMovedControl = 20;

    /// <summary>
    /// Beside the journal: which database file and which journal file a running server keeps, so that a start after it was
    /// killed can tell whose journal it finds.
    /// </summary>
    const string JournalOwner = "server.db-wal-owner";

    /// <summary>Where the owner is written before it takes the owner's name.</summary>
    const string FreshOwner = JournalOwner + ".new";

    /// <summary>What the owner says of the database while the journal is moved into it: what the file holds is not known.</summary>
    const string Unknown = "-";

    /// <summary>SQLite's own rule: a journal of a thousand pages of 4 KB is moved into the database at the change that it holds.</summary>
    const long LongJournal = 1000 * 4096;

    readonly Action<string> report;
    readonly Timer? watch;
    bool moved;

    /// <summary>What the database held when the server last wrote into it; null while it writes, or before it has looked.</summary>
    string? written;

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
    /// closes the database and says so once. A file written over by another program, as a backup copied onto it, no longer
    /// holds what the journal was kept for, so the journal goes unapplied. Whether it was moved.
    /// </summary>
    bool LetGoIfMoved()
    {
        var isMoved = 0;
        if (sqlite3_file_control(connection.Handle!.DangerousGetHandle(), "main", HasMovedControl, ref isMoved) != SQLITE_OK)
        {
            return false;
        }

        if (isMoved != 0)
        {
            EmptyJournal();
        }
        else if (written is null || written == Written(file))
        {
            return false;
        }
        else
        {
            // The journal is left as it is, for the next start to refuse: it holds nothing of the file as it stands, but the
            // server cannot tell a backup copied onto the file from a file whose last write was only set anew.
            sqlite3_db_config(connection.Handle, SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        }

        moved = true;
        connection.Close();
        report(new DatabaseMoved(file).Message);
        return true;
    }

    /// <summary>
    /// Refuses a journal that a killed server kept for another file than the one now at the database's name, or for none: the
    /// database was replaced, renamed or deleted before the server saw it, or after it was killed, and SQLite would write the
    /// journal into whatever stands at the name. So is one kept for a database that was written since the server last moved its
    /// journal into it, as a backup copied onto the file writes it. A journal that is not the file that the server kept, as in a
    /// copy of a whole folder, belongs with the database beside it, as in a folder that an older server left.
    /// </summary>
    static void RefuseJournalOfAnotherFile(string folder)
    {
        var journal = Path.Combine(folder, "server.db-wal");
        if (!File.Exists(journal) || new FileInfo(journal).Length == 0) return;

        var owner = Path.Combine(folder, JournalOwner);
        if (!File.Exists(owner)) return;

        // A line of two identities and what the database held; a longer file is none that the server wrote.
        using var handle = OpenToRead(owner);
        var read = new byte[512];
        var said = Encoding.UTF8.GetString(read, 0, RandomAccess.Read(handle, read, 0)).Split(' ');
        if (said is not [var database, var kept, var written] || kept != DiskEntries.StatusAt(journal).Identity) return;

        // The journal's own database, as the server last left it, or while the journal was moved into it.
        var file = FileIn(folder);
        if (database == DiskEntries.StatusAt(file).Identity && (written == Unknown || written == Written(file))) return;

        throw new IOException($"\"{journal}\" is the journal of another database, one that stood at \"{file}\" until "
            + "it was moved, replaced, written over or deleted while its server ran or after it was killed, and it would spoil the "
            + "file there now: move \"server.db-wal\" away, and the server opens \"server.db\" as it stands.");
    }

    static SafeFileHandle OpenToRead(string path)
    {
        try
        {
            return File.OpenHandle(path);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException($"The server's file \"{path}\" cannot be read: let the user who runs the server read and write it.", failure);
        }
    }

    /// <summary>What a file holds as far as its length and its last write tell it; nothing where it has gone meanwhile.</summary>
    static string Written(string path)
    {
        var info = new FileInfo(path);
        return info.Exists ? $"{info.Length}:{info.LastWriteTimeUtc.Ticks}" : "";
    }

    /// <summary>
    /// Says which files the server keeps while it runs, once SQLite has opened both (a new database opens its journal at its
    /// first change), and what the database holds, which only a move of the journal into it changes. The disk has it before
    /// such a move, so that a server killed meanwhile, or a machine that loses its power, leaves an owner that says no more
    /// than it knows.
    /// </summary>
    void OwnJournal(bool known = true)
    {
        written = known ? Written(file) : null;
        var (database, journal) = (DiskEntries.StatusAt(file).Identity, DiskEntries.StatusAt($"{file}-wal").Identity);
        if (database is null || journal is null) return;

        // Made anew beside it and put in its place, so that whatever stands at either name, a link too, is replaced and not
        // written through.
        var owner = Path.Combine(folder!, JournalOwner);
        var fresh = Path.Combine(folder!, FreshOwner);
        File.Delete(fresh);
        try
        {
            using (var stream = new FileStream(fresh, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes($"{database} {journal} {written ?? Unknown}"));
                stream.Flush(flushToDisk: true);
            }

            File.Move(fresh, owner, overwrite: true);
        }
        catch
        {
            File.Delete(fresh);
            throw;
        }
    }

    /// <summary>Moves a long journal into the database, as SQLite would at the change.</summary>
    void MoveJournalIfLong()
    {
        if (new FileInfo($"{file}-wal") is { Exists: true, Length: >= LongJournal }) MoveJournal();
    }

    /// <summary>
    /// Moves the journal into the database once the owner no longer says what the file holds, and then says it anew: a server
    /// killed meanwhile leaves a file that holds part of the journal, which a start must apply again.
    /// </summary>
    void MoveJournal()
    {
        OwnJournal(known: false);
        EmptyJournal();
        OwnJournal();
    }

    /// <summary>
    /// Once the server has stopped and SQLite has let go of its journal, nothing is left whose owner must be told; a journal
    /// that SQLite could not move whole is left with what the file now holds.
    /// </summary>
    void ForgetJournal()
    {
        if (File.Exists($"{file}-wal")) OwnJournal();
        else File.Delete(Path.Combine(folder!, JournalOwner));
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
