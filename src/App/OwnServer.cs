using Lanternfall.Game.Core.Settings;
using Lanternfall.LocalServer;

namespace Lanternfall.App;

/// <summary>
/// The server inside the process, if the settings leave an address empty. It starts while the window opens, and reports its
/// own faults as faults of the program.
/// </summary>
sealed class OwnServer(DataFolder data, GameSettings settings, Action<string> reportFault) : IDisposable
{
    readonly Task<GameServer>? start = settings.GameServer == "" || settings.ContentServer == ""
        ? Task.Run(() => Start(data, settings, reportFault))
        : null;

    /// <summary>Waits until the server listens, and gives the settings with the empty addresses filled in.</summary>
    /// <exception cref="ServerStartException"/>
    public GameSettings AwaitSettings() => start?.GetAwaiter().GetResult().Address is not { } address ? settings : settings with
    {
        GameServer = settings.GameServer == "" ? address : settings.GameServer,
        ContentServer = settings.ContentServer == "" ? address : settings.ContentServer,
    };

    public void Dispose()
    {
        if (start is null) return;

        // Unlike Wait, this does not throw a failed start a second time.
        Task.WaitAny(start);
        if (start.IsCompletedSuccessfully) start.Result.Dispose();
    }

    static GameServer Start(DataFolder data, GameSettings settings, Action<string> reportFault) => GameServer.Start(new ServerOptions
    {
        ReportError = reportFault,
        TrafficKey = settings.Traffic.Key,
        TrafficVector = settings.Traffic.Vector,
        DataFolder = Path.Combine(data.Files.Folder, "Server"),
    });
}
