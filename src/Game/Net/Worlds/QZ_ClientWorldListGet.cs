namespace Lanternfall.Game.Net.Worlds;

/// <summary>Lists the worlds, and says in which of them the account has a player.</summary>
public sealed class QZ_ClientWorldListGet() : KX_Client("/qz_world_list_get.php", needDecode: true)
{
    public List<QZ_WorldData> worldList { get; } = [];

    /// <summary>The refusal says that the server knows no account by the account file's id and checksum.</summary>
    public bool accountUnknown { get; private set; }

    protected override ReplyKey[] Keys =>
    [
        new("accountUnknown", value => accountUnknown = value.Flag),
        new("worldList", value => worldList.Refill(value.Objects.Select(ReadWorld))),
        new("havePlayer", MarkWorldsWithPlayer),
    ];

    public void Execute() => Post();

    protected override void BeforeKeys(JsonObject reply) => KX_Log.Log("QZ_ClientWorldListGet ParseReply");

    static QZ_WorldData ReadWorld(JsonObject json) => Records.Filled(new QZ_WorldData(), world => json.ReadKeys(
    [
        new("ID", value => world.ID = value.Int),
        new("name", value => world.name = value.Text),
        new("busy", value => world.busy = value.Float),
        new("havePlayer", value => world.havePlayer = value.Flag),
        new("blockNewPlayer", value => world.blockNewPlayer = value.Flag),
        new("blockEnter", value => world.blockEnter = value.Flag),
        new("serverAddress", value => world.serverAddress = value.Text),
    ]));

    void MarkWorldsWithPlayer(JsonValue ids)
    {
        foreach (var world in worldList) world.havePlayer |= ids.Ints.Contains(world.ID);
    }
}
