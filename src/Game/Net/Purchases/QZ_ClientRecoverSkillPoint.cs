/*
 * Posts whether an advert pays and lets the reply set the stones, the skill points and both daily
 * counts. A count whose key is missing from the reply keeps the value it had.
 */
namespace Lanternfall.Game.Net.Purchases;

/// <summary>Buys skill points, for stones or a watched advert.</summary>
public sealed class QZ_ClientRecoverSkillPoint() : KX_Client("/qz_recover_skill_point.php", redraw: Redraw.StatusBar)
{
    protected override ReplyKey[] Keys =>
    [
        .. PlayerKeys.Stones,
        PlayerKeys.SkillPoint,
        new("skillPointRecoverCount", value => State.globalDailyCount.skillPointRecover = value.Int),
        new("skillPointRecoverByAdCount", value => State.globalDailyCount.skillPointRecoverByAd = value.Int),
    ];

    public void Execute(bool byAd) => Post(body => body.AddField("byAd", byAd));
}
