using static Lanternfall.LocalServer.Storage.SqliteLayout;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// Which journal the server keeps, by its header, and how far it reaches, by the last entry that SQLite committed to it; and
/// whether the file still holds both. Within one journal what was committed never changes, but the file need not grow: a
/// change that SQLite wrote in part before it was rolled back, or that a full disk cut short, leaves entries that later
/// commits write over in place, so only SQLite's own count says where the last commit is. An earlier copy of the journal has
/// the same header, and at the place of each entry committed after it either nothing or another entry: each entry's header
/// holds checksums of all before it.
/// </summary>
/// <param name="read">Bytes of the journal from an offset; none where the file is shorter.</param>
sealed class JournalIdentity(Func<long, int, byte[]> read)
{
    byte[] header = [];

    /// <summary>The last entry of the last commit, by its place and its header.</summary>
    (long At, byte[] Header) last = (0, []);

    /// <summary>The last entry of each request that the journal holds, in their order.</summary>
    readonly List<(long At, byte[] Header)> kept = [];

    /// <summary>The journal's salts, by which the owner names it; null while it has no header.</summary>
    public string? Salts => SaltsOf(header);

    /// <summary>How many entries the journal held at its last commit.</summary>
    public int Entries { get; private set; }

    /// <summary>How many requests the journal holds.</summary>
    public int Requests => kept.Count;

    /// <summary>How many of the requests that the journal held it no longer holds.</summary>
    public int Lost => kept.Count(entry => !Holds(entry));

    /// <summary>Takes the header as the journal holds it now, as at the start, for the journal that it found.</summary>
    public void ReadHeader() => header = read(0, JournalHeaderLength);

    /// <summary>After SQLite committed, and said that the journal then held so many entries: whether the commit began it.</summary>
    public bool AfterCommit(int entries)
    {
        var begun = header.Length == 0;
        if (begun) ReadHeader();
        Entries = entries;
        if (header.Length < JournalHeaderLength) return begun;

        var at = EntryAt(entries, header);
        last = (at, read(at, EntryHeaderLength));
        return begun;
    }

    /// <summary>The last commit was a request's, which the journal now holds.</summary>
    public void CountRequest() => kept.Add(last);

    /// <summary>The journal went whole into the database, and the next commit begins another.</summary>
    public void Emptied()
    {
        (header, last, Entries) = ([], (0, []), 0);
        kept.Clear();
    }

    /// <summary>What the file now holds: this journal, another written over it, or an earlier copy of this one.</summary>
    public JournalState Look()
    {
        if (header.Length == 0) return JournalState.Own;
        if (!read(0, JournalHeaderLength).AsSpan().SequenceEqual(header)) return JournalState.Another;
        return Holds(last) ? JournalState.Own : JournalState.EarlierCopy;
    }

    /// <summary>Whether the journal holds the entry at its place; so where none was committed, and never one that was not read.</summary>
    bool Holds((long At, byte[] Header) entry) =>
        entry.At == 0 || entry.Header.Length > 0 && read(entry.At, EntryHeaderLength).AsSpan().SequenceEqual(entry.Header);
}
