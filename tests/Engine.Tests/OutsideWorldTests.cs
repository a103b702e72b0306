/*
 * Checks the engine where it meets things it does not control: paths, links and leftovers on disk,
 * listeners, web addresses and transfers. Most tests concern FileStore, which writes a file's new
 * version in a folder named by UnfinishedFolders before it takes the file's place, and whose
 * RemoveHalfWritten clears that folder at the start. Tests that go through Files first make a
 * TestRun, whose options can swap in a store that overrides WriteThrough to cut a write short,
 * leave it half done or race it. Scratch folders stand for the user's own files, which must come
 * through unchanged.
 */
using System.Net.Sockets;
using System.Runtime.ExceptionServices;
using Lanternfall.Engine.Http;

namespace Lanternfall.Engine.Tests;

public sealed class OutsideWorldTests
{
    [Theory]
    [InlineData("/../escaped")]
    [InlineData("/Data/../../escaped")]
    [InlineData("/Data/..\\..\\escaped")]
    [InlineData("C:/escaped")]
    public void No_path_leaves_the_data_folder(string path)
    {
        using var run = new TestRun();

        Assert.Throws<IOException>(() => Files.WriteText(path, "x"));
        // Spelling the data folder out in front must not help: the path is judged by where it ends
        // up. A backslash counts as a separator too, as the third case shows.
        Assert.Throws<IOException>(() => Files.WriteText(Files.DataFolder + "/" + path, "x"));
        // Asking about such a path gives false, where writing to it throws.
        Assert.False(Files.Exists(path));
    }

    [Fact]
    public void A_write_that_is_cut_short_leaves_the_old_file_and_nothing_else()
    {
        using var run = new TestRun(options => options with { Files = new FullDisk(options.Files.Folder) });
        File.WriteAllText(Path.Combine(run.DataFolder, "save"), "old");

        Assert.Throws<IOException>(() => Files.WriteText("/save", "new text"));
        // GetFiles lists files at the top level only, so the folder of new versions may stay.
        // FullDisk wrote just "ne" before it failed, and that must not show up here.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(run.DataFolder))));
    }

    [Fact]
    public void The_start_clears_all_that_stands_in_its_own_folder_following_no_link_and_nothing_beside_it()
    {
        // Set inside the options callback, which the TestRun constructor has to run before the
        // disk is used.
        var disk = (KilledDisk)null!;
        using var run = new TestRun(options => options with { Files = disk = new KilledDisk(options.Files.Folder) });
        using var outside = new Scratch();
        var unfinished = Path.Combine(run.DataFolder, UnfinishedFolders.Name);
        // Each call leaves a whole file at its own name and a half-written one in the folder of
        // new versions. ToList makes the calls happen here, before the listing below is taken.
        var halfWritten = ((string[])["/KX_SaveData.dat", "/GameData/T.gdpack"]).Select(disk.KillWhileWriting).ToList();
        // These look like new versions by name but stand outside the store's own folder, so the
        // clean-up must leave them.
        foreach (var name in (string[])["notes.2024.tmp", "KX_SaveData.dat.1.tmp", "GameData/T.gdpack.7.tmp", "Data/a.b.tmp"])
        {
            Plant(Path.Combine(run.DataFolder, name));
        }

        Plant(Path.Combine(outside.Path, "build.12345.tmp"));
        Directory.CreateSymbolicLink(Path.Combine(run.DataFolder, "shared"), outside.Path);
        Plant(Path.Combine(unfinished, "notes.tmp"));
        Plant(Path.Combine(unfinished, "device-id.1.tmp/Deeper/file"));
        // Links at the top of the folder, deeper in it and to a single file: each must go as a
        // link, with its target kept.
        Directory.CreateSymbolicLink(Path.Combine(unfinished, "shared"), outside.Path);
        Directory.CreateSymbolicLink(Path.Combine(unfinished, "device-id.1.tmp/Deeper/shared"), outside.Path);
        File.CreateSymbolicLink(Path.Combine(unfinished, "build.12345.tmp"), Path.Combine(outside.Path, "build.12345.tmp"));
        var before = Everything(run.DataFolder, outside.Path);

        disk.RemoveHalfWritten();

        Assert.All(halfWritten, path => Assert.StartsWith(unfinished + "/", path));
        // The filter ends in a slash, so the folder of new versions is itself among the expected
        // entries: it is emptied, not removed.
        Assert.Equal(before.Where(path => !path.StartsWith(unfinished + "/")).Order(), Everything(run.DataFolder, outside.Path).Order());
        Assert.Equal("whole", Files.ReadText("/KX_SaveData.dat"));
    }

    [Fact]
    public void The_clean_up_does_not_follow_its_own_folder_when_that_is_a_link()
    {
        using var run = new TestRun();
        using var outside = new Scratch();
        Plant(Path.Combine(outside.Path, "build.12345.tmp"));
        // Here the folder's own name is the link, so emptying it by path would delete the user's
        // file.
        Directory.CreateSymbolicLink(Path.Combine(run.DataFolder, UnfinishedFolders.Name), outside.Path);

        run.Run.Options.Files.RemoveHalfWritten();

        Assert.True(File.Exists(Path.Combine(outside.Path, "build.12345.tmp")));
    }

    [Theory]
    [InlineData("at the new version's name", "device-id")]
    [InlineData("at the new version's name, to nothing", "device-id")]
    [InlineData("as the folder of new versions", "KX_SaveData.dat")]
    [InlineData("at the file's own name", "device-id")]
    [InlineData("at the file's own name, added to", "KX_Log.txt")]
    public void A_write_goes_through_no_link_that_the_game_did_not_make(string planted, string name)
    {
        using var run = new TestRun(options => options with { Files = new FileStore(options.Files.Folder) });
        using var user = new Scratch();
        var unfinished = Path.Combine(run.DataFolder, UnfinishedFolders.Name);
        // This repeats the store's naming, so a planted link stands just where the write will go:
        // on thread 7, device-id becomes device-id.7.tmp. The write must therefore run on this
        // thread, and a change of the naming has to be made here too, or the planted links would
        // no longer be in its way.
        var newVersion = $"{name}.{Environment.CurrentManagedThreadId}.tmp";
        // It bears the new version's name so that, when the whole folder is a link to the user's,
        // a write through it would land on this very file.
        var theirs = Path.Combine(user.Path, newVersion);
        File.WriteAllText(theirs, "the user's");
        Directory.CreateDirectory(unfinished);
        switch (planted)
        {
            case "at the new version's name":
                File.CreateSymbolicLink(Path.Combine(unfinished, newVersion), theirs);
                break;
            case "at the new version's name, to nothing":
                File.CreateSymbolicLink(Path.Combine(unfinished, newVersion), Path.Combine(user.Path, "nothing"));
                break;
            case "as the folder of new versions":
                // The folder made above is empty, and has to go before a link can take its name.
                Directory.Delete(unfinished);
                Directory.CreateSymbolicLink(unfinished, user.Path);
                break;
            // Both cases with the link at the file's own name; they differ only in whether the
            // text is written or added below.
            default:
                File.CreateSymbolicLink(Path.Combine(run.DataFolder, name), theirs);
                break;
        }

        if (planted.EndsWith("added to")) Files.AppendText("/" + name, "the game's");
        else Files.WriteText("/" + name, "the game's");

        Assert.Equal([theirs], Directory.GetFileSystemEntries(user.Path));
        Assert.Equal("the user's", File.ReadAllText(theirs));
        var written = new FileInfo(Path.Combine(run.DataFolder, name));
        // Added text stands alone as well: the link is replaced by a plain file, and what its
        // target held is not carried over.
        Assert.Equal(("the game's", null), (File.ReadAllText(written.FullName), written.LinkTarget));
    }

    [Fact]
    public void A_link_put_at_the_new_version_s_name_while_it_is_written_fails_the_write_and_stays_unfollowed()
    {
        using var user = new Scratch();
        var theirs = Path.Combine(user.Path, "letter.txt");
        File.WriteAllText(theirs, "the user's");
        // RacedDisk plants the link from inside the write, after the store has dealt with whatever
        // stood at that name, so only the opening of the file can still catch it.
        using var run = new TestRun(options => options with { Files = new RacedDisk(options.Files.Folder, theirs) });

        Assert.Throws<IOException>(() => Files.WriteText("/device-id", "the game's"));
        Assert.Equal("the user's", File.ReadAllText(theirs));
        Assert.False(Files.Exists("/device-id"));
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a pipe")]
    [InlineData("a socket")]
    [InlineData("a link to a folder")]
    [InlineData("a link to nothing")]
    public void Whatever_stands_at_the_name_of_the_folder_of_new_versions_goes_at_the_start_and_the_writes_go_on(string kind)
    {
        using var run = new TestRun(options => options with { Files = new FileStore(options.Files.Folder) });
        using var outside = new Scratch();
        var unfinished = Path.Combine(run.DataFolder, UnfinishedFolders.Name);
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        switch (kind)
        {
            case "a file": File.WriteAllText(unfinished, "x"); break;
            case "a pipe": Pipe.Make(unfinished); break;
            case "a socket": socket.Bind(new UnixDomainSocketEndPoint(unfinished)); break;
            case "a link to a folder": Directory.CreateSymbolicLink(unfinished, outside.Path); break;
            default: File.CreateSymbolicLink(unfinished, Path.Combine(outside.Path, "nothing")); break;
        }

        run.Run.Options.Files.RemoveHalfWritten();
        Files.WriteText("/KX_SaveData.dat", "saved");

        Assert.Equal("saved", Files.ReadText("/KX_SaveData.dat"));
        // Directory.Exists follows links, so the null LinkTarget is what shows that a real folder
        // now has the name.
        Assert.Equal((true, null), (Directory.Exists(unfinished), new DirectoryInfo(unfinished).LinkTarget));
        // For both kinds of link, this shows that neither the clean-up nor the write went through
        // to the other side.
        Assert.Empty(Directory.GetFileSystemEntries(outside.Path));
    }

    [Theory]
    [InlineData("the folder of new versions, at the start")]
    [InlineData("the images, on a repair of the files")]
    public void A_nest_deeper_than_the_longest_path_goes_whole_and_no_link_in_it_is_followed(string where)
    {
        using var run = new TestRun(options => options with { Files = new FileStore(options.Files.Folder) });
        using var outside = new Scratch();
        var theirs = PlantIn(outside);
        var repair = where.Contains("repair");
        var folder = Path.Combine(run.DataFolder, repair ? "Image" : UnfinishedFolders.Name);
        // The nest also holds a link to the outside folder, so a removal that followed links would
        // take the user's file.
        using var nest = new DeepNest(Directory.CreateDirectory(folder).FullName, linkTo: outside.Path);

        if (repair) Files.DeleteFolder("/Image");
        else run.Run.Options.Files.RemoveHalfWritten();

        // A repair removes the folder itself, while the start only empties its folder and keeps it
        // for the writes to come.
        Assert.Equal(!repair, Directory.Exists(folder));
        if (!repair) Assert.Empty(Directory.GetFileSystemEntries(folder));
        AssertLeftAlone(outside, theirs);
    }

    /// <summary>Repair files deletes a folder whole, but a link goes without what it points at, at the folder's name or in it.</summary>
    [Theory]
    [InlineData("the folder is a link")]
    [InlineData("the folder holds a link")]
    public void A_folder_deleted_whole_takes_nothing_that_a_link_points_at(string where)
    {
        using var run = new TestRun();
        using var outside = new Scratch();
        var theirs = PlantIn(outside);
        var images = Path.Combine(run.DataFolder, "Image");
        if (where == "the folder is a link")
        {
            // Only the link may go here; the folder it leads to is listed again at the end.
            Directory.CreateSymbolicLink(images, outside.Path);
        }
        else
        {
            Plant(Path.Combine(images, "scan1.png"));
            Directory.CreateSymbolicLink(Path.Combine(images, "linked"), outside.Path);
            File.CreateSymbolicLink(Path.Combine(images, "scan2.png"), theirs);
        }

        Files.DeleteFolder("/Image");

        Assert.Equal(EntryKind.Missing, DiskEntry.KindAt(images));
        AssertLeftAlone(outside, theirs);
    }

    /// <summary>
    /// A folder two down goes up under a number that nothing in the folder holds: a move onto a name that it holds would fail,
    /// and the delete with it.
    /// </summary>
    [Fact]
    public void A_folder_deleted_whole_moves_nothing_onto_a_name_that_it_holds()
    {
        using var run = new TestRun();
        var images = Path.Combine(run.DataFolder, "Image");
        // In Image, the name 1 is taken by this folder and 2 by the file below, so the inner
        // folder 2 cannot go up under its own name or under 1.
        Directory.CreateDirectory(Path.Combine(images, "1", "2", "3"));
        File.WriteAllText(Path.Combine(images, "2"), "");

        Files.DeleteFolder("/Image");

        Assert.Equal(EntryKind.Missing, DiskEntry.KindAt(images));
    }

    /// <summary>
    /// A folder of new versions is emptied once in a run: the data folder's own at the start, and one at a linked folder at the
    /// first write there. Later writes leave alone what other threads are writing beside them.
    /// </summary>
    [Theory]
    [InlineData("/KX_SaveData.dat")]
    [InlineData("/GameData/T.gdpack")]
    public void A_folder_of_new_versions_is_emptied_once_in_a_run_and_later_writes_leave_others_under_way(string path)
    {
        using var run = new TestRun();
        using var linked = new Scratch();
        Directory.CreateSymbolicLink(Path.Combine(run.DataFolder, "GameData"), linked.Path);
        // Stands for the start of the run. It empties the data folder's own folder but does not go
        // through the GameData link.
        run.Run.Options.Files.RemoveHalfWritten();
        // For the linked folder this is the write that empties it, so it must come before the
        // other thread's file is put there.
        Files.WriteText(path, "first");
        // In a linked folder the name has a dot and a suffix after it; in the data folder it is
        // the bare name.
        var own = path.StartsWith("/GameData/", StringComparison.Ordinal)
            ? Assert.Single(Directory.GetDirectories(linked.Path, UnfinishedFolders.Name + ".*"))
            : Path.Combine(run.DataFolder, UnfinishedFolders.Name);
        var underWay = Path.Combine(own, "KX_Other.dat.7.tmp");
        File.WriteAllText(underWay, "under way");

        Files.WriteText(path, "second");

        Assert.Equal(("second", "under way"), (Files.ReadText(path), File.ReadAllText(underWay)));
    }

    /// <summary>
    /// A path is followed through as many links as the system follows, each leading through the one before, and one link more
    /// is taken as a circle, as the system takes it.
    /// </summary>
    [Fact]
    public void A_path_is_followed_through_as_many_links_as_the_system_follows_and_no_more()
    {
        const int systemsMost = 40;
        using var scratch = new Scratch();
        var real = Directory.CreateDirectory(Path.Combine(scratch.Path, "real")).FullName;
        for (var link = 1; link <= systemsMost + 1; link++)
        {
            // Each target ends in "/." so that the link before it is a step on the way. Link1
            // leads to real/. and link2 to link1/., so link40 takes 40 links to reach the folder
            // and link41 takes 41.
            Directory.CreateSymbolicLink(Path.Combine(scratch.Path, $"link{link}"), (link == 1 ? "real" : $"link{link - 1}") + "/.");
        }

        var deepest = Path.Combine(scratch.Path, $"link{systemsMost}");
        var further = Path.Combine(scratch.Path, $"link{systemsMost + 1}");
        // The system's own limit is checked first, so that RealPath is compared with what this
        // machine does.
        Assert.Equal((true, false), (Directory.Exists(deepest), Directory.Exists(further)));

        Assert.Equal(Links.RealPath(real), Links.RealPath(deepest));
        Assert.Equal(
            $"The links in \"{further}\" lead round in a circle.", Assert.Throws<IOException>(() => Links.RealPath(further)).Message);
    }

    [Fact]
    public void A_linked_folder_has_a_folder_of_new_versions_of_this_data_folder_s_own_and_no_start_clears_another_s()
    {
        var disk = (KilledDisk)null!;
        using var run = new TestRun(options => options with { Files = disk = new KilledDisk(options.Files.Folder) });
        using var linked = new Scratch();
        using var further = new Scratch();
        Directory.CreateSymbolicLink(Path.Combine(run.DataFolder, "GameData"), linked.Path);
        Directory.CreateSymbolicLink(Path.Combine(linked.Path, "Further"), further.Path);

        // The linked folder may be another copy's data folder, or linked from another data folder too, each writing as it goes.
        var theirs = ((string[])[UnfinishedFolders.Name, UnfinishedFolders.Name + ".0123456789abcdef"])
            .Select(own => Path.Combine(linked.Path, own, "KX_SaveData.dat.1.tmp")).ToList();
        // One bears the bare name, as in a data folder, and one a suffix that is not this data
        // folder's. Neither may be touched.
        theirs.ForEach(Plant);

        var halfWritten = disk.KillWhileWriting("/GameData/Sub/Deeper/T.gdpack");
        var own = Path.GetDirectoryName(halfWritten)!;
        // The folder of new versions stands directly in the linked folder, not down in Sub/Deeper,
        // and the store names it by the path through the link.
        Assert.StartsWith($"{run.DataFolder}/GameData/{UnfinishedFolders.Name}.", own);
        Assert.Equal("whole", File.ReadAllText(Path.Combine(linked.Path, "Sub/Deeper/T.gdpack")));
        // A link inside a linked folder starts another place, which gets a folder of new versions
        // for itself.
        var nested = disk.KillWhileWriting("/GameData/Further/U.gdpack");
        Assert.StartsWith($"{run.DataFolder}/GameData/Further/{UnfinishedFolders.Name}.", nested);

        // The start follows no link out of the data folder; the first write through the link in the run empties its own.
        disk.RemoveHalfWritten();
        Assert.True(File.Exists(halfWritten));
        // KillWhileWriting has already written through this link, so RemoveHalfWritten must make
        // the next write there count as a first one again.
        Files.WriteText("/GameData/V.gdpack", "whole");

        Assert.False(File.Exists(halfWritten));
        // Nothing has been written through Further since the start, so its leftover is still
        // there: a write empties only the folder it uses.
        Assert.True(File.Exists(nested));
        Assert.All(theirs, path => Assert.Equal("not the game's", File.ReadAllText(path)));
    }

    [Fact]
    public void A_folder_is_told_by_where_it_is_however_its_path_is_spelt()
    {
        using var scratch = new Scratch();
        var own = Directory.CreateDirectory(Path.Combine(scratch.Path, "data", UnfinishedFolders.Name)).FullName;
        Directory.CreateSymbolicLink(Path.Combine(scratch.Path, "to-data"), Path.Combine(scratch.Path, "data"));
        Directory.CreateSymbolicLink(Path.Combine(scratch.Path, "to-own"), $"data/{UnfinishedFolders.Name}");
        Directory.CreateSymbolicLink(Path.Combine(scratch.Path, "to-link"), "to-data");
        // A relative target counts from the folder that holds the link, so data/up leads to the
        // scratch folder.
        Directory.CreateSymbolicLink(Path.Combine(scratch.Path, "data", "up"), "..");
        Directory.CreateSymbolicLink(Path.Combine(scratch.Path, "through"), $"to-data/{UnfinishedFolders.Name}");

        // A ".." takes away the name before it in the text, before that name is followed as a
        // link. So data/up/to-own/../to-own/in is read as data/up/to-own/in; up leads back to the
        // scratch folder, and to-own into the folder of new versions. The last name, in, does not
        // exist, and is kept as it is.
        string[] spellings = [$"data/{UnfinishedFolders.Name}/in/", $"to-data/{UnfinishedFolders.Name}/in", "to-own/in",
            $"to-link/{UnfinishedFolders.Name}/./in", $"data/up/to-own/../to-own/in", "through/in"];
        var real = spellings.Select(spelt => Links.RealPath(Path.Combine(scratch.Path, spelt))).Distinct();

        // The expected path goes through RealPath too, since the temporary folder may itself be
        // reached by a link.
        Assert.Equal([Links.RealPath(own) + "/in"], real);
        Assert.True(UnfinishedFolders.LiesIn(Assert.Single(real)));
    }

    [Fact]
    public void A_data_folder_spelt_another_way_writes_through_a_link_in_the_same_folder_of_its_own()
    {
        using var scratch = new Scratch();
        using var linked = new Scratch();
        var data = Directory.CreateDirectory(Path.Combine(scratch.Path, "data")).FullName;
        Directory.CreateSymbolicLink(Path.Combine(data, "GameData"), linked.Path);
        Directory.CreateSymbolicLink(Path.Combine(scratch.Path, "to-data"), data);

        // The third spelling also depends on ".." being taken off the text: followed as a link,
        // GameData/.. would be the parent of the linked folder.
        foreach (var spelt in (string[])[data, data + "/", $"{data}/GameData/..", Path.Combine(scratch.Path, "to-data")])
        {
            var store = new FileStore(spelt);
            // The store is used directly, without a run, so it needs a full path, built on the
            // folder as the store itself gives it.
            store.Replace(store.Folder + "/GameData/T.gdpack", "whole"u8);
        }

        // A suffix that changed with the spelling would leave several folders here, and a start
        // would not know its own leftovers.
        var own = Assert.Single(Directory.GetFileSystemEntries(linked.Path, UnfinishedFolders.Name + "*"));
        Assert.Matches($"/{UnfinishedFolders.Name}\\.[0-9a-f]{{16}}$", own);
    }

    [Theory]
    [InlineData("/lanternfall.unfinished", true)]
    [InlineData("/lanternfall.unfinished/Data", true)]
    [InlineData("/GameData/lanternfall.unfinished.0123456789abcdef/Data", true)]
    [InlineData("/lanternfall.unfinished-mine", false)]
    [InlineData("/Data/unfinished", false)]
    public void A_path_in_a_folder_of_new_versions_is_told(string inside, bool lies)
    {
        // Whole folder names decide, at any depth: the bare name or the name with a dot and suffix
        // counts, but lanternfall.unfinished-mine does not.
        Assert.Equal(lies, UnfinishedFolders.LiesIn("/home/robin/Lanternfall" + inside));
    }

    static void Plant(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "not the game's");
    }

    /// <summary>A file of another program's, in a folder outside the data folder.</summary>
    static string PlantIn(Scratch outside)
    {
        var theirs = Path.Combine(outside.Path, "theirs");
        Plant(theirs);
        return theirs;
    }

    /// <summary>The outside folder holds its one file still, as it was.</summary>
    static void AssertLeftAlone(Scratch outside, string theirs)
    {
        Assert.Equal([theirs], Directory.GetFileSystemEntries(outside.Path));
        Assert.Equal("not the game's", File.ReadAllText(theirs));
    }

    /// <summary>Every file and link in the folders, without following a link.</summary>
    static string[] Everything(params string[] folders) => [.. folders.SelectMany(Walk)];

    /// <summary>
    /// Folders are listed too, each before its contents. Directory.Exists is true for a link to a
    /// folder, so the LinkTarget test is what keeps the walk from leaving through it or going round
    /// for ever.
    /// </summary>
    static IEnumerable<string> Walk(string folder) => Directory.EnumerateFileSystemEntries(folder).SelectMany(entry =>
        Directory.Exists(entry) && new DirectoryInfo(entry).LinkTarget is null ? Walk(entry).Prepend(entry) : [entry]);

    [Fact]
    public void A_listener_that_throws_between_frames_is_logged_once_and_the_frames_go_on()
    {
        using var run = new TestRun();
        RewardedVideo.Shared.FailedToLoad += _ => throw new InvalidOperationException("listener");
        RewardedVideo.Shared.Load("");
        // The second frame would show a listener called again or an error logged twice.
        run.Step(2);

        Assert.Contains("listener", Assert.Single(run.Log.TakeErrors()));
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        using var run = new TestRun();

        string[] addresses = ["file:///bin/sh", "/bin/sh", "calc.exe", "https://example.org/?id=1"];
        // A refused address must not throw, or the loop would end before the one that is opened.
        foreach (var address in addresses) Platform.OpenAddress(address);
        Assert.Equal([new Uri("https://example.org/?id=1")], run.OpenedAddresses);
    }

    [Theory]
    [InlineData("file://")]
    [InlineData("file:///")]
    public void A_local_read_is_done_in_the_next_frame(string prefix)
    {
        using var run = new TestRun();
        Files.WriteText("/Data/a", "text");

        // The data folder's path begins with a slash itself, so the prefixes give three and four
        // slashes in a row, and a double one stands before Data. All must lead to the same file.
        var present = Transfer.Get(prefix + Files.DataFolder + "//Data/a");
        var absent = Transfer.Get(prefix + Files.DataFolder + "/b");
        // The file is there already, yet the transfer may not complete within the call that starts
        // it.
        Assert.False(present.IsDone);
        run.Step();

        Assert.Equal(("text", true), (present.Text, absent.Failed));
    }

    [Fact]
    public void A_local_read_that_finds_no_file_says_so_without_throwing_and_other_failures_stay_failures()
    {
        using var run = new TestRun();
        Files.CreateFolder("/Data/folder");
        var missing = Path.Combine(Files.DataFolder, "Data", "b");
        var thrown = 0;

        // Heard on every thread of the test process, so it may touch nothing that can throw in turn.
        EventHandler<FirstChanceExceptionEventArgs> watch = (_, seen) =>
        {
            // Only messages with this test's own path count, since tests running beside it raise
            // exceptions of their own.
            if (seen.Exception.Message.Contains(missing, StringComparison.Ordinal)) Interlocked.Increment(ref thrown);
        };
        AppDomain.CurrentDomain.FirstChanceException += watch;
        try
        {
            // A missing file, a folder and a path out of the data folder: each must end as a
            // failed transfer.
            var reads = new[] { "/Data/b", "/Data/folder", "/../outside" }.Select(path => Transfer.Get("file://" + Files.DataFolder + path)).ToList();
            run.Step();

            Assert.Equal($"Could not find file '{missing}'.", reads[0].Error);
            Assert.All(reads, read => Assert.True(read.Failed));
            // The watch sees exceptions when they are thrown, even those caught later, so 0 means
            // that the error text was made without throwing.
            Assert.Equal(0, thrown);
            run.Log.ExpectError($"The file \"{Files.DataFolder}/Data/folder\" is not read: it is a folder, not a file.");
        }
        finally
        {
            // The event belongs to the process and would keep calling the handler after this test.
            AppDomain.CurrentDomain.FirstChanceException -= watch;
        }
    }

    [Fact]
    public void An_abandoned_download_never_completes()
    {
        using var run = new TestRun();
        var completed = new List<string>();
        new Download("http://server/a", transfer => completed.Add(transfer.Text)).Dispose();
        var kept = new Download("http://server/b", transfer => completed.Add(transfer.Text));

        // Both calls are answered, the abandoned one first, and each with its own path, so the
        // text tells which of them completed.
        run.Network.Calls.ForEach(call => call.Reply(call.Address.AbsolutePath));
        run.StepUntil(() => kept.IsDone);

        Assert.Equal(["/b"], completed);
    }

    /// <summary>Leaves a replacement half-written, where it was being written, as a kill would.</summary>
    sealed class KilledDisk(string folder) : FileStore(folder)
    {
        /// <summary>
        /// The path of the latest write to reach WriteThrough, which is the new version's and not
        /// the file's own.
        /// </summary>
        string? written;

        /// <summary>Gives the half-written file's full path.</summary>
        public string KillWhileWriting(string path)
        {
            // The write goes through in full first, so the file itself holds "whole"; the new
            // version's name is then free to be filled with a partial text. Files must be working
            // on this store, or the path is never set.
            Files.WriteText(path, "whole");
            File.WriteAllText(written!, "ha");
            return written!;
        }

        protected override void WriteThrough(string fullPath, ReadOnlySpan<byte> bytes)
        {
            written = fullPath;
            base.WriteThrough(fullPath, bytes);
        }
    }

    /// <summary>Someone puts a link at the new version's name between its old one's removal and the write.</summary>
    sealed class RacedDisk(string folder, string target) : FileStore(folder)
    {
        protected override void WriteThrough(string fullPath, ReadOnlySpan<byte> bytes)
        {
            File.CreateSymbolicLink(fullPath, target);
            // The base write now finds a link at its name, and has to fail there without writing
            // to the target.
            base.WriteThrough(fullPath, bytes);
        }
    }

    /// <summary>A folder outside the data folder, as a user's own would be.</summary>
    sealed class Scratch : IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-outside-");

        public string Path => folder.FullName;

        /// <summary>
        /// A recursive delete removes links in the folder without following them.
        /// </summary>
        public void Dispose() => folder.Delete(recursive: true);
    }

    sealed class FullDisk(string folder) : FileStore(folder)
    {
        protected override void WriteThrough(string fullPath, ReadOnlySpan<byte> bytes)
        {
            // Two bytes get through before the failure, so the text written has to be at least
            // that long; a shorter one would fail on the slice with another exception.
            base.WriteThrough(fullPath, bytes[..2]);
            throw new IOException("The disk is full.");
        }
    }
}
