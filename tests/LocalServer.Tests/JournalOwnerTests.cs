using Lanternfall.LocalServer.Storage;

namespace Lanternfall.LocalServer.Tests;

/// <summary>The owner of the journal, read, written and judged on files of its own, without a server.</summary>
public sealed class JournalOwnerTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-owner-");
    readonly string database;
    readonly string journal;

    public JournalOwnerTests()
    {
        database = Path.Combine(folder.FullName, "server.db");
        journal = Path.Combine(folder.FullName, "server.db-wal");
        File.WriteAllBytes(database, Header(SqliteLayout.DatabaseHeaderLength, 24, 1));
        File.WriteAllBytes(journal, Header(64, 16, 1));
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>A file whose bytes are nothing but the number at the place that tells it.</summary>
    static byte[] Header(int length, int at, byte number)
    {
        var bytes = new byte[length];
        bytes[at] = number;
        return bytes;
    }

    static string? FileOf(string path) => DiskEntries.StatusAt(path).Identity;

    string? Salts => SqliteLayout.SaltsOf(File.ReadAllBytes(journal));

    string Key => SqliteLayout.KeyOf(File.ReadAllBytes(database));

    /// <summary>
    /// Written as the server writes it, of the files as they stand, or not knowing what the database holds, as while a journal
    /// goes into it.
    /// </summary>
    void WriteOwner(bool knows = true)
    {
        using var handle = DiskEntries.Hold(folder.FullName)!;
        new JournalOwner(FileOf(journal)!, Salts, knows ? Key : null).Write(folder.FullName, handle);
    }

    string? Judged() => JournalOwner.Read(folder.FullName)!.Refusal(journal, database);

    string NotItsJournal => $"\"{journal}\" is not the journal that the server kept for \"{database}\", but another server's, or "
        + "one written over it, and it would spoil the database: move \"server.db-wal\" away, and the server opens \"server.db\" as it stands.";

    string OfAnotherDatabase => $"\"{journal}\" is the journal of another database, one that stood at \"{database}\" until it was "
        + "moved, replaced, written over or deleted while its server ran or after it was killed, and it would spoil the file there "
        + "now: to keep what the journal holds, put that database back; or move \"server.db-wal\" away, and the server opens "
        + "\"server.db\" as it stands.";

    /// <summary>
    /// After the owner was written: each file as it was, or touched, or copied whole with the folder, or another journal moved
    /// or copied onto the journal, or the database written over, or the next journal begun. An owner that does not know what
    /// the database holds, as one that a kill leaves while the journal goes into it, takes its journal, or the one that SQLite
    /// begins after it, with whatever database the kill left.
    /// </summary>
    [Theory]
    [InlineData("left as it was", true, null)]
    [InlineData("both touched", true, null)]
    [InlineData("both copied whole", true, null)]
    [InlineData("another journal moved in", true, "not its journal")]
    [InlineData("another journal copied onto it", true, "not its journal")]
    [InlineData("the database written over", true, "of another database")]
    [InlineData("the database of the same start stamped anew", true, "of another database")]
    [InlineData("the next journal begun", true, "not its journal")]
    [InlineData("the database half written", false, null)]
    [InlineData("both copied whole", false, null)]
    [InlineData("the next journal begun", false, null)]
    [InlineData("another journal moved in", false, "not its journal")]
    [InlineData("another journal copied onto it", false, "not its journal")]
    public void A_journal_is_taken_for_the_file_and_the_header_it_has(string how, bool knows, string? refused)
    {
        WriteOwner(knows);
        var other = Path.Combine(folder.FullName, "other");
        switch (how)
        {
            case "both touched":
                File.SetLastWriteTimeUtc(database, DateTime.UtcNow.AddDays(1));
                File.SetLastWriteTimeUtc(journal, DateTime.UtcNow.AddDays(1));
                break;
            case "both copied whole":
                foreach (var path in (string[])[database, journal])
                {
                    File.Copy(path, other, overwrite: true);
                    File.Move(other, path, overwrite: true);
                }

                break;
            case "another journal moved in":
                File.WriteAllBytes(other, Header(64, 16, 2));
                File.Move(other, journal, overwrite: true);
                break;
            case "another journal copied onto it":
                File.WriteAllBytes(journal, Header(64, 16, 2));
                break;
            case "the next journal begun":
                var next = Header(64, 16, 1);
                next[19] = 1;
                File.WriteAllBytes(journal, next);
                break;
            case "the database written over" or "the database half written":
                File.WriteAllBytes(database, Header(SqliteLayout.DatabaseHeaderLength, 24, 2));
                break;
            case "the database of the same start stamped anew":
                // The same counters and page count, as two copies of one folder reach after the same changes.
                var stamped = File.ReadAllBytes(database);
                stamped[60] = 7;
                File.WriteAllBytes(database, stamped);
                break;
        }

        Assert.Equal(refused switch { null => null, "not its journal" => NotItsJournal, _ => OfAnotherDatabase }, Judged());
    }

    /// <summary>An owner is read by its words, as an editor may save it: blanks and line ends after them change nothing.</summary>
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\0\0\0")]
    [InlineData(" \t\n\n")]
    public void An_owner_saved_with_blanks_after_its_words_is_the_same_owner(string after)
    {
        WriteOwner();
        var owner = JournalOwner.Read(folder.FullName);

        File.AppendAllText(Path.Combine(folder.FullName, JournalOwner.Name), after);

        Assert.Equal(owner, JournalOwner.Read(folder.FullName));
        Assert.Null(Judged());
    }

    /// <summary>
    /// The owner that a clean stop leaves names no journal, since the database holds all that the server kept: a journal put
    /// beside it since, whoever kept it, is refused, unless the database too was replaced since, as by a folder restored.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_clean_stop_a_journal_put_beside_the_database_is_refused(bool databaseReplaced)
    {
        File.Delete(journal);
        using (var handle = DiskEntries.Hold(folder.FullName)!) JournalOwner.AsTheyStand(journal, database).Write(folder.FullName, handle);

        File.WriteAllBytes(journal, Header(64, 16, 2));
        if (databaseReplaced) File.WriteAllBytes(database, Header(SqliteLayout.DatabaseHeaderLength, 24, 2));

        Assert.Equal(
            databaseReplaced
                ? null
                : $"\"{journal}\" is no journal that the server kept: it stopped with all that it kept in \"{database}\", and a "
                    + "journal put beside it since would spoil it or take it back: move \"server.db-wal\" away, and the server opens "
                    + "\"server.db\" with every player that it kept.",
            Judged());
    }

    /// <summary>
    /// The owner is made beside the files of the server and put at its name, also over a link, whose target is left as it
    /// was; no other file of the folder is written or removed.
    /// </summary>
    [Fact]
    public void Writing_the_owner_replaces_a_link_at_its_name_and_leaves_every_other_file_as_it_was()
    {
        var theirs = Path.Combine(folder.FullName, "theirs");
        File.WriteAllText(theirs, "theirs");
        File.CreateSymbolicLink(Path.Combine(folder.FullName, JournalOwner.Name), theirs);
        var before = Files();

        WriteOwner();

        Assert.Equal(before, Files());
        Assert.Equal("theirs", File.ReadAllText(theirs));
        Assert.Equal(
            [database, journal, Path.Combine(folder.FullName, JournalOwner.Name), theirs],
            Directory.GetFileSystemEntries(folder.FullName).Order(StringComparer.Ordinal));
        Assert.Equal(Storage.EntryKind.File, DiskEntries.KindAt(Path.Combine(folder.FullName, JournalOwner.Name)));
        Assert.Null(Judged());
    }

    /// <summary>What the database and the journal hold, and which files they are.</summary>
    string[] Files() => [.. from path in (string[])[database, journal] from said in (string[])[Convert.ToHexString(File.ReadAllBytes(path)), FileOf(path)!] select said];

    /// <summary>
    /// What an older server left, or a file of other words, is no owner, nor one whose words cannot be read: the journal
    /// belongs with the database beside it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("2049:17:1234: 2049:17:1235: 8192:638999999999999999")]
    [InlineData("2 - - -")]
    [InlineData("2 2049:17:1234: 00000000010000000 -")]
    [InlineData("2 2049:17:1234: 0000000001000000 00000000000000000000000G")]
    [InlineData("2 2049:17:1234: 0000000001000000 000000000000000000000000 more")]
    public void An_owner_that_this_server_did_not_write_is_none(string said)
    {
        File.WriteAllText(Path.Combine(folder.FullName, JournalOwner.Name), said);

        Assert.Null(JournalOwner.Read(folder.FullName));
    }
}
