using System.Net.Sockets;
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Tests;

public sealed class FileReadTests
{
    const string Other = "it is a pipe, a device or a socket, not a file";

    /// <summary>
    /// Only a file is read, a link to one too, and only as far as a file of its kind can hold: a package as much as its format
    /// allows, any other file far less. The open never waits: a pipe that nobody writes is refused as soon as a device that
    /// reads without end.
    /// </summary>
    [Theory]
    [InlineData("file", null)]
    [InlineData("empty file", null)]
    [InlineData("link to a file", null)]
    [InlineData("file of the most bytes", null)]
    [InlineData("file one byte larger", "it holds 8388609 bytes, and no file of its kind holds more than 8388608")]
    [InlineData("package larger than any other file", null)]
    [InlineData("package of the most bytes", null)]
    [InlineData("package one byte larger", "it holds 67108865 bytes, and no file of its kind holds more than 67108864")]
    [InlineData("link to a device as a package", Other)]
    [InlineData("folder", "it is a folder, not a file")]
    [InlineData("pipe", Other)]
    [InlineData("link to a pipe", Other)]
    [InlineData("socket", Other)]
    [InlineData("link to a device", Other)]
    public void Only_a_file_is_read_and_no_further_than_a_file_of_the_game_holds(string entry, string? refusal)
    {
        using var run = new TestRun();
        var name = entry.Contains("package") ? "entry" + PackageFormat.Extension : "entry";
        var path = Path.Combine(run.DataFolder, name);
        var target = Path.Combine(run.DataFolder, "target");
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        switch (entry)
        {
            case "file": File.WriteAllText(path, "text"); break;
            case "empty file": File.WriteAllText(path, ""); break;
            case "link to a file": File.WriteAllText(target, "text"); File.CreateSymbolicLink(path, target); break;
            case "file of the most bytes": Sized(path, WholeFile.MostBytes); break;
            case "file one byte larger": Sized(path, WholeFile.MostBytes + 1); break;
            case "package larger than any other file": Sized(path, WholeFile.MostBytes + 1); break;
            case "package of the most bytes": Sized(path, PackageFormat.MaxBytes); break;
            case "package one byte larger": Sized(path, PackageFormat.MaxBytes + 1); break;
            case "link to a device as a package": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "pipe": Pipe.Make(path); break;
            case "link to a pipe": Pipe.Make(target); File.CreateSymbolicLink(path, target); break;
            case "socket": socket.Bind(new UnixDomainSocketEndPoint(path)); break;
            case "link to a device": File.CreateSymbolicLink(path, "/dev/zero"); break;
        }

        Exception? failure = null;
        var reader = new Thread(() =>
        {
            run.Run.MakeCurrent();
            failure = Record.Exception(() => Files.ReadBytes("/" + name));
        });
        reader.Start();
        if (!reader.Join(TimeSpan.FromSeconds(20)))
        {
            // Lets the read go, so that the test ends on this failure.
            File.OpenWrite(path).Dispose();
            reader.Join();
            run.Log.AllowErrors("is not read");
            Assert.Fail("The read waited for the other end of the pipe.");
        }

        if (refusal is null)
        {
            Assert.Null(failure);
            Assert.Equal(File.ReadAllBytes(path), Files.ReadBytes("/" + name));
            return;
        }

        run.Log.AllowErrors("is not read");
        var refused = Assert.IsType<RefusedFileException>(failure);
        Assert.Equal($"The file \"{path}\" is not read: {refusal}.", refused.Message);
        Assert.True(Files.IsFailure(refused));
        Assert.Equal([refused.Message], run.Log.Faults);
    }

    /// <summary>An addition to a file goes to a file alone, and never waits: a pipe or a folder at its name is refused.</summary>
    [Theory]
    [InlineData("file")]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void Only_a_file_is_added_to(string entry)
    {
        using var run = new TestRun();
        var path = Path.Combine(run.DataFolder, "note.txt");
        switch (entry)
        {
            case "file": File.WriteAllText(path, "kept "); break;
            case "pipe": Pipe.Make(path); break;
            case "folder": Directory.CreateDirectory(path); break;
        }

        Exception? failure = null;
        var writer = new Thread(() =>
        {
            run.Run.MakeCurrent();
            failure = Record.Exception(() => Files.AppendText("/note.txt", "added"));
        });
        writer.Start();
        if (!writer.Join(TimeSpan.FromSeconds(20)))
        {
            // Lets the write go, so that the test ends on this failure.
            File.OpenRead(path).Dispose();
            writer.Join();
            Assert.Fail("The addition waited for the other end of the pipe.");
        }

        if (entry == "file")
        {
            Assert.Null(failure);
            Assert.Equal("kept added", File.ReadAllText(path));
            return;
        }

        var kind = entry == "pipe" ? "a pipe, a device or a socket" : "a folder";
        Assert.Equal($"Nothing is added to \"{path}\": it is {kind}, not a file.", Assert.IsType<IOException>(failure).Message);
    }

    /// <summary>The game goes on as for a damaged file, and comes back to it; the terminal hears of it once in a run.</summary>
    [Fact]
    public void A_refused_file_is_reported_once_in_a_run_however_often_it_is_read()
    {
        using var run = new TestRun();
        Directory.CreateDirectory(Path.Combine(run.DataFolder, "KX_SaveData.dat"));
        Directory.CreateDirectory(Path.Combine(run.DataFolder, "QZ_PatchENAndroidLocal.json"));

        foreach (var name in (string[])["/KX_SaveData.dat", "/QZ_PatchENAndroidLocal.json", "/KX_SaveData.dat"])
        {
            Assert.Throws<RefusedFileException>(() => Files.ReadText(name));
        }

        Assert.Throws<RefusedFileException>(() => Files.Copy("/KX_SaveData.dat", "/KX_SaveDataBackup.dat"));
        run.Log.AllowErrors("is not read");
        Assert.Equal(2, run.Log.Faults.Count);
        Assert.All(run.Log.Faults, fault => Assert.EndsWith("is not read: it is a folder, not a file.", fault));
    }

    /// <summary>A file that grows while it is read is read on, though no further than the bound it was given.</summary>
    [Fact]
    public void A_file_that_tells_no_length_is_read_to_its_end_and_within_its_bound()
    {
        // The system's own files tell a length of 0, and hold more.
        const string status = "/proc/self/status";

        Assert.StartsWith("Name:", System.Text.Encoding.ASCII.GetString(WholeFile.Read(status)));
        var refused = Assert.Throws<RefusedFileException>(() => WholeFile.Read(status, mostBytes: 10));
        Assert.Equal("it holds more than 10 bytes, and no file of its kind holds more than 10", refused.Why);

        // One that holds just its bound is read whole, and refused by a bound a byte smaller.
        const string arguments = "/proc/self/cmdline";
        var held = File.ReadAllBytes(arguments);
        Assert.Equal(held, WholeFile.Read(arguments, mostBytes: held.Length));
        Assert.Throws<RefusedFileException>(() => WholeFile.Read(arguments, mostBytes: held.Length - 1));
    }

    static void Sized(string path, long length)
    {
        using var file = File.Create(path);
        file.SetLength(length);
    }
}
