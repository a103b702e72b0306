/*
 * Posts the common fields alone; the reply's charLimit replaces the local limit as a total, not as
 * an increase.
 */
namespace Lanternfall.Game.Net.Purchases;

/// <summary>Buys room for more characters.</summary>
public sealed class KX_ClientAddCharLimit() : KX_Client("/qz_add_char_limit.php", redraw: Redraw.StatusBar)
{
    protected override ReplyKey[] Keys =>
        [.. PlayerKeys.Stones, new("charLimit", value => Player.characterListLimit = value.Int)];

    public void Execute() => Post();
}
