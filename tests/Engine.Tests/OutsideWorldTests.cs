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
        Assert.Throws<IOException>(() => Files.WriteText(Files.DataFolder + "/" + path, "x"));
        Assert.False(Files.Exists(path));
    }

    [Fact]
    public void A_write_that_is_cut_short_leaves_the_old_file_and_nothing_else()
    {
        using var run = new TestRun(options => options with { Files = new FullDisk(options.Files.Folder) });
        File.WriteAllText(Path.Combine(run.DataFolder, "save"), "old");

        Assert.Throws<IOException>(() => Files.WriteText("/save", "new text"));
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(run.DataFolder))));
    }

    [Fact]
    public void What_a_kill_left_half_written_is_removed_and_nothing_else()
    {
        var disk = (KilledDisk)null!;
        using var run = new TestRun(options => options with { Files = disk = new KilledDisk(options.Files.Folder) });
        string[] kept = ["/KX_SaveData.dat", "/GameData/T.gdpack", "/notes.tmp", "/Data/a.b.tmp", "/Data/.7.tmp", "/7.tmp"];
        foreach (var name in kept) Files.WriteText(name, "whole");
        disk.KillWhileWriting("/KX_SaveData.dat");
        disk.KillWhileWriting("/GameData/T.gdpack");
        Assert.Equal(8, Directory.GetFiles(run.DataFolder, "*", SearchOption.AllDirectories).Length);

        disk.RemoveHalfWritten();

        var left = Directory.GetFiles(run.DataFolder, "*", SearchOption.AllDirectories);
        Assert.Equal(kept.Order(), left.Select(path => path[run.DataFolder.Length..]).Order());
        Assert.All(left, path => Assert.Equal("whole", File.ReadAllText(path)));
    }

    [Fact]
    public void A_listener_that_throws_between_frames_is_logged_once_and_the_frames_go_on()
    {
        using var run = new TestRun();
        RewardedVideo.Shared.FailedToLoad += _ => throw new InvalidOperationException("listener");
        RewardedVideo.Shared.Load("");
        run.Step(2);

        Assert.Contains("listener", Assert.Single(run.Log.TakeErrors()));
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        using var run = new TestRun();

        string[] addresses = ["file:///bin/sh", "/bin/sh", "calc.exe", "https://example.org/?id=1"];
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

        var present = Transfer.Get(prefix + Files.DataFolder + "//Data/a");
        var absent = Transfer.Get(prefix + Files.DataFolder + "/b");
        Assert.False(present.IsDone);
        run.Step();

        Assert.Equal(("text", true), (present.Text, absent.Failed));
    }

    [Fact]
    public void An_abandoned_download_never_completes()
    {
        using var run = new TestRun();
        var completed = new List<string>();
        new Download("http://server/a", transfer => completed.Add(transfer.Text)).Dispose();
        var kept = new Download("http://server/b", transfer => completed.Add(transfer.Text));

        run.Network.Calls.ForEach(call => call.Reply(call.Address.AbsolutePath));
        run.StepUntil(() => kept.IsDone);

        Assert.Equal(["/b"], completed);
    }

    /// <summary>Leaves a replacement half-written, where it was being written, as a kill would.</summary>
    sealed class KilledDisk(string folder) : FileStore(folder)
    {
        string? written;

        public void KillWhileWriting(string path)
        {
            Files.WriteText(path, "whole");
            File.WriteAllText(written!, "ha");
        }

        protected override void WriteThrough(string fullPath, ReadOnlySpan<byte> bytes)
        {
            written = fullPath;
            base.WriteThrough(fullPath, bytes);
        }
    }

    sealed class FullDisk(string folder) : FileStore(folder)
    {
        protected override void WriteThrough(string fullPath, ReadOnlySpan<byte> bytes)
        {
            base.WriteThrough(fullPath, bytes[..2]);
            throw new IOException("The disk is full.");
        }
    }
}
