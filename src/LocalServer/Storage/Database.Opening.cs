using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;
using static SQLitePCL.raw;

namespace Lanternfall.LocalServer.Storage;

/// <summary>Opening the file, holding it while the server runs, and what a failed start says.</summary>
sealed partial class Database
{
    /// <summary>The database and the working files that SQLite may keep beside it.</summary>
    static readonly string[] OwnFiles =
        ["server.db", "server.db-wal", "server.db-shm", "server.db-journal", JournalOwner.Name, JournalOwner.FreshName];

    readonly string? folder;
    readonly string file;

    /// <summary>Keeps other servers out of the folder, whatever becomes of the names in it.</summary>
    readonly SafeFileHandle? folderHeld;

    /// <summary>Whether the start found a journal with something in it, which a refused start leaves for the next.</summary>
    readonly bool journalFound;

    readonly JournalKeeper? keeper;
    readonly DatabaseWatch? watch;
    DatabaseState state;

    /// <param name="report">
    /// Hears, once, that a file of the database was moved or written under the server while it ran, and what a full or failing
    /// disk kept the server from writing after what it kept.
    /// </param>
    /// <exception cref="IOException">
    /// What stands at a name of the server is no file or a file with other names, the folder or the database cannot be
    /// written, another server runs on the folder or the database, or the journal is none that the server may apply to it.
    /// </exception>
    /// <exception cref="StorageFull">There is no room for the database on its disk.</exception>
    public Database(string? folder, Action<string>? report = null)
    {
        report ??= _ => { };
        if (folder is not null) RefuseAsFolder(Path.GetFullPath(folder));
        this.folder = folder is null ? null : Directory.CreateDirectory(folder).FullName;
        file = this.folder is null ? ":memory:" : FileIn(this.folder);
        var journalGone = false;
        if (this.folder is not null)
        {
            folderHeld = DiskEntries.Hold(this.folder) ?? throw AnotherServer(file);
            try
            {
                RefuseOthers(this.folder);
                RefuseJournalOfAnotherFile(this.folder);
                journalFound = new FileInfo($"{file}-wal") is { Exists: true, Length: > 0 };
                journalGone = !journalFound && JournalOwner.Read(this.folder)?.JournalGoneFrom($"{file}-wal") is true;
            }
            catch
            {
                folderHeld.Dispose();
                throw;
            }
        }

        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            connection.Open();
            CommitHook? hook = null;
            if (this.folder is not null)
            {
                // In place of SQLite's own checkpoints, before anything is committed: the server writes its journal into the
                // database itself, so that the journal's owner says what the file holds.
                hook = new CommitHook(connection);

                // SQLite opens a database that it may not write for reading only, and says so only at the first write.
                if (sqlite3_db_readonly(connection.Handle, "main") == 1) throw CannotWrite("database", file);
                Hold();
                if (journalGone && Integrity() is var found && found != "ok") throw NotWhole(found);
            }

            Execute("""
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS documents (
                    kind TEXT NOT NULL, id INTEGER NOT NULL, json TEXT NOT NULL, PRIMARY KEY (kind, id));
                """);
            MakeIndexes();
            KeptTable.Make(connection, Execute);
            if (this.folder is not null)
            {
                // The owner names the journal that the start found by its salts while it goes into the database, and the file
                // that SQLite keeps open for the journal while the server runs, by what stands at its name as SQLite opened it.
                var files = new OpenedFiles(connection);
                var journal = new JournalIdentity(files.Journal);
                journal.ReadHeader();
                var journalFile = DiskEntries.StatusAt($"{file}-wal").Identity;
                var work = new KeptWork(this.folder, report);
                keeper = new JournalKeeper(connection, hook!, files, journal, work, this.folder, folderHeld!, journalFile, Refuses);
                watch = new DatabaseWatch(connection, files, journal, keeper, this.folder, report);
                CheckpointAtStart(keeper);
            }
        }
        catch (SqliteException failure) when (journalGone && failure.SqliteErrorCode == SQLITE_CORRUPT)
        {
            Dispose();
            throw NotWhole(failure.Message);
        }
        catch (SqliteException failure) when (StartFailure(failure, this.folder) is { } said)
        {
            Dispose();
            throw said;
        }
        catch
        {
            Dispose();
            throw;
        }

        state = DatabaseState.Open;
        watch?.Start(turn);
    }

    /// <summary>Whether the server takes no request (<see cref="DatabaseWatch.Refuses"/>), which only a start that has finished looks at.</summary>
    bool Refuses() => state is DatabaseState.Open && watch!.Refuses();

    /// <summary>
    /// What SQLite's codes say about a failed start, in the words for the one who starts the server; null where they say
    /// nothing that the user can mend. On a full disk the database, or the working file beside it, cannot grow. Where no file
    /// can be made, SQLite cannot open the database, or finds it read-only when it makes the working files; where the database
    /// is there, it may be the file that cannot be read.
    /// </summary>
    internal static Exception? StartFailure(SqliteException failure, string? folder) => failure switch
    {
        _ when StorageFull.Means(failure) => new StorageFull(folder, failure),
        { SqliteErrorCode: SQLITE_NOTADB } when folder is not null => new IOException(
            $"\"{FileIn(folder)}\" is no database that the server can read: move it away, and the server makes a new one.",
            failure),
        { SqliteExtendedErrorCode: SQLITE_CANTOPEN } when folder is not null && CannotRead(FileIn(folder)) => new IOException(
            $"The server's database \"{FileIn(folder)}\" cannot be read: let the user who runs the server read and write it, "
                + "or move it away, and the server makes a new one.",
            failure),
        { SqliteExtendedErrorCode: SQLITE_CANTOPEN } or { SqliteErrorCode: SQLITE_READONLY } when folder is not null =>
            CannotWrite("folder", folder, failure),
        _ => null,
    };

    static IOException CannotWrite(string what, string path, Exception? cause = null) => new(
        $"The server's {what} \"{path}\" cannot be written: let the user who runs the server write it, "
            + (what == "folder" ? "or start with another folder through --data." : "and see that neither it nor its disk is read-only."),
        cause);

    /// <summary>The server begins with a journal of its own, which its owner names, and a database that it has stamped.</summary>
    void CheckpointAtStart(JournalKeeper keeper)
    {
        try
        {
            keeper.Checkpoint();
        }
        catch (UnauthorizedAccessException failure)
        {
            throw CannotWrite("file", Path.Combine(folder!, JournalOwner.Name), failure);
        }
        catch (IOException failure) when (StorageFull.Means(failure))
        {
            throw new StorageFull(folder, failure);
        }
    }

    /// <summary>
    /// Refuses a journal that a killed server kept, where it is not the journal that the owner names, or not for the file now at
    /// the database's name: SQLite applies any journal to any database. A journal without an owner, as older servers left
    /// them, belongs with the database beside it.
    /// </summary>
    static void RefuseJournalOfAnotherFile(string folder)
    {
        var (file, journal) = (FileIn(folder), $"{FileIn(folder)}-wal");
        if (new FileInfo(journal) is not { Exists: true, Length: > 0 } || JournalOwner.Read(folder) is not { } owner) return;
        if (owner.Refusal(journal, file) is { } said) throw new IOException(said);
    }

    /// <summary>SQLite's first finding of its check of the whole database: "ok" where it is whole.</summary>
    string Integrity()
    {
        using var command = Command("PRAGMA integrity_check(1)");
        return (string)command.ExecuteScalar()!;
    }

    /// <summary>
    /// A database whose journal is gone may hold part of it, written by a checkpoint that a full or failing disk cut short, and
    /// opens only where SQLite finds it whole, as it is where all of the journal went into it or none did.
    /// </summary>
    IOException NotWhole(string found) => new(
        $"\"{file}\" is not whole ({found.ReplaceLineEndings(" ")}), and the journal that the server kept beside it, part of which "
            + "it may hold, was moved, replaced or deleted: move \"server.db\" away, and the server makes a new one, without what "
            + "that file held.");

    static IOException AnotherServer(string file) => new($"Another server is already running on the database \"{file}\".");

    /// <summary>Whether a file stands at the name that this user may not open to read.</summary>
    static bool CannotRead(string path)
    {
        if (DiskEntries.KindAt(path) is not EntryKind.File) return false;
        try
        {
            File.OpenHandle(path).Dispose();
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>What stands at the folder's own name must be a folder, or a link that leads to one, or nothing yet.</summary>
    static void RefuseAsFolder(string folder)
    {
        var kind = DiskEntries.KindAt(folder);
        if (kind is EntryKind.Missing or EntryKind.Folder || Directory.Exists(folder)) return;

        var what = kind is EntryKind.Link ? "a link that leads to no folder" : DiskEntries.Describe(kind);
        throw new IOException(
            $"\"{folder}\" is {what}, where the server keeps its folder: move it away, and the server makes its own.");
    }

    /// <summary>
    /// Refuses, before SQLite makes or opens anything, whatever stands at one of the server's names and is not a file, and a
    /// file with another name: SQLite would otherwise meet it with words that name no path, or wait on a pipe. SQLite opens no
    /// working file through a link, and the database is held to the same. SQLite finds the working files by the name that it
    /// opened, so a file that has other names would be read without what another folder keeps beside it, or its working file
    /// with another database.
    /// </summary>
    static void RefuseOthers(string folder)
    {
        foreach (var path in OwnFiles.Select(name => Path.Combine(folder, name)))
        {
            var (kind, names, _) = DiskEntries.StatusAt(path);
            if (kind is EntryKind.Link)
            {
                throw new IOException(
                    $"\"{path}\" is a link, which the server does not follow: put the file itself there, or make its folder the link.");
            }

            if (kind is not (EntryKind.Missing or EntryKind.File))
            {
                throw new IOException($"\"{path}\" is {DiskEntries.Describe(kind)}, where the server keeps a file of its own: "
                    + "move it away, and the server makes its own.");
            }

            if (names > 1)
            {
                throw new IOException($"\"{path}\" has {names} names (hard links), and the server keeps its data under one: "
                    + "remove the other names. To copy a server's folder, copy it with \"cp -a\" once the server has stopped.");
            }
        }
    }

    /// <summary>
    /// Takes the lock of the database file itself, before SQLite reads anything of it, and keeps it while the connection
    /// lasts. It stands for the file under whichever path or hard link leads to it, against other processes and against other
    /// connections of this one, and the system lets go of it when a process ends. Held so, SQLite keeps the index of its WAL in
    /// its own memory and makes no shared memory file.
    /// </summary>
    /// <exception cref="IOException">Another server holds it.</exception>
    void Hold()
    {
        // Through SQLite itself rather than a command, which would wait out its timeout while another server holds the file.
        var taken = sqlite3_exec(connection.Handle, "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; COMMIT;");
        if (taken == SQLITE_BUSY) throw AnotherServer(file);
        SqliteException.ThrowExceptionForRC(taken, connection.Handle);
    }

    internal static string FileIn(string folder) => Path.Combine(folder, "server.db");
}
