namespace Lanternfall.LocalServer.Guilds;

/// <summary>What a member gives to a guild and has from it.</summary>
public static class GuildBenefits
{
    const int BlessingPercent = 10;

    public static void SpendContribution(this Player player, int price)
    {
        var standing = player.State<GuildStanding>();
        Refusal.If(standing.Contribution < price, "Not enough guild contribution.");
        standing.Contribution -= price;
    }

    public static bool IsBlessed(this Player player, Blessing blessing) =>
        player.Guild() is { } guild && guild.BlessedAt.TryGetValue(blessing, out var since)
        && player.Realm.Now < since + player.Realm.GuildTables().BoonOf(blessing).Time;

    /// <summary>A battle's earnings, with the blessing's share while it lasts.</summary>
    public static int Blessed(this Player player, Blessing blessing, int amount) =>
        player.IsBlessed(blessing) ? amount + amount * BlessingPercent / 100 : amount;

    /// <summary>What the player's side of a battle has from the guild; null without one.</summary>
    public static object? GuildBuff(this Player player) => player.Guild() is not { } guild ? null : new
    {
        training = GuildForms.ByStat(stat => Math.Min(player.State<GuildStanding>().Training[stat], guild.TrainingCaps[stat])),
        statsUp = player.IsBlessed(Blessing.StatsUp),
        moneyDropUp = player.IsBlessed(Blessing.MoneyDropUp),
        expUp = player.IsBlessed(Blessing.ExpUp),
    };

    internal static void AddContribution(this Player player, int amount, int bonusPercent) =>
        player.State<GuildStanding>().Contribution += amount + amount * bonusPercent / 100;

    /// <summary>Books a donation that has been paid for.</summary>
    internal static void Donate(this Player player, Guild guild, DonationKind kind)
    {
        var donation = player.Realm.GuildTables().DonationOf(kind);
        guild.Wealth += donation.Wealth;
        player.AddContribution(donation.Contribution, player.Vip.GuildContributionBonus);
        guild.Write(player.Realm, $"{player.Name} donated {(kind == DonationKind.High ? "glowstones" : "coins")}.");
    }
}
