namespace Lanternfall.Game.Net.Arena;

/// <summary>Buys back today's arena attempts, for stones or a watched advert.</summary>
public sealed class QZ_ClientPVPCountReset() : KX_Client("/qz_pvp_count_reset.php", redraw: Redraw.StatusBar)
{
    /// <summary>The attempts left today.</summary>
    public int pvpCount { get; private set; }

    protected override ReplyKey[] Keys =>
    [
        .. PlayerKeys.Stones,
        new("pvpCount", value => pvpCount = value.Int),
        new("pvpCountResetCount", value => State.globalDailyCount.pvpCountReset = value.Int),
        new("pvpCountResetByAdCount", value => State.globalDailyCount.pvpCountResetByAd = value.Int),
    ];

    public void Execute(bool byAd) => Post(body => body.AddField("byAd", byAd));
}
