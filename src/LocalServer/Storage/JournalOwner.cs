using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// What <c>server.db-wal-owner</c>, beside the journal, says of the journal that a running server keeps and of the database
/// that it is kept for, so that a start after a kill can tell whether the journal that it finds is that one, and still
/// belongs with the file at the database's name. SQLite's journal names no database: applied to another, it spoils it.
/// </summary>
/// <param name="Journal">Which file the journal is, as the system numbers it.</param>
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
sealed record JournalOwner(string Journal, string? Salts, string? Database)
{
    public const string Name = "server.db-wal-owner";

    /// <summary>Where the owner is written before it takes its name.</summary>
    public const string FreshName = Name + ".new";

    const string Unknown = "-";

    /// <summary>The first word, which older servers, whose owners said other things, did not write.</summary>
    const string Form = "2";

    /// <summary>SQLite's journal header: the salts, after the magic number, the format, the page size and the count of checkpoints.</summary>
    const int SaltsAt = 16;

    const int SaltsLength = 8;

    /// <summary>What the database's header holds that a write of the journal into it changes: its change counter and page count.</summary>
    static readonly Range Counters = 24..32;

    /// <summary>The header's user version, which the server draws anew each time it begins a journal: no two databases share it.</summary>
    static readonly Range Stamp = 60..64;

    /// <summary>SQLite's database header.</summary>
    public const int HeaderLength = 100;

    /// <summary>The owner in the folder; null where there is none, or one that no server of this kind wrote, as older ones.</summary>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static JournalOwner? Read(string folder)
    {
        var path = Path.Combine(folder, Name);
        if (!File.Exists(path)) return null;

        // A line of four words; a longer file is none that the server wrote.
        using var handle = OpenToRead(path);
        var read = new byte[512];
        var said = Encoding.UTF8.GetString(read, 0, RandomAccess.Read(handle, read, 0)).Split(' ');
        return said is [Form, var journal, var salts, var database] && journal != Unknown
            ? new(journal, salts == Unknown ? null : salts, database == Unknown ? null : database)
            : null;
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
                stream.Write(Encoding.UTF8.GetBytes($"{Form} {Journal} {Salts ?? Unknown} {Database ?? Unknown}"));
                stream.Flush(flushToDisk: true);
            }

            File.Move(fresh, owner, overwrite: true);
        }
        catch
        {
            File.Delete(fresh);
            throw;
        }

        FlushFolder(folderHandle, folder);
    }

    /// <summary>Removed once the server has stopped and SQLite has let go of its journal: nothing is left whose owner must be told.</summary>
    public static void Forget(string folder) => File.Delete(Path.Combine(folder, Name));

    /// <summary>
    /// Why a journal with something in it may not be applied to the database beside it, in the words for the one who starts
    /// the server; null where it may. It may where it is the journal that the owner names, by its salts, or by its file while
    /// the owner knows no salts, or, while the owner does not know what the database holds, the journal that SQLite begins
    /// after that one; and the database holds what the owner says, or the owner does not know what it holds.
    /// </summary>
    public string? Refusal(string journalPath, string? journalFile, string? journalSalts, string databasePath, string databaseKey)
    {
        var ours = Salts is null
            ? journalFile == Journal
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
        before.Length == 2 * SaltsLength
        && uint.TryParse(before[..8], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var first)
        && salts.StartsWith(unchecked(first + 1).ToString("X8", CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>The salts in a journal's header, as the owner writes them; null for a journal too short to have a header.</summary>
    public static string? SaltsOf(ReadOnlySpan<byte> header) =>
        header.Length < SaltsAt + SaltsLength ? null : Convert.ToHexString(header.Slice(SaltsAt, SaltsLength));

    /// <summary>
    /// What a database holds as far as its header tells it, and the owner writes it: its change counter, its page count and
    /// the server's stamp, which change whenever the server writes its journal into it, and neither its time nor its name.
    /// The empty key for a file too short to have a header, as a database that SQLite has not yet written.
    /// </summary>
    public static string KeyOf(ReadOnlySpan<byte> header) =>
        header.Length < HeaderLength ? "" : Convert.ToHexString(header[Counters]) + Convert.ToHexString(header[Stamp]);

    /// <summary>The first bytes of a file at a name, as many as it has of them; none where nothing stands there.</summary>
    public static byte[] Start(string path, int length)
    {
        if (DiskEntries.KindAt(path) is not EntryKind.File) return [];

        using var handle = OpenToRead(path);
        var read = new byte[length];
        return read[..RandomAccess.Read(handle, read, 0)];
    }

    /// <summary>A stamp for the database's header that no other database is likely to hold.</summary>
    public static int NewStamp() => Random.Shared.Next(1, int.MaxValue);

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

    /// <summary>Where the system keeps a folder's entries apart from its files, as Unix systems do.</summary>
    static void FlushFolder(SafeFileHandle folderHandle, string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        if (fsync(folderHandle) != 0)
        {
            var error = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
            throw new IOException($"The server's folder \"{folder}\" could not be flushed to the disk: {error}.");
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(SafeFileHandle file);
}
