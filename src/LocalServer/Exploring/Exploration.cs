namespace Lanternfall.LocalServer.Exploring;

/// <summary>A team that is away at a station.</summary>
public sealed class Exploration
{
    const int SecondsPerHour = 3600;

    public int Id { get; init; }

    public int Map { get; init; }

    public int TimeType { get; init; }

    public required Party Party { get; init; }

    public long StartTime { get; init; }

    public long EndTime { get; init; }

    /// <summary>Someone has tried to raid it. Invented players then leave it alone.</summary>
    public bool WasRaided { get; set; }

    /// <summary>A raid has succeeded, which can happen only once.</summary>
    public bool Snatched { get; set; }

    public static Exploration Begin(Realm realm, int map, int timeType, Party party) => new()
    {
        Id = realm.Records.NextId<Exploration>(),
        Map = map,
        TimeType = timeType,
        Party = party,
        StartTime = realm.Now,
        EndTime = realm.Now + ExploringRules.Of(realm.Content).TripOf(timeType).Hours * SecondsPerHour,
    };

    /// <summary>What the whole hours up to a time have brought.</summary>
    public int YieldAt(long time, GameContent content) =>
        (int)((Math.Min(time, EndTime) - StartTime) / SecondsPerHour) * Station.At(content, Map).RateFor(Party.Power);

    /// <summary>What a raider would take.</summary>
    public int Stake(GameContent content) => YieldAt(EndTime, content) * ExploringRules.Of(content).SnatchedPercent / 100;

    public object AsTeamOf(Player owner) =>
        new { exploreID = Id, Map, TimeType, Party.Power, StartTime, EndTime, partyData = owner.PartyInfo(Party), Snatched };
}
