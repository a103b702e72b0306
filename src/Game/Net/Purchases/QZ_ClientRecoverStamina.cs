/*
 * Posts whether an advert pays; stones, stamina and the two daily counts change only as the
 * reply's keys are read. Until then, and after a timeout, the local figures stay as they were.
 */
namespace Lanternfall.Game.Net.Purchases;

/// <summary>Buys stamina, for stones or a watched advert.</summary>
public sealed class QZ_ClientRecoverStamina() : KX_Client("/qz_recover_stamina.php", redraw: Redraw.StatusBar)
{
    protected override ReplyKey[] Keys =>
    [
        .. PlayerKeys.Stones,
        PlayerKeys.Stamina,
        new("staminaRecoverCount", value => State.globalDailyCount.staminaRecover = value.Int),
        new("staminaRecoverByAdCount", value => State.globalDailyCount.staminaRecoverByAd = value.Int),
    ];

    public void Execute(bool byAd) => Post(body => body.AddField("byAd", byAd));
}
