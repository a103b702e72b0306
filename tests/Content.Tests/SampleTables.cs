using Lanternfall.Game.Tests;

namespace Lanternfall.Content.Tests;

/// <summary>Starts a run in which every sample table has been loaded as the game loads it.</summary>
static class SampleTables
{
    public static GameRun Load()
    {
        var run = new GameRun();
        run.Log.AllowErrors("web fail!", "ERROR: File not exist:");
        var tables = AllTables.Build().Select(node => Stage.Add(node).Get<IDataTable>()).OfType<IDataTable>().ToList();
        tables.ForEach(table => table.Reload());
        run.StepUntil(() => tables.TrueForAll(table => table.loaded));
        return run;
    }
}
