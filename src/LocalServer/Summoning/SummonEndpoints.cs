/*
 * Answers two requests: one lists the offerings, the other charges for a draw, rolls prizes from
 * the offering's pool and hands them over. Both read the same cached content, and the dice are the
 * realm's. In a draw the charge comes first, Roll only picks, and GiveTo then changes the player.
 */
namespace Lanternfall.LocalServer.Summoning;

/// <summary>Lists the offerings of content/server/summons.json, and draws from them.</summary>
static class SummonEndpoints
{
    const int FullDraw = 10;

    [Endpoint("get_gacha_list", Repeat.Rerun)]
    static Reply ListOfferings(Call call)
    {
        var isTutorial = call.Flag("phase");
        var listed = Of(call.Content).Offerings.Where(offering => offering.Promises.HasValue == isTutorial);
        return Reply.Of(new { list = listed.ToDictionary(offering => offering.Type, offering => offering.AsListed(call.Realm)) });
    }

    // The tutorial's offerings stay open to a player whose flag has overtaken the draw. Each keeps its promise only once.
    [Endpoint("rare_gacha", Repeat.Replay)]
    static Reply Draw(Call call)
    {
        var (player, summons, type) = (call.Player, Of(call.Content), call.Int("type"));
        var offering = Array.Find(summons.Offerings, listed => listed.Type == type) ?? throw new Refusal("That summon is over.");
        var paid = call.Count("count", most: FullDraw);
        offering.Charge(player, paid);

        var prizes = Roll(offering, summons.Pools[offering.Pool], paid, player);
        // The spread runs GiveTo once per prize, before the reply reads the player's holdings. A
        // keeper who joins gives null, which OfType drops.
        List<IdCount> items = [.. prizes.Select(prize => prize.GiveTo(player)).OfType<IdCount>()];
        return Reply.Of(player.NewHoldings()).With(new { newItem = items, player.UpdatedItemArray });
    }

    static Summons Of(GameContent content) => content.ServerFile<Summons>("summons");

    /// <summary>A full draw holds at least one keeper, if its pool has any.</summary>
    static List<Prize> Roll(Offering offering, Prize[] pool, int paid, Player player)
    {
        // Ten paid with the bonus makes 11 draws; nine paid stays nine.
        var draws = offering.BatchPlus1 && paid == FullDraw ? paid + 1 : paid;
        var dice = player.Realm.Dice;
        var prizes = Enumerable.Range(0, draws).Select(_ => Prize.Draw(pool, dice)).ToList();
        // Replaces the first roll only while the player lacks the promised keeper.
        if (offering.Promises is { } id && player.FindCharacterById(id) is null) prizes[0] = new Prize(Weight: 1, Keepers: [id]);

        var keepers = Array.FindAll(pool, IsKeeper);
        // A promised keeper already satisfies this check. Otherwise the last prize is redrawn by
        // the weights of the keeper lines alone.
        if (paid == FullDraw && keepers.Length > 0 && !prizes.Exists(IsKeeper)) prizes[^1] = Prize.Draw(keepers, dice);
        return prizes;

        static bool IsKeeper(Prize prize) => prize.Keepers is not null;
    }

    sealed record Summons(Offering[] Offerings, Dictionary<string, Prize[]> Pools);
}
