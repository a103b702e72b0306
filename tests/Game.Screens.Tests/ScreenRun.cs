namespace Lanternfall.Game.Screens.Tests;

/// <summary>
/// The state, the sample tables and an empty scene, for trying one screen as its callers would. There is no server.
/// </summary>
public sealed class ScreenRun : TestRun
{
    static readonly GameSettings Settings = GameSettings.Parse(File.ReadAllText("settings.json"), "settings.json") with
    {
        GameServer = "http://game.test",
        ContentServer = "http://content.test",
    };

    /// <param name="installed">Beginnings of the paths of the packages that count as downloaded, such as "Icon/".</param>
    public ScreenRun(params string[] installed)
        : this(seed: 1, installed)
    {
    }

    public ScreenRun(int seed, params string[] installed)
        : base(options => options with { Seed = seed })
    {
        // Some tables report that they have no package before they fall back on their built-in copy.
        Log.AllowErrors("web fail!", "ERROR: File not exist:");
        Downloads.Install(DataFolder, installed);
        GameClient.Install(Settings);
        Stage.Define("Empty", () => [.. GameClient.LastingObjects(), .. UiCamera.SceneRoots(center: [QZ_BGClass.Build()])]);
        Stage.Load("Empty");
        Step(5);
    }
}
