using System.Collections.Concurrent;

namespace Lanternfall.Harness;

/// <summary>
/// Names the pictures of one test. Each state it reaches keeps a picture of its own: the second picture of a name is
/// numbered "-2", the third "-3". Painting is slow and many tests pass the same screens, so of each name the first test
/// to reach it takes the picture, and the others paint none.
/// </summary>
public sealed class PictureNames(ConcurrentDictionary<string, PictureNames> owners)
{
    readonly Dictionary<string, int> reached = [];

    /// <summary>The file name for the next picture of this name, or none when another test has taken it.</summary>
    public string? Claim(string name)
    {
        var count = reached[name] = reached.GetValueOrDefault(name) + 1;
        var numbered = count == 1 ? name : $"{name}-{count}";
        return owners.GetOrAdd(numbered, this) == this ? numbered : null;
    }
}
