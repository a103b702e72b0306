using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Device;

/// <summary>
/// Says why a file could not be written, or a file or a folder changed, in a user's words. .NET's own messages speak of access
/// to a path, and name the path that the failing step took, which may be a new version beside the file, the name that it was
/// to be moved to, or a file deep in a folder that was to be emptied.
/// </summary>
public static class WriteFailure
{
    // The part of a result that carries a Windows error code, and the mark of one that does.
    const int WindowsCodeMask = 0xFFFF;
    const int WindowsCodeMark = unchecked((int)0x80070000);
    const int HighBits = unchecked((int)0xFFFF0000);

    /// <summary>One line: what the file is, its name, and why, as in "The log "…" cannot be written: the disk is full."</summary>
    /// <param name="what">Names the kind of file, as in "The account file".</param>
    public static string Line(string what, string path, Exception failure) =>
        $"{what} \"{path}\" cannot be written: {Why(path, failure)}.";

    /// <summary>The same for a file of the data folder, named "/Data/file" with or without the folder in front.</summary>
    public static string WhyInData(string path, Exception failure) =>
        Why(Run.Current.Options.Files.Locate(path) ?? path, failure);

    /// <summary>The reason alone, as in "it is a folder, not a file", without a full stop.</summary>
    /// <param name="path">The file's full path.</param>
    public static string Why(string path, Exception failure)
    {
        var kind = DiskEntry.KindAt(path);
        if (!Files.IsDiskFull(failure) && kind is not (EntryKind.File or EntryKind.Missing))
        {
            return $"it is {DiskEntry.Describe(kind)}, not a file";
        }

        return Cause(failure, "the system does not let the game write it");
    }

    /// <summary>
    /// Why a file or a folder could not be moved, deleted, emptied or made, without a full stop, as in "the system does not
    /// allow it": not what stands at its name, which may be a folder as it should.
    /// </summary>
    public static string WhyNotChanged(Exception failure) => Cause(failure, "the system does not allow it");

    /// <param name="refused">What to say where the system refused the step.</param>
    static string Cause(Exception failure, string refused)
    {
        if (Files.IsDiskFull(failure)) return "the disk is full";
        if (failure is UnauthorizedAccessException) return refused;
        if (failure is DirectoryNotFoundException) return "the folder that should hold it does not exist";
        if (failure is FileNotFoundException) return "it does not exist";
        return Lowered(SystemWords(failure) ?? failure.Message);
    }

    static string Lowered(string words)
    {
        words = words.TrimEnd('.', ' ');
        return words.Length == 0 ? words : char.ToLowerInvariant(words[0]) + words[1..];
    }

    /// <summary>
    /// The system's own words for the error that a failure carries, or null for one that carries none, as the game's own
    /// failures do. On Windows the code is in the result's low half; elsewhere .NET gives the system's error number as it is.
    /// </summary>
    static string? SystemWords(Exception failure)
    {
        var code = failure.HResult;
        if (OperatingSystem.IsWindows() && (code & HighBits) == WindowsCodeMark) code &= WindowsCodeMask;
        else if (OperatingSystem.IsWindows() || code is <= 0 or > WindowsCodeMask) return null;

        return Marshal.GetPInvokeErrorMessage(code);
    }
}
