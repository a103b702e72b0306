namespace Lanternfall.Game.Net;

/// <summary>The displays that a reply puts out of date.</summary>
[Flags]
public enum Redraw
{
    None = 0,
    StatusBar = 1,
    GuildPanel = 2,
    Both = StatusBar | GuildPanel,
}
