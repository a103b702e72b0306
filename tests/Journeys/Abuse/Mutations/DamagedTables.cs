using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Makes a table load a damaged package of one of its files.</summary>
/// <param name="texts">The sound text of each file, by name.</param>
sealed class DamagedTables(Dictionary<string, string> texts)
{
    public bool CanDamage(IDataTable table) => table.FileNames.Any(texts.ContainsKey);

    /// <summary>The package is gone afterwards, so the table's next load reads the built-in copy.</summary>
    public void Load(TestRun game, IDataTable table, Mutator mutator)
    {
        var name = mutator.AnyOf([.. table.FileNames.Where(texts.ContainsKey)]);
        var file = $"/GameData/{name}{PackageFormat.Extension}";
        mutator.Note(name);
        Files.WriteBytes(file, PackageWriter.Text(name, mutator.Text(texts[name])));
        table.LoadData();
        game.StepUntil(() => table.loaded, frames: 100);
        Files.Delete(file);
    }
}
