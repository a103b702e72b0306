/*
 * Posts the donation type, then reads the member record, the guild's wealth and the player's purse
 * through shared keys. The four amounts are kept in this object for the caller and are not written
 * to State here.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Gives the guild money or stones in return for contribution.</summary>
public sealed class QZ_ClientGuildDonate() : KX_Client("/qz_guild_donate.php", needDecode: true, Redraw.Both)
{
    public int normalDonateAdd { get; private set; }

    public int highDonateAdd { get; private set; }

    public int contributionAdd { get; private set; }

    /// <summary>
    /// Kept apart from contributionAdd; nothing here sums the two.
    /// </summary>
    public int contributionBonus { get; private set; }

    protected override ReplyKey[] Keys =>
    [
        GuildKeys.Member,
        GuildKeys.Wealth,
        .. PlayerKeys.NewPurse,
        new("normalDonateAdd", value => normalDonateAdd = value.Int),
        new("highDonateAdd", value => highDonateAdd = value.Int),
        new("contributionAdd", value => contributionAdd = value.Int),
        new("contributionBonus", value => contributionBonus = value.Int),
    ];

    public void Execute(int donateType) => Post(body => body.AddField("donateType", donateType));
}
