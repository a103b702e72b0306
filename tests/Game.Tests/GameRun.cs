namespace Lanternfall.Game.Tests;

/// <summary>A test run with settings of its own and the global state, as the first scene leaves them. It holds no tables.</summary>
public class GameRun : TestRun
{
    public static readonly GameSettings Settings = new()
    {
        Language = KX_Localization.English,
        ServerKind = KX_ServerType.ProductionServer,
        GameServer = "http://game.test",
        ContentServer = "http://content.test",
        WebPage = "http://home.test",
        Traffic = KeyFor("traffic"),
        AccountFile = KeyFor("account"),
        SaveFile = KeyFor("save"),
        BattleEntryFile = KeyFor("battle"),
        Masks = new MemoryMasks(0x1111, 0x2222, 0x3333, 0x4444, 0x5555),
        DebugTaps = [0, 1, 0, 1, 0, 1],
        Adverts = new(new("app", "money", "arena", "shop", "skill", "stamina", "elite", "general"), new("test-app", "test-unit")),
    };

    /// <param name="configure">Changes the options, for instance to another seed, transport or file store.</param>
    public GameRun(Func<RunOptions, RunOptions>? configure = null)
        : base(configure) => CreateState();

    public KX_GlobalData State { get; private set; } = null!;

    public KX_PlayerData Player => State.playerData;

    /// <summary>Reads JSON in which single quotes may stand for double ones.</summary>
    public static JsonValue Json(string text) =>
        JsonValue.ParseAny(text.Replace('\'', '"')) ?? throw new ArgumentException("This is not JSON: " + text);

    /// <summary>Gives the state a player, as a world entry does, so that it can be saved.</summary>
    public void SignIn(int uid = 7, int world = 1)
    {
        (Player.UID, Player.worldID) = (uid, world);
        State.loaded = true;
    }

    /// <summary>Begins a new run, whose state loads what the files hold.</summary>
    public override void Restart(bool quit = true)
    {
        base.Restart(quit);
        CreateState();
    }

    static CipherKey KeyFor(string use) => new(use.PadRight(CipherKey.KeyBytes, 'k'), use.PadRight(CipherKey.VectorBytes, 'v'));

    void CreateState()
    {
        Run.Provide(Settings);
        State = Place(new KX_GlobalData());
        Place(new QZ_GuildQuestData());
    }
}
