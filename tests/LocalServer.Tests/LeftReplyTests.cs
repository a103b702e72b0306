namespace Lanternfall.LocalServer.Tests;

/// <summary>
/// The files that long replies leave under their names when the server is killed between the making of one and the removal of
/// its name: made here as the kill leaves them, empty.
/// </summary>
public sealed class LeftReplyTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-left-");

    public void Dispose() => folder.Delete(recursive: true);

    ServerOptions OnFile => ServerRun.Options with { DataFolder = folder.FullName };

    [Fact]
    public void A_start_removes_the_reply_files_left_in_its_folder_and_nothing_else()
    {
        string[] left = ["server.reply-2kd9a0xq.3pf", "server.reply-w1vbmzcy.u0e"], kept = ["server.replies", "notes.txt"];
        foreach (var name in left.Concat(kept)) File.WriteAllBytes(Path.Combine(folder.FullName, name), []);

        using var server = GameServer.Start(OnFile);

        Assert.Equal(kept, left.Concat(kept).Where(name => File.Exists(Path.Combine(folder.FullName, name))));
    }

    /// <summary>A start that another server's hold on the folder refuses leaves that server's files alone.</summary>
    [Fact]
    public void A_start_refused_on_a_folder_that_another_server_holds_removes_none_of_its_files()
    {
        using var running = GameServer.Start(OnFile);
        var inTheMoment = Path.Combine(folder.FullName, "server.reply-2kd9a0xq.3pf");
        File.WriteAllBytes(inTheMoment, []);

        Assert.Throws<ServerStartException>(() => GameServer.Start(OnFile).Dispose());

        Assert.True(File.Exists(inTheMoment));
    }
}
