using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using System.Net.Sockets;
using System.Reflection;
using Lanternfall.LocalServer.Protocol;
using Lanternfall.LocalServer.Storage;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Lanternfall.LocalServer.Tests;

[Collection(ChildProcesses.Name)]
public sealed class StorageTests : IDisposable
{
    /// <summary>SQLite's answer where it cannot make its working files beside a database, which the library does not name.</summary>
    const int ReadOnlyFolder = SQLITE_READONLY | (6 << 8);

    const string NoRoom = "There is no room left on the disk for the server's data in \"{0}\". Make room on that disk, then try again.";
    const string CannotWrite = "The server's folder \"{0}\" cannot be written: let the user who runs the server write it, "
        + "or start with another folder through --data.";

    const string FileCannotBeWritten = "The server's {0} \"{1}\" cannot be written: let the user who runs the server write it, "
        + "and see that neither it nor its disk is read-only.";

    /// <summary>How long the journal is once it holds a thousand entries of pages of 4 KB, and goes into the database.</summary>
    const long LongJournal = SqliteLayout.JournalHeaderLength + 1000L * (SqliteLayout.EntryHeaderLength + 4096);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-server-");

    public void Dispose() => folder.Delete(recursive: true);

    static string[] Entries(string path) => [.. Directory.GetFileSystemEntries(path).Order(StringComparer.Ordinal)];

    [Fact]
    public async Task A_full_disk_refuses_the_request_keeps_nothing_of_it_and_says_where()
    {
        List<string> reports = [];
        var isFull = false;
        using var client = new RawClient(configure: options => options with
        {
            DataFolder = folder.FullName,
            ReportError = reports.Add,
            PrepareNewPlayer = _ =>
            {
                if (isFull) throw new SqliteException("database or disk is full", SQLITE_FULL);
            },
        });
        isFull = true;

        var reply = await client.Send("player_new", new { worldID = 2, UID = 0, name = "Wren" });

        var said = $"There is no room left on the disk for the server's data in \"{folder.FullName}\". Make room on that disk, then try again.";
        Assert.Equal(["result", "promptMsg"], reply.AsObject().Select(member => member.Key));
        Assert.Equal((0, said), ((int)reply["result"]!, (string)reply["promptMsg"]!));
        Assert.Equal([said], reports);
        Assert.DoesNotContain(client.Server.Visit(realm => realm.Records.All<Players.Player>()), player => player.World == 2);
    }

    [Fact]
    public void A_full_disk_while_a_failed_request_is_undone_is_told_to_the_keeper()
    {
        using var database = new Database(folder.FullName);

        var full = Assert.Throws<StorageFull>(() => database.Transact<int>(
            _ => throw new Refusal("Not enough coins."),
            _ => throw new SqliteException("database or disk is full", SQLITE_FULL)));

        var said = $"There is no room left on the disk for the server's data in \"{folder.FullName}\". Make room on that disk, then try again.";
        Assert.Equal(said, full.Message);
        Assert.Equal(said + " A request failed, and what it keeps even when it fails, such as the use of its checksum, is lost.", full.Report);
    }

    /// <summary>
    /// A disk that fills as changes come, as a real one does: a commit that it cuts short leaves entries in the journal, the
    /// last of which says that it is a commit; on the larger disk the journal grows long before the disk fills, and its
    /// checkpoint finds no room in the database after it has written part of the journal into the file, its header too. Each
    /// change is refused as a full disk, never as a journal or a database written over; once room is made the next is kept
    /// without a restart, and nothing that was kept is lost.
    /// </summary>
    [SmallDiskTheory]
    [InlineData(2, 1_000_000, false)]
    [InlineData(6, 1_500_000, true)]
    public void A_disk_that_fills_refuses_each_change_as_full_and_keeps_the_next_once_there_is_room(
        int megabytes, int besides, bool checkpointFails)
    {
        using var disk = SmallDisk.Mount(megabytes)!;
        var (filler, data) = (Path.Combine(disk.Folder, "filler"), Path.Combine(disk.Folder, "data"));
        File.WriteAllBytes(filler, new byte[besides]);
        List<string> reports = [];
        List<long> kept = [];
        var said = string.Format(NoRoom, data);
        var longest = 0L;
        using (var database = new Database(data, reports.Add))
        {
            // Changes of one to three pages, so that the disk fills within each of their entries in turn, the last too.
            void Write(int id) => database.Transact(_ =>
            {
                for (var page = 0; page <= id % 3; page++) database.Write("Filler", 3 * id + page, $"\"{new string('x', 3_000 + id)}\"");
                return 0;
            });

            var refused = 0;
            for (var id = 0; refused < 20 && id < 5_000; id++)
            {
                try
                {
                    Write(id);
                    kept.AddRange(Enumerable.Range(3 * id, 1 + id % 3).Select(number => (long)number));
                }
                catch (StorageFull full)
                {
                    Assert.Equal(said, full.Message);
                    refused++;
                }

                longest = Math.Max(longest, new FileInfo(Path.Combine(data, "server.db-wal")).Length);
            }

            Assert.Equal(20, refused);

            // A journal that stays long after its commit is one whose checkpoint failed.
            Assert.Equal(checkpointFails, longest >= LongJournal);
            File.Delete(filler);
            foreach (var id in Enumerable.Range(10_000, 5))
            {
                Write(id);
                kept.AddRange(Enumerable.Range(3 * id, 1 + id % 3).Select(number => (long)number));
            }
        }

        Assert.All(reports, line => Assert.Equal(said, line));
        using var reopened = new Database(data);
        Assert.Equal(kept, reopened.Ids("Filler"));
    }

    /// <summary>
    /// A database replaced under the server while its disk is full, so that the journal cannot go into the file that the
    /// server opened: the journal stays at its name, beside the file that now stands there, and the owner still names the
    /// database that it was kept for. The next start refuses to apply it to that file, and once it is moved away, as the
    /// refusal says, the file opens as it was put there.
    /// </summary>
    [SmallDiskFact]
    public void A_database_replaced_on_a_full_disk_never_receives_the_journal_kept_for_the_one_before()
    {
        using var disk = SmallDisk.Mount(megabytes: 2)!;
        var (data, other) = (Path.Combine(disk.Folder, "data"), Path.Combine(disk.Folder, "other"));
        var file = Path.Combine(data, "server.db");
        using (var database = new Database(other)) database.Transact(_ => WriteFiller(database, 1_000));

        using (var database = new Database(data))
        {
            // Pages only in the journal, which the file must grow to take.
            for (var id = 0; id < 20; id++) database.Transact(_ => WriteFiller(database, id));
            disk.Fill();
            File.Move(Path.Combine(other, "server.db"), file, overwrite: true);

            Assert.Throws<DatabaseLetGo>(() => database.Transact(_ => database.Read("Filler", 0)));
        }

        disk.Empty();
        var refused = Assert.Throws<IOException>(() =>
        {
            using var opened = new Database(data);
        });
        Assert.StartsWith($"\"{file}-wal\" is the journal of another database, one that stood at \"{file}\"", refused.Message);
        File.Move($"{file}-wal", Path.Combine(disk.Folder, "kept.db-wal"));
        using var reopened = new Database(data);
        Assert.Equal([1_000], reopened.Ids("Filler"));
    }

    /// <summary>
    /// The server's journal moved away or deleted under it while its disk is full, so that the journal, which SQLite still has
    /// open, cannot go whole into the database, which must grow to take it: the server holds on to it, says so once, and
    /// refuses each request as on a full disk, at each look and each second. Once there is room the journal goes in whole,
    /// the server lets go of the database, and the next start opens it whole with every change.
    /// </summary>
    [SmallDiskTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_journal_moved_away_on_a_full_disk_is_held_until_it_goes_whole_into_the_database(bool deleted)
    {
        using var disk = SmallDisk.Mount(megabytes: 2)!;
        var data = Path.Combine(disk.Folder, "data");
        var (file, journal) = (Path.Combine(data, "server.db"), Path.Combine(data, "server.db-wal"));
        List<string> reports = [];
        using (var database = FullAfterTwenty(disk, reports))
        {
            if (deleted) File.Delete(journal);
            else File.Move(journal, Path.Combine(disk.Folder, "moved.db-wal"));

            var full = string.Format(NoRoom, data);
            Assert.Equal(full, Assert.Throws<StorageFull>(() => database.Transact(_ => database.Read("Filler", 0))).Message);
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            Assert.Equal(full, Assert.Throws<StorageFull>(() => database.Transact(_ => WriteFiller(database, 20))).Message);
            Assert.Equal(
                [
                    $"{full} The server's journal \"{journal}\" was moved, replaced or deleted while the server ran: the server still "
                        + $"holds it open, writes it into \"{file}\" once there is room, and takes no request until then.",
                ],
                reports);

            // The watch's own look, each second, finds the room.
            disk.Empty();
            Assert.True(SpinWait.SpinUntil(() => reports.Count == 2, TimeSpan.FromSeconds(5)));
            Assert.Equal(DatabaseLetGo.JournalMoved(file), reports[1]);
            var letGo = Assert.Throws<DatabaseLetGo>(() => database.Transact(_ => database.Read("Filler", 0)));
            Assert.Equal(reports[1], letGo.Message);
        }

        Assert.Equal(2, reports.Count);

        Assert.Equal(("ok", 20), Checked(file));
        using var reopened = new Database(data);
        Assert.Equal(Enumerable.Range(0, 20).Select(id => (long)id), reopened.Ids("Filler"));
    }

    /// <summary>
    /// A stop while the server still holds on to its journal, deleted under it on a full disk: the journal goes with the
    /// connection, which the stop says in its one line, with what was lost. The database holds part of the journal, and the
    /// next start, with room, refuses it in one line and changes nothing; moved away, as the line says, it leaves a new one.
    /// </summary>
    [SmallDiskFact]
    public void A_stop_on_a_disk_still_full_says_what_the_journal_deleted_under_it_lost_and_the_next_start_refuses_what_is_left()
    {
        using var disk = SmallDisk.Mount(megabytes: 2)!;
        var data = Path.Combine(disk.Folder, "data");
        var (file, journal) = (Path.Combine(data, "server.db"), Path.Combine(data, "server.db-wal"));
        List<string> reports = [];
        using (var database = FullAfterTwenty(disk, reports))
        {
            File.Delete(journal);
            Assert.Throws<StorageFull>(() => database.Transact(_ => database.Read("Filler", 0)));
        }

        Assert.Equal(2, reports.Count);
        Assert.Equal(
            $"The server's journal \"{journal}\" was moved, replaced or deleted while the server ran, and a full or failing disk "
                + $"kept the server from writing it whole into \"{file}\": what the server kept in the last 20 requests, since it "
                + "last wrote its journal into that file, is lost with that journal, and it keeps nothing more. The file may hold part "
                + "of it: the next start opens it only where it is whole.",
            reports[1]);

        disk.Empty();
        var left = Entries(data);
        var refused = Assert.Throws<IOException>(() => new Database(data));
        Assert.StartsWith($"\"{file}\" is not whole (", refused.Message);
        Assert.EndsWith(
            "), and the journal that the server kept beside it, part of which it may hold, was moved, replaced or deleted: move "
                + "\"server.db\" away, and the server makes a new one, without what that file held.",
            refused.Message);
        Assert.Equal(left, Entries(data));

        File.Move(file, Path.Combine(disk.Folder, "malformed.db"));
        using var made = new Database(data);
        Assert.Empty(made.Ids("Filler"));
    }

    /// <summary>A server in the small disk's folder "data" that has kept 20 documents, and then finds its disk full.</summary>
    static Database FullAfterTwenty(SmallDisk disk, List<string> reports)
    {
        var database = new Database(Path.Combine(disk.Folder, "data"), reports.Add);
        for (var id = 0; id < 20; id++) database.Transact(_ => WriteFiller(database, id));
        disk.Fill();
        return database;
    }

    /// <summary>Writes a document of about one page, of its own id.</summary>
    static int WriteFiller(Database database, int id)
    {
        database.Write("Filler", id, $"\"{new string('x', 3_000)}\"");
        return 0;
    }

    /// <summary>The server writes its journal into the database once it holds 4 MB, as SQLite would, so it never grows far past that.</summary>
    [Fact]
    public void The_journal_goes_into_the_database_once_it_holds_4_MB()
    {
        using var database = new Database(folder.FullName);
        var (journal, page) = (Path.Combine(folder.FullName, "server.db-wal"), $"\"{new string('x', 60_000)}\"");
        var longest = 0L;
        for (var id = 0; id < 200; id++)
        {
            database.Transact(_ =>
            {
                database.Write("Filler", id, page);
                return 0;
            });
            longest = Math.Max(longest, new FileInfo(journal).Length);
        }

        Assert.InRange(longest, 3 << 20, 4 << 20);
    }

    /// <summary>
    /// A change that was kept is answered whatever the disk does after it: where the long journal cannot go into the database,
    /// here since a folder stands where the owner is written first, the one who keeps the server hears it in one line, until a
    /// checkpoint has run again, and the journal holds every change for the stop or the next start. As SQLite does, only a
    /// change tries the checkpoint again, not a request that only reads.
    /// </summary>
    [Fact]
    public void A_long_journal_that_cannot_go_into_the_database_fails_no_change_that_was_kept_and_is_said_once()
    {
        List<string> reports = [];
        var (fresh, journal) = (Path.Combine(folder.FullName, "server.db-wal-owner.new"), Path.Combine(folder.FullName, "server.db-wal"));
        using (var database = new Database(folder.FullName, reports.Add))
        {
            Directory.CreateDirectory(fresh);
            FillPages(database, 80);
            Assert.Matches(
                $"^The server's data in \"{Regex.Escape(folder.FullName)}\" could not all be written "
                    + @"\(.+\), but nothing that it kept is lost\.$",
                Assert.Single(reports));

            Directory.Delete(fresh);
            for (var read = 0; read < 3; read++) database.Transact(_ => database.Read("Filler", 0));
            Assert.True(new FileInfo(journal).Length > 4 << 20);
            FillPages(database, 1, first: 80);
            Assert.True(new FileInfo(journal).Length < 1 << 20);

            Directory.CreateDirectory(fresh);
            FillPages(database, 80, first: 81);
            Assert.Equal(2, reports.Count);
            Directory.Delete(fresh);
        }

        using var reopened = new Database(folder.FullName);
        Assert.Equal(161, reopened.Ids("Filler").Count);
    }

    /// <summary>
    /// Another journal copied onto the server's as its long journal is about to go into the database, here as SQLite commits the
    /// stamp that comes first: SQLite checks none of a journal's entries as it writes them into the file, so the server looks
    /// once more just before. It refuses the request and keeps nothing more, the file stays whole, and the owner names the
    /// server's own journal, so that the next start refuses the other.
    /// </summary>
    [Fact]
    public void A_journal_written_over_as_it_is_about_to_go_into_the_database_is_never_written_into_it()
    {
        var (journal, theirs) = (Path.Combine(folder.FullName, "server.db-wal"), AnotherJournal());
        List<string> reports = [];
        using (var database = new Database(folder.FullName, reports.Add))
        {
            var (answered, answeredAtCopy) = (0, -1);
            OnCommit(database, () =>
            {
                if (answeredAtCopy >= 0 || new FileInfo(journal).Length < LongJournal) return false;
                File.WriteAllBytes(journal, theirs);
                answeredAtCopy = answered;
                return false;
            });

            Assert.Throws<DatabaseLetGo>(() => FillPages(database, 100, () => answered++));

            // The request whose change the copy wrote over is refused with the rest.
            Assert.Equal((true, answeredAtCopy), (answeredAtCopy > 0, answered));
        }

        Assert.StartsWith($"The server's journal \"{journal}\" was written over by another program", Assert.Single(reports));
        var refused = Assert.Throws<IOException>(() => new Database(folder.FullName));
        Assert.StartsWith($"\"{journal}\" is not the journal that the server kept", refused.Message);
        File.Delete(journal);

        // All that the server kept was in the journal that the copy wrote over.
        Assert.Equal(("ok", 0), Checked(Path.Combine(folder.FullName, "server.db")));
    }

    /// <summary>The line for a journal written over counts as lost the requests that changed something since the last checkpoint, and no others.</summary>
    [Fact]
    public void A_journal_written_over_is_said_to_lose_the_requests_that_changed_something()
    {
        var (journal, theirs) = (Path.Combine(folder.FullName, "server.db-wal"), AnotherJournal());
        using var database = new Database(folder.FullName, _ => { });
        FillPages(database, 2);
        for (var read = 0; read < 3; read++) database.Transact(_ => database.Read("Filler", 0));

        File.WriteAllBytes(journal, theirs);

        var said = Assert.Throws<DatabaseLetGo>(() => FillPages(database, 1)).Message;
        Assert.Contains("what the server kept in the last 2 requests, since it last wrote its journal", said);
    }

    /// <summary>
    /// Across a checkpoint, the line for a journal written over counts only the requests kept since: the one whose change made
    /// the journal long went into the database with it.
    /// </summary>
    [Fact]
    public void A_journal_written_over_after_a_checkpoint_is_said_to_lose_the_requests_kept_since()
    {
        var (journal, theirs) = (Path.Combine(folder.FullName, "server.db-wal"), AnotherJournal());
        using var database = new Database(folder.FullName, _ => { });
        var (longest, since) = (0L, 0);
        FillPages(database, 80, () =>
        {
            var length = new FileInfo(journal).Length;
            since = length < longest ? 0 : since + 1;
            longest = length;
        });
        Assert.InRange(since, 1, 79);

        File.WriteAllBytes(journal, theirs);

        var said = Assert.Throws<DatabaseLetGo>(() => FillPages(database, 1, first: 80)).Message;
        Assert.Contains($"what the server kept in the last {since} requests, since it last wrote its journal", said);
    }

    /// <summary>
    /// Another journal moved onto the journal's name as the next journal is begun after a checkpoint, here as SQLite commits
    /// the stamp that begins it, before the owner names it: the server still has its own journal open, and the owner names
    /// that one, so the next request sees the other at the name, and the server writes all that it kept into the database.
    /// </summary>
    [Fact]
    public void A_journal_moved_onto_its_name_as_the_next_is_begun_is_not_taken_for_the_servers_own()
    {
        var (journal, other) = (Path.Combine(folder.FullName, "server.db-wal"), Path.Combine(folder.FullName, "other"));
        File.WriteAllBytes(other, AnotherJournal());
        List<string> reports = [];
        var answered = 0;
        using (var database = new Database(folder.FullName, reports.Add))
        {
            OnCommit(database, () =>
            {
                if (File.Exists(other) && new FileInfo(journal).Length == 0) File.Move(other, journal, overwrite: true);
                return false;
            });

            Assert.Throws<DatabaseLetGo>(() => FillPages(database, 100, () => answered++));
        }

        Assert.StartsWith($"The server's journal \"{journal}\" was moved, replaced or deleted while the server ran", Assert.Single(reports));
        File.Delete(journal);
        Assert.Equal(("ok", answered), Checked(Path.Combine(folder.FullName, "server.db")));
    }

    /// <summary>
    /// A journal written into the database whose next one could not be begun, as on a disk that fills just then, here as
    /// SQLite refuses to commit the stamp that would begin it: the one who keeps the server hears it in one line, and the next
    /// change begins the journal, which the server takes for its own, so nothing more is said and nothing is lost.
    /// </summary>
    [Fact]
    public void A_journal_not_begun_again_after_it_went_into_the_database_is_the_servers_own_at_the_next_change()
    {
        var journal = Path.Combine(folder.FullName, "server.db-wal");
        List<string> reports = [];
        using (var database = new Database(folder.FullName, reports.Add))
        {
            var refused = false;
            OnCommit(database, () => !refused && new FileInfo(journal).Length == 0 && (refused = true));

            FillPages(database, 100);
            Assert.True(refused);
        }

        Assert.Contains("could not all be written (SQLite Error 19", Assert.Single(reports));
        Assert.Equal(("ok", 100), Checked(Path.Combine(folder.FullName, "server.db")));
    }

    /// <summary>
    /// A folder copied whole as its long journal is about to go into the database, as a kill then and a copy with "cp -a" leave
    /// it: the owner says then that what the database holds is not known, and the copy opens with every change.
    /// </summary>
    [Fact]
    public void A_folder_copied_as_its_journal_is_about_to_go_into_the_database_opens_with_every_change()
    {
        var (journal, copy) = (Path.Combine(folder.FullName, "server.db-wal"), Path.Combine(folder.FullName, "copy"));
        using (var database = new Database(folder.FullName))
        {
            var (answered, kept) = (0, -1);
            OnCommit(database, () =>
            {
                if (kept >= 0 || new FileInfo(journal).Length < LongJournal) return false;
                Directory.CreateDirectory(copy);
                foreach (var file in Directory.GetFiles(folder.FullName)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
                kept = answered + 1;
                return false;
            });

            FillPages(database, 70, () => answered++);
            Assert.True(kept > 0);
            using (new Database(copy))
            {
            }

            Assert.Equal(("ok", kept), Checked(Path.Combine(copy, "server.db")));
        }
    }

    /// <summary>
    /// A database renamed under a running server whose folder then takes no change of its names: the owner, which speaks of
    /// files that no longer stand at them, cannot be removed, which is said in a line of its own, and the server lets go of the
    /// database as ever, writing what it kept into the file that it opened.
    /// </summary>
    [UnwritableFolderFact]
    public void A_database_renamed_in_a_folder_that_then_takes_no_change_is_let_go_all_the_same()
    {
        List<string> reports = [];
        var kept = Path.Combine(folder.FullName, "kept.db");
        using (var database = new Database(folder.FullName, reports.Add))
        {
            FillPages(database, 1);
            File.Move(Path.Combine(folder.FullName, "server.db"), kept);
            using (Unwritable.Folder(folder.FullName))
            {
                Assert.Throws<DatabaseLetGo>(() => FillPages(database, 1));
            }
        }

        Assert.Equal(2, reports.Count);
        Assert.Contains($"could not all be written (Access to the path '{folder.FullName}/server.db-wal-owner' is denied.)", reports[0]);
        Assert.StartsWith("The server's database", reports[1]);
        Assert.Equal(("ok", 1), Checked(kept));
    }

    /// <summary>
    /// The server's own journal written back over it as a copy made earlier left it: the copy has the same header, and SQLite
    /// would read the entries past its end as nothing. The server reads it no more and refuses every later request, and the
    /// folder opens as the copy left it, with every change made before the copy and the file whole.
    /// </summary>
    [Fact]
    public void An_earlier_copy_of_the_journal_written_back_over_it_is_never_read_and_the_folder_opens_as_it_was_copied()
    {
        var journal = Path.Combine(folder.FullName, "server.db-wal");
        List<string> reports = [];
        using (var database = new Database(folder.FullName, reports.Add))
        {
            FillPages(database, 20);
            var copy = File.ReadAllBytes(journal);
            FillPages(database, 20, first: 20);
            File.WriteAllBytes(journal, copy);

            Assert.Throws<DatabaseLetGo>(() => FillPages(database, 5, first: 40));
            Assert.Throws<DatabaseLetGo>(() => database.Transact(_ => database.Read("Filler", 0)));
        }

        Assert.Equal(
            $"The server's journal \"{journal}\" was written over with an earlier copy of itself while the server ran: what the "
                + "server kept in the last 20 requests, after that copy was made, is lost, and it keeps nothing more. Start the server "
                + "again, and it opens the database with what the copy holds, whole unless a full or failing disk cut short the "
                + $"writing of the journal into \"{Path.Combine(folder.FullName, "server.db")}\" after the copy was made.",
            Assert.Single(reports));
        using (var reopened = new Database(folder.FullName))
        {
            Assert.Equal(20, reopened.Ids("Filler").Count);
        }

        Assert.Equal(("ok", 20), Checked(Path.Combine(folder.FullName, "server.db")));
    }

    /// <summary>
    /// An earlier copy as long as the journal: a change larger than SQLite's cache writes part of itself into the journal before
    /// it commits, and once it is rolled back, the changes after it write over those entries in place, so the file does not grow.
    /// The copy made just after the rollback is noticed all the same, and the line counts each request kept after it, also one
    /// that was refused and whose undo was kept in its place.
    /// </summary>
    [Fact]
    public void An_earlier_copy_as_long_as_the_journal_is_noticed_and_the_requests_after_it_are_counted()
    {
        var (journal, page) = (Path.Combine(folder.FullName, "server.db-wal"), $"\"{new string('y', 60_000)}\"");
        List<string> reports = [];
        using (var database = new Database(folder.FullName, reports.Add))
        {
            FillPages(database, 5);
            Assert.Throws<InvalidOperationException>(() => database.Transact<int>(_ =>
            {
                for (var id = 0; id < 52; id++) database.Write("Spilled", id, page);
                throw new InvalidOperationException();
            }));
            var copy = File.ReadAllBytes(journal);
            FillPages(database, 4, first: 5);
            Assert.Throws<Refusal>(() => database.Transact<int>(
                _ => throw new Refusal("Not enough coins."),
                _ => database.Write("Filler", 9, page)));
            Assert.Equal(copy.Length, new FileInfo(journal).Length);
            File.WriteAllBytes(journal, copy);

            Assert.Throws<DatabaseLetGo>(() => database.Transact(_ => database.Read("Filler", 0)));
        }

        Assert.Equal(DatabaseLetGo.EarlierJournal(Path.Combine(folder.FullName, "server.db"), 5), Assert.Single(reports));
        using (var reopened = new Database(folder.FullName))
        {
            Assert.Equal(5, reopened.Ids("Filler").Count);
        }

        Assert.Equal(("ok", 5), Checked(Path.Combine(folder.FullName, "server.db")));
    }

    /// <summary>
    /// A stop that cannot write the whole journal into the database, here as a read of the server's own is still open, and
    /// then cannot remove the owner either, says so in one line, and loses nothing.
    /// </summary>
    [Fact]
    public void A_stop_cut_short_that_cannot_remove_the_owner_either_is_said_in_one_line()
    {
        var owner = Path.Combine(folder.FullName, JournalOwner.Name);
        List<string> reports = [];
        var database = new Database(folder.FullName, said =>
        {
            reports.Add(said);
            if (Directory.Exists(owner)) return;
            File.Delete(owner);
            Directory.CreateDirectory(owner);
        });
        FillPages(database, 3);
        var reading = Connection(database).CreateCommand();
        reading.CommandText = "SELECT id FROM documents";
        Assert.True(reading.ExecuteReader().Read());

        database.Dispose();

        Assert.Matches(
            $"^The server's data in \"{Regex.Escape(folder.FullName)}\" could not all be written as it stopped \\(.+\\), but "
                + "nothing that it kept is lost: start it again once its disk and folder can be written\\.$",
            Assert.Single(reports));
        Directory.Delete(owner);
        using var reopened = new Database(folder.FullName);
        Assert.Equal(3, reopened.Ids("Filler").Count);
    }

    /// <summary>
    /// A long journal that went into the database, after which the owner could not be written, is no checkpoint that failed:
    /// the next one that fails is said.
    /// </summary>
    [Fact]
    public void A_checkpoint_that_failed_after_one_that_ran_is_said()
    {
        var (fresh, journal) = (Path.Combine(folder.FullName, JournalOwner.FreshName), Path.Combine(folder.FullName, "server.db-wal"));
        List<string> reports = [];
        using var database = new Database(folder.FullName, reports.Add);
        FillPages(database, 30);
        var armed = true;

        // The stamp that follows the checkpoint is the first commit to a journal shorter than the pages already in it.
        OnCommit(database, () =>
        {
            if (armed && new FileInfo(journal).Length < 1 << 20) (armed, _) = (false, Directory.CreateDirectory(fresh));
            return false;
        });
        FillPages(database, 50, first: 30);
        Assert.Contains("server.db-wal-owner.new", Assert.Single(reports));

        // The owner still cannot be written, so the next long journal stays out of the database.
        FillPages(database, 80, first: 80);
        Assert.Equal(2, reports.Count);
        Directory.Delete(fresh);
    }

    /// <summary>Writes pages of 60 KB, each in a transaction of its own, so that the journal reaches 4 MB within 70.</summary>
    static void FillPages(Database database, int count, Action? answered = null, int first = 0)
    {
        var page = $"\"{new string('x', 60_000)}\"";
        for (var id = first; id < first + count; id++)
        {
            database.Transact(_ =>
            {
                database.Write("Filler", id, page);
                return 0;
            });
            answered?.Invoke();
        }
    }

    /// <summary>
    /// Calls the function as SQLite is about to commit each transaction of the database's own connection, from the next on; an
    /// answer of true makes the commit fail.
    /// </summary>
    static void OnCommit(Database database, Func<bool> commit) =>
        sqlite3_commit_hook(Connection(database).Handle, _ => commit() ? 1 : 0, null);

    /// <summary>The database's own connection.</summary>
    static SqliteConnection Connection(Database database) =>
        (SqliteConnection)typeof(Database).GetField("connection", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(database)!;

    /// <summary>The journal of another database, longer than the server's own grows.</summary>
    static byte[] AnotherJournal()
    {
        var other = Directory.CreateTempSubdirectory("lanternfall-other-");
        try
        {
            var file = Path.Combine(other.FullName, "other.db");
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_autocheckpoint = 0; PRAGMA journal_mode = WAL; CREATE TABLE filler (page BLOB);"
                + string.Concat(Enumerable.Repeat("INSERT INTO filler VALUES (randomblob(60000));", 80));
            command.ExecuteNonQuery();
            return File.ReadAllBytes($"{file}-wal");
        }
        finally
        {
            other.Delete(recursive: true);
        }
    }

    /// <summary>SQLite's own check of a database without its journal, and how many pages of filler it holds.</summary>
    static (string Integrity, int Pages) Checked(string file)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        var integrity = (string)command.ExecuteScalar()!;
        command.CommandText = "SELECT count(*) FROM documents WHERE kind = 'Filler'";
        return (integrity, (int)(long)command.ExecuteScalar()!);
    }

    /// <summary>
    /// A program that the server's process starts, as the game starts a browser, holds none of the server's files: once the
    /// server stops, the next starts on its folder while the program still runs.
    /// </summary>
    [Fact]
    public void A_program_that_the_process_starts_keeps_no_hold_of_the_server_folder()
    {
        var options = ServerRun.Options with { DataFolder = folder.FullName };
        Process? started = null;
        try
        {
            using (GameServer.Start(options)) started = Process.Start("sleep", "60");
            using var next = GameServer.Start(options);
            next.CreatePlayer("Wren");
        }
        finally
        {
            started?.Kill();
            started?.Dispose();
        }
    }

    [Theory]
    [InlineData("server.db-wal")]
    [InlineData("server.db-shm")]
    [InlineData("server.db-journal")]
    public void A_file_of_the_server_that_is_a_link_is_named(string name)
    {
        var options = ServerRun.Options with { DataFolder = folder.FullName };
        GameServer.Start(options).Dispose();
        var link = Path.Combine(folder.FullName, name);
        File.Delete(link);
        File.CreateSymbolicLink(link, Path.Combine(folder.FullName, "elsewhere"));

        var refused = Assert.Throws<ServerStartException>(() => GameServer.Start(options));

        Assert.Equal(
            $"The local server cannot start: \"{link}\" is a link, which the server does not follow: put the file itself there, or make its folder the link.",
            refused.Message);
    }

    /// <summary>
    /// Each is refused before SQLite makes or opens anything, by a new server and by one that finds its database. A pipe is
    /// never waited on, which opening one for writing alone would do until someone reads it.
    /// </summary>
    [Theory]
    [MemberData(nameof(OthersAtNames))]
    public async Task What_stands_at_a_name_of_the_server_and_is_no_file_is_named_and_nothing_is_left(
        string name, string kind, bool withDatabase)
    {
        var options = ServerRun.Options with { DataFolder = folder.FullName };
        if (withDatabase) GameServer.Start(options).Dispose();
        var path = Path.Combine(folder.FullName, name);
        File.Delete(path);
        using var made = Make[kind](path);
        var before = Entries(folder.FullName);

        var refused = await Task.Run(() => Assert.Throws<ServerStartException>(() => GameServer.Start(options)))
            .WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(
            $"The local server cannot start: \"{path}\" is {kind}, where the server keeps a file of its own: move it away, and the server makes its own.",
            refused.Message);
        Assert.Equal(before, Entries(folder.FullName));
    }

    public static TheoryData<string, string, bool> OthersAtNames()
    {
        var cases = new TheoryData<string, string, bool>();
        foreach (var name in (string[])["server.db", "server.db-wal", "server.db-shm", "server.db-journal"])
        {
            foreach (var kind in Make.Keys)
            {
                cases.Add(name, kind, false);
                if (name != "server.db") cases.Add(name, kind, true);
            }
        }

        return cases;
    }

    /// <summary>Each makes its kind at a path, and gives what must stay open for it to stay there.</summary>
    static readonly Dictionary<string, Func<string, IDisposable?>> Make = new()
    {
        ["a folder"] = path =>
        {
            Directory.CreateDirectory(path);
            return null;
        },
        ["a pipe"] = path =>
        {
            Pipe.Make(path);
            return null;
        },
        ["a socket"] = path =>
        {
            var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Bind(new UnixDomainSocketEndPoint(path));
            return socket;
        },
    };

    /// <summary>Two copies of the game whose data folders lead to one server folder, and one folder named twice.</summary>
    [Theory]
    [InlineData("Server")]
    [InlineData("Linked")]
    public void A_second_server_on_one_database_is_refused_until_the_first_has_stopped(string secondFolder)
    {
        var first = ServerRun.Options with { DataFolder = Path.Combine(folder.FullName, "Server") };
        var second = first with { DataFolder = Path.Combine(folder.FullName, secondFolder) };
        var database = Path.Combine(second.DataFolder, "server.db");

        using (var running = GameServer.Start(first))
        {
            if (secondFolder == "Linked") Directory.CreateSymbolicLink(second.DataFolder, first.DataFolder);
            var before = Entries(second.DataFolder);
            var refused = Assert.Throws<ServerStartException>(() => GameServer.Start(second));

            Assert.Equal($"The local server cannot start: Another server is already running on the database \"{database}\".", refused.Message);
            Assert.Equal(before, Entries(second.DataFolder));
            running.CreatePlayer("Wren");
        }

        using var next = GameServer.Start(second);
        Assert.Equal(["Wren"], next.Visit(realm => realm.Records.All<Players.Player>().Where(player => !player.IsInvented).Select(player => player.Name).ToList()));
    }

    /// <summary>
    /// SQLite would open it for reading only, and the server would fail at every request that changes anything. The refused
    /// start leaves the folder as it was.
    /// </summary>
    [UnwritableFileTheory]
    [InlineData("server.db", "database")]
    [InlineData("server.db-wal-owner", "file")]
    public void A_database_or_a_file_beside_it_that_cannot_be_written_is_said_at_the_start(string name, string what)
    {
        var options = ServerRun.Options with { DataFolder = folder.FullName };
        GameServer.Start(options).Dispose();
        var path = Path.Combine(folder.FullName, name);
        if (!File.Exists(path)) File.WriteAllText(path, "");
        var before = Entries(folder.FullName);
        using (Unwritable.Make(path))
        {
            var refused = Assert.Throws<ServerStartException>(() => GameServer.Start(options));
            Assert.Equal($"The local server cannot start: {string.Format(FileCannotBeWritten, what, path)}", refused.Message);
        }

        // Working files left by the refused start would be made as unwritable as the database, and refuse the next start.
        Assert.Equal(before, Entries(folder.FullName));
    }

    /// <summary>Bytes that are no database, also a large file of nothing, whose start SQLite reads alone.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_database_file_that_is_no_database_is_named(bool sparse)
    {
        var database = Path.Combine(folder.FullName, "server.db");
        using (var file = File.Create(database))
        {
            if (sparse) file.SetLength(3L << 30);
            else file.Write(new Random(7).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 8192));
        }

        var before = Entries(folder.FullName);

        var refused = Assert.Throws<ServerStartException>(() => GameServer.Start(ServerRun.Options with { DataFolder = folder.FullName }));

        Assert.Equal(
            $"The local server cannot start: \"{database}\" is no database that the server can read: move it away, and the server makes a new one.",
            refused.Message);
        Assert.Equal(before, Entries(folder.FullName));
    }

    /// <summary>
    /// As a user who may not read it. Root reads any file, so there the start runs on a thread of its own whose access to files
    /// is that of nobody, which the system grants that thread alone.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_database_that_cannot_be_read_is_named_rather_than_its_folder()
    {
        var options = ServerRun.Options with { DataFolder = folder.FullName };
        GameServer.Start(options).Dispose();
        var database = Path.Combine(folder.FullName, "server.db");
        File.SetUnixFileMode(database, 0);
        File.SetUnixFileMode(folder.FullName, (UnixFileMode)Convert.ToInt32("777", 8));

        ServerStartException? refused = null;
        var start = new Thread(() =>
        {
            if (Environment.IsPrivilegedProcess) setfsuid(Nobody);
            refused = Assert.Throws<ServerStartException>(() => GameServer.Start(options));
        });
        start.Start();
        start.Join();

        Assert.Equal(
            $"The local server cannot start: The server's database \"{database}\" cannot be read: let the user who runs the server "
                + "read and write it, or move it away, and the server makes a new one.",
            refused?.Message);
    }

    const uint Nobody = 65534;

    [DllImport("libc")]
    static extern int setfsuid(uint user);

    /// <summary>A pipe, a file, or a link that leads to no folder, where the server keeps its folder.</summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a file")]
    [InlineData("a link that leads to no folder")]
    public void What_stands_at_the_server_folder_and_is_no_folder_is_named(string what)
    {
        var path = Path.Combine(folder.FullName, "Server");
        if (what == "a pipe") Pipe.Make(path);
        if (what == "a file") File.WriteAllText(path, "mine");
        if (what.StartsWith("a link")) File.CreateSymbolicLink(path, Path.Combine(folder.FullName, "gone"));
        var before = Entries(folder.FullName);

        var refused = Assert.Throws<ServerStartException>(() => GameServer.Start(ServerRun.Options with { DataFolder = path }));

        Assert.Equal(
            $"The local server cannot start: \"{path}\" is {what}, where the server keeps its folder: move it away, and the server makes its own.",
            refused.Message);
        Assert.Equal(before, Entries(folder.FullName));
    }

    /// <summary>The codes are those that SQLite gave at the start on a full disk and in folders that cannot be written.</summary>
    [Theory]
    [InlineData(SQLITE_FULL, SQLITE_FULL, NoRoom)]
    [InlineData(SQLITE_IOERR, SQLITE_IOERR_SHMSIZE, NoRoom)]
    [InlineData(SQLITE_CANTOPEN, SQLITE_CANTOPEN, CannotWrite)]
    [InlineData(SQLITE_READONLY, ReadOnlyFolder, CannotWrite)]
    [InlineData(SQLITE_CANTOPEN, SQLITE_CANTOPEN_ISDIR, null)]
    [InlineData(SQLITE_IOERR, SQLITE_IOERR_READ, null)]
    [InlineData(SQLITE_BUSY, SQLITE_BUSY, null)]
    public void A_failed_start_says_what_the_disk_or_the_folder_lacks(int code, int extendedCode, string? said)
    {
        var failure = new SqliteException("SQLite's own words", code, extendedCode);

        Assert.Equal(
            said is null ? null : string.Format(said, folder.FullName),
            Database.StartFailure(failure, folder.FullName)?.Message);
    }
}
