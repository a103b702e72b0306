using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;
using static Lanternfall.LocalServer.Storage.SqliteLayout;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// What <c>server.db-wal-owner</c>, beside the journal, says of the journal that the server keeps and of the database that it
/// is kept for, so that a start can tell whether a journal that it finds is that one, and still belongs with the file at the
/// database's name: SQLite's journal names no database, and applied to another it spoils it. A clean stop leaves an owner that
/// names no journal, since the database then holds all that the server kept.
/// </summary>
/// <param name="Journal">Which file the journal is, as the system numbers it; null where the server stopped and kept none.</param>
/// <param name="Salts">
/// Which journal it holds: the salts of its header, which SQLite draws anew for each journal that it begins and checks each
/// of its entries against, so that a copy of it has them too and another journal, even one written into the same file, has
/// others. Null for a journal that has no header yet, when only the file tells it.
/// </param>
/// <param name="Database">
/// What the database file held when the server last wrote its journal into it, as its header tells it (<see cref="KeyOf"/>);
/// null while it writes it, when a kill leaves part of the journal in the file, which the journal holds whole, or leaves the
/// next journal begun.
/// </param>
sealed record JournalOwner(string? Journal, string? Salts, string? Database)
{
    public const string Name = "server.db-wal-owner";

    /// <summary>Where the owner is written before it takes its name.</summary>
    public const string FreshName = Name + ".new";

    const string Unknown = "-";

    /// <summary>The first word, which older servers, whose owners said other things, did not write.</summary>
    const string Form = "2";

    /// <summary>
    /// The owner in the folder; null where there is none, or none that a server of this kind wrote, as older ones, or one whose
    /// words cannot be read: it is read by its words, and blanks and line ends between and after them change nothing.
    /// </summary>
    /// <exception cref="IOException">It cannot be opened.</exception>
    public static JournalOwner? Read(string folder)
    {
        var path = Path.Combine(folder, Name);
        if (!File.Exists(path)) return null;

        // A line of four words; a longer file is none that the server wrote.
        var words = Encoding.UTF8.GetString(Head(path, 512)).Split([' ', '\t', '\r', '\n', '\0'], StringSplitOptions.RemoveEmptyEntries);
        if (words is not [Form, var journal, var salts, var database]
            || salts != Unknown && !AreSalts(salts)
            || database != Unknown && !IsKey(database))
        {
            return null;
        }

        var owner = new JournalOwner(journal == Unknown ? null : journal, salts == Unknown ? null : salts, database == Unknown ? null : database);

        // A stop names the database that it leaves, without which the owner says nothing.
        return owner is { Journal: null, Database: null } ? null : owner;
    }

    /// <summary>
    /// The owner of the files as they stand at their names, once SQLite has let go of them: a journal with something in it, by
    /// its file and salts, or none.
    /// </summary>
    public static JournalOwner AsTheyStand(string journalPath, string databasePath)
    {
        var database = KeyOf(Head(databasePath, DatabaseHeaderLength));
        return DiskEntries.StatusAt(journalPath) is { Kind: EntryKind.File, Identity: { } journal } && new FileInfo(journalPath).Length > 0
            ? new(journal, SaltsOf(Head(journalPath, JournalHeaderLength)), database)
            : new(null, null, database);
    }

    /// <summary>
    /// Made anew beside it and put in its place, so that whatever stands at its name, a link too, is replaced and not written
    /// through; the disk has both the file and its new name before this returns, so that a loss of power leaves either the
    /// owner before or this one.
    /// </summary>
    /// <param name="folderHandle">The folder, opened to read, whose entries are flushed to the disk after the rename.</param>
    /// <exception cref="IOException">The disk is full or failing; the owner before stands.</exception>
    public void Write(string folder, SafeFileHandle folderHandle)
    {
        var (owner, fresh) = (Path.Combine(folder, Name), Path.Combine(folder, FreshName));
        File.Delete(fresh);
        try
        {
            using (var stream = new FileStream(fresh, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes($"{Form} {Journal ?? Unknown} {Salts ?? Unknown} {Database ?? Unknown}"));
                stream.Flush(flushToDisk: true);
            }

            File.Move(fresh, owner, overwrite: true);
        }
        catch
        {
            File.Delete(fresh);
            throw;
        }

        // Where the system keeps a folder's entries apart from its files, as Unix systems do.
        if (!OperatingSystem.IsWindows()) RandomAccess.FlushToDisk(folderHandle);
    }

    /// <summary>
    /// Whether the journal that the owner names no longer stands at its name: the database beside it may then hold part of it,
    /// as a checkpoint cut short leaves it, with nothing to finish it.
    /// </summary>
    public bool JournalGoneFrom(string journalPath) => Journal is not null && DiskEntries.StatusAt(journalPath).Identity != Journal;

    /// <summary>Removed where it speaks of files that no longer stand at the names.</summary>
    public static void Forget(string folder) => File.Delete(Path.Combine(folder, Name));

    /// <summary>
    /// Why the journal at the name, which has something in it, may not be applied to the database beside it, in the words for
    /// the one who starts the server; null where it may. It may not where the server stopped with no journal and the database
    /// is the one that it left. It may where it is the journal that the owner names, by its salts, or by its file while the
    /// owner knows no salts, or, while the owner does not know what the database holds, the journal that SQLite begins after
    /// that one; and the database holds what the owner says, or the owner does not know what it holds.
    /// </summary>
    public string? Refusal(string journalPath, string databasePath)
    {
        var databaseKey = KeyOf(Head(databasePath, DatabaseHeaderLength));
        if (Journal is null)
        {
            // A database replaced since the stop is none that the owner knows, with whatever journal came with it.
            if (Database != databaseKey) return null;

            return $"\"{journalPath}\" is no journal that the server kept: it stopped with all that it kept in \"{databasePath}\", "
                + "and a journal put beside it since would spoil it or take it back: move \"server.db-wal\" away, and the server "
                + "opens \"server.db\" with every player that it kept.";
        }

        var journalSalts = SaltsOf(Head(journalPath, JournalHeaderLength));
        var ours = Salts is null
            ? DiskEntries.StatusAt(journalPath).Identity == Journal
            : journalSalts == Salts || Database is null && journalSalts is not null && Follows(journalSalts, Salts);
        if (!ours)
        {
            return $"\"{journalPath}\" is not the journal that the server kept for \"{databasePath}\", but another server's, or "
                + "one written over it, and it would spoil the database: move \"server.db-wal\" away, and the server opens "
                + "\"server.db\" as it stands.";
        }

        if (Database is null || Database == databaseKey) return null;

        return $"\"{journalPath}\" is the journal of another database, one that stood at \"{databasePath}\" until it was moved, "
            + "replaced, written over or deleted while its server ran or after it was killed, and it would spoil the file there "
            + "now: to keep what the journal holds, put that database back; or move \"server.db-wal\" away, and the server opens "
            + "\"server.db\" as it stands.";
    }

    /// <summary>Whether SQLite gives these salts to the journal that it begins after the other: its first one more, the second drawn anew.</summary>
    static bool Follows(string salts, string before) =>
        uint.TryParse(before[..8], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var first)
        && salts.StartsWith(unchecked(first + 1).ToString("X8", CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>The first bytes of a file at a name, as many as it has of them; none where no file stands there.</summary>
    static byte[] Head(string path, int length)
    {
        if (DiskEntries.KindAt(path) is not EntryKind.File) return [];

        using var handle = OpenToRead(path);
        var read = new byte[length];
        return read[..RandomAccess.Read(handle, read, 0)];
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
}
