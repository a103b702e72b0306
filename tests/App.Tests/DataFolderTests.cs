using System.Text;
using Lanternfall.Engine.Desktop;

namespace Lanternfall.App.Tests;

public sealed class DataFolderTests : IDisposable
{
    const string Id = "0123456789abcdef0123456789abcdef";
    const string NotAnId = ", not the 32 lower-case hex digits that Lanternfall keeps there: put back the id that it held, or "
        + "remove it to start as a new device.";

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("lanternfall-");

    public void Dispose() => scratch.Delete(recursive: true);

    string Data => Path.Combine(scratch.FullName, "data");

    /// <summary>
    /// The id that the game wrote is taken with at most one line end after it, of either system's kind. Anything else is
    /// named, line ends escaped, as far as a marked id with a line end reaches, and past that by its length; and nothing is
    /// made before it is refused.
    /// </summary>
    [Theory]
    [InlineData(Id, null)]
    [InlineData(Id + "\n", null)]
    [InlineData(Id + "\r\n", null)]
    [InlineData(Id + "\r", $"holds \"{Id}\\r\"")]
    [InlineData(Id + "\n\n", $"holds \"{Id}\\n\\n\"")]
    [InlineData(Id + "\r\n\r\n", $"holds \"{Id}\\r\\n\\r\\n\"")]
    [InlineData("\uFEFF" + Id + "\r\n", $"begins with a byte-order mark, before \"{Id}\\r\\n\"")]
    [InlineData("\uFEFF" + Id + "\r\n\n", "holds 38 bytes")]
    public void The_device_id_is_taken_with_one_line_end_after_it_and_anything_else_is_named(string held, string? refusal)
    {
        var idFile = Path.Combine(Directory.CreateDirectory(Data).FullName, "device-id");
        File.WriteAllText(idFile, held);

        var claimed = Record.Exception(() => DataFolder.Claim(Data).Dispose());

        if (refusal is null) Assert.Null(claimed);
        else Assert.Equal($"The device id \"{idFile}\" {refusal}{NotAnId}", Assert.IsType<DesktopException>(claimed).Message);
        Assert.Equal(Encoding.UTF8.GetBytes(held), File.ReadAllBytes(idFile));
        Assert.Equal(refusal is null ? 3 : 1, Directory.GetFileSystemEntries(Data).Length);
    }

    /// <summary>
    /// A start refused once it holds the folder, here on a full disk as it writes the device id, takes away the lock that it
    /// made and the folder of new versions that it made with it, but not a lock that the game made before; and it lets go of
    /// the folder, which the next start takes.
    /// </summary>
    [Theory]
    [InlineData("a new folder")]
    [InlineData("the game's folder that holds only its lock")]
    public void A_start_refused_after_it_took_the_lock_takes_away_only_a_lock_that_it_made(string folder)
    {
        var lockFile = Path.Combine(Directory.CreateDirectory(Data).FullName, "lock");
        var lockedBefore = folder.Contains("lock");
        if (lockedBefore) File.WriteAllText(lockFile, "");

        var refused = Assert.Throws<DesktopException>(() => DataFolder.Claim(Data, path => new FullDisk(path, _ => true)));

        Assert.Equal($"The data folder \"{Data}\" cannot be used: the disk is full.", refused.Message);
        Assert.Equal(lockedBefore, File.Exists(lockFile));
        DataFolder.Claim(Data).Dispose();
    }

    /// <summary>
    /// A start refused by the system is said in the user's words, with the folder that it could not change, not the one in it
    /// that .NET names: a data folder that the system keeps cannot take the lock, and a folder that it keeps in the folder of
    /// new versions keeps that from being emptied.
    /// </summary>
    [ImmutableFact]
    public void A_data_folder_that_the_system_keeps_from_being_changed_is_named_in_the_users_words()
    {
        var unfinished = Path.Combine(Data, UnfinishedFolders.Name);
        (string Kept, string Refusal)[] cases =
        [
            (Data, $"The data folder \"{Data}\" cannot be written: the system does not let the game write it."),
            (Path.Combine(unfinished, "kept"),
                $"The data folder \"{Data}\" cannot be used: \"{unfinished}\" cannot be emptied: the system does not allow it."),
        ];

        foreach (var (kept, refusal) in cases)
        {
            Directory.CreateDirectory(kept);
            if (kept != Data) File.WriteAllText(Path.Combine(Data, "lock"), "");
            using (Immutable.Make(kept))
            {
                Assert.Equal(refusal, Assert.Throws<DesktopException>(() => DataFolder.Claim(Data)).Message);
            }

            Directory.Delete(Data, recursive: true);
        }
    }

    [Fact]
    public void A_data_folder_without_a_name_is_said_to_have_none() => Assert.Equal(
        "The data folder's name is empty: give --data a folder.",
        Assert.Throws<DesktopException>(() => DataFolder.Claim("")).Message);

    /// <summary>The game empties its folders of new versions at each start, so a data folder in one is refused, by any path.</summary>
    [Theory]
    [InlineData("data/lanternfall.unfinished/in")]
    [InlineData("data/Linked/lanternfall.unfinished.0123456789abcdef/in")]
    [InlineData("to-unfinished/in")]
    public void A_data_folder_inside_a_folder_of_new_versions_is_refused_and_nothing_is_made(string spelt)
    {
        Directory.CreateDirectory(Path.Combine(Data, UnfinishedFolders.Name));
        Directory.CreateSymbolicLink(Path.Combine(scratch.FullName, "to-unfinished"), Path.Combine(Data, UnfinishedFolders.Name));
        var path = Path.Combine(scratch.FullName, spelt);

        var refused = Assert.Throws<DesktopException>(() => DataFolder.Claim(path));

        Assert.Equal(
            $"The data folder \"{path}\" lies in a folder where Lanternfall writes new versions of its files, which it empties at "
                + "each start: give --data a folder of its own.",
            refused.Message);
        Assert.False(Directory.Exists(path));
    }

    /// <summary>What cannot reach the terminal is dropped, whoever writes it, and the exit code stays the one that the game meant.</summary>
    [FullDiskFact]
    public void A_terminal_on_a_full_disk_changes_no_exit_code()
    {
        foreach (var (option, stream, meant) in (ValueTuple<string, int, int>[])[("--nonsense", 2, 1), ("--help", 1, 0)])
        {
            using var game = new ProgramRun("Lanternfall.dll", [option], $"{stream}>{FullDiskFactAttribute.Device}");
            Assert.Equal(meant, game.Ended().Code);
        }
    }
}
