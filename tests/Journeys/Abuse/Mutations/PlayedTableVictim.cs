using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Plays with several damaged tables, which the updater trusts because it has their sums on record.</summary>
sealed class PlayedTableVictim(int seed) : PlayingVictim(seed)
{
    readonly Dictionary<string, string> texts = BuiltTexts("GameData");

    protected override void Damage(Mutator mutator)
    {
        foreach (var (name, text) in texts)
        {
            var isDamaged = mutator.OneIn(12);
            if (isDamaged) mutator.Note(name);
            var package = PackageWriter.Text(name, isDamaged ? mutator.Text(text) : text);
            Files.WriteBytes($"/GameData/{name}{PackageFormat.Extension}", package);
        }
    }
}
