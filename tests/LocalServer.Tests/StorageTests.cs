using Microsoft.Data.Sqlite;

namespace Lanternfall.LocalServer.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>SQLite's answer when the disk of the database is full.</summary>
    const int Full = 13;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-server-");

    public void Dispose() => folder.Delete(recursive: true);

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
                if (isFull) throw new SqliteException("database or disk is full", Full);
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

    [Theory]
    [InlineData("server.db-wal")]
    [InlineData("server.db-shm")]
    public void A_working_file_of_the_database_that_is_a_link_is_named(string name)
    {
        var options = ServerRun.Options with { DataFolder = folder.FullName };
        GameServer.Start(options).Dispose();
        var link = Path.Combine(folder.FullName, name);
        File.CreateSymbolicLink(link, Path.Combine(folder.FullName, "elsewhere"));

        var refused = Assert.Throws<ServerStartException>(() => GameServer.Start(options));

        Assert.Equal($"The local server cannot start: SQLite will not open \"{link}\" through a link.", refused.Message);
    }
}
