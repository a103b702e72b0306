/*
 * Holds the run that a test works on; xUnit creates the class anew for each test, so Game exists
 * before a derived constructor runs and is disposed after the test.
 */
namespace Lanternfall.Game.Tests.Core;

/// <summary>Gives each test a fresh run with the global state.</summary>
public abstract class GameTest : IDisposable
{
    protected GameRun Game { get; } = new();

    /// <summary>
    /// Read through Game each time, so it follows a restart.
    /// </summary>
    protected KX_GlobalData State => Game.State;

    protected KX_PlayerData Player => Game.Player;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected static JsonValue Json(string text) => GameRun.Json(text);

    /// <summary>
    /// Replaces every apostrophe, so the JSON's own text cannot contain one.
    /// </summary>
    protected static string Quoted(string text) => text.Replace('\'', '"');

    protected static QZ_CharData Character(string json)
    {
        var character = new QZ_CharData();
        character.ParseJSONObject(Json(json));
        return character;
    }

    protected void LetPass(double seconds) => Game.Calendar.Advance(TimeSpan.FromSeconds(seconds));
}
