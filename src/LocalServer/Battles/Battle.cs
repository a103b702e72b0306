namespace Lanternfall.LocalServer.Battles;

/// <summary>
/// A battle that has been entered and has not ended. The client plays it out and names only its id and timestamp at the end,
/// so each kind of battle is a subclass, stored with whatever it must remember until then.
/// </summary>
public abstract class Battle
{
    /// <summary>The quest's id, or any other number but 0 for a battle that is no quest.</summary>
    public required int Id { get; init; }

    public required Party Party { get; init; }

    public long Timestamp { get; private set; }

    /// <summary>The battle that a request names by "questID" and "timestamp".</summary>
    public static Battle Named(Call call)
    {
        var battle = call.Player.State<BattleSlot>().Open;
        var matches = battle is not null && battle.Id == call.Int("questID") && battle.Timestamp == call.Long("timestamp");
        return matches ? battle! : throw new Refusal("This battle is already over.");
    }

    /// <summary>Makes this the player's open battle, in place of one that was abandoned, and gives the entry reply.</summary>
    public Reply Begin(Player player, BattlePlan plan)
    {
        var slot = player.State<BattleSlot>();

        // Two entries within a second must still differ.
        Timestamp = slot.LastTimestamp = Math.Max(player.Realm.Now, slot.LastTimestamp + 1);
        slot.Open = this;
        return Reply.Of(new { Id, Timestamp, checkNumber1 = player.Realm.Dice.Next(), playerGuildBuff = player.GuildBuff() })
            .With(plan);
    }

    /// <summary>Grants what a win brings. The player's new totals are added to the reply afterwards.</summary>
    public abstract Reply Complete(Call call);

    public virtual Reply Fail(Call call) => Reply.Done;

    /// <summary>Grants the coins and items of a win against another player, and lists them for the result screen.</summary>
    protected static Reply Spoils(Player player, Gift gift)
    {
        var given = player.Receive(gift);
        return Reply.Of(new { addMoney = given.Money, allDrop = given.Items.Select(each => new { item = each.Id, each.Count }) });
    }
}
