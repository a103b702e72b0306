using System.Buffers;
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

    /// <summary>What an editor may put before a text, which is then not the game's id, but is named as what it is.</summary>
    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    static readonly CultureInfo invariant = CultureInfo.InvariantCulture;

    static readonly SearchValues<byte> lowerHexDigits = SearchValues.Create("0123456789abcdef"u8);

    readonly FileStream hold;

    /// <param name="deviceId">The id that the folder held, or null for none.</param>
    DataFolder(FileStore files, FileStream hold, string? deviceId)
    {
        (Files, this.hold) = (files, hold);

        // What a kill left half-written is never read; now that no other copy can be writing here, it can go.
        files.RemoveHalfWritten();

        // The id is made up once and kept with the saves, which says nothing about the player's machine.
        DeviceId = deviceId ?? Guid.NewGuid().ToString("N");
        if (deviceId is null) files.Replace(Path.Combine(files.Folder, IdName), Encoding.UTF8.GetBytes(DeviceId));
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanternfall");

    public FileStore Files { get; }

    public string DeviceId { get; }

    /// <param name="store">Makes the files of the folder's full path, where a test wants others than the disk's own.</param>
    /// <exception cref="DesktopException">The folder is someone else's, in use or cannot be written.</exception>
    public static DataFolder Claim(string path, Func<string, FileStore>? store = null)
    {
        if (path.Length == 0) throw new DesktopException("The data folder's name is empty: give --data a folder.");
        try
        {
            var deviceId = RefuseOthers(path);
            var files = (store ?? (folder => new FileStore(folder)))(Directory.CreateDirectory(path).FullName);
            var lockFile = Path.Combine(files.Folder, LockName);
            var madeLock = !File.Exists(lockFile);
            var hold = Hold(files.Folder);
            try
            {
                return new DataFolder(files, hold, deviceId);
            }
            catch
            {
                // A start refused here leaves no lock of its own behind, nor the empty folder of new versions that it made
                // beside it, which would keep the next start from telling the folder as the game's. They go while the lock
                // is held, so that no other start can take it in between.
                if (madeLock)
                {
                    RemoveIfEmpty(Path.Combine(files.Folder, UnfinishedFolders.Name));
                    File.Delete(lockFile);
                }

                hold.Dispose();
                throw;
            }
        }
        catch (Exception exception) when (Engine.Device.Files.IsFailure(exception))
        {
            throw new DesktopException($"The data folder \"{path}\" cannot be used: {WriteFailure.WhyNotChanged(exception)}.");
        }
    }

    public void Dispose() => hold.Dispose();

    /// <summary>Removes an empty folder, and leaves anything else at the name as it is.</summary>
    static void RemoveIfEmpty(string folder)
    {
        try
        {
            Directory.Delete(folder);
        }
        catch (Exception exception) when (Engine.Device.Files.IsFailure(exception))
        {
            // Not empty, or no folder: the refusal that is under way says what went wrong.
        }
    }

    /// <summary>
    /// Refuses, before anything is made, a folder that is not the game's. The game makes its lock and its device id as files,
    /// never as links, and opens them: at either name anything else is not its own, and a pipe there would keep it waiting.
    /// A folder that holds anything, and neither of the two, is someone else's too: the game would write its own names among
    /// theirs and change what bears them, and its file repair deletes a whole folder. Other programs keep locks named so,
    /// often with a process's number in them, and the game writes nothing in its own, so a lock counts only when empty. The
    /// game's default folder is named after it, and is taken as it stands.
    /// </summary>
    /// <returns>The device id that the folder holds, or null for none.</returns>
    static string? RefuseOthers(string path)
    {
        // True of anything but a folder or a link to one, whether --data names it or it is the default folder.
        if (File.Exists(path))
        {
            var kind = DiskEntry.Describe(DiskEntry.KindAt(path));
            throw new DesktopException($"The data folder \"{path}\" is {kind}, not a folder: give --data a folder.");
        }

        // The game empties its folders of new versions at each start, with all that they hold, whatever links lead there.
        var folder = new DirectoryInfo(path);
        if (UnfinishedFolders.LiesIn(folder.FullName) || UnfinishedFolders.LiesIn(Links.RealPath(folder.FullName)))
        {
            throw new DesktopException($"The data folder \"{path}\" lies in a folder where Lanternfall writes new versions of "
                + "its files, which it empties at each start: give --data a folder of its own.");
        }

        if (!folder.Exists) return null;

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
        if (File.Exists(idFile)) return ReadDeviceId(idFile);

        var emptyLock = new FileInfo(Path.Combine(path, LockName)) is { Exists: true, Length: 0 };
        var everything = new EnumerationOptions { AttributesToSkip = 0 };
        if (!emptyLock && !IsDefault(path) && folder.EnumerateFileSystemInfos("*", everything).Any())
        {
            throw new DesktopException($"The folder \"{path}\" is not empty and holds neither the lock nor the device id that "
                + "Lanternfall leaves in its data folder, so it is left as it is: give --data a new or empty folder, "
                + "or leave --data out.");
        }

        return null;
    }

    static bool IsDefault(string path) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)) == Path.TrimEndingDirectorySeparator(Path.GetFullPath(Default));

    /// <summary>
    /// Reads the id once, no further than an id can hold, and takes only an id that the game made, with at most the one line
    /// end that an editor adds: anything else is not replaced with a new one, which would make the player's machine a new
    /// device. What stands there instead is shown with all but printable ASCII escaped, so that no control, direction or
    /// invisible mark reaches the terminal as it is.
    /// </summary>
    static string ReadDeviceId(string file)
    {
        // One byte past what is shown whole, which is only there in a file that holds more.
        var bytes = new byte[ByteOrderMark.Length + IdReadLimit + 1];
        int read;
        long length;
        using (var stream = new FileStream(DiskEntry.OpenFile(file, out length), FileAccess.Read, bufferSize: 0))
        {
            read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        }

        var held = bytes.AsSpan(0, read);
        var marked = held.StartsWith(ByteOrderMark);
        var after = marked ? held[ByteOrderMark.Length..] : held;
        var text = WithoutLineEnd(after);
        if (!marked && text.Length == IdLength && text.IndexOfAnyExcept(lowerHexDigits) < 0)
        {
            return Encoding.ASCII.GetString(text);
        }

        // Shown whole, line ends too, when it is no longer than an id with a mark before it and a line end after it: what
        // is refused for a second line end must not read as an id with one.
        var holds = read == bytes.Length
                ? $"holds {length.ToString(CultureInfo.InvariantCulture)} bytes"
            : marked ? $"begins with a byte-order mark, before \"{Escaped(after)}\""
            : read == 0 ? "is empty"
            : $"holds \"{Escaped(after)}\"";
        throw new DesktopException($"The device id \"{file}\" {holds}, not the {IdLength} lower-case hex digits that "
            + "Lanternfall keeps there: put back the id that it held, or remove it to start as a new device.");
    }

    /// <summary>The text without one line end, "\n" or "\r\n", at its end.</summary>
    static ReadOnlySpan<byte> WithoutLineEnd(ReadOnlySpan<byte> text) =>
        text.EndsWith("\r\n"u8) ? text[..^2] : text.EndsWith("\n"u8) ? text[..^1] : text;

    /// <summary>UTF-8 with only printable ASCII as it is: "\t", "\u202E", and "\xFF" for a byte that is no letter.</summary>
    static string Escaped(ReadOnlySpan<byte> text)
    {
        var shown = new StringBuilder();
        for (int used; !text.IsEmpty; text = text[used..])
        {
            if (Rune.DecodeFromUtf8(text, out var letter, out used) != OperationStatus.Done)
            {
                shown.Append(CultureInfo.InvariantCulture, $"\\x{text[0]:X2}");
                used = 1;
                continue;
            }

            var value = letter.Value;
            if (value is '"' or '\\') shown.Append('\\').Append((char)value);
            else if (value is >= ' ' and <= '~') shown.Append((char)value);
            else if (value is '\n' or '\r' or '\t') shown.Append('\\').Append(value == '\n' ? 'n' : value == '\r' ? 'r' : 't');
            else shown.Append(letter.IsBmp ? "\\u" : "\\U").Append(value.ToString(letter.IsBmp ? "X4" : "X8", invariant));
        }

        return shown.ToString();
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
            throw new DesktopException($"The data folder \"{folder}\" cannot be written: {WriteFailure.Why(path, exception)}.");
        }
    }
}
