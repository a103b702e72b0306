namespace Lanternfall.Game.Tests.Tables;

/// <summary>Tries every table of the first scene on each place where its text may be.</summary>
public sealed class AllTablesTests : IDisposable
{
    const string Broken = "{ broken";

    readonly GameRun game = new();
    readonly List<IDataTable> tables;
    readonly List<string> files;

    public AllTablesTests()
    {
        game.AllowMissingPackages();
        tables = [.. AllTables.Build().Select(node => Stage.Add(node).Get<IDataTable>()).OfType<IDataTable>()];
        files = [.. tables.SelectMany(table => table.FileNames)];
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_table_reports_loaded_with_no_file_and_with_a_broken_package()
    {
        files.ForEach(name => TableFixtures.SetBuiltInCopy(name, null));
        ReloadAll();
        game.Log.TakeErrors();

        files.ForEach(name => TableFixtures.WritePackage(name, Broken));
        ReloadAll();

        Assert.All(game.Log.TakeErrors(), error => Assert.True(IsAboutBrokenText(error), error));
    }

    [Fact]
    public void Every_table_reads_its_built_in_copy_until_a_package_overrides_it()
    {
        // The copies of the server's own tables come from neither place.
        var shipped = tables.Where(table => !TableFixtures.Is(table, typeof(CachedTable<>)));

        // A broken text shows in the log whenever it is the one that was read.
        files.ForEach(name => TableFixtures.SetBuiltInCopy(name, Broken));
        ReloadAll();
        Assert.Equal(shipped.Sum(table => table.FileNames.Count()), game.Log.TakeErrors().Count(IsAboutBrokenText));

        files.ForEach(name => TableFixtures.WritePackage(name, "{}"));
        ReloadAll();
        Assert.DoesNotContain(game.Log.TakeErrors(), IsAboutBrokenText);
    }

    static bool IsAboutBrokenText(string error) => error.Contains("parse JSON file:") || error.StartsWith("Invalid file: ");

    void ReloadAll()
    {
        tables.ForEach(table => table.Reload());
        game.StepUntil(() => tables.TrueForAll(table => table.loaded));
    }
}
