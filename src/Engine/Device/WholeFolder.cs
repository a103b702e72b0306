using System.Globalization;

namespace Lanternfall.Engine.Device;

/// <summary>Deletes a folder with all that it holds, however deep, and follows no link in it.</summary>
public static class WholeFolder
{
    /// <summary>The result of an <see cref="IOException"/> that carries no error of the system's.</summary>
    const int BareFailure = unchecked((int)0x80131620);

    /// <summary>
    /// Deletes a folder with all that it holds, following no link in it: a link goes without what it points at. A nest of
    /// folders however deep goes too. The system takes no full path past its longest, so no path that this uses reaches
    /// further than two names into the folder: a folder two down is moved up into it, and one that holds no folder is
    /// emptied and goes.
    /// </summary>
    /// <param name="fullPath">A folder, not a link to one.</param>
    /// <exception cref="IOException">Something in it cannot be moved or deleted, which the message names.</exception>
    public static void Delete(string fullPath)
    {
        var everything = new EnumerationOptions { AttributesToSkip = 0, MatchType = MatchType.Simple };
        var moved = 0;
        for (string[] held; (held = Directory.GetFileSystemEntries(fullPath, "*", everything)).Length > 0;)
        {
            foreach (var entry in held)
            {
                if (!IsRealFolder(entry))
                {
                    File.Delete(entry);
                    continue;
                }

                foreach (var inner in Directory.GetFileSystemEntries(entry, "*", everything))
                {
                    if (IsRealFolder(inner)) Directory.Move(inner, FreeName(fullPath, ref moved));
                    else File.Delete(inner);
                }

                DeleteEmpty(entry);
            }
        }

        DeleteEmpty(fullPath);
    }

    /// <summary>
    /// .NET says that the system refused to remove a folder as a bare <see cref="IOException"/>, where every other step says
    /// so as an <see cref="UnauthorizedAccessException"/>, which is how callers tell a refusal.
    /// </summary>
    static void DeleteEmpty(string folder)
    {
        try
        {
            Directory.Delete(folder);
        }
        catch (IOException refused) when (refused.GetType() == typeof(IOException) && refused.HResult == BareFailure)
        {
            throw new UnauthorizedAccessException(refused.Message, refused);
        }
    }

    static bool IsRealFolder(string path) => DiskEntry.KindAt(path) == EntryKind.Folder;

    /// <summary>A name in the folder that nothing stands at, of the numbers after the last one given.</summary>
    static string FreeName(string folder, ref int last)
    {
        while (true)
        {
            var name = $"{folder}/{(++last).ToString(CultureInfo.InvariantCulture)}";
            if (DiskEntry.KindAt(name) == EntryKind.Missing) return name;
        }
    }
}
