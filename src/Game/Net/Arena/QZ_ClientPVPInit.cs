namespace Lanternfall.Game.Net.Arena;

/// <summary>Opens the arena and fetches the player's defence parties.</summary>
public sealed class QZ_ClientPVPInit() : KX_Client("/qz_pvp_init.php", redraw: Redraw.StatusBar)
{
    protected override ReplyKey[] Keys => [new("pvpParty", value => State.ParsePvpParties(value, firstTypeToEmpty: 1))];

    public void Execute() => Post();
}
