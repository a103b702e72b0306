namespace Lanternfall.LocalServer.Players;

/// <summary>One player in one world: the profile and the holdings that every feature shares.</summary>
public sealed partial class Player : ITypedName
{
    /// <summary>No two players of a world have names of one fold, however their requests meet.</summary>
    public static readonly StoredIndex<Player> ByName = new(PlayerNames.Taken, player => player.World, player => player.NameFold);

    /// <summary>The players of a world by level, from which those near a player's own are chosen.</summary>
    public static readonly StoredIndex<Player> ByLevel = new(player => player.World, player => player.Level);

    Realm realm = null!;

    public int Uid { get; init; }

    public string AccountUid { get; init; } = "";

    /// <summary>0 for an invented player, who lives in every world.</summary>
    public int World { get; init; }

    public long CreatedAt { get; init; }

    public long LastSeen { get; set; }

    public string Name { get; set; } = "";

    /// <summary>
    /// The fold of the name, by which the player keeps it from others in the world, as a name that a player typed does. The
    /// game's own names have none, since the game keeps them from every typed name; nor has a name kept from an older server
    /// that another player held as well.
    /// </summary>
    public string? NameFold { get; set; }

    /// <summary>
    /// The name as a message may quote it. The client reads colour tags in a message, so each "&lt;" is followed by an
    /// invisible word joiner and opens none.
    /// </summary>
    public string QuotedName => Name.Replace("<", "<\u2060");

    public int Icon { get; set; }

    /// <summary>The character, or the skin, that stands on the home page.</summary>
    public int HomeCharacter { get; set; }

    public int Title { get; set; }

    public int Level { get; private set; } = 1;

    public int Exp { get; private set; }

    /// <summary>The stones that count towards the VIP level.</summary>
    public int VipPoints { get; set; }

    public bool IsInvented => World == 0;

    public Realm Realm => realm;

    public GameContent Content => realm.Content;

    public PlayerLevel Limits => Content.PlayerLevels[Level];

    public int VipRank => VipLevel.All(Content).Where(row => row.Value.Stone <= VipPoints).Max(row => row.Key);

    public VipLevel Vip => VipLevel.All(Content)[VipRank];

    /// <summary>Today's uses of whatever is limited or grows dearer, under the names that world entry sends them by.</summary>
    public Tally<string> DailyCounts => Today<Tally<string>>();

    /// <summary>A feature's own state for this player: made on first use, and saved like everything else.</summary>
    public T State<T>()
        where T : class, new() => realm.Records.Get<T>(Uid);

    /// <summary>The same, but begun anew each day.</summary>
    public T Today<T>()
        where T : class, new()
    {
        var stored = realm.Records.Find<Daily<T>>(Uid);
        return (stored?.Day == realm.Today ? stored : realm.Records.Put(Uid, new Daily<T>(realm.Today, new T()))).Value;
    }

    /// <summary>Each level that is reached brings its bonus stamina.</summary>
    public void GainExp(int amount)
    {
        var levels = Content.PlayerLevels;
        Exp = Math.Min(Sum(Exp, amount), levels[levels.MaxLevel].Exp);
        while (Level < levels.MaxLevel && Exp >= levels[Level + 1].Exp)
        {
            // First the bonus, so that the time gone by is still measured against the old maximum.
            Stamina.Add(levels[Level + 1].BonusStamina);
            Level++;
        }
    }

    /// <summary>Puts the player at the start of a level, with full stamina.</summary>
    public void SetLevel(int level)
    {
        Level = level;
        Exp = Limits.Exp;
        Stamina.Set(Stamina.Max);
    }

    string? ITypedName.FreeFold(Realm realm) => IsInvented ? null : PlayerNames.FreeFold(In(realm));

    internal Player In(Realm current)
    {
        realm = current;
        return this;
    }

    sealed record Daily<T>(int Day, T Value);
}
