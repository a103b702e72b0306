namespace Lanternfall.Harness;

/// <summary>
/// A nest of folders that no full path can reach to its end, with a file and links out at its end. Each part is made whole and
/// moved to the end of the next, so that no path that is used is longer than one part; what is still there is taken apart
/// the same way at the end, since the tools that clean up after a test reach no further than the longest path.
/// </summary>
public sealed class DeepNest : IDisposable
{
    const int Parts = 3;

    readonly List<(string From, string To)> moves = [];
    readonly string outermost;

    /// <param name="folder">The folder that it is made in.</param>
    /// <param name="linkTo">A folder outside, which holds a file "theirs", that the links at the far end lead to.</param>
    public DeepNest(string folder, string linkTo)
    {
        var part = string.Join('/', Enumerable.Repeat("a", 900));
        for (var made = 0; made < Parts; made++)
        {
            var root = Path.Combine(folder, $"part{made}");
            Directory.CreateDirectory(Path.Combine(root, part));
            if (made == 0)
            {
                File.WriteAllText(Path.Combine(root, part, "file"), "not the game's");
                Directory.CreateSymbolicLink(Path.Combine(root, part, "linked"), linkTo);
                File.CreateSymbolicLink(Path.Combine(root, part, "theirs"), Path.Combine(linkTo, "theirs"));
                continue;
            }

            moves.Add((Path.Combine(folder, $"part{made - 1}"), Path.Combine(root, part, "a")));
            Directory.Move(moves[^1].From, moves[^1].To);
        }

        outermost = Path.Combine(folder, $"part{Parts - 1}");
    }

    public void Dispose()
    {
        if (!Directory.Exists(outermost)) return;
        Enumerable.Reverse(moves).ToList().ForEach(move => Directory.Move(move.To, move.From));
    }
}
