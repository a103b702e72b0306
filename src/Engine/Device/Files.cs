using System.Text;

namespace Lanternfall.Engine.Device;

/// <summary>
/// The files of the data folder, named "/Data/file" with or without <see cref="DataFolder"/> in front. A path that
/// would leave the folder does not exist, and using it throws an <see cref="IOException"/> like any other failure. Once the
/// data folder was moved or deleted, every change fails with a <see cref="FolderGoneException"/>, and makes nothing again.
/// </summary>
public static class Files
{
    // How the system says that a disk is full, or that another program holds a file: the number of the error on Linux and
    // macOS, and the code that Windows carries in the low half of the result.
    const int NoSpace = 28;
    const int WindowsDiskFull = unchecked((int)0x80070070);
    const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    const int WindowsSharingViolation = unchecked((int)0x80070020);
    const int WindowsLockViolation = unchecked((int)0x80070021);

    static readonly FaultOnce refusals = new();

    public static string DataFolder => Store.Folder;

    static int WouldBlock => OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11;

    static FileStore Store => Run.Current.Options.Files;

    /// <summary>True for the exceptions by which the operations here fail.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>True when a write failed because its disk is full, though the failure may be wrapped in another.</summary>
    public static bool IsDiskFull(Exception? exception)
    {
        for (; exception is not null; exception = exception.InnerException)
        {
            if (exception is IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull }) return true;
        }

        return false;
    }

    /// <summary>True when a file could not be opened because another program holds it without sharing.</summary>
    public static bool IsHeldElsewhere(Exception exception) => exception is IOException { HResult: var code }
        && (code is WindowsSharingViolation or WindowsLockViolation || code == WouldBlock);

    public static bool Exists(string path) => File.Exists(Store.Locate(path));

    /// <summary>What stands at the name, where <see cref="Exists"/> tells only of what could be a file.</summary>
    public static EntryKind KindAt(string path) => DiskEntry.KindAt(Require(path));

    public static bool FolderExists(string path) => Directory.Exists(Store.Locate(path));

    public static long Length(string path) => new FileInfo(Require(path)).Length;

    /// <summary>
    /// Reads a file through <see cref="WholeFile.Read(string)"/>, which refuses what is no file of the game's. A refusal is heard
    /// outside the game too, once a run for each file, and in the log each time, since the game goes on as for a damaged file.
    /// </summary>
    public static byte[] ReadBytes(string path)
    {
        try
        {
            return WholeFile.Read(Require(path));
        }
        catch (RefusedFileException refused)
        {
            refusals.Say(refused.Path, refused.Message);
            throw;
        }
    }

    /// <summary>
    /// The same, but a missing file gives its failure rather than throwing it: a table asks at every start for a package
    /// that may never have been downloaded, and the first exception of a run costs milliseconds before the first picture.
    /// </summary>
    public static byte[] ReadBytes(string path, out IOException? missing)
    {
        missing = Store.Locate(path) is { } located && !File.Exists(located) && !Directory.Exists(located)
            ? new FileNotFoundException($"Could not find file '{located}'.", located)
            : null;
        return missing is null ? ReadBytes(path) : [];
    }

    /// <summary>As <see cref="ReadBytes(string)"/>, in the encoding that a byte-order mark names, else in UTF-8.</summary>
    public static string ReadText(string path) => TextOf(ReadBytes(path));

    /// <summary>The bytes of a file as text, in the encoding that a byte-order mark names, else in UTF-8.</summary>
    public static string TextOf(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes));
        return reader.ReadToEnd();
    }

    /// <summary>Replaces the file whole or not at all, and makes its folder when needed.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes) => Store.Replace(Require(path), bytes);

    /// <inheritdoc cref="WriteBytes"/>
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Adds to the file, or makes it. A link at its name goes first, and what it points at stays as it was; anything else that
    /// is no file is refused, since a pipe would keep the write waiting.
    /// </summary>
    public static void AppendText(string path, string text) => File.AppendAllText(Appendable(path), text);

    /// <inheritdoc cref="AppendText"/>
    public static void AppendLine(string path, string line) => File.AppendAllLines(Appendable(path), [line]);

    /// <inheritdoc cref="WriteBytes"/>
    public static void Copy(string from, string to) => WriteBytes(to, ReadBytes(from));

    /// <summary>
    /// Renames what stands at a name, a folder or a file that cannot be read too, in one step. It fails when the new name is
    /// taken, and then leaves nothing there.
    /// </summary>
    public static void Move(string from, string to)
    {
        var (source, target) = (Changeable(from), Require(to));
        if (DiskEntry.KindAt(target) != EntryKind.Missing) throw new IOException($"The name \"{target}\" is taken.");

        // Told not to replace, .NET may copy a file that the system refuses to rename, and leave the copy when the file stays.
        if (DiskEntry.KindAt(source) == EntryKind.Folder) Directory.Move(source, target);
        else File.Move(source, target, overwrite: true);
    }

    /// <summary>Does nothing when there is no such file.</summary>
    public static void Delete(string path)
    {
        if (Exists(path)) File.Delete(Changeable(path));
    }

    public static void CreateFolder(string path) => Directory.CreateDirectory(Changeable(path));

    /// <summary>
    /// Deletes the folder with all that it holds, however deep, following no link in it. Does nothing when there is none, and
    /// a link at its name goes without what it points at.
    /// </summary>
    public static void DeleteFolder(string path)
    {
        var fullPath = Require(path);
        if (DiskEntry.KindAt(fullPath) == EntryKind.Missing) return;
        Store.RefuseIfGone();
        if (!Links.Remove(fullPath) && Directory.Exists(fullPath)) WholeFolder.Delete(fullPath);
    }

    static string Appendable(string path)
    {
        var fullPath = Changeable(path);
        Links.Remove(fullPath);
        return DiskEntry.KindAt(fullPath) is EntryKind.Missing or EntryKind.File
            ? fullPath
            : throw new IOException($"Nothing is added to \"{fullPath}\": it is {DiskEntry.Describe(DiskEntry.KindAt(fullPath))}, not a file.");
    }

    /// <summary>The full path of a file to change, while the data folder is there.</summary>
    static string Changeable(string path)
    {
        var fullPath = Require(path);
        Store.RefuseIfGone();
        return fullPath;
    }

    static string Require(string path) => Store.Locate(path) ?? throw new IOException("The path leaves the data folder: " + path);
}
