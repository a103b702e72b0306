/*
 * Fills a new player's gift box, and lets the client list it and empty it. Welcome posts the
 * starting letters through GiftBox, List shows what waits, and Receive moves one gift into the
 * player's holdings.
 */
namespace Lanternfall.LocalServer.Gifts;

/// <summary>Looking into the gift box, and taking a gift out.</summary>
static class GiftEndpoints
{
    [NewPlayer]
    static void Welcome(Player player)
    {
        foreach (var letter in player.Content.ServerFile<Letter[]>("welcome-gifts"))
        {
            GiftBox.Post(player, letter.Subject, letter.Content, letter.Gift);
        }
    }

    /// <summary>
    /// The comparison is strict, so a client that sends the last uid it holds gets only later
    /// gifts.
    /// </summary>
    [Endpoint("get_gift_after_id", Repeat.Rerun)]
    static Reply List(Call call) => Reply.Of(new
    {
        gift = call.Player.State<GiftBox>().Gifts.Where(gift => gift.Uid > call.Int("giftUID"))
            .Select(gift => gift.AsGiftObject()),
    });

    [Endpoint("receive_gift", Repeat.Replay)]
    static Reply Receive(Call call)
    {
        var box = call.Player.State<GiftBox>().Gifts;
        var taken = box.Find(gift => gift.Uid == call.Int("giftUID")) ?? throw new Refusal("That gift has been taken already.");
        box.Remove(taken);
        // The reply shows the gift as Player.Receive returns it, not as it was posted.
        var given = taken with { Gift = call.Player.Receive(taken.Gift) };
        return Reply.Of(given.AsGiftObject()).With(call.Player.NewHoldings());
    }

    sealed record Letter(string Subject, string Content, Gift Gift);
}
