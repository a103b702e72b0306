namespace Lanternfall.LocalServer.Guilds;

/// <summary>The timed gifts that a guild buys for all its members.</summary>
public enum Blessing
{
    StatsUp = 1,
    MoneyDropUp,
    ExpUp,
}
