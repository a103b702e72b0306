using System.Globalization;
using System.Text;
using Lanternfall.Engine.Desktop;

namespace Lanternfall.App;

/// <summary>The player's data folder, held so that a second copy of the game cannot write over the saves of the first.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "lock";
    const string IdName = "device-id";

    /// <summary>The id that the game makes: a new Guid's 32 hex digits.</summary>
    const int IdLength = 32;

    /// <summary>Room for the line end that an editor may add after an id put back by hand.</summary>
    const int IdReadLimit = IdLength + 2;

    readonly FileStream hold;

    DataFolder(FileStore files, FileStream hold)
    {
        (Files, this.hold) = (files, hold);

        // What a kill left half-written is never read; now that no other copy can be writing here, it can go.
        files.RemoveHalfWritten();

        // The id is made up once and kept with the saves, which says nothing about the player's machine.
        var idFile = Path.Combine(files.Folder, IdName);
        if (File.Exists(idFile)) DeviceId = ReadDeviceId(idFile);
        else files.Replace(idFile, Encoding.UTF8.GetBytes(DeviceId = Guid.NewGuid().ToString("N")));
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
            var lockFile = Path.Combine(files.Folder, LockName);
            var madeLock = !File.Exists(lockFile);
            var hold = Hold(files.Folder);
            try
            {
                return new DataFolder(files, hold);
            }
            catch
            {
                // A start refused here leaves no lock of its own behind. It goes while it is held, so that no other start
                // can take it in between.
                if (madeLock) File.Delete(lockFile);
                hold.Dispose();
                throw;
            }
        }
        catch (Exception exception) when (Engine.Device.Files.IsFailure(exception) || exception is ArgumentException)
        {
            throw new DesktopException($"The data folder \"{path}\" cannot be used: {exception.Message}");
        }
    }

    public void Dispose() => hold.Dispose();

    /// <summary>
    /// Refuses, before anything is made, a folder that is not the game's. The game makes its lock and its device id as files,
    /// never as links, and opens them: at either name anything else is not its own, and a pipe there would keep it waiting.
    /// A folder that holds anything, and neither of the two, is someone else's too: the game would write its own names among
    /// theirs and change what bears them, and its file repair deletes a whole folder. Other programs keep locks named so,
    /// often with a process's number in them, and the game writes nothing in its own, so a lock counts only when empty. The
    /// game's default folder is named after it, and is taken as it stands.
    /// </summary>
    static void RefuseOthers(string path)
    {
        // True of anything but a folder or a link to one, whether --data names it or it is the default folder.
        if (File.Exists(path))
        {
            var kind = DiskEntry.Describe(DiskEntry.KindAt(path));
            throw new DesktopException($"The data folder \"{path}\" is {kind}, not a folder: give --data a folder.");
        }

        // The game empties its folders of new versions at each start, with all that they hold.
        var folder = new DirectoryInfo(path);
        if (FileStore.LiesInUnfinished(folder.FullName)
            || folder.LinkTarget is not null && FileStore.LiesInUnfinished(folder.ResolveLinkTarget(true)!.FullName))
        {
            throw new DesktopException($"The data folder \"{path}\" lies in a folder where Lanternfall writes new versions of "
                + "its files, which it empties at each start: give --data a folder of its own.");
        }

        if (!folder.Exists) return;

        foreach (var name in (string[])[LockName, IdName])
        {
            var kind = DiskEntry.KindAt(Path.Combine(path, name));
            if (kind is not (EntryKind.Missing or EntryKind.File))
            {
                throw new DesktopException($"The data folder \"{path}\" cannot be used: the name \"{name}\" in it is taken by "
                    + $"{DiskEntry.Describe(kind)}, where Lanternfall keeps a file of its own.");
            }
        }

        // An id that the game did not make is refused before the lock is made.
        var idFile = Path.Combine(path, IdName);
        if (File.Exists(idFile))
        {
            ReadDeviceId(idFile);
            return;
        }

        var emptyLock = new FileInfo(Path.Combine(path, LockName)) is { Exists: true, Length: 0 };
        var everything = new EnumerationOptions { AttributesToSkip = 0 };
        if (!emptyLock && !IsDefault(path) && folder.EnumerateFileSystemInfos("*", everything).Any())
        {
            throw new DesktopException($"The folder \"{path}\" is not empty and holds neither the lock nor the device id that "
                + "Lanternfall leaves in its data folder, so it is left as it is: give --data a new or empty folder, "
                + "or leave --data out.");
        }
    }

    static bool IsDefault(string path) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)) == Path.TrimEndingDirectorySeparator(Path.GetFullPath(Default));

    /// <summary>
    /// Reads no more than an id can hold, and takes only an id that the game made: anything else is not replaced with a new
    /// one, which would make the player's machine a new device.
    /// </summary>
    static string ReadDeviceId(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        var bytes = new byte[IdReadLimit + 1];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        var id = Encoding.UTF8.GetString(bytes, 0, read).Trim();
        if (read <= IdReadLimit && id.Length == IdLength && id.All(char.IsAsciiHexDigitLower)) return id;

        var holds = read > IdReadLimit ? $"holds {stream.Length.ToString(CultureInfo.InvariantCulture)} bytes"
            : id.Length == 0 ? "is empty"
            : $"holds \"{string.Concat(id.Select(letter => char.IsControl(letter) ? '?' : letter))}\"";
        throw new DesktopException($"The device id \"{file}\" {holds}, not the {IdLength} lower-case hex digits that "
            + "Lanternfall keeps there: put back the id that it held, or remove it to start as a new device.");
    }

    /// <summary>The system lets go of the file when the process ends, so a crash leaves no stale lock.</summary>
    static FileStream Hold(string folder)
    {
        var path = Path.Combine(folder, LockName);
        try
        {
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
