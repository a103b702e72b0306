namespace Lanternfall.Game.Tests.Tables;

public sealed class AllTablesTests
{
    [Fact]
    public void EveryTableReportsLoadedWithNoFileAndWithABrokenPackage()
    {
        using var game = new GameRun();
        game.AllowMissingPackages();
        var tables = AllTables.Build().Select(node => Stage.Add(node).Get<IDataTable>()).OfType<IDataTable>().ToList();
        var files = tables.SelectMany(table => table.FileNames).ToList();
        files.ForEach(name => TableFixtures.SetBuiltInCopy(name, null));
        ReloadAll();
        game.Log.TakeErrors();

        files.ForEach(name => TableFixtures.WritePackage(name, "{ broken"));
        ReloadAll();

        Assert.All(game.Log.TakeErrors(), error => Assert.Matches("parse JSON file:|^Invalid file: ", error));

        void ReloadAll()
        {
            tables.ForEach(table => table.Reload());
            game.StepUntil(() => tables.TrueForAll(table => table.loaded));
        }
    }
}
