using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.Engine.Device;

/// <summary>
/// The folders where a data folder's new versions of files are written before they take the old ones' place: its own, and
/// one of its own at each folder in it that the player has made a link. They are the game's alone: nothing else is written
/// there, so that what a kill left in them can be removed without doubt whose it is.
/// </summary>
public sealed class UnfinishedFolders
{
    /// <summary>The name of the data folder's own, in it.</summary>
    public const string Name = "lanternfall.unfinished";

    /// <summary>What ends the name of a new version that is being written.</summary>
    internal const string End = ".tmp";

    const int OwnerBytes = 8;

    readonly string dataFolder;

    /// <summary>The folders that this run has emptied, which it then only makes again when one has gone.</summary>
    readonly HashSet<string> emptied = [];

    string? owner;

    /// <param name="dataFolder">The data folder's full path, with forward slashes.</param>
    internal UnfinishedFolders(string dataFolder) => this.dataFolder = dataFolder;

    /// <summary>True when the path is, or lies in, a folder of new versions, which the game empties as its own.</summary>
    public static bool LiesIn(string fullPath) => fullPath.Split('/', '\\').Any(name =>
        name == Name || name.StartsWith(Name + ".", StringComparison.Ordinal));

    string Own => dataFolder + "/" + Name;

    /// <summary>
    /// Tells folders of new versions at linked folders from those of other data folders that link the same one: where the
    /// data folder is, in short, however its path is spelt, so that each start finds what a kill left in its own.
    /// </summary>
    string Owner => owner ??= Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes(Links.RealPath(dataFolder))), 0, OwnerBytes);

    /// <summary>
    /// The folder to write the new version of a file of this folder in. A folder that the player has made a link may lie on
    /// another volume, where a rename would become a copy over the old file: a file under such a link has its new version
    /// written in a folder of this data folder's own at the link, the nearest one above it when there are several.
    /// </summary>
    internal string For(string folder) => Ready(NearestLink(folder) is { } link ? $"{link}/{Name}.{Owner}" : Own);

    /// <inheritdoc cref="FileStore.RemoveHalfWritten"/>
    internal void EmptyOwn()
    {
        lock (emptied) emptied.Clear();
        Ready(Own);
    }

    /// <summary>
    /// The folder of new versions at this path, which nothing but this run writes in. The first time in the run, whatever
    /// stands at the name goes: a folder with all that it holds, as <see cref="WholeFolder.Delete"/> takes it apart, and a
    /// file, a pipe, a socket, a device or a link, without what that points at. Later, only something other than a folder at
    /// the name goes, since other threads' new versions may be under way in it.
    /// </summary>
    string Ready(string own)
    {
        lock (emptied)
        {
            try
            {
                if (DiskEntry.KindAt(own) != EntryKind.Folder) File.Delete(own);
                else if (emptied.Add(own)) WholeFolder.Delete(own);
                Directory.CreateDirectory(own);
                emptied.Add(own);
                return own;
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                throw new IOException($"\"{own}\" cannot be emptied: {WriteFailure.WhyNotChanged(exception)}.", exception);
            }
        }
    }

    /// <summary>This folder, or the nearest above it inside the data folder, when it is a link; else null.</summary>
    string? NearestLink(string folder)
    {
        for (var at = folder; at.StartsWith(dataFolder + "/", StringComparison.Ordinal); at = Path.GetDirectoryName(at)!)
        {
            if (Links.IsLink(at)) return at;
        }

        return null;
    }
}
