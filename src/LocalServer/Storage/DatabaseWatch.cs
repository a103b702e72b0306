using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// Looks whether the database and its journal are still what the server left, and where one is not, lets go of the database,
/// keeping all that it can, and says what became of it; where a full disk keeps the server's own journal, moved away from its
/// name, out of the database, it holds on to that journal until it goes in whole. SQLite finds the journal by the database's
/// name and applies any journal to any database, so the journal that it keeps for the file that it opened must never be left
/// for another file, nor applied to a file that no longer holds what it was kept for; and a journal written over by another
/// program must never be read again, nor written into the database.
/// </summary>
sealed class DatabaseWatch(
    SqliteConnection connection,
    OpenedFiles files,
    JournalIdentity journal,
    JournalKeeper keeper,
    string folder,
    Action<string> report) : IDisposable
{
    /// <summary>How soon a server that takes no requests sees that a file of its database was moved or written.</summary>
    static readonly TimeSpan Every = TimeSpan.FromSeconds(1);

    readonly string file = Database.FileIn(folder);

    /// <summary>Which folder it is, as the system numbers it, so that the server can tell whether its folder was moved away.</summary>
    readonly string? folderIdentity = DiskEntries.StatusAt(folder).Identity;

    Timer? timer;
    bool stopped;

    /// <summary>What keeps the server's own journal, moved away from its name, out of the database; null while none does.</summary>
    SqliteException? holding;

    /// <summary>What the server said when it let go of the database, with which it refuses every later request; null before.</summary>
    public string? Said { get; private set; }

    /// <summary>Whether the server takes no request: it has let go of the database, or holds on to its journal.</summary>
    public bool Refusing => Said is not null || holding is not null;

    /// <summary>What a request is refused with while the server holds on to its journal, or once it has let go of the database.</summary>
    public IOException Refusal => Said is null ? new StorageFull(folder, holding!) : new DatabaseLetGo(Said);

    /// <summary>Looks each second, under the database's turn, until disposed of under it.</summary>
    public void Start(Lock turn) => timer = new Timer(
        _ =>
        {
            lock (turn)
            {
                if (stopped) return;
                try
                {
                    Refuses();
                }
                catch (Exception failure) when (failure is IOException or SqliteException)
                {
                    report(failure.Message);
                }
            }
        },
        null,
        Every,
        Every);

    public void Dispose()
    {
        stopped = true;
        timer?.Dispose();
    }

    /// <summary>
    /// Whether the server takes no request: it has let go of the database, now because one of its files changed under it, or
    /// before; or it holds on to its own journal, moved away from its name, which it tries again to write into the database.
    /// </summary>
    public bool Refuses()
    {
        if (Said is not null) return true;

        // A journal put back at its name is held all the same: the database holds part of it, which the owner does not know.
        if ((Look() ?? (holding is null ? null : Change.JournalMoved)) is not { } change) return false;

        if (LetGo(change) is { } said)
        {
            Said = said;
            report(said);
        }

        return true;
    }

    /// <summary>What changed under the server, in the order in which it counts; null where nothing did.</summary>
    Change? Look()
    {
        if (files.DatabaseMoved) return Change.DatabaseMoved;
        if (files.DatabaseKey != keeper.Written) return Change.DatabaseWrittenOver;
        return journal.Look() switch
        {
            JournalState.Another => Change.JournalWrittenOver,
            JournalState.EarlierCopy => Change.EarlierJournal,
            _ when DiskEntries.StatusAt($"{file}-wal").Identity != keeper.JournalFile => Change.JournalMoved,
            _ => null,
        };
    }

    /// <summary>Closes the database, keeping all that it can, and gives what became of it; null where it holds on to its journal.</summary>
    string? LetGo(Change change)
    {
        string said;
        switch (change)
        {
            case Change.DatabaseMoved:
                // The journal goes into the file that was opened, wherever it now is, and is emptied, so that neither a later
                // start nor another program applies it to the file at the name; one that another program wrote goes unapplied.
                // Where a full or failing disk keeps the server's own out of that file, it stays at its name, and the owner
                // goes on naming the database that it was kept for, so that the next start refuses it for the file there now.
                var own = journal.Look() is JournalState.Own;
                var emptied = own && keeper.EmptyJournal() == SQLITE_OK;
                if (!emptied) JournalKeeper.KeepJournalAtClose(connection);
                if (own && !emptied) keeper.NameOwnFiles();
                else if (DiskEntries.StatusAt(folder).Identity == folderIdentity) keeper.ForgetOwner();
                said = DatabaseLetGo.Words(file);
                break;
            case Change.JournalMoved:
                // The server's own journal is still open, and goes into the database; what stands at its name is left as it is.
                // Where the disk has no room for all of it, the file holds part of it, and the journal, which nothing else
                // holds, would go with the connection: the server holds on to it, says so once, and tries again at each look.
                // A stop, or a failing disk, lets go of it, and the next start opens the file only where it is whole.
                try
                {
                    keeper.EmptyMovedJournal();
                    said = DatabaseLetGo.JournalMoved(file);
                }
                catch (SqliteException failure) when (StorageFull.Means(failure) && !stopped)
                {
                    if (holding is null) report($"{new StorageFull(folder, failure).Message} {DatabaseLetGo.JournalHeld(file)}");
                    holding = failure;
                    return null;
                }
                catch (SqliteException)
                {
                    said = DatabaseLetGo.JournalLost(file, journal.Requests);
                }

                JournalKeeper.KeepJournalAtClose(connection);
                break;
            default:
                // The database no longer holds what the journal was kept for, or the journal is another's, or an earlier copy
                // whose entries past its end SQLite would read as nothing: it goes unapplied, and the owner names the journal
                // and the database that the server kept, also where it last said that neither was known, so that the next
                // start refuses what another program wrote at their names. An earlier copy holds the changes kept before it
                // was made, which the next start applies as SQLite does.
                JournalKeeper.KeepJournalAtClose(connection);
                keeper.NameOwnFiles();
                said = change switch
                {
                    Change.DatabaseWrittenOver => DatabaseLetGo.Words(file),
                    Change.JournalWrittenOver => DatabaseLetGo.JournalWrittenOver(file, journal.Requests),
                    _ => DatabaseLetGo.EarlierJournal(file, journal.Lost),
                };
                break;
        }

        connection.Close();
        return said;
    }

    enum Change
    {
        /// <summary>The database's name leads to another file or to none: moved, replaced or deleted, or its folder moved.</summary>
        DatabaseMoved,

        /// <summary>The file holds what the server did not write: another program wrote into it, as a copy over it does.</summary>
        DatabaseWrittenOver,

        JournalWrittenOver,
        EarlierJournal,

        /// <summary>The journal's name leads to another file or to none.</summary>
        JournalMoved,
    }
}
