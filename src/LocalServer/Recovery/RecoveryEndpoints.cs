/*
 * Refills stamina or skill points, or adds coins, and charges for it. Apart from Eat, which uses
 * up an item, each endpoint grants first and then calls Pay, which applies the day's limit and
 * takes stones or counts an advert. That order holds because a Refusal from Pay undoes the grant
 * as well. The endpoints are marked Replay, so a request that arrives again neither grants nor
 * charges twice.
 */
namespace Lanternfall.LocalServer.Recovery;

/// <summary>Sells stamina, skill points and coins, for stones at a rising price or for an advert, so many times a day.</summary>
static class RecoveryEndpoints
{
    /// <summary>
    /// Read in three ways: its "stone" rows give the amounts, its "item" map the foods, and Pay
    /// takes the price steps from it.
    /// </summary>
    const string StaminaTable = "QZ_StaminaRecovery";
    const string MoneyTable = "QZ_MoneyExchange";

    [Endpoint("recover_stamina", Repeat.Replay)]
    static Reply RecoverStamina(Call call)
    {
        var player = call.Player;
        Refusal.If(player.Stamina.Value >= player.Stamina.Max, "Your stamina is full already.");

        var meals = call.Content.Table<Refill[]>(StaminaTable, "stone");
        // The count must be read before Pay raises it, so that the day's first purchase gets row
        // 0. Past the end the last row holds: with 3 rows, counts 0, 1, 2 and 3 give rows 0, 1, 2
        // and 2. An advert raises another counter, so it gets the row of the next purchase without
        // moving it on.
        player.Stamina.Add(meals[Math.Min(player.DailyCounts["staminaRecover"], meals.Length - 1)].Stamina);
        return Pay(call, "staminaRecover", StaminaTable, player.Vip.StaminaRecover, call.Content.Parameters.MaxStaminaRecoverByAd)
            .With(new { stamina = player.Stamina.Value });
    }

    [Endpoint("recover_stamina_by_item", Repeat.Replay)]
    static Reply Eat(Call call)
    {
        var (player, item) = (call.Player, call.Int("itemID"));
        var foods = call.Content.Table<Dictionary<int, int>>(StaminaTable, "item");
        // An item missing from the map would make the lookup below throw.
        Refusal.Unless(foods.ContainsKey(item), "That is not for eating.");

        player.SpendItem(item);
        player.Stamina.Add(foods[item]);
        return Reply.Of(new { stamina = player.Stamina.Value, player.UpdatedItemArray });
    }

    [Endpoint("recover_skill_point", Repeat.Replay)]
    static Reply RecoverSkillPoints(Call call)
    {
        var player = call.Player;
        Refusal.If(player.SkillPoints.Value >= player.SkillPoints.Max, "Your skill points are full already.");

        // Fills up to the maximum however few points are missing, at the same price; hence the
        // refusal above when none are.
        player.SkillPoints.Set(player.SkillPoints.Max);
        var adverts = call.Content.Parameters.MaxSkillPointRecoverByAd;
        return Pay(call, "skillPointRecover", "QZ_SkillPointRecovery", player.Vip.SkillPointRecover, adverts)
            .With(new { skillPoint = player.SkillPoints.Value });
    }

    [Endpoint("money_exchange", Repeat.Replay)]
    static Reply ExchangeMoney(Call call)
    {
        var player = call.Player;
        // The sum is the same at each exchange; the day's count moves the price alone.
        player.AddMoney(call.Content.Table<Purse>(MoneyTable).Money);
        return Pay(call, "moneyExchange", MoneyTable, player.Vip.MoneyExchange, call.Content.Parameters.MaxMoneyExchangeByAd)
            .With(new { newMoney = player.Money });
    }

    /// <summary>Takes the stones or counts the advert, and reports both of the day's counts under the counter's name.</summary>
    static Reply Pay(Call call, string counter, string priceTable, int purchaseLimit, int advertLimit)
    {
        // Purchases and adverts have separate counters and limits: "moneyExchange" goes with
        // "moneyExchangeByAd", and the reply calls them "moneyExchangeCount" and
        // "moneyExchangeByAdCount".
        var (player, today, adverts) = (call.Player, call.Player.DailyCounts, counter + "ByAd");
        if (call.Flag("byAd"))
        {
            today.Use(adverts, advertLimit, "No more adverts for this today.");
        }
        else
        {
            // The count of earlier purchases picks the price step, so Use comes before the stones
            // are spent.
            var earlier = today.Use(counter, purchaseLimit, "You cannot buy this again today.");
            player.SpendStones(call.Content.Table<PriceSteps>(priceTable).After(earlier));
        }

        // Built after the charge, so the stones and both counts are the new ones.
        return Reply.Of(player.StoneCounts())
            .With(new Dictionary<string, int> { [counter + "Count"] = today[counter], [adverts + "Count"] = today[adverts] });
    }

    /// <summary>
    /// One row of the "stone" list, found by its position.
    /// </summary>
    sealed record Refill(int Stamina);

    sealed record Purse(int Money);
}
