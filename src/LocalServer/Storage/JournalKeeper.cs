using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;
using static SQLitePCL.raw;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// Writes the journal into the database (a checkpoint) at the start, once it is long and at the stop, stamps the database
/// before, and keeps the owner saying no more than it knows of the journal and the database that are the server's.
/// </summary>
/// <param name="journalFile">Which file the journal is, as the system numbers it: SQLite keeps the one file open for the run.</param>
/// <param name="refuses">
/// Looks whether the server must let go of the database, and whether it has, or holds on to its journal, moved away from its
/// name, which then goes into the database by the watch alone: before and after the stamp.
/// </param>
sealed class JournalKeeper(
    SqliteConnection connection,
    CommitHook hook,
    OpenedFiles files,
    JournalIdentity journal,
    KeptWork work,
    string folder,
    SafeFileHandle folderHeld,
    string? journalFile,
    Func<bool> refuses)
{
    /// <summary>SQLite's own rule: a journal of a thousand entries is written into the database at the commit that made it so long.</summary>
    const int LongJournal = 1000;

    /// <summary>Whether the last checkpoint after a change left the journal long, which was said.</summary>
    bool failing;

    /// <summary>What the database's header held when the server last wrote its journal into it (<see cref="SqliteLayout.KeyOf"/>).</summary>
    public string Written { get; private set; } = "";

    public string? JournalFile => journalFile;

    /// <summary>
    /// After work that SQLite may have committed: whether it did, and the journal followed to its last entry, and named in the
    /// owner where the commit began it, as the first change after a checkpoint whose stamp failed does.
    /// </summary>
    public bool FollowCommit()
    {
        if (hook.Take() is not { } entries) return false;
        if (journal.AfterCommit(entries)) NameOwnFiles();
        return true;
    }

    /// <summary>
    /// After a request's commit, which the server keeps: a long journal goes into the database, as SQLite would; a full or
    /// failing disk leaves it for a later change, and is said once until a checkpoint has run again. One that ran leaves a
    /// short journal, also where what comes after it failed, which was said.
    /// </summary>
    public void RequestKept()
    {
        journal.CountRequest();
        if (journal.Entries < LongJournal) return;

        work.Try(Checkpoint, say: !failing);
        failing = journal.Entries >= LongJournal;
    }

    /// <summary>
    /// Writes the journal into the database and begins the next one. Before, the database is given a stamp that no other
    /// holds, so that the file is told from any other by its header; after, the next journal is begun with another, so that
    /// the owner can name it at once by its salts.
    /// </summary>
    /// <exception cref="SqliteException">A full or failing disk left part of the journal out of the database, or the next unbegun.</exception>
    /// <exception cref="IOException">The owner could not be written.</exception>
    public void Checkpoint()
    {
        if (WriteJournalIn(stamped: true) is not { } answer) return;

        if (answer == SQLITE_OK) journal.Emptied();
        Written = files.DatabaseKey;

        // Cut short, the file holds part of the journal, and the owner says no more than that.
        SqliteException.ThrowExceptionForRC(answer, connection.Handle);
        Stamp();
        NameOwner(knowsDatabase: true);
    }

    /// <summary>
    /// Whether the journal goes into the database as SQLite closes it, once the owner says that what the file holds is not
    /// known: a full or failing disk lets only part of it go, which is said, and the owner then says what the file holds once
    /// it is closed. Where the owner cannot be told, or the server has let go of the database, the journal stays out of the file.
    /// </summary>
    public bool Stop()
    {
        if (refuses()) return false;

        work.Stopping();
        int? answer = null;
        if (!work.Try(() => answer = WriteJournalIn(stamped: false)))
        {
            KeepJournalAtClose(connection);
            return false;
        }

        if (answer is not { } checkpoint) return false;
        work.Try(() => SqliteException.ThrowExceptionForRC(checkpoint, connection.Handle));
        return true;
    }

    /// <summary>
    /// Once the server has stopped and SQLite has let go of its files: the owner says that the folder holds no journal, or names
    /// one that SQLite could not write whole into the database, as it now stands, read through its name now that no lock of
    /// SQLite's can be lost.
    /// </summary>
    public void AfterStop() => work.Try(() =>
    {
        if (journalFile is null) return;

        JournalOwner.AsTheyStand($"{Database.FileIn(folder)}-wal", Database.FileIn(folder)).Write(folder, folderHeld);
    });

    /// <summary>
    /// Says which journal the server keeps, and what the database holds, or that this is not known while the journal goes into
    /// it. Only Linux says which file a name leads to; elsewhere no owner is kept.
    /// </summary>
    void NameOwner(bool knowsDatabase)
    {
        if (journalFile is null) return;

        new JournalOwner(journalFile, journal.Salts, knowsDatabase ? Written : null).Write(folder, folderHeld);
    }

    /// <summary>Names the journal and the database that the server kept, so that the next start refuses what now stands there.</summary>
    public void NameOwnFiles() => work.Try(() => NameOwner(knowsDatabase: true));

    /// <summary>Removed where it speaks of files that no longer stand at the names, and would refuse a database restored with its journal.</summary>
    public void ForgetOwner() => work.Try(() => JournalOwner.Forget(folder));

    /// <summary>
    /// Writes what the journal holds into the database and cuts the journal to nothing, through the files that are open, so
    /// that whatever other name the journal has holds nothing that a start could apply again. SQLite's answer: not OK where a
    /// full or failing disk left part of the journal out.
    /// </summary>
    public int EmptyJournal() => sqlite3_exec(connection.Handle, "PRAGMA wal_checkpoint(TRUNCATE)");

    /// <summary>
    /// Writes the journal that SQLite still has open, though its name no longer leads to it, into the database, and cuts it to
    /// nothing. Cut short, the file holds part of it, which the server wrote and takes for its own.
    /// </summary>
    /// <exception cref="SqliteException">A full or failing disk left part of the journal out of the database.</exception>
    public void EmptyMovedJournal()
    {
        var answer = EmptyJournal();
        Written = files.DatabaseKey;
        SqliteException.ThrowExceptionForRC(answer, connection.Handle);
    }

    /// <summary>SQLite would otherwise write the journal into the database as it closes it, and remove it by its name.</summary>
    public static void KeepJournalAtClose(SqliteConnection connection) =>
        sqlite3_db_config(connection.Handle, SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);

    /// <summary>
    /// Writes what the journal holds into the database. The owner says first that what the file holds is not known, so that a
    /// server killed meanwhile leaves an owner that says no more than it knows: the file then holds part of the journal, which
    /// a start must apply again. Then the server looks again whether the journal and the database are its own, before the
    /// stamp, which SQLite reads from the journal, and after it: SQLite checks none of the journal's entries as it writes them
    /// into the file. SQLite's answer, not OK where a full or failing disk left part of the journal out; null where the server
    /// has let go of the database.
    /// </summary>
    int? WriteJournalIn(bool stamped)
    {
        NameOwner(knowsDatabase: false);
        if (refuses()) return null;
        if (stamped) Stamp();
        return refuses() ? null : EmptyJournal();
    }

    /// <summary>A change of the database's header, which SQLite reads from the journal and writes into it.</summary>
    void Stamp()
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = $"PRAGMA user_version = {SqliteLayout.NewStamp()}";
            command.ExecuteNonQuery();
        }
        finally
        {
            if (hook.Take() is { } entries) journal.AfterCommit(entries);
        }
    }
}
