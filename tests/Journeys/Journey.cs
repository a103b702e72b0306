using System.Collections.Concurrent;
using Lanternfall.LocalServer;
using Lanternfall.LocalServer.Players;

namespace Lanternfall.Journeys;

/// <summary>The real game against the real local server, played by taps. It begins on the logo.</summary>
public sealed partial class Journey : TestRun
{
    static readonly GameSettings Shipped = GameSettings.Parse(File.ReadAllText("settings.json"), "settings.json");

    readonly ConcurrentQueue<string> serverErrors = [];
    readonly bool ownsServer;

    /// <summary>The other clients that share this one's server so far.</summary>
    int guests;

    public Journey(JourneyOptions? options = null)
        : this(options ?? new JourneyOptions(), new Wire(Shipped.Traffic))
    {
    }

    // Each client that shares a server is a device of its own, as each copy of the game has its own data folder, so that the
    // server takes no request of one for a retry of another's. A restart keeps the device.
    Journey(JourneyOptions options, Wire wire)
        : this(options, wire, options.Host is { } host ? $"guest-device-{++host.guests}" : null)
    {
    }

    Journey(JourneyOptions options, Wire wire, string? device)
        : base(run => run with
        {
            Transport = wire,
            Seed = options.Seed,
            DeviceId = device ?? run.DeviceId,
            Files = options.Files?.Invoke(run.Files.Folder) ?? run.Files,
            Lockstep = options.Lockstep,
        })
    {
        (Wire, wire.Clock, ownsServer) = (wire, Calendar, options.Host is null);
        Server = options.Host?.Server ?? StartServer(options);
        if (options.HasContent) Downloads.Install(DataFolder, "");

        // Some tables report that they have no package before they fall back on their built-in copy.
        Log.AllowErrors("web fail!", "ERROR: File not exist:");
        Launch();
    }

    public GameServer Server { get; }

    public Wire Wire { get; }

    public KX_GlobalData State
    {
        get
        {
            Run.MakeCurrent();
            return KX_GlobalData.Instance;
        }
    }

    /// <summary>The player as the client knows it.</summary>
    public KX_PlayerData Player => State.playerData;

    /// <summary>Reads the player as the server knows it.</summary>
    public T OnServer<T>(Func<Player, T> read) => Server.Read(Player.UID, read);

    /// <summary>Changes the player on the server; the client learns of it at its next world entry.</summary>
    public void Arrange(Action<Player> change) => Server.Arrange(Player.UID, change);

    /// <summary>Tolerates the errors that the client logs when the <see cref="Wire"/> loses or garbles a reply.</summary>
    public void AllowNetworkErrors() =>
        Log.AllowErrors("web error", "The line is down", "Parse Reply Fail", "respond text parsing error",
            "DecryptRJ256", "Exception:");

    /// <summary>Closes the game and starts it again, on the logo. The server runs on.</summary>
    public override void Restart(bool quit = true)
    {
        base.Restart(quit);
        Launch();
    }

    public override void Dispose()
    {
        if (ownsServer) Server.Dispose();
        foreach (var error in serverErrors) Log.Write(Severity.Error, "On the server: " + error);
        base.Dispose();
    }

    void Launch()
    {
        GameClient.Install(Shipped with { GameServer = Server.Address, ContentServer = Server.Address });
        Stage.Load(SceneNames.Logo);
        Step();
    }

    GameServer StartServer(JourneyOptions options)
    {
        var server = new ServerOptions
        {
            TrafficKey = Shipped.Traffic.Key,
            TrafficVector = Shipped.Traffic.Vector,
            Clock = Calendar,
            Seed = options.Seed,
            SkipTutorial = !options.PlaysTutorial,
            PrepareNewPlayer = options.Arrange,
            ReportError = serverErrors.Enqueue,
        };
        return GameServer.Start(server with { ContentFolder = options.ServedContent ?? server.ContentFolder });
    }
}
