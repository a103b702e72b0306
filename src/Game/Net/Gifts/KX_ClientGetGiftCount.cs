/*
 * Zeroes the state's gift count before posting, so that the old number does not stand while the
 * reply is awaited.
 */
namespace Lanternfall.Game.Net.Gifts;

/// <summary>Counts the gifts in the box.</summary>
public sealed class KX_ClientGetGiftCount() : KX_Client("/qz_get_gift_count.php")
{
    protected override ReplyKey[] Keys => [new("giftCount", value => State.giftCount = value.Int)];

    public void Execute()
    {
        State.giftCount = 0;
        Post();
    }
}
