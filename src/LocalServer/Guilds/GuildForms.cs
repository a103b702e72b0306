/*
 * Builds the objects that describe guilds and members to the client. ReplyTo and the list form
 * both get ranks from GuildRanking and pass each guild through the private AsSeenBy, so a guild
 * has the same fields alone or in a list. AsMemberOf describes one member, and ByStat gives
 * trained levels and caps the same keys, so that the client can set one against the other.
 */
namespace Lanternfall.LocalServer.Guilds;

/// <summary>The shapes in which a guild and its members go into replies.</summary>
static class GuildForms
{
    /// <summary>The reply of every request that changes the guild's own record.</summary>
    public static Reply ReplyTo(this Guild guild, Player viewer) =>
        Reply.Of(new { guild = guild.AsSeenBy(viewer, GuildRanking.RanksOf(viewer, [guild])[0]) });

    /// <summary>Guilds as a list shows them, in the order of their ranks.</summary>
    public static IEnumerable<object> AsSeenBy(this IReadOnlyList<Guild> guilds, Player viewer) =>
        guilds.Zip(GuildRanking.RanksOf(viewer, guilds)).OrderBy(each => each.Second)
            .Select(each => each.First.AsSeenBy(viewer, each.Second));

    /// <summary>
    /// What is shown depends on the viewer: the notice is left empty for anyone outside the guild.
    /// A time of 0 means that the facility was never upgraded or the blessing never lit. The guild
    /// must have a president, or PresidentUid throws.
    /// </summary>
    static object AsSeenBy(this Guild guild, Player viewer, int rank) => new
    {
        guildUID = guild.Id,
        creationTime = guild.CreatedAt,
        guild.Name,
        guild.Icon,
        notice = guild.Members.ContainsKey(viewer.Uid) ? guild.Notice : "",
        guild.Intro,
        guild.Policy,
        guild.MinPlayerLevel,
        guild.Wealth,
        rank,
        memberCount = guild.Members.Count,
        presidentUID = guild.PresidentUid,
        presidentName = viewer.Realm.Player(guild.PresidentUid).Name,
        lv = guild.Level,
        lvTS = guild.UpgradedAt.GetValueOrDefault(Facility.Plaza),
        shopLv = guild.Levels[Facility.Shop],
        shopLvTS = guild.UpgradedAt.GetValueOrDefault(Facility.Shop),
        trainingLv = guild.Levels[Facility.Training],
        trainingLvTS = guild.UpgradedAt.GetValueOrDefault(Facility.Training),
        questLv = guild.Levels[Facility.Quest],
        questLvTS = guild.UpgradedAt.GetValueOrDefault(Facility.Quest),
        statsUpTS = guild.BlessedAt.GetValueOrDefault(Blessing.StatsUp),
        moneyDropUpTS = guild.BlessedAt.GetValueOrDefault(Blessing.MoneyDropUp),
        expUpTS = guild.BlessedAt.GetValueOrDefault(Blessing.ExpUp),
    };

    /// <summary>The member's record, with the trained levels among its keys.</summary>
    public static JsonObject AsMemberOf(this Player player, Guild guild)
    {
        // Only today's donations are counted, so the two donation fields start afresh each day.
        var donations = player.Today<GuildDay>().Donations;
        // The player must be a member of this guild, as the lookup of the position throws for
        // anyone else. The online time is the moment last seen: at 1000, with 300 seconds away, it
        // is 700.
        var json = WireJson.ToNode(new
        {
            playerUID = player.Uid,
            player.Name,
            player.Level,
            combatPower = player.PowerOf(player.QuestParty),
            onlineTime = player.Realm.Now - player.SecondsAway(),
            position = guild.Members[player.Uid],
            normalDonate = donations[DonationKind.Normal],
            highDonate = donations[DonationKind.High],
            player.State<GuildStanding>().Contribution,
        }).AsObject();
        // Adds the levels beside the other fields, not in an object of their own.
        foreach (var (stat, level) in player.TrainedLevels()) json[stat] = level;
        return json;
    }

    /// <summary>
    /// These are the player's own levels, not cut to the guild's caps. GuildBuff does that for
    /// battles: level 5 under a cap of 3 is shown here as 5 but fights as 3.
    /// </summary>
    public static Dictionary<string, int> TrainedLevels(this Player player) =>
        ByStat(stat => player.State<GuildStanding>().Training[stat]);

    public static Dictionary<string, int> Caps(this Guild guild) => ByStat(stat => guild.TrainingCaps[stat]);

    /// <summary>
    /// Stats are numbered from 1, so the keys run from stat1 to stat6.
    /// </summary>
    public static Dictionary<string, int> ByStat(Func<int, int> level) =>
        Enumerable.Range(1, GuildTables.Stats).ToDictionary(stat => $"stat{stat}", level);
}
