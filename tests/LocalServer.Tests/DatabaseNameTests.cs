using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using Lanternfall.LocalServer.Accounts;
using Lanternfall.LocalServer.Storage;
using Microsoft.Data.Sqlite;

namespace Lanternfall.LocalServer.Tests;

/// <summary>
/// SQLite finds the journal of a database by the database's name, so a file with other names, or a name that comes to lead to
/// another file while a server runs, must never bring one file's journal to another.
/// </summary>
[Collection(ChildProcesses.Name)]
public sealed class DatabaseNameTests : IDisposable
{
    static readonly string[] OwnFiles = ["server.db", "server.db-wal", "server.db-shm", "server.db-journal", "server.db-wal-owner", "server.db-wal-owner.new"];

    static readonly (string Key, string Vector) Wire = (ServerRun.Options.TrafficKey, ServerRun.Options.TrafficVector);

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("lanternfall-names-");

    /// <summary>
    /// What the servers said that their test did not expect, which fails the test as it ends: a server says it on a thread of its
    /// own, where a failure would end every test in the process and leave the servers they started running.
    /// </summary>
    readonly List<string> unexpected = [];

    public void Dispose()
    {
        root.Delete(recursive: true);
        lock (unexpected) Assert.Empty(unexpected);
    }

    string Folder(string name) => Path.Combine(root.FullName, name);

    ServerOptions On(string folder, Action<string>? report = null) => ServerRun.Options with
    {
        DataFolder = folder,
        ReportError = report ?? (line =>
        {
            lock (unexpected) unexpected.Add(line);
        }),
    };

    /// <summary>A folder whose server has stopped, with one player of each name.</summary>
    string Stopped(string name, params string[] players)
    {
        using (var server = GameServer.Start(On(Folder(name))))
        {
            foreach (var player in players) server.CreatePlayer(player);
        }

        // A clean stop leaves the database, with nothing beside it for a later start to apply, and an owner that says so.
        Assert.Equal([Path.Combine(Folder(name), "server.db"), Path.Combine(Folder(name), "server.db-wal-owner")], Entries(Folder(name)));
        return Folder(name);
    }

    /// <summary>A database with players only in its journal, as a server killed while it runs leaves them.</summary>
    string LeftByAKill(string name, params string[] players)
    {
        var left = Path.Combine(Directory.CreateDirectory(Folder($"{name} left")).FullName, "server.db");
        using var running = GameServer.Start(On(Folder(name)));
        foreach (var player in players) running.CreatePlayer(player);
        foreach (var suffix in (string[])["", "-wal"]) File.Copy(Path.Combine(Folder(name), "server.db" + suffix), left + suffix);
        return left;
    }

    /// <summary>A server on the folder "Server" that has acknowledged Wren.</summary>
    GameServer RunningWithWren(Action<string>? report = null)
    {
        var running = GameServer.Start(On(Folder("Server"), report));
        try
        {
            running.CreatePlayer("Wren");
            return running;
        }
        catch
        {
            running.Dispose();
            throw;
        }
    }

    /// <summary>Puts a database and its journal over another's, the journal first, as a copying tool may.</summary>
    static void Restore(string from, string to)
    {
        File.Move($"{from}-wal", $"{to}-wal", overwrite: true);
        File.Move(from, to, overwrite: true);
    }

    static List<string> Players(GameServer server) => server.Visit(realm =>
        realm.Records.All<Players.Player>().Where(player => !player.IsInvented).Select(player => player.Name).Order().ToList());

    List<string> PlayersAt(string folder)
    {
        using var server = GameServer.Start(On(folder));
        return Players(server);
    }

    /// <summary>SQLite's own check of the file and its indexes, with what its journal holds.</summary>
    static string Integrity(string file)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        return (string)command.ExecuteScalar()!;
    }

    static string[] Entries(string path) => [.. Directory.GetFileSystemEntries(path).Order(StringComparer.Ordinal)];

    [DllImport("libc", SetLastError = true)]
    static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string made);

    static void HardLink(string existing, string made)
    {
        if (link(existing, made) != 0) throw new IOException($"No hard link could be made at \"{made}\".");
    }

    /// <summary>
    /// The database, and a journal that a killed server left, each with a name in another folder, as a copy of hard links
    /// leaves them; a second folder with a link of the database alone is a start through a hard link after a kill.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_start_on_a_file_of_the_server_with_another_name_is_refused_and_the_folder_left_as_it_was(string name)
    {
        var folder = Stopped("Server", "Wren");
        var path = Path.Combine(folder, name);
        if (!File.Exists(path)) File.WriteAllBytes(path, []);
        Directory.CreateDirectory(Folder("Copy"));
        HardLink(path, Path.Combine(Folder("Copy"), name));
        var before = Entries(folder);

        var refused = Assert.Throws<ServerStartException>(() => GameServer.Start(On(folder)));

        Assert.Equal(
            $"The local server cannot start: \"{path}\" has 2 names (hard links), and the server keeps its data under one: remove "
                + "the other names. To copy a server's folder, copy it with \"cp -a\" once the server has stopped.",
            refused.Message);
        Assert.Equal(before, Entries(folder));
        File.Delete(Path.Combine(Folder("Copy"), name));
        Assert.Equal(["Wren"], PlayersAt(folder));
    }

    public static TheoryData<string> Names() => [.. OwnFiles];

    /// <summary>
    /// The name is given to another database, or to none, or the file is written over, inside a request, after the server looked
    /// and before it answers: the request is not acknowledged, the file now at the name never receives the journal, and the
    /// folder stays held.
    /// </summary>
    [Theory]
    [InlineData("replaced")]
    [InlineData("written over")]
    [InlineData("restored with its journal")]
    [InlineData("renamed")]
    [InlineData("deleted")]
    public void A_database_moved_under_a_running_server_keeps_nothing_more_and_the_file_at_its_name_stays_whole(string how)
    {
        var other = how is "replaced" or "written over"
            ? Path.Combine(Stopped("Other", "Ash"), "server.db")
            : LeftByAKill("Other", "Ash");
        var folder = Folder("Server");
        var file = Path.Combine(folder, "server.db");
        var kept = Path.Combine(folder, "kept.db");
        List<string> reports = [];
        var running = RunningWithWren(reports.Add);
        try
        {
            Action move = how switch
            {
                "replaced" => () => File.Move(other, file, overwrite: true),
                "written over" => () => File.Copy(other, file, overwrite: true),
                "restored with its journal" => () => Restore(other, file),
                "renamed" => () => File.Move(file, kept),
                _ => () => File.Delete(file),
            };

            Assert.Throws<DatabaseLetGo>(() => running.CreatePlayer("Late", _ => move()));
            var later = Assert.Throws<DatabaseLetGo>(() => running.CreatePlayer("Later"));

            var said = $"The server's database \"{file}\" was moved, replaced, written over or deleted while the server ran, so it "
                + "keeps nothing more, and leaves the file now at that name as it is: start the server again to use that file.";
            Assert.Equal(said, later.Message);
            Assert.Equal([said], reports);
            var second = Assert.Throws<ServerStartException>(() => GameServer.Start(On(folder)));
            Assert.Equal($"The local server cannot start: Another server is already running on the database \"{file}\".", second.Message);
        }
        finally
        {
            running.Dispose();
        }

        if (how == "written over")
        {
            // The server cannot tell a backup copied onto the file from a file whose last write was only set anew.
            Assert.Equal(JournalRefused(file), Assert.Throws<ServerStartException>(() => GameServer.Start(On(folder))).Message);
            File.Delete($"{file}-wal");
        }

        Assert.Equal(how is "renamed" or "deleted" ? [] : ["Ash"], PlayersAt(folder));
        Assert.Equal("ok", Integrity(file));
        if (how == "renamed")
        {
            Assert.Equal("ok", Integrity(kept));
            File.Move(kept, Path.Combine(Directory.CreateDirectory(Folder("Kept")).FullName, "server.db"));
            Assert.Equal(["Late", "Wren"], PlayersAt(Folder("Kept")));
        }
    }

    /// <summary>
    /// The whole folder moved while its server runs: the server keeps nothing more and stops without a fault, though its names
    /// lead nowhere, and the folder opens where it now is, with all that the server acknowledged before it was moved.
    /// </summary>
    [Fact]
    public void A_server_whose_folder_is_moved_while_it_runs_stops_cleanly_and_the_folder_opens_where_it_now_is()
    {
        var running = RunningWithWren(_ => { });
        try
        {
            Directory.Move(Folder("Server"), Folder("Moved"));
            Assert.Throws<DatabaseLetGo>(() => running.CreatePlayer("Late"));
        }
        finally
        {
            running.Dispose();
        }

        Assert.Equal(["Wren"], PlayersAt(Folder("Moved")));
        Assert.Equal("ok", Integrity(Path.Combine(Folder("Moved"), "server.db")));
    }

    /// <summary>
    /// A link put at the owner's name while the server runs is replaced when the owner is written again, at the stop here, and
    /// what it leads to is left as it was.
    /// </summary>
    [Fact]
    public void An_owner_made_a_link_while_the_server_runs_is_replaced_and_what_it_leads_to_left_alone()
    {
        var theirs = Path.Combine(root.FullName, "theirs.txt");
        File.WriteAllText(theirs, "theirs");
        var owner = Path.Combine(Folder("Server"), "server.db-wal-owner");
        using (RunningWithWren())
        {
            File.Delete(owner);
            File.CreateSymbolicLink(owner, theirs);
        }

        Assert.Equal("theirs", File.ReadAllText(theirs));
        Assert.Equal([Path.Combine(Folder("Server"), "server.db"), owner], Entries(Folder("Server")));
        Assert.Equal(Storage.EntryKind.File, DiskEntries.KindAt(owner));
    }

    /// <summary>
    /// Without a request, the server sees it soon, and empties the journal that it kept at the name: a kill then leaves nothing
    /// there for the next start to apply to the file that stands at the name. A player's request is refused with the words.
    /// </summary>
    [Fact]
    public async Task An_idle_server_whose_database_is_replaced_says_so_leaves_no_journal_at_the_name_and_refuses_requests()
    {
        var other = Path.Combine(Stopped("Other", "Ash"), "server.db");
        var folder = Folder("Server");
        var journal = Path.Combine(folder, "server.db-wal");
        List<string> reports = [];
        using var client = new RawClient(configure: options => options with
        {
            DataFolder = folder,
            ReportError = line =>
            {
                lock (reports) reports.Add(line);
            },
        });
        Assert.True(new FileInfo(journal).Length > 0);

        File.Move(other, Path.Combine(folder, "server.db"), overwrite: true);
        for (var waited = 0; waited < 100 && reports.Count == 0; waited++) await Task.Delay(100);

        var said = Assert.Single(reports);
        Assert.Equal(0, new FileInfo(journal).Length);
        var reply = await client.Send("player_new", new { worldID = 2, UID = 0, name = "Wren" });
        Assert.Equal((0, said), ((int)reply["result"]!, (string)reply["promptMsg"]!));
        Assert.Single(reports);
    }

    /// <summary>
    /// A server killed with what it acknowledged still in its journal, and then its database replaced, written over (as a
    /// backup copied onto it) or deleted, or another server's journal moved or copied onto its own: SQLite would apply any
    /// journal to whatever stands at the name, so the start is refused and leaves the folder as it was. The same folder left as
    /// it was, also after the server had written a long journal into the file, or with only the time of its database changed,
    /// or with the owner that a kill left beside its name as it was renamed into place, or a copy of the whole of it, opens
    /// with every player.
    /// </summary>
    [Theory]
    [InlineData("replaced", null, 1)]
    [InlineData("written over", null, 1)]
    [InlineData("deleted", null, 1)]
    [InlineData("another journal moved in", null, 1)]
    [InlineData("another journal copied onto it", null, 1)]
    [InlineData("left as it was", "Server", 1)]
    [InlineData("left as it was", "Server", 100)]
    [InlineData("touched", "Server", 1)]
    [InlineData("killed as its owner took its name", "Server", 1)]
    [InlineData("its owner saved with a line end", "Server", 100)]
    [InlineData("copied whole", "Copy", 1)]
    public async Task A_journal_that_a_killed_server_kept_is_applied_to_its_own_database_alone(string how, string? opens, int late)
    {
        var folder = Stopped("Server", "Wren");
        var settings = Settings();
        string[] lateNames = [.. Enumerable.Range(0, late).Select(number => $"Late{number}")];
        using (var killed = new ProgramRun("Lanternfall.LocalServer.dll", ["--settings", settings, "--data", folder, "--port", "0"]))
        {
            var address = killed.ReadLine()!.Split(' ').Single(word => word.StartsWith("http")).TrimEnd('.');
            foreach (var name in lateNames) await SignUp(address, name);
        }

        var file = Path.Combine(folder, "server.db");
        Assert.True(new FileInfo($"{file}-wal").Length > 0);
        switch (how)
        {
            case "replaced":
                File.Move(Path.Combine(Stopped("Other", "Ash"), "server.db"), file, overwrite: true);
                break;
            case "written over":
                File.Copy(Path.Combine(Stopped("Other", "Ash"), "server.db"), file, overwrite: true);
                break;
            case "deleted":
                File.Delete(file);
                break;
            case "another journal moved in":
                File.Move(LeftByAKill("Other", "Ash") + "-wal", $"{file}-wal", overwrite: true);
                break;
            case "another journal copied onto it":
                File.Copy(LeftByAKill("Other", "Ash") + "-wal", $"{file}-wal", overwrite: true);
                break;
            case "touched":
                File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(1));
                break;
            case "killed as its owner took its name":
                File.Copy($"{file}-wal-owner", $"{file}-wal-owner.new");
                break;
            case "its owner saved with a line end":
                File.AppendAllText($"{file}-wal-owner", "\n");
                break;
            case "copied whole":
                var copy = Directory.CreateDirectory(Folder("Copy")).FullName;
                foreach (var path in Entries(folder)) File.Copy(path, Path.Combine(copy, Path.GetFileName(path)));
                break;
        }

        if (opens is not null)
        {
            Assert.Equal([.. lateNames.Append("Wren").Order()], PlayersAt(Folder(opens)));
            return;
        }

        var before = Entries(folder);
        var refused = Assert.Throws<ServerStartException>(() => GameServer.Start(On(folder)));
        var ofTheDatabase = how is "replaced" or "written over" or "deleted";
        Assert.Equal(ofTheDatabase ? JournalRefused(file) : NotItsJournal(file), refused.Message);
        Assert.Equal(before, Entries(folder));
        File.Delete($"{file}-wal");

        // The late players were only in the journal that the other was moved or copied onto.
        Assert.Equal(how == "deleted" ? [] : ofTheDatabase ? ["Ash"] : ["Wren"], PlayersAt(folder));
        Assert.Equal("ok", Integrity(file));
    }

    /// <summary>
    /// A folder that its server left by a clean stop holds no journal, and its owner says so: a journal put into it then,
    /// another killed server's copied or moved in, or the server's own copied while it ran and put back, is refused in one line
    /// that changes nothing, and doing what the line says opens the database with every player that the server acknowledged.
    /// </summary>
    [Theory]
    [InlineData("another's copied in")]
    [InlineData("another's moved in")]
    [InlineData("its own put back")]
    public void A_journal_put_into_a_cleanly_stopped_folder_is_refused_and_every_player_kept(string how)
    {
        var folder = Folder("Server");
        var file = Path.Combine(folder, "server.db");
        byte[] own;
        using (var server = GameServer.Start(On(folder)))
        {
            server.CreatePlayer("Wren");
            own = File.ReadAllBytes($"{file}-wal");
            server.CreatePlayer("Tess");
        }

        switch (how)
        {
            case "another's copied in":
                File.Copy(LeftByAKill("Other", "Ash") + "-wal", $"{file}-wal");
                break;
            case "another's moved in":
                File.Move(LeftByAKill("Other", "Ash") + "-wal", $"{file}-wal");
                break;
            default:
                File.WriteAllBytes($"{file}-wal", own);
                break;
        }

        var (before, database) = (Entries(folder), File.ReadAllBytes(file));
        var refused = Assert.Throws<ServerStartException>(() => GameServer.Start(On(folder)));

        Assert.Equal(
            $"The local server cannot start: \"{file}-wal\" is no journal that the server kept: it stopped with all that it kept "
                + $"in \"{file}\", and a journal put beside it since would spoil it or take it back: move \"server.db-wal\" away, "
                + "and the server opens \"server.db\" with every player that it kept.",
            refused.Message);
        Assert.Equal(before, Entries(folder));
        Assert.Equal(database, File.ReadAllBytes(file));
        File.Delete($"{file}-wal");
        Assert.Equal(["Tess", "Wren"], PlayersAt(folder));
        Assert.Equal("ok", Integrity(file));
    }

    /// <summary>
    /// Another server's journal copied onto the journal of a running server, or moved onto its name, or the journal deleted,
    /// between two requests: the server never reads the journal at the name again, nor writes it into the database, refuses
    /// that request and every later one with a line that says what was lost, and the database stays whole. Its own journal,
    /// still open where its name was taken, goes into the database whole. The time of the database set anew changes nothing.
    /// </summary>
    [Theory]
    [InlineData("written over")]
    [InlineData("replaced")]
    [InlineData("deleted")]
    [InlineData("touched")]
    public void A_journal_changed_under_a_running_server_is_never_read_again(string how)
    {
        var other = LeftByAKill("Other", "Ash") + "-wal";
        var folder = Folder("Server");
        var file = Path.Combine(folder, "server.db");
        List<string> reports = [];
        var running = RunningWithWren(reports.Add);
        try
        {
            Action change = how switch
            {
                "written over" => () => File.Copy(other, $"{file}-wal", overwrite: true),
                "replaced" => () => File.Move(other, $"{file}-wal", overwrite: true),
                "deleted" => () => File.Delete($"{file}-wal"),
                _ => () => File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(1)),
            };
            change();
            if (how == "touched")
            {
                running.CreatePlayer("Late");
                Assert.Empty(reports);
                return;
            }

            Assert.Throws<DatabaseLetGo>(() => running.CreatePlayer("Late"));
            var later = Assert.Throws<DatabaseLetGo>(() => running.CreatePlayer("Later"));

            Assert.Equal([later.Message], reports);
            Assert.StartsWith(
                how == "written over"
                    ? $"The server's journal \"{file}-wal\" was written over by another program while the server ran: what the server kept in the last "
                    : $"The server's journal \"{file}-wal\" was moved, replaced or deleted while the server ran: the server wrote all that it kept into",
                later.Message);

            // A checkpoint that a full disk cut short leaves part of the journal in the file.
            if (how == "written over")
            {
                Assert.EndsWith(
                    $"\"{file}\" holds what the server last wrote into it, whole unless a full or failing disk cut that short: move "
                        + "\"server.db-wal\" away, and start the server again.",
                    later.Message);
            }
        }
        finally
        {
            running.Dispose();
            if (how == "touched") Assert.Equal(["Late", "Wren"], PlayersAt(folder));
        }

        if (how != "deleted")
        {
            Assert.Equal(NotItsJournal(file), Assert.Throws<ServerStartException>(() => GameServer.Start(On(folder))).Message);
            File.Delete($"{file}-wal");
        }

        // What the journal held is lost where it was written over, and nothing where the server kept its own.
        Assert.Equal(how == "written over" ? [] : ["Wren"], PlayersAt(folder));
        Assert.Equal("ok", Integrity(file));
    }

    /// <summary>
    /// A stop that cannot write the journal's owner, as on a full disk or, here, where a folder stands at the name that the
    /// owner is written under first, says so in one line, which asks for no room where room is not what it lacks, and throws
    /// nothing: the journal stays out of the database, under the
    /// owner that knows it, and the next start finds every player.
    /// </summary>
    [Fact]
    public void A_stop_that_cannot_write_the_owner_says_so_in_one_line_and_loses_nothing()
    {
        var folder = Folder("Server");
        var fresh = Path.Combine(folder, "server.db-wal-owner.new");
        List<string> reports = [];
        using (RunningWithWren(reports.Add)) Directory.CreateDirectory(fresh);

        var said = Assert.Single(reports);
        Assert.StartsWith($"The server's data in \"{folder}\" could not all be written as it stopped (", said);
        Assert.EndsWith("), but nothing that it kept is lost: start it again once its disk and folder can be written.", said);
        Directory.Delete(fresh);
        Assert.Equal(["Wren"], PlayersAt(folder));
        Assert.Equal("ok", Integrity(Path.Combine(folder, "server.db")));
    }

    /// <summary>
    /// A stop on a disk that takes no more of the database, full or, here, under a limit of a file's size, moves only part of
    /// the journal into it, says so in one line, and SQLite writes more of it as it closes the file: a start on that disk is
    /// refused, and the journal opens with every player once there is room, in its folder or a copy of it, and the file stays
    /// whole.
    /// </summary>
    [Fact]
    public async Task A_journal_that_a_full_disk_kept_out_of_the_database_at_a_stop_opens_at_the_next_start()
    {
        string[] early = [.. Enumerable.Range(0, 300).Select(number => $"Early{number}")];
        string[] late = [.. Enumerable.Range(0, 5).Select(number => $"Late{number}")];
        var folder = Stopped("Server", early);
        var file = Path.Combine(folder, "server.db");

        // In blocks of 512 bytes: room for the journal of the late players, and for less than they add to the file. The shell
        // lets a write past the limit fail rather than end the program, and the runtime maps no file of its own for its code.
        var limit = (new FileInfo(file).Length + 16 * 1024) / 512;
        var before = $"trap '' XFSZ; ulimit -f {limit}; export DOTNET_EnableWriteXorExecute=0;";
        string[] arguments = ["--settings", Settings(), "--data", folder, "--port", "0"];
        using (var full = new ProgramRun("Lanternfall.LocalServer.dll", arguments, before: before))
        {
            var address = full.ReadLine()!.Split(' ').Single(word => word.StartsWith("http")).TrimEnd('.');
            foreach (var name in late) await SignUp(address, name);
            full.Terminate();
            var (code, errors) = full.Ended();
            Assert.Equal(0, code);
            Assert.Matches(
                $"^The server's data in \"{Regex.Escape(folder)}\" could not all be written as it stopped \\(.+\\), but nothing that it "
                    + "kept is lost: start it again once its disk and folder can be written\\.$",
                Assert.Single(errors));
        }

        Assert.True(new FileInfo($"{file}-wal").Length > 0);

        // A start that cannot write the journal into the file either is refused in one line, and leaves the journal.
        using (var stillFull = new ProgramRun("Lanternfall.LocalServer.dll", arguments, before: before))
        {
            var (code, errors) = stillFull.Ended();
            Assert.Equal(1, code);
            Assert.StartsWith("The local server cannot start: ", Assert.Single(errors));
        }

        Assert.True(new FileInfo($"{file}-wal").Length > 0);

        // The owner that the refused start left names the journal by its salts: another server's journal copied onto it is
        // refused, and a copy of the folder opens with every player.
        var journal = File.ReadAllBytes($"{file}-wal");
        File.Copy(LeftByAKill("Other", "Ash") + "-wal", $"{file}-wal", overwrite: true);
        Assert.Equal(NotItsJournal(file), Assert.Throws<ServerStartException>(() => GameServer.Start(On(folder))).Message);
        File.WriteAllBytes($"{file}-wal", journal);
        var copy = Directory.CreateDirectory(Folder("Copy")).FullName;
        foreach (var path in Entries(folder)) File.Copy(path, Path.Combine(copy, Path.GetFileName(path)));
        Assert.Equal([.. early.Concat(late).Order()], PlayersAt(copy));

        Assert.Equal([.. early.Concat(late).Order()], PlayersAt(folder));
        Assert.Equal("ok", Integrity(file));
    }

    /// <summary>
    /// A start refused once SQLite has opened the database, here for an owner of the journal that cannot be written, leaves a
    /// journal that a killed server kept as it was: SQLite would move it into the file as it closes it, where a full disk lets
    /// it move only part, under an owner that says what the file held before.
    /// </summary>
    [UnwritableFileFact]
    public void A_start_refused_once_the_database_opened_leaves_the_journal_as_it_was()
    {
        var file = LeftByAKill("Server", "Wren");
        var folder = Path.GetDirectoryName(file)!;
        var owner = Path.Combine(folder, "server.db-wal-owner");
        File.WriteAllText(owner, "");
        var (before, journal) = (Entries(folder), File.ReadAllBytes($"{file}-wal"));
        using (Unwritable.Make(owner))
        {
            Assert.Throws<ServerStartException>(() => GameServer.Start(On(folder)));
        }

        Assert.Equal(before, Entries(folder));
        Assert.Equal(journal, File.ReadAllBytes($"{file}-wal"));
        Assert.Equal(["Wren"], PlayersAt(folder));
    }

    /// <summary>The stand-alone server's settings, with the traffic key of these tests.</summary>
    string Settings()
    {
        var settings = Path.Combine(root.FullName, "settings.json");
        File.WriteAllText(settings, JsonSerializer.Serialize(new { traffic = new { key = Wire.Key, vector = Wire.Vector } }));
        return settings;
    }

    static string JournalRefused(string file) =>
        $"The local server cannot start: \"{file}-wal\" is the journal of another database, one that stood at \"{file}\" until it "
            + "was moved, replaced, written over or deleted while its server ran or after it was killed, and it would spoil the file "
            + "there now: to keep what the journal holds, put that database back; or move \"server.db-wal\" away, and the server "
            + "opens \"server.db\" as it stands.";

    static string NotItsJournal(string file) =>
        $"The local server cannot start: \"{file}-wal\" is not the journal that the server kept for \"{file}\", but another "
            + "server's, or one written over it, and it would spoil the database: move \"server.db-wal\" away, and the server opens "
            + "\"server.db\" as it stands.";

    /// <summary>Opens an account and makes its player through the wire, as a new client does.</summary>
    static async Task SignUp(string address, string name)
    {
        var wire = new RawWire(Wire.Key, Wire.Vector);
        using var http = new HttpClient { BaseAddress = new Uri(address) };
        var nobody = new Credentials("", 0, 0, 2, 0);
        var opened = await wire.Post(http, "account_new", wire.Encipher(RawWire.Body(nobody, name, 1, null)));
        var account = nobody with { AccountUid = (string)opened["UID"]!, Checksum = (uint)opened["checksum"]! };
        var made = await wire.Post(http, "player_new", wire.Encipher(RawWire.Body(account, name, 2, new { name })));
        Assert.Equal(1, (int)made["result"]!);
    }

    /// <summary>What a killed server leaves, a database and its journal, opens with every player that it acknowledged.</summary>
    [Fact]
    public void A_folder_that_a_killed_server_left_opens_with_all_its_players()
    {
        using (var running = GameServer.Start(On(Folder("Server"))))
        {
            foreach (var name in (string[])["Ash", "Wren", "Tess"]) running.CreatePlayer(name);
            Directory.CreateDirectory(Folder("Left"));
            foreach (var name in (string[])["server.db", "server.db-wal"])
            {
                File.Copy(Path.Combine(Folder("Server"), name), Path.Combine(Folder("Left"), name));
            }
        }

        Assert.Equal(["Ash", "Tess", "Wren"], PlayersAt(Folder("Left")));
        Assert.Equal("ok", Integrity(Path.Combine(Folder("Left"), "server.db")));
    }
}
