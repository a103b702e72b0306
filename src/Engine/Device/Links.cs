namespace Lanternfall.Engine.Device;

/// <summary>
/// Links, asked after in one way: whether a name is one, taking one away without what it points at, and following them to
/// where a path really is.
/// </summary>
public static class Links
{
    /// <summary>As many links in a row as the systems follow.</summary>
    internal const int MostLinks = 40;

    /// <summary>True when a link stands at the name, whatever it leads to, or whether it leads anywhere.</summary>
    public static bool IsLink(string path) => DiskEntry.KindAt(path) == EntryKind.Link;

    /// <summary>Removes a link that stands at one of the game's own names. What it points at stays as it was.</summary>
    /// <returns>True when there was a link, which has gone.</returns>
    public static bool Remove(string fullPath)
    {
        if (!IsLink(fullPath)) return false;
        File.Delete(fullPath);
        return true;
    }

    /// <summary>
    /// The full path with every link in it followed, however it is spelt: where the folder or file is on the disk. A part of
    /// the path that is not there is taken as it stands.
    /// </summary>
    /// <exception cref="IOException">The links lead round in a circle.</exception>
    public static string RealPath(string path) => RealPath(path, path, MostLinks).Replace(Path.DirectorySeparatorChar, '/');

    static string RealPath(string path, string given, int linksLeft)
    {
        var full = Path.GetFullPath(path);
        var real = Path.GetPathRoot(full)!;
        foreach (var name in full[real.Length..].Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries))
        {
            real = Path.Combine(real, name);
            if (!IsLink(real) || new FileInfo(real).ResolveLinkTarget(returnFinalTarget: true) is not { } target) continue;
            if (linksLeft == 0) throw new IOException($"The links in \"{given}\" lead round in a circle.");
            real = RealPath(target.FullName, given, linksLeft - 1);
        }

        return real;
    }
}
