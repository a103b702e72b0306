using System.Buffers.Binary;
using Lanternfall.LocalServer.Storage;

namespace Lanternfall.LocalServer.Tests;

/// <summary>The identity of the journal, followed and judged on files of its own, as SQLite writes them, without a server.</summary>
public sealed class JournalIdentityTests : IDisposable
{
    const int Page = 512;
    const int EntryLength = SqliteLayout.EntryHeaderLength + Page;

    readonly string journal = Path.GetTempFileName();
    readonly JournalIdentity identity;

    public JournalIdentityTests()
    {
        identity = new JournalIdentity(Read);
        File.WriteAllBytes(journal, Header(salt: 1));
    }

    public void Dispose() => File.Delete(journal);

    byte[] Read(long offset, int length)
    {
        using var handle = File.OpenHandle(journal);
        var bytes = new byte[length];
        return RandomAccess.Read(handle, bytes, offset) == length ? bytes : [];
    }

    /// <summary>A journal's header of pages of 512 bytes, told from others by its salts.</summary>
    static byte[] Header(byte salt)
    {
        var header = new byte[SqliteLayout.JournalHeaderLength];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(8), Page);
        header[16] = salt;
        return header;
    }

    /// <summary>
    /// Entries from the place of the one of this number, each told from the others by its checksum, the last a commit; the
    /// journal's file takes them as SQLite writes them, over what stands there.
    /// </summary>
    void Write(int first, int count, byte checksum)
    {
        using var handle = File.OpenHandle(journal, FileMode.Open, FileAccess.Write);
        for (var entry = first; entry < first + count; entry++)
        {
            var bytes = new byte[EntryLength];
            BinaryPrimitives.WriteInt32BigEndian(bytes, entry);
            if (entry == first + count - 1) BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), entry);
            bytes[16] = checksum;
            RandomAccess.Write(handle, bytes, SqliteLayout.EntryAt(entry, Header(1)));
        }
    }

    /// <summary>A request's commit of so many entries, as SQLite makes it and says how many the journal then holds.</summary>
    /// <returns>Whether the commit began the journal.</returns>
    bool Commit(int entries, byte checksum)
    {
        var first = identity.Entries + 1;
        Write(first, entries, checksum);
        var begun = identity.AfterCommit(first + entries - 1);
        identity.CountRequest();
        return begun;
    }

    [Fact]
    public void A_journal_as_the_server_left_it_is_its_own_and_the_first_commit_begins_it()
    {
        Assert.Equal((true, false), (Commit(3, checksum: 1), Commit(2, checksum: 2)));

        Assert.Equal((JournalState.Own, 2, 0, 5), (identity.Look(), identity.Requests, identity.Lost, identity.Entries));
        Assert.Equal(Convert.ToHexString(Header(1).AsSpan(16, 8)), identity.Salts);
    }

    /// <summary>
    /// An earlier copy of the journal, shorter, or as long as the journal since a change rolled back left entries that later
    /// commits wrote over in place: either lacks what SQLite committed after it was made, and says how many requests that was.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_earlier_copy_written_back_is_told_with_the_requests_that_it_lacks(bool asLong)
    {
        Commit(3, checksum: 1);
        if (asLong) Write(4, 4, checksum: 9);
        var copy = File.ReadAllBytes(journal);
        Commit(2, checksum: 2);
        Commit(2, checksum: 3);
        if (asLong) Assert.Equal(copy.Length, new FileInfo(journal).Length);

        File.WriteAllBytes(journal, copy);

        Assert.Equal((JournalState.EarlierCopy, 3, 2), (identity.Look(), identity.Requests, identity.Lost));
    }

    /// <summary>Another journal, of other salts, written over it, whatever its entries; and the next one once this went into the database.</summary>
    [Fact]
    public void Another_journal_written_over_it_is_another_and_the_next_one_begun_after_a_checkpoint_is_its_own()
    {
        Commit(3, checksum: 1);
        var entries = File.ReadAllBytes(journal)[SqliteLayout.JournalHeaderLength..];
        File.WriteAllBytes(journal, [.. Header(salt: 2), .. entries]);
        Assert.Equal(JournalState.Another, identity.Look());

        identity.Emptied();
        File.WriteAllBytes(journal, []);
        Assert.Equal((JournalState.Own, 0, 0), (identity.Look(), identity.Requests, identity.Entries));
        File.WriteAllBytes(journal, Header(salt: 3));
        Write(1, 1, checksum: 1);
        Assert.True(identity.AfterCommit(1));
        Assert.Equal(Convert.ToHexString(Header(3).AsSpan(16, 8)), identity.Salts);
    }
}
