namespace Lanternfall.LocalServer.Guilds;

/// <summary>A guild: who belongs to it, what it has built and bought, and its log.</summary>
public sealed class Guild : ITypedName, IJsonOnDeserializing, IJsonOnDeserialized
{
    public const int FirstId = 1001;
    const int LogCapacity = 100;

    /// <summary>No two guilds of a world have names of one fold, however their requests meet.</summary>
    public static readonly StoredIndex<Guild> ByName = new(Guildhall.NameTaken, guild => guild.World, guild => guild.NameFold);

    public int Id { get; init; }

    /// <summary>0 for an invented guild, which stands in every world.</summary>
    public int World { get; init; }

    public long CreatedAt { get; init; }
    public string Name { get; init; } = "";

    /// <summary>
    /// The fold of the name, by which the guild keeps it from others in the world. The invented guilds have none, since the game
    /// keeps their names from every typed one; nor has a name kept from an older server that an earlier guild held as well.
    /// </summary>
    public string? NameFold { get; set; }

    public int Icon { get; set; }
    public string Notice { get; set; } = "";
    public string Intro { get; set; } = "";
    public int Policy { get; set; }
    public int MinPlayerLevel { get; set; }
    public int Wealth { get; set; }

    /// <summary>By player id, in the order of joining.</summary>
    public Dictionary<int, GuildPosition> Members { get; } = [];

    /// <summary>When each applicant asked, by player id.</summary>
    public Dictionary<int, long> Applicants { get; } = [];

    public Tally<Facility> Levels { get; } = [];
    public Dictionary<Facility, long> UpgradedAt { get; } = [];
    public Dictionary<Blessing, long> BlessedAt { get; } = [];
    public Tally<int> TrainingCaps { get; } = [];
    public Dictionary<int, OpenChapter> Chapters { get; } = [];
    public List<LogEntry> Log { get; } = [];

    /// <summary>The last day on which the invented players did their rounds.</summary>
    public int LastRound { get; set; }

    public int Level => Levels[Facility.Plaza];
    public int PresidentUid => Members.First(member => member.Value == GuildPosition.President).Key;

    /// <summary>The guild of whoever sent the request, who must hold at least the given position.</summary>
    public static Guild Of(Call call, GuildPosition least = GuildPosition.Member)
    {
        var guild = call.Player.Guild() ?? throw new Refusal("You are not in a guild.");
        Refusal.If(guild.Members[call.Player.Uid] > least, "Only the president may do that.");
        return guild;
    }

    public void Spend(int price)
    {
        Refusal.If(Wealth < price, "The guild does not have enough wealth.");
        Wealth -= price;
    }

    string? ITypedName.FreeFold(Realm realm) => World == 0 ? null : Guildhall.FreeFold(realm, this);

    /// <summary>Stands for the second of which a poll was told while a stored guild is read, until the stored one replaces it.</summary>
    const long NoneKept = -1;

    /// <summary>The latest second of which a poll has been given the entries.</summary>
    public long LogToldThrough { get; set; }

    /// <summary>
    /// Stamped with the second in which it is written. A client asks only for what comes after the second of its newest entry,
    /// so once a poll has been given the entries of this second, a new one goes in the next: never more than a second ahead,
    /// since no poll is given an entry before its second has come.
    /// </summary>
    public void Write(Realm realm, string text)
    {
        var time = Math.Max(realm.Now, LogToldThrough + 1);
        Log.Add(new LogEntry(Math.Max(time, Log.LastOrDefault()?.Time ?? 0), text));
        if (Log.Count > LogCapacity) Log.RemoveAt(0);
    }

    /// <summary>The entries after the second of a client's newest one, up to this second.</summary>
    public List<LogEntry> LogAfter(long since, long now)
    {
        var told = Log.FindAll(entry => entry.Time > since && entry.Time <= now);
        if (told.Count > 0) LogToldThrough = Math.Max(LogToldThrough, told[^1].Time);
        return told;
    }

    /// <summary>Writes the words after the speaker's name as they come; the board keeps its messages to one line.</summary>
    public void Say(Player speaker, string words) => Write(speaker.Realm, $"{speaker.Name}: {words}");

    void IJsonOnDeserializing.OnDeserializing() => LogToldThrough = NoneKept;

    /// <summary>
    /// An older server kept no such second: it told a poll of every entry, and stamped each a second after the one before, ahead
    /// of the clock. All are taken as told, so that what is written after them bears a later second than any that a client may
    /// already hold.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (LogToldThrough == NoneKept) LogToldThrough = Log.Count > 0 ? Log[^1].Time : 0;
    }

    public sealed record LogEntry(long Time, string Text);
}
