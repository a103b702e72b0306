/*
 * Gathers the shown tables that can be damaged, and gives each case the next one.
 */
using Lanternfall.Game.Screens.Tests;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Has every table in turn load a damaged file.</summary>
sealed class TableVictim : Victim
{
    readonly ScreenRun game = new();
    readonly DamagedTables damaged = new(BuiltTexts("GameData"));
    readonly List<IDataTable> tables;
    int turn;

    public TableVictim() =>
        tables = [.. Stage.ShownNodes().Select(node => node.Get<IDataTable>()).OfType<IDataTable>().Where(damaged.CanDamage)];

    public override TestRun Game => game;

    /// <summary>
    /// With three tables, turns 0 to 4 load tables 0, 1, 2, 0 and 1.
    /// </summary>
    public override void Suffer(Mutator mutator) => damaged.Load(game, tables[turn++ % tables.Count], mutator);
}
