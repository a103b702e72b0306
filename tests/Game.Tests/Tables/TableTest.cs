/*
 * Gives table tests one GameRun per test instance, which serves both as the run that loads tables
 * and as the source of State; helpers forward to it, and Dispose ends it.
 */
namespace Lanternfall.Game.Tests.Tables;

/// <summary>A test of tables that need the game state beside them.</summary>
public abstract class TableTest : IDisposable
{
    readonly GameRun game = new();

    protected TestRun Run => game;

    protected KX_GlobalData State => game.State;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        game.Dispose();
    }

    protected static JsonObject Json(string text) => GameRun.Json(text).RequireObject();

    protected T Load<T>(params string?[] texts)
        where T : DataTable<T>, new() => Run.Load<T>(texts);

    protected void ExpectReadFailure(string fileName) => Run.ExpectReadFailure("ERROR: Data parsing error. File:" + fileName);
}
