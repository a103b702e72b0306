namespace Lanternfall.LocalServer.Guilds;

/// <summary>Finding, founding, joining and leaving guilds.</summary>
public static class Guildhall
{
    public const string NameTaken = "Another guild already has that name.";

    public static Guild? Guild(this Player player) =>
        player.Realm.Records.Find<Guild>(player.State<GuildStanding>().GuildId);

    public static GuildTables GuildTables(this Realm realm) => realm.Content.Get<GuildTables>();

    public static Guild FindGuild(this Player player, int id)
    {
        FoundInventedGuilds(player.Realm);
        return player.Realm.Records.Find<Guild>(id) is { } guild && guild.StandsIn(player.World)
            ? guild
            : throw new Refusal("There is no such guild.");
    }

    /// <summary>The guilds that the player waits to join, by their ids. It forgets those that no longer wait for the player.</summary>
    public static List<Guild> AskedGuilds(this Player player)
    {
        var asked = player.State<GuildStanding>().AskedToJoin;
        List<Guild> waiting = [.. asked.Order().Select(id => player.Realm.Records.Find<Guild>(id)).OfType<Guild>()
            .Where(guild => guild.Applicants.ContainsKey(player.Uid))];
        asked.IntersectWith(waiting.Select(guild => guild.Id));
        return waiting;
    }

    /// <summary>
    /// As many players wait to join a guild as it has places for members, the number that the search shows behind its member
    /// count, so that those who ask cannot make a list longer than the president could take in.
    /// </summary>
    public static void Ask(this Player player, Guild guild)
    {
        var isWaiting = guild.Applicants.ContainsKey(player.Uid);
        Refusal.Unless(isWaiting || guild.Applicants.Count < player.Realm.GuildTables().MemberLimit(guild.Level),
            "This guild has too many requests to answer. Try again later.");
        guild.Applicants.TryAdd(player.Uid, player.Realm.Now);
        player.State<GuildStanding>().AskedToJoin.Add(guild.Id);
    }

    /// <summary>Answers whether the player was waiting to join the guild.</summary>
    public static bool StopAsking(this Player player, Guild guild)
    {
        player.State<GuildStanding>().AskedToJoin.Remove(guild.Id);
        return guild.Applicants.Remove(player.Uid);
    }

    /// <summary>
    /// Tells the players of an older server, which kept the askings with the guilds alone, which guilds they have asked to join;
    /// once. Answers whether it did.
    /// </summary>
    public static bool FileOldAskings(Realm realm)
    {
        var filing = realm.Records.Get<AskingsFiled>(0);
        if (filing.IsDone) return false;

        foreach (var guild in realm.Records.All<Guild>())
        {
            foreach (var uid in guild.Applicants.Keys) realm.FindPlayer(uid)?.State<GuildStanding>().AskedToJoin.Add(guild.Id);
        }

        return filing.IsDone = true;
    }

    public static Guild FoundGuild(this Player founder, string name)
    {
        name = TypedText.Name(name, "That will not do as a guild's name.", empty: "Give your guild a name first.");
        var folded = FreeFold(founder.Realm, founder.World, 0, name) ?? throw new Refusal(NameTaken);
        FoundInventedGuilds(founder.Realm);
        var guild = Found(founder, founder.Realm.GuildTables().Setting.Founded with { Name = name, Icon = founder.Icon });
        guild.NameFold = folded;
        return guild;
    }

    /// <summary>The fold of the guild's name, unless another guild of its world or one of the game's own has it.</summary>
    internal static string? FreeFold(Realm realm, Guild guild) => FreeFold(realm, guild.World, guild.Id, guild.Name);

    public static void Join(this Player player, Guild guild, GuildPosition position = GuildPosition.Member)
    {
        Refusal.Unless(player.Guild() is null, $"{player.QuotedName} is already in a guild.");
        Refusal.Unless(guild.HasRoom(player.Realm), "The guild is full.");
        guild.Members[player.Uid] = position;
        player.State<GuildStanding>().GuildId = guild.Id;
        foreach (var other in player.AskedGuilds()) player.StopAsking(other);
        guild.Write(player.Realm, $"{player.Name} {(position == GuildPosition.President ? "founded" : "joined")} the guild.");
    }

    public static void Leave(this Player player, Guild guild)
    {
        guild.Members.Remove(player.Uid);
        player.State<GuildStanding>().GuildId = 0;
        guild.Write(player.Realm, $"{player.Name} left the guild.");
    }

    /// <summary>The invented guilds are founded when first asked for.</summary>
    internal static void FoundInventedGuilds(Realm realm)
    {
        if (realm.Records.Find<Guild>(Guilds.Guild.FirstId) is null) InventedGuildLife.FoundGuilds(realm);
    }

    static string? FreeFold(Realm realm, int world, int self, string name) => TypedText.FreeFold(
        realm, Guilds.Guild.ByName, world, self, name, realm.GuildTables().Setting.Invented.Select(invented => invented.Name));

    static bool StandsIn(this Guild guild, int world) => guild.World == 0 || guild.World == world;

    internal static bool HasRoom(this Guild guild, Realm realm) =>
        guild.Members.Count < realm.GuildTables().MemberLimit(guild.Level);

    internal static Guild Found(Player founder, GuildSetting.Template template)
    {
        var realm = founder.Realm;
        var guild = new Guild
        {
            Id = realm.Records.NextId<Guild>(Guilds.Guild.FirstId),
            World = founder.World,
            CreatedAt = realm.Now,
            Name = template.Name,
            Icon = template.Icon,
            Policy = template.Policy,
            MinPlayerLevel = template.MinPlayerLevel,
            Wealth = template.Wealth,
            Notice = template.Notice,
            Intro = template.Intro,
        };
        foreach (var (facility, level) in Enum.GetValues<Facility>().Zip(template.Levels)) guild.Levels[facility] = level;
        foreach (var stat in Enumerable.Range(1, Guilds.GuildTables.Stats)) guild.TrainingCaps[stat] = template.TrainingCap;
        founder.Join(realm.Records.Put(guild.Id, guild), GuildPosition.President);
        return guild;
    }

    sealed class AskingsFiled
    {
        public bool IsDone { get; set; }
    }
}
