/*
 * Ends the player's open battle, won or lost: both endpoints go through Close, which finds the
 * battle by its id and timestamp and empties the slot, and then leave the outcome to the battle's
 * own Complete or Fail.
 */
namespace Lanternfall.LocalServer.Battles;

/// <summary>The two ends of every kind of battle.</summary>
static class BattleEndpoints
{
    const int CarriedItems = 5;

    [Endpoint("complete_quest", Repeat.Replay)]
    static Reply Complete(Call call)
    {
        var battle = Close(call);
        foreach (var slot in Enumerable.Range(0, CarriedItems))
        {
            var used = call.Count($"usedItemCount{slot}", least: 0);
            if (used > 0) call.Player.SpendItem(call.Int($"usedItemID{slot}"), used);
        }

        // Complete runs before the arguments of With are evaluated, so the totals read here
        // already include what the win granted.
        return battle.Complete(call)
            .With(call.Player.NewHoldings())
            .With(call.Player.NewLevel())
            .With(new { newFriendPoint = call.Player.FriendPoints, serverTS = call.Realm.Now });
    }

    [Endpoint("quest_fail", Repeat.Replay)]
    static Reply Fail(Call call) =>
        Close(call).Fail(call).With(new { stamina = call.Player.Stamina.Value, serverTS = call.Realm.Now });

    static Battle Close(Call call)
    {
        var battle = Battle.Named(call);
        call.Player.State<BattleSlot>().Open = null;
        return battle;
    }
}
