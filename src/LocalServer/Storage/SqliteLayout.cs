using System.Buffers.Binary;

namespace Lanternfall.LocalServer.Storage;

/// <summary>Where SQLite keeps, in the database's header and in its journal, what the server reads of them.</summary>
static class SqliteLayout
{
    /// <summary>The database's header.</summary>
    public const int DatabaseHeaderLength = 100;

    /// <summary>The journal's header: a magic number, the format, the page size, the count of checkpoints, the salts and a checksum.</summary>
    public const int JournalHeaderLength = 32;

    /// <summary>An entry's header: the page's number, the database's size after a commit, the salts and checksums; the page follows.</summary>
    public const int EntryHeaderLength = 24;

    const int PageSizeAt = 8;
    const int SaltsAt = 16;
    const int SaltsLength = 8;

    /// <summary>What the database's header holds that a write of the journal into it changes: its change counter and page count.</summary>
    static readonly Range Counters = 24..32;

    /// <summary>The header's user version, which the server draws anew each time it begins a journal: no two databases share it.</summary>
    static readonly Range Stamp = 60..64;

    /// <summary>Where the journal's entry of this number, counted from 1, begins.</summary>
    public static long EntryAt(int entry, ReadOnlySpan<byte> journalHeader)
    {
        // A page of 64 KB, whose size does not fit in the header's two bytes, is written as 1.
        var page = BinaryPrimitives.ReadInt32BigEndian(journalHeader[PageSizeAt..]);
        return JournalHeaderLength + (entry - 1L) * (EntryHeaderLength + (page == 1 ? 65536 : page));
    }

    /// <summary>The salts in a journal's header, as the owner writes them; null for a journal too short to have a header.</summary>
    public static string? SaltsOf(ReadOnlySpan<byte> journalHeader) =>
        journalHeader.Length < SaltsAt + SaltsLength ? null : Convert.ToHexString(journalHeader.Slice(SaltsAt, SaltsLength));

    /// <summary>Whether these are salts as the owner writes them.</summary>
    public static bool AreSalts(string word) => word.Length == 2 * SaltsLength && IsHex(word);

    /// <summary>
    /// What a database holds as far as its header tells it, and the owner writes it: its change counter, its page count and
    /// the server's stamp, which change whenever the server writes its journal into it, and neither its time nor its name.
    /// The empty key for a file too short to have a header, as a database that SQLite has not yet written.
    /// </summary>
    public static string KeyOf(ReadOnlySpan<byte> databaseHeader) => databaseHeader.Length < DatabaseHeaderLength
        ? ""
        : Convert.ToHexString(databaseHeader[Counters]) + Convert.ToHexString(databaseHeader[Stamp]);

    /// <summary>Whether this is a key as the owner writes it.</summary>
    public static bool IsKey(string word) => word.Length == KeyOf(new byte[DatabaseHeaderLength]).Length && IsHex(word);

    /// <summary>A stamp for the database's header that no other database is likely to hold.</summary>
    public static int NewStamp() => Random.Shared.Next(1, int.MaxValue);

    static bool IsHex(string word) => word.All(Uri.IsHexDigit);
}
