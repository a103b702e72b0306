/*
 * Posts whether a ticket pays; the reply's energy is a total that replaces the local value,
 * fractions included, rather than adding to it.
 */
namespace Lanternfall.Game.Net.Purchases;

/// <summary>Buys energy, for stones or a ticket.</summary>
public sealed class KX_ClientRecoverEnergy() : KX_Client("/qz_recover_energy.php", redraw: Redraw.StatusBar)
{
    protected override ReplyKey[] Keys => [.. PlayerKeys.Stones, new("energy", value => Player.energy = value.Float)];

    public void Execute(bool useTicket) => Post(body => body.AddField("useTicket", useTicket));
}
