/*
 * Sends no fields of its own; what the purchase cost and the resulting shopFriendLimit both come
 * from the reply, with nothing computed here.
 */
namespace Lanternfall.Game.Net.Purchases;

/// <summary>Buys room for more friends.</summary>
public sealed class KX_ClientAddFriendLimit() : KX_Client("/qz_add_friend_limit.php", redraw: Redraw.StatusBar)
{
    protected override ReplyKey[] Keys =>
        [.. PlayerKeys.Stones, new("shopFriendLimit", value => Player.shopFriendLimit = value.Int)];

    public void Execute() => Post();
}
