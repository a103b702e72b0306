/*
 * Names neither price nor amount in the request: the server settles both, and the reply's
 * itemLimit overwrites the local limit.
 */
namespace Lanternfall.Game.Net.Purchases;

/// <summary>Buys room for more items.</summary>
public sealed class KX_ClientAddItemLimit() : KX_Client("/qz_add_item_limit.php", redraw: Redraw.StatusBar)
{
    protected override ReplyKey[] Keys => [.. PlayerKeys.Stones, new("itemLimit", value => Player.itemListLimit = value.Int)];

    public void Execute() => Post();
}
