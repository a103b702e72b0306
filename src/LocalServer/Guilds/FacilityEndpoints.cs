/*
 * Handles the requests that bring a guild wealth and those that spend it. Donate turns a member's
 * coins or stones into guild wealth and contribution, and the president spends that wealth on
 * facility levels, blessings and training caps. Members pay for their own training in coins, up to
 * the guild's cap, which is itself bound by the plaza and the training yard.
 */
namespace Lanternfall.LocalServer.Guilds;

/// <summary>Where a guild's wealth comes from and what it buys.</summary>
static class FacilityEndpoints
{
    const string AtHighestLevel = "That is already at its highest level.";

    [Endpoint("guild_donate", Repeat.Replay)]
    static Reply Donate(Call call)
    {
        var (player, guild, kind) = (call.Player, Guild.Of(call), (DonationKind)call.Int("donateType"));
        var donation = call.Realm.GuildTables().DonationOf(kind);
        var made = player.Today<GuildDay>().Donations.Use(kind, donation.DailyCount, "You cannot donate that again today.");
        if (kind == DonationKind.High) player.SpendStones(Price(donation.MagicStone));
        else player.SpendMoney(Price(donation.Money));

        player.Donate(guild, kind);
        return Reply.Of(player.NewHoldings())
            .With(new { guildMember = player.AsMemberOf(guild), guild.Wealth, contributionAdd = donation.Contribution });

        // Takes prices[made], or the last price once made runs past the table: with prices 10 and
        // 20 and made at 5, the price is 20. An empty table gives 0.
        int Price(int[] prices) => prices.Take(made + 1).LastOrDefault();
    }

    [Endpoint("guild_level_up", Repeat.Replay)]
    static Reply Upgrade(Call call)
    {
        var (guild, facility) = (Guild.Of(call, GuildPosition.President), (Facility)call.Int("building"));
        // The table has no row past the last level, and the null that comes back means that
        // nothing is left to build.
        var upgrade = call.Realm.GuildTables().UpgradeTo(facility, guild.Levels[facility] + 1)
            ?? throw new Refusal(AtHighestLevel);
        Refusal.If(guild.Level < upgrade.GuildLv, $"The guild must reach level {upgrade.GuildLv} first.");
        // The wait belongs to the level being bought and runs from this facility's last raise:
        // raised at 1000 with a cooldown of 600, it opens again at 1600. A facility never raised
        // counts from 0.
        Refusal.If(call.Realm.Now < guild.UpgradedAt.GetValueOrDefault(facility) + upgrade.Cooldown, "The paint is still wet.");
        Refusal.Unless(upgrade.QuestId == 0 || call.Player.HasCleared(upgrade.QuestId), "A quest must be cleared first.");

        guild.Spend(upgrade.Wealth);
        guild.UpgradedAt[facility] = call.Realm.Now;
        // The level is raised inside this text, so the line does more than write the log.
        guild.Write(call.Realm, $"The {NameOf(facility)} reached level {guild.Levels.Raise(facility)}.");
        return guild.ReplyTo(call.Player);
    }

    [Endpoint("guild_blessing", Repeat.Replay)]
    static Reply Bless(Call call)
    {
        var (guild, blessing) = (Guild.Of(call, GuildPosition.President), (Blessing)call.Int("type"));
        guild.Spend(call.Realm.GuildTables().BoonOf(blessing).Wealth);
        // Has to come before the stamp below, which would itself make IsBlessed true.
        Refusal.If(call.Player.IsBlessed(blessing), "That blessing is still burning.");
        guild.BlessedAt[blessing] = call.Realm.Now;
        guild.Write(call.Realm, $"{call.Player.Name} lit a blessing.");
        return guild.ReplyTo(call.Player);
    }

    [Endpoint("guild_get_training_data", Repeat.Rerun)]
    static Reply Training(Call call) =>
        Reply.Of(new { guildTraining = Guild.Of(call).Caps(), memberTraining = call.Player.TrainedLevels() });

    [Endpoint("guild_training_member_level_up", Repeat.Replay)]
    static Reply Train(Call call)
    {
        var (player, guild, stat) = (call.Player, Guild.Of(call), call.Count("stat", most: GuildTables.Stats));
        var level = player.State<GuildStanding>().Training.Raise(stat);
        // The level is the one being bought: a cap of 5 allows the step from 4 to 5 and refuses
        // the step to 6.
        Refusal.If(level > guild.TrainingCaps[stat], "The guild must raise its cap first.");
        player.SpendMoney(PriceOf(level, call.Realm.GuildTables().TrainingPrices(stat)));
        return Reply.Of(new { memberTraining = player.TrainedLevels(), player.Money });
    }

    [Endpoint("guild_training_max_level_up", Repeat.Replay)]
    static Reply RaiseCap(Call call)
    {
        var (guild, stat) = (Guild.Of(call, GuildPosition.President), call.Count("stat", most: GuildTables.Stats));
        var cap = guild.TrainingCaps.Raise(stat);
        // The cap may reach the lower of the two levels checked here: plaza 4 and training yard 3
        // allow a cap of 3.
        Refusal.If(cap > guild.Level, "Upgrade the plaza first.");
        Refusal.If(cap > guild.Levels[Facility.Training], "Upgrade the training yard first.");
        guild.Spend(PriceOf(cap, call.Realm.GuildTables().CapPrices(stat)));
        return Reply.Of(new { guildTraining = guild.Caps(), guild.Wealth });
    }

    /// <summary>
    /// Prices are indexed by the level to be reached, so a table of 4 entries sells up to level 3
    /// and refuses level 4.
    /// </summary>
    static int PriceOf(int level, int[] prices) => level < prices.Length ? prices[level] : throw new Refusal(AtHighestLevel);

    /// <summary>
    /// The last arm serves Quest, as UpgradeTo refuses undefined values before a name is asked for.
    /// </summary>
    static string NameOf(Facility facility) => facility switch
    {
        Facility.Plaza => "plaza",
        Facility.Shop => "market",
        Facility.Training => "training yard",
        _ => "inn",
    };
}
