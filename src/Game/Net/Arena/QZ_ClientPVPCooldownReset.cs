namespace Lanternfall.Game.Net.Arena;

/// <summary>Pays stones to end the wait between two arena battles.</summary>
public sealed class QZ_ClientPVPCooldownReset() : KX_Client("/qz_pvp_cooldown_reset.php", redraw: Redraw.StatusBar)
{
    /// <summary>The server time from which the wait runs.</summary>
    public int pvpCooldownTS { get; private set; }

    protected override ReplyKey[] Keys =>
    [
        .. PlayerKeys.Stones,
        new("pvpCooldownTS", value => pvpCooldownTS = value.Int),
        new("dailyCount", value => State.globalDailyCount.pvpCooldownReset = value.Int),
    ];

    public void Execute() => Post();
}
