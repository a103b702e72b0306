using System.Buffers;

namespace Lanternfall.Engine.Device;

/// <summary>Turns names that came from outside into paths, and refuses those that would leave their folder.</summary>
public static class SafePath
{
    static readonly SearchValues<char> forbidden = SearchValues.Create("\\:*?\"<>|\0");

    /// <summary>True for a name such as "folder/file" that is not rooted and never steps up, on any system.</summary>
    public static bool StaysInside(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name[0] != '/'
        && !name.AsSpan().ContainsAny(forbidden)
        && !name.Split('/').Any(IsDots);

    /// <summary>True for a file name without any folder.</summary>
    public static bool IsPlainName(string? name) => StaysInside(name) && !name!.Contains('/');

    /// <summary>The path of <paramref name="name"/> in <paramref name="folder"/>, or null when it would lie elsewhere.</summary>
    public static string? Join(string folder, string? name) => StaysInside(name) ? folder.TrimEnd('/') + "/" + name : null;

    // Some systems ignore trailing blanks and dots, which makes ".. " and "..." as good as "..".
    static bool IsDots(string part) => part.Length > 0 && part.AsSpan().Trim(". ").IsEmpty;
}
