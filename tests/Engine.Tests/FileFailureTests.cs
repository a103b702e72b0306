/*
 * Checks how disk failures are told apart and put into words. Files.IsDiskFull and
 * Files.IsHeldElsewhere sort an exception, and WriteFailure turns one into the text that the user
 * reads. A failure is provoked for real where a device, a second open or an immutable file can
 * bring it about, and is otherwise built by hand with the system's error number. The test class
 * makes a temporary folder for each test case, and Dispose deletes it with what the case left
 * there.
 */
namespace Lanternfall.Engine.Tests;

public sealed class FileFailureTests : IDisposable
{
    /// <summary>
    /// Given as an exception's HResult, where .NET on Unix keeps the system's error number for an
    /// IOException.
    /// </summary>
    const int ReadOnlyFileSystem = 30;
    const int NoSpace = 28;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-");

    public void Dispose() => folder.Delete(recursive: true);

    [FullDiskFact]
    public void A_full_disk_is_known_by_the_failure_even_when_another_wraps_it()
    {
        var full = Record.Exception(() =>
        {
            using var stream = new FileStream(FullDiskFactAttribute.Device, FileMode.Open, FileAccess.Write);
            stream.Write(new byte[1]);
            // The one byte only reaches the stream's buffer in Write; the flush sends it to the
            // device and so raises the failure.
            stream.Flush();
        });

        Assert.True(Files.IsDiskFull(full));
        // The wrapper carries no number for a full disk itself, so the answer has to come from its
        // inner exception.
        Assert.True(Files.IsDiskFull(new IOException("The account file could not be written.", full)));
        Assert.All(OtherFailures, other => Assert.False(Files.IsDiskFull(other)));
    }

    [Fact]
    public void A_file_that_another_holds_is_told_apart_from_one_that_cannot_be_written()
    {
        var path = Path.Combine(folder.FullName, "lock");
        using var held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

        // FileShare.None holds against a second open in the same process too, so no other process
        // is needed.
        var again = Record.Exception(() => new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None).Dispose());

        Assert.True(Files.IsHeldElsewhere(again));
        Assert.All(OtherFailures, other => Assert.False(Files.IsHeldElsewhere(other)));
    }

    /// <summary>The user reads why, and the name that failed is the file's own, not the one that .NET's message gives.</summary>
    [Theory]
    [InlineData("folder", "it is a folder, not a file")]
    [InlineData("full", "the disk is full")]
    [InlineData("denied", "the system does not let the game write it")]
    [InlineData("read-only", "read-only file system")]
    [InlineData("the game's own", "the name is taken")]
    public void A_write_that_failed_is_said_in_a_users_words(string failure, string why)
    {
        var path = Path.Combine(folder.FullName, "KX_StringTable.gdpack");
        if (failure == "folder") Directory.CreateDirectory(path);
        Exception thrown = failure switch
        {
            "folder" => Record.Exception(() => File.Move(Path.GetTempFileName(), path, overwrite: true)),
            "full" => new IOException("No space left on device : '" + path + ".tmp'", NoSpace),
            "denied" => new UnauthorizedAccessException($"Access to the path '{path}.tmp' is denied."),
            "read-only" => new IOException("Read-only file system : '" + path + "'", ReadOnlyFileSystem),
            _ => new IOException("The name is taken."),
        };

        // The "full" and "denied" messages name the .tmp path, yet the line must give the path
        // without it. A failure with no wording of its own lends its message, cut down: "The name
        // is taken." becomes "the name is taken".
        Assert.Equal($"The file \"{path}\" cannot be written: {why}.", WriteFailure.Line("The file", path, thrown));
    }

    /// <summary>
    /// A folder that cannot be emptied, or a file that cannot be moved, is said in the user's words, whichever step in it failed
    /// and however .NET words that step's refusal: it gives a folder that the system keeps as a bare failure with a path.
    /// </summary>
    [ImmutableFact]
    public void A_change_that_failed_is_said_in_a_users_words()
    {
        var (own, kept) = (Path.Combine(folder.FullName, "own"), Path.Combine(folder.FullName, "kept"));
        (string What, Action Change, string Why)[] cases =
        [
            ("a folder in it that the system keeps", () => WholeFolder.Delete(own), "the system does not allow it"),
            ("a file in it that the system keeps", () => WholeFolder.Delete(own), "the system does not allow it"),
            ("a file that the system keeps", () => File.Move(kept, kept + ".unread1"), "the system does not allow it"),
            ("nothing", () => File.Move(kept, kept + ".unread1"), "it does not exist"),
        ];

        foreach (var (what, change, why) in cases)
        {
            // The case's text picks what is set up. The folder test comes first because "a folder
            // in it" also contains "in it".
            var held = what.StartsWith("a folder", StringComparison.Ordinal) ? Directory.CreateDirectory(own + "/in").FullName
                : what.Contains("in it") ? Made(Directory.CreateDirectory(own).FullName + "/in")
                : what == "nothing" ? null
                : Made(kept);
            // The entry is immutable only while the change runs; the clean-up below could not
            // delete it otherwise.
            using (held is null ? null : Immutable.Make(held))
            {
                // The case's text stands on both sides so that a mismatch names the case.
                Assert.Equal((what, why), (what, WriteFailure.WhyNotChanged(Record.Exception(change))));
            }

            if (Directory.Exists(own)) Directory.Delete(own, recursive: true);
            File.Delete(kept);
        }
    }

    static string Made(string file)
    {
        File.WriteAllText(file, "");
        return file;
    }

    /// <summary>
    /// Counterexamples for both classifiers: another error number, another exception type, and a
    /// subclass of IOException.
    /// </summary>
    static Exception[] OtherFailures =>
    [
        new IOException("Read-only file system", ReadOnlyFileSystem),
        new UnauthorizedAccessException("Access to the path is denied."),
        new FileNotFoundException("Could not find file."),
    ];
}
