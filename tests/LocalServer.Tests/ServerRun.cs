using Lanternfall.Engine.Http;
using Lanternfall.LocalServer.Players;

namespace Lanternfall.LocalServer.Tests;

/// <summary>The client's state, tables and request classes, with no screens, and a real server on the same clock.</summary>
public sealed class ServerRun : GameRun
{
    public ServerRun()
        : base(options => options with { Transport = new WaitingTransport() })
    {
        Log.AllowErrors("web fail!", "ERROR: File not exist:");
        Connect();
    }

    public GameServer Server { get; private set; } = null!;

    public static ServerOptions Options => new()
    {
        TrafficKey = Settings.Traffic.Key,
        TrafficVector = Settings.Traffic.Vector,
        Seed = 1,
        SkipTutorial = true,
    };

    public static QZ_QuestPrediction Entry => QZ_QuestPrediction.Instance;

    /// <summary>A run in which a new player has entered world 1.</summary>
    public static ServerRun Playing(Action<Player>? arrange = null)
    {
        var run = new ServerRun();
        var me = run.Server.CreatePlayer("Tess", arrange);
        (run.State.accountData.UID, run.State.accountData.checksum) = (me.AccountUid, me.Checksum);
        run.EnterWorld();
        return run;
    }

    /// <summary>Sends a request as a new action of the player, and expects it to succeed.</summary>
    public T Send<T>(Action<T> execute)
        where T : KX_Client, new()
    {
        KX_Client.NewSeqNo();
        var request = Resend(execute);
        Assert.True(request.result, request.promptMsg);
        return request;
    }

    /// <summary>Sends a request as a new action of the player, and gives the reason why it was refused.</summary>
    public string Refused<T>(Action<T> execute)
        where T : KX_Client, new()
    {
        KX_Client.NewSeqNo();
        var request = Resend(execute);
        Assert.False(request.result);
        return request.promptMsg;
    }

    /// <summary>Sends a request under the last sequence number, as a retry does.</summary>
    public T Resend<T>(Action<T> execute)
        where T : KX_Client, new()
    {
        var request = new T();
        execute(request);
        StepUntil(() => request.IsTimeout() || request.CheckReply());
        if (request.IsTimeout() || request.ParseError()) throw Failure($"{typeof(T).Name} got no readable reply.");
        return request;
    }

    public void EnterWorld(int world = 1)
    {
        Player.worldID = world;
        Send<QZ_ClientWorldEnter>(request => request.Execute());
        Send<QZ_ClientGetAllChar>(request => request.Execute());
    }

    public int Count(int item) => State.GetItemData(item).count;

    public T OnServer<T>(Func<Player, T> read) => Server.Read(Player.UID, read);

    /// <summary>Restarts both sides.</summary>
    public override void Restart(bool quit = true)
    {
        Server.Dispose();
        base.Restart(quit);
        Connect();
    }

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    void Connect()
    {
        Server = GameServer.Start(Options with { Clock = Calendar, DataFolder = Path.Combine(DataFolder, "Server") });
        var tables = AllTables.Build().Select(node => Stage.Add(node).Get<IDataTable>()).OfType<IDataTable>().ToList();
        tables.ForEach(table => table.Reload());
        StepUntil(() => tables.TrueForAll(table => table.loaded));
        State.UpdateServerPath(Server.Address);
        State.patchPath = Server.Address + "/QZ/Resources/1.0";
    }

    /// <summary>Has the reply before the next frame, however fast the frames go.</summary>
    sealed class WaitingTransport : ITransport
    {
        public Task<byte[]> Send(Uri address, IReadOnlyDictionary<string, string>? form, CancellationToken abandoned)
        {
            var exchange = HttpTransport.Shared.Send(address, form, abandoned);
            Task.WaitAny([exchange], abandoned);
            return exchange;
        }
    }
}
