using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// The database and its journal watched while the server runs, and the journal written into the database. SQLite finds the
/// journal by the database's name and applies any journal to any database, so the journal that it keeps for the file that it
/// opened must never be left for another file, nor applied to a file that no longer holds what it was kept for; and a
/// journal written over by another program must never be read again, nor written into the database.
/// </summary>
sealed partial class Database
{
    /// <summary>How soon a server that takes no requests sees that a file of its database was moved or written.</summary>
    static readonly TimeSpan WatchEvery = TimeSpan.FromSeconds(1);

    // SQLite's questions to its file layer: whether the name still leads to the file that it opened, and which file that is.
    const int HasMovedControl = 20;
    const int FilePointerControl = 7;
    const int JournalPointerControl = 28;

    /// <summary>SQLite's journal header: a magic number, the format, the page size, the count of checkpoints, the salts and a checksum.</summary>
    const int JournalHeaderLength = 32;

    /// <summary>SQLite's own rule: a journal of a thousand pages of 4 KB is written into the database at the change that it holds.</summary>
    const long LongJournal = 1000 * 4096;

    readonly Action<string> report;
    readonly Timer? watch;
    DatabaseState state;

    /// <summary>What the server said when it let go of the database, with which it refuses every later request.</summary>
    string letGo = "";

    /// <summary>Which file the journal is, as the system numbers it: SQLite keeps the one file open while the server runs.</summary>
    readonly string? journalFile;

    /// <summary>The journal's header as the server last left it, which names the journal until the server's checkpoint begins the next.</summary>
    byte[] journalHeader = [];

    /// <summary>The journal's length, which SQLite's own rule for writing it into the database goes by.</summary>
    long journalLength;

    /// <summary>
    /// The last entry that SQLite committed to the journal, by its place and its header. Within one journal what was committed
    /// never changes, but the file need not grow: a change that SQLite wrote in part before it was rolled back leaves entries
    /// that later commits write over in place. An earlier copy of the journal has the same header, and at the place of each
    /// entry committed after it, either nothing or another entry: each entry's header holds checksums of all before it.
    /// </summary>
    (long At, byte[] Header) lastCommit = (0, []);

    /// <summary>Whether the last checkpoint after a change left the journal long, which was said.</summary>
    bool checkpointFailing;

    /// <summary>What the database's header held when the server last wrote its journal into it (<see cref="JournalOwner.KeyOf"/>).</summary>
    string written = "";

    /// <summary>The last entry of each transaction that the journal holds, which changed something, in their order.</summary>
    readonly List<(long At, byte[] Header)> kept = [];

    string JournalPath => $"{file}-wal";

    void Watch()
    {
        lock (turn)
        {
            if (state is not DatabaseState.Open) return;
            try
            {
                LetGoIfChanged();
            }
            catch (Exception failure) when (failure is IOException or SqliteException)
            {
                report(failure.Message);
            }
        }
    }

    /// <summary>Whether the server has let go of the database: now, because one of its files changed under it, or before.</summary>
    bool LetGoIfChanged()
    {
        if (state is DatabaseState.LetGo) return true;
        if (Changed() is not { } said) return false;

        state = DatabaseState.LetGo;
        letGo = said;
        report(said);
        return true;
    }

    /// <summary>
    /// Where the database or its journal is no longer what the server left, closes the database, keeping all that it can, and
    /// says what became of it. Where the database's name leads to another file or to none, the journal goes into the file that
    /// was opened, wherever it now is, and is emptied, so that neither a later start nor another program applies it to the file
    /// at the name. A database or journal written over by another program no longer holds what the other was kept for: the
    /// journal goes unapplied and is left for the next start to refuse; an earlier copy of the server's own journal written back
    /// over it goes unapplied too, and the next start applies what it holds. Where the journal's name leads to another file or to
    /// none, the server's own journal is still open, and goes into the database; what stands at its name is left as it is.
    /// </summary>
    string? Changed()
    {
        // A journal that the server emptied has no header until its next change begins one, which Kept then names.
        var begun = journalHeader.Length > 0;
        var another = begun && !Opened(JournalPointerControl, JournalHeaderLength).AsSpan().SequenceEqual(journalHeader);
        var earlier = begun && !another && !StillCommitted(lastCommit);
        var journalWhole = !another && !earlier;
        string said;
        if (HasMoved())
        {
            if (journalWhole) EmptyJournal();
            else KeepJournalAtClose();

            // The owner speaks of files that no longer stand at the names, and would refuse a database restored with its journal.
            if (DiskEntries.StatusAt(folder!).Identity == folderIdentity) AfterKept(() => JournalOwner.Forget(folder!));
            said = DatabaseMoved.Words(file);
        }
        else if (DatabaseKey() != written)
        {
            KeepJournalAtClose();
            NameOwnFiles();
            said = DatabaseMoved.Words(file);
        }
        else if (another)
        {
            KeepJournalAtClose();
            NameOwnFiles();
            said = DatabaseMoved.JournalWrittenOver(file, kept.Count);
        }
        else if (earlier)
        {
            // The copy holds the changes that were kept before it was made, which the next start applies as SQLite does.
            KeepJournalAtClose();
            NameOwnFiles();
            said = DatabaseMoved.EarlierJournal(file, kept.Count(commit => !StillCommitted(commit)));
        }
        else if (DiskEntries.StatusAt(JournalPath).Identity != journalFile)
        {
            EmptyJournal();
            KeepJournalAtClose();
            said = DatabaseMoved.JournalMoved(file);
        }
        else
        {
            return null;
        }

        connection.Close();
        return said;
    }

    /// <summary>
    /// The owner names the journal and the database that the server kept, even where it last said that neither was known, as
    /// just before a checkpoint: the next start then refuses what another program wrote at their names.
    /// </summary>
    void NameOwnFiles() => AfterKept(() => SayOwner(known: true));

    bool HasMoved()
    {
        var isMoved = 0;
        return sqlite3_file_control(connection.Handle!.DangerousGetHandle(), "main", HasMovedControl, ref isMoved) == SQLITE_OK
            && isMoved != 0;
    }

    /// <summary>What the database's header holds, read through the file that SQLite opened.</summary>
    /// <remarks>
    /// Never through a file of our own: the system lets go of every lock that a process holds on a file when it closes any
    /// of its handles to it, and SQLite's lock keeps other servers out.
    /// </remarks>
    string DatabaseKey() => JournalOwner.KeyOf(Opened(FilePointerControl, JournalOwner.HeaderLength));

    /// <summary>
    /// Bytes of the database or its journal, at first or from the offset, read through the file that SQLite opened, by SQLite's
    /// own read; none where the file is shorter, or not open.
    /// </summary>
    byte[] Opened(int control, int length, long offset = 0)
    {
        if (OpenedFile(control, ReadMethod) is not var (opened, method)) return [];

        var bytes = new byte[length];
        return Marshal.GetDelegateForFunctionPointer<ReadFile>(method)(opened, bytes, length, offset) == SQLITE_OK ? bytes : [];
    }

    /// <summary>SQLite's journal entry: a header of the page's number, the size after a commit, the salts and checksums, then the page.</summary>
    const int FrameHeaderLength = 24;

    /// <summary>Whether the journal holds at its place the entry that SQLite committed there; so where none was committed.</summary>
    bool StillCommitted((long At, byte[] Header) commit) =>
        commit.At == 0 || Opened(JournalPointerControl, FrameHeaderLength, commit.At).AsSpan().SequenceEqual(commit.Header);

    /// <summary>
    /// After SQLite may have committed: the journal's length, and its last committed entry. A transaction's entries follow the
    /// last committed one, each with the journal's salts, and its last says the database's size after the commit, where an
    /// entry not committed says none; so the next entry that says a size is the commit, and where none does, nothing was
    /// committed. A new journal begins after the first header.
    /// </summary>
    void Committed()
    {
        journalLength = JournalLength();
        var header = Opened(JournalPointerControl, JournalHeaderLength);
        if (header.Length == 0)
        {
            lastCommit = (0, []);
            return;
        }

        var salts = header.AsSpan(16, 8);
        var page = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(8));
        var frame = FrameHeaderLength + (page == 1 ? 65536 : page);
        var sameJournal = lastCommit.At != 0 && lastCommit.Header.AsSpan(8, 8).SequenceEqual(salts);
        for (var at = sameJournal ? lastCommit.At + frame : JournalHeaderLength; ; at += frame)
        {
            var entry = Opened(JournalPointerControl, FrameHeaderLength, at);
            if (entry.Length == 0 || !entry.AsSpan(8, 8).SequenceEqual(salts)) break;
            if (BinaryPrimitives.ReadInt32BigEndian(entry.AsSpan(4)) == 0) continue;

            lastCommit = (at, entry);
            return;
        }

        if (!sameJournal) lastCommit = (0, []);
    }

    /// <summary>The journal's length, as SQLite's own open file tells it; -1 where it is not open.</summary>
    long JournalLength() =>
        OpenedFile(JournalPointerControl, SizeMethod) is var (opened, method)
        && Marshal.GetDelegateForFunctionPointer<FileSize>(method)(opened, out var length) == SQLITE_OK
            ? length
            : -1;

    // The file's methods begin with their version and the one that closes it, each taking the room of a pointer.
    const int ReadMethod = 2;
    const int SizeMethod = 6;

    /// <summary>The file that SQLite opened, and one of its methods; null where it is not open.</summary>
    (IntPtr File, IntPtr Method)? OpenedFile(int control, int method)
    {
        var opened = IntPtr.Zero;
        if (sqlite3_file_control(connection.Handle!.DangerousGetHandle(), "main", control, ref opened) != SQLITE_OK
            || opened == IntPtr.Zero
            || Marshal.ReadIntPtr(opened) is var methods && methods == IntPtr.Zero)
        {
            return null;
        }

        return (opened, Marshal.ReadIntPtr(methods, method * IntPtr.Size));
    }

    /// <summary>After a transaction is kept: the first change of a journal makes its header, which the owner then names.</summary>
    void Kept(bool changed)
    {
        if (!changed) return;

        kept.Add(lastCommit);
        if (journalHeader.Length > 0) return;

        journalHeader = Opened(JournalPointerControl, JournalHeaderLength);
        AfterKept(() => SayOwner(known: true));
    }

    /// <summary>
    /// After a change, writes a long journal into the database, as SQLite would; a full or failing disk leaves it for a later
    /// change, and is said once until a checkpoint has run again. One that ran leaves a short journal, also where what comes
    /// after it failed, which was said.
    /// </summary>
    void CheckpointIfLong()
    {
        if (journalLength < LongJournal) return;

        AfterKept(Checkpoint, say: !checkpointFailing);
        checkpointFailing = journalLength >= LongJournal;
    }

    /// <summary>
    /// Work on the server's files after what it kept, which cannot fail a request that was kept nor keep the server from letting
    /// go of its database: a full or failing disk is said to the one who keeps the server, as a full disk is during play, and
    /// the journal holds what was kept under an owner that says no more than it knows.
    /// </summary>
    /// <returns>Whether it was done.</returns>
    bool AfterKept(Action work, bool say = true)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            if (!say) return false;

            report(NoRoom(failure)
                ? new StorageFull(folder, failure).Message
                : $"The server's data in \"{folder}\" could not all be written ({failure.Message}), but nothing that it kept is lost.");
            return false;
        }
    }

    /// <summary>
    /// Writes the journal into the database and begins the next one. Before, the database is given a stamp that no other
    /// holds, so that the file is told from any other by its header; after, the next journal is begun with another, so that
    /// the owner can name it at once by its salts.
    /// </summary>
    /// <exception cref="SqliteException">A full or failing disk left part of the journal out of the database.</exception>
    void Checkpoint()
    {
        if (WriteJournalIn(stamped: true) is not { } answer) return;

        if (answer == SQLITE_OK) kept.Clear();
        written = DatabaseKey();
        journalHeader = Opened(JournalPointerControl, JournalHeaderLength);
        Committed();

        // Cut short, the file holds part of the journal, and the owner says no more than that.
        SqliteException.ThrowExceptionForRC(answer, connection.Handle);
        Stamp();
        journalHeader = Opened(JournalPointerControl, JournalHeaderLength);
        SayOwner(known: true);
    }

    /// <summary>
    /// Writes what the journal holds into the database. The owner says first that what the file holds is not known, so that a
    /// server killed meanwhile leaves an owner that says no more than it knows: the file then holds part of the journal, which
    /// a start must apply again. Then a running server looks again whether the journal and the database are its own, before the
    /// stamp, which SQLite reads from the journal, and after it: SQLite checks none of the journal's entries as it writes them
    /// into the file. SQLite's answer, not OK where a full or failing
    /// disk left part of the journal out; null where the server has let go of the database.
    /// </summary>
    int? WriteJournalIn(bool stamped)
    {
        SayOwner(known: false);
        var watched = state is DatabaseState.Open;
        if (watched && LetGoIfChanged()) return null;
        if (stamped) Stamp();
        return watched && LetGoIfChanged() ? null : EmptyJournal();
    }

    /// <summary>A change of the database's header, which SQLite reads from the journal and writes into it.</summary>
    void Stamp()
    {
        try
        {
            Execute($"PRAGMA user_version = {JournalOwner.NewStamp()}");
        }
        finally
        {
            Committed();
        }
    }

    /// <summary>
    /// Says which journal the server keeps, and what the database holds, or that this is not known while the journal goes into
    /// it. Only Linux says which file a name leads to; elsewhere no owner is kept.
    /// </summary>
    void SayOwner(bool known)
    {
        if (journalFile is null) return;

        new JournalOwner(journalFile, JournalOwner.SaltsOf(journalHeader), known ? written : null).Write(folder!, folderHeld!);
    }

    /// <summary>
    /// Once the server has stopped and SQLite has let go of its files, nothing is left whose owner must be told; a journal that
    /// SQLite could not write whole into the database is left with what the file now holds, read through its name now that no
    /// lock of SQLite's can be lost.
    /// </summary>
    void ForgetJournal()
    {
        if (DiskEntries.StatusAt(JournalPath) is not { Kind: EntryKind.File, Identity: { } journal })
        {
            JournalOwner.Forget(folder!);
            return;
        }

        var (salts, database) = (JournalOwner.Start(JournalPath, JournalHeaderLength), JournalOwner.Start(file, JournalOwner.HeaderLength));
        new JournalOwner(journal, JournalOwner.SaltsOf(salts), JournalOwner.KeyOf(database)).Write(folder!, folderHeld!);
    }

    /// <summary>
    /// Writes what the journal holds into the database and cuts the journal to nothing, through the files that are open, so
    /// that whatever other name the journal has holds nothing that a start could apply again. SQLite's answer: not OK where a
    /// full or failing disk left part of the journal out.
    /// </summary>
    int EmptyJournal() => sqlite3_exec(connection.Handle, "PRAGMA wal_checkpoint(TRUNCATE)");

    /// <summary>SQLite would otherwise write the journal into the database as it closes it, and remove it by its name.</summary>
    void KeepJournalAtClose() => sqlite3_db_config(connection.Handle, SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int ReadFile(IntPtr file, byte[] into, int length, long offset);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int FileSize(IntPtr file, out long length);

    [DllImport("e_sqlite3", CallingConvention = CallingConvention.Cdecl)]
    static extern int sqlite3_file_control(
        IntPtr database, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int control, ref int answer);

    [DllImport("e_sqlite3", CallingConvention = CallingConvention.Cdecl)]
    static extern int sqlite3_file_control(
        IntPtr database, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int control, ref IntPtr answer);
}
