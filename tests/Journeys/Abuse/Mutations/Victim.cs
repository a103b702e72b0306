namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>A running game and one way of feeding it damaged input. It is used for case after case, until one fails.</summary>
abstract class Victim : IDisposable
{
    public abstract TestRun Game { get; }

    /// <summary>Feeds the game one damaged input and lets it act on it. Throws when the game gets stuck.</summary>
    public abstract void Suffer(Mutator mutator);

    public void Dispose() => Game.Dispose();

    /// <summary>A player to whom every feature is open, on the home page and just saved.</summary>
    protected static Journey AtHome(int seed = 0)
    {
        const int RichKinds = 3;
        var game = new Journey(StartingPlayers.For(seed % RichKinds));
        game.Wire.Stock = HostileStock.For;
        game.CreatePlayer();
        game.ArriveHome();
        game.State.Save();
        return game;
    }

    /// <summary>The built packages by asset path, such as "Icon/Icon_101". A served one hides the built-in one.</summary>
    protected static SortedDictionary<string, string> BuiltPackages(string start = "")
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var folder in new[] { ContentFolder.BuiltIn!, Path.Combine(ContentFolder.Root!, "packages") })
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*.gdpack", SearchOption.AllDirectories))
            {
                var path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
                if (path.StartsWith(start, StringComparison.Ordinal)) files[path] = file;
            }
        }

        return files;
    }

    /// <summary>The texts of a folder's packages, by name.</summary>
    protected static Dictionary<string, string> BuiltTexts(string folder) => BuiltPackages(folder + "/").ToDictionary(
        package => Path.GetFileName(package.Key),
        package => Package.Parse(File.ReadAllBytes(package.Value)).Main<TextAsset>()!.Text);
}
