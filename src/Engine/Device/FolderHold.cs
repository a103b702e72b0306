using Microsoft.Win32.SafeHandles;

namespace Lanternfall.Engine.Device;

/// <summary>
/// A folder as a run found it, held open, and asked whether its path still leads to it: the player may move or delete it
/// while the game runs, and put it back, or another folder, at its name.
/// </summary>
/// <remarks>
/// The system numbers a deleted folder's successor as it likes, often as the one before, but gives no other folder the number
/// of one that is held open. Windows moves and deletes no folder in which the game holds its lock open, and there a folder at
/// the path is the one.
/// </remarks>
sealed class FolderHold
{
    readonly string path;
    readonly SafeFileHandle? held;

    /// <exception cref="IOException">No folder stands at the path, or it cannot be opened.</exception>
    public FolderHold(string path)
    {
        this.path = path;
        if (!OperatingSystem.IsWindows()) held = DiskEntry.OpenFolder(path);
    }

    /// <summary>True while the path leads to the folder held.</summary>
    public bool IsThere => OperatingSystem.IsWindows()
        ? Directory.Exists(path)
        : DiskEntry.IdentityAt(path) is { } there && there == DiskEntry.IdentityOf(held!);
}
