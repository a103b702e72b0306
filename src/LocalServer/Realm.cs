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

    /// <summary>
    /// Up to <paramref name="count"/> of the people who play in the player's world, besides the player, those nearest to the
    /// player in level: a choice that costs the same however many play.
    /// </summary>
    public IEnumerable<Player> NearInLevel(Player player, int count) =>
        records.Around(Players.Player.ByLevel, [player.World], player.Level, count + 1)
            .Where(other => other != player).Take(count).Select(other => other.In(this));

    public Player? FindPlayer(int uid) => records.Find<Player>(uid)?.In(this) ?? content.Get<Roster>().Invent(this, uid);

    public Player Player(int uid) => FindPlayer(uid) ?? throw new Refusal("There is no such player.");
}
