using System.Text;
using Lanternfall.Engine.Desktop;

namespace Lanternfall.App;

/// <summary>The player's data folder, held so that a second copy of the game cannot write over the saves of the first.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream hold;

    DataFolder(FileStore files, FileStream hold)
    {
        (Files, this.hold) = (files, hold);

        // What a kill left half-written is never read; now that no other copy can be writing here, it can go.
        files.RemoveHalfWritten();

        // The id is made up once and kept with the saves, which says nothing about the player's machine.
        var idFile = Path.Combine(files.Folder, "device-id");
        if (!File.Exists(idFile)) files.Replace(idFile, Encoding.UTF8.GetBytes(Guid.NewGuid().ToString("N")));
        DeviceId = ReadDeviceId(idFile);
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanternfall");

    public FileStore Files { get; }

    public string DeviceId { get; }

    /// <exception cref="DesktopException">The folder is someone else's, in use or cannot be written.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            RefuseOthers(path);
            var files = new FileStore(Directory.CreateDirectory(path).FullName);
            return new DataFolder(files, Hold(files.Folder));
        }
        catch (Exception exception) when (Engine.Device.Files.IsFailure(exception) || exception is ArgumentException)
        {
            throw new DesktopException($"The data folder \"{path}\" cannot be used: {exception.Message}");
        }
    }

    public void Dispose() => hold.Dispose();

    /// <summary>
    /// A folder that holds anything, and neither of the two files that every start makes first, is someone else's: the game
    /// would write its own names among theirs and change what bears them, and its file repair deletes a whole folder. Such a
    /// folder is left as it is. The game's default folder is named after it, and is taken as it stands.
    /// </summary>
    static void RefuseOthers(string path)
    {
        var folder = new DirectoryInfo(path);
        if (!folder.Exists || IsDefault(path)) return;

        var entries = folder.EnumerateFileSystemInfos("*", new EnumerationOptions { AttributesToSkip = 0 }).ToList();
        if (entries.Count > 0 && !entries.Any(IsOwn))
        {
            throw new DesktopException($"The folder \"{path}\" holds files that are not Lanternfall's, so it is left as it is: "
                + "give --data a new or empty folder, or leave --data out.");
        }
    }

    /// <summary>
    /// The game makes its device id and its lock as files, never as links, and writes nothing in the lock; other programs
    /// keep locks of that name too, often links or files with a process's number in them.
    /// </summary>
    static bool IsOwn(FileSystemInfo entry) =>
        entry is FileInfo { LinkTarget: null } file && (file.Name == "device-id" || (file.Name == "lock" && file.Length == 0));

    static bool IsDefault(string path) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)) == Path.TrimEndingDirectorySeparator(Path.GetFullPath(Default));

    /// <summary>
    /// A link that leads nowhere is not replaced with a new id: the game did not make it, and it may lead to the id on a drive
    /// that is not there now.
    /// </summary>
    static string ReadDeviceId(string file)
    {
        try
        {
            return File.ReadAllText(file).Trim();
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException
            && new FileInfo(file).LinkTarget is { } target)
        {
            throw new DesktopException($"The device id \"{file}\" is a link to \"{target}\", where there is no file.");
        }
    }

    /// <summary>The system lets go of the file when the process ends, so a crash leaves no stale lock.</summary>
    static FileStream Hold(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            FileStore.RemoveLink(path);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (Engine.Device.Files.IsHeldElsewhere(exception))
        {
            throw new DesktopException($"Lanternfall is already running on the data folder \"{folder}\".");
        }
        catch (Exception exception) when (Engine.Device.Files.IsFailure(exception))
        {
            throw new DesktopException($"The data folder \"{folder}\" cannot be written: {exception.Message}");
        }
    }
}
