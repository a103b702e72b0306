namespace Lanternfall.LocalServer;

/// <summary>The whole game as one transaction sees it: stored state, content, the moment and the dice.</summary>
public sealed class Realm(Records records, GameContent content, Random dice, ServerOptions options)
{
    public const int SecondsPerDay = 86400;

    public Records Records => records;

    public GameContent Content => content;

    public Random Dice => dice;

    public ServerOptions Options => options;

    /// <summary>Stands still for the transaction. The server's zone is UTC.</summary>
    public DateTimeOffset Time { get; } = options.Clock.GetUtcNow();

    /// <summary>The time as it travels: seconds since 1970.</summary>
    public long Now => Time.ToUnixTimeSeconds();

    /// <summary>The number of the day, which turns at midnight.</summary>
    public int Today => (int)(Now / SecondsPerDay);

    /// <summary>The players whom the server makes up, strongest first. They live in every world.</summary>
    public IEnumerable<Player> InventedPlayers => content.Get<Roster>().Uids.Select(Player);

    /// <summary>The people who play in a world.</summary>
    public IEnumerable<Player> RealPlayers(int world) =>
        records.All<Player>().Where(player => player.World == world).Select(player => player.In(this));

    public IEnumerable<Player> Everyone(int world) => RealPlayers(world).Concat(InventedPlayers);

    public Player? FindPlayer(int uid) => records.Find<Player>(uid)?.In(this) ?? content.Get<Roster>().Invent(this, uid);

    public Player Player(int uid) => FindPlayer(uid) ?? throw new Refusal("There is no such player.");
}
