/*
 * Counts the gifts in the player's box, and shows or hands out the timed gift, whose progress is
 * kept in TimedGift.
 */
namespace Lanternfall.LocalServer.Home;

/// <summary>What the home page's shortcut column asks for: the timed gift, and how many gifts wait in the box.</summary>
static class ShortcutEndpoints
{
    [Endpoint("get_gift_count", Repeat.Rerun)]
    static Reply CountGifts(Call call) => Reply.Of(new { giftCount = call.Player.State<GiftBox>().Gifts.Count });

    [Endpoint("timely_gift", Repeat.Replay)]
    static Reply AskOrClaim(Call call)
    {
        var (timer, now) = (call.Player.State<TimedGift>(), call.Realm.Now);
        // The first request starts the wait, even if it asks to claim.
        if (timer.Since == 0) timer.Since = now;

        var reply = call.Flag("gain") ? Claim(call.Player, timer) : Reply.Done;
        // After a claim this already describes the following gift.
        return reply.With(new { timer.Next(call.Content).Gift, today = now, gainTime = timer.DueAt(call.Content) });
    }

    static Reply Claim(Player player, TimedGift timer)
    {
        Refusal.If(player.Realm.Now < timer.DueAt(player.Content), "Your gift is not ready yet.");

        // The gift is taken before Claimed rises, because Next chooses by that number.
        var gain = player.Receive(timer.Next(player.Content).Gift);
        (timer.Claimed, timer.Since) = (timer.Claimed + 1, player.Realm.Now);
        return Reply.Of(player.NewHoldings()).With(new { gain });
    }
}
