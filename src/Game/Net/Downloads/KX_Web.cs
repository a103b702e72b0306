using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Net.Downloads;

/// <summary>A plain GET that waits its turn, so that at most two run at once.</summary>
public sealed class KX_Web
{
    public KX_Web(string url, bool force = false) => KX_WebSchedule.Load(url, this, force);

    /// <param name="parent">The load is dropped when this node is destroyed.</param>
    public KX_Web(string url, Node parent, bool force = false) => KX_WebSchedule.Load(url, this, parent, force);

    /// <summary>Null until the load has ended. One that timed out is handed over unfinished.</summary>
    public Transfer? transfer { get; internal set; }
}
