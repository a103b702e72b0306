namespace Lanternfall.Engine.Tests;

public sealed class FileFailureTests : IDisposable
{
    const int ReadOnlyFileSystem = 30;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-");

    public void Dispose() => folder.Delete(recursive: true);

    [FullDiskFact]
    public void A_full_disk_is_known_by_the_failure_even_when_another_wraps_it()
    {
        var full = Record.Exception(() =>
        {
            using var stream = new FileStream(FullDiskFactAttribute.Device, FileMode.Open, FileAccess.Write);
            stream.Write(new byte[1]);
            stream.Flush();
        });

        Assert.True(Files.IsDiskFull(full));
        Assert.True(Files.IsDiskFull(new IOException("The account file could not be written.", full)));
        Assert.All(OtherFailures, other => Assert.False(Files.IsDiskFull(other)));
    }

    [Fact]
    public void A_file_that_another_holds_is_told_apart_from_one_that_cannot_be_written()
    {
        var path = Path.Combine(folder.FullName, "lock");
        using var held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

        var again = Record.Exception(() => new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None).Dispose());

        Assert.True(Files.IsHeldElsewhere(again));
        Assert.All(OtherFailures, other => Assert.False(Files.IsHeldElsewhere(other)));
    }

    static Exception[] OtherFailures =>
    [
        new IOException("Read-only file system", ReadOnlyFileSystem),
        new UnauthorizedAccessException("Access to the path is denied."),
        new FileNotFoundException("Could not find file."),
    ];
}
