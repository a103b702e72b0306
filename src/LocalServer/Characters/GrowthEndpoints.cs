/*
 * Lets characters join and grow, mostly in exchange for the player's items. The endpoints check a
 * request against the tables and the character's state, take items where there is a price, and
 * answer through Changed with the character and the updated items. Equipment leads to power-up:
 * Wear fills the slots that the current step lists, and PowerUp needs all of them full before it
 * moves to the next step.
 */
namespace Lanternfall.LocalServer.Characters;

/// <summary>Calling a character with shards, and raising its level, rarity and power-up step.</summary>
static class GrowthEndpoints
{
    const int HighestRarity = 5;

    /// <summary>The reply to a request that changed one character and perhaps some items.</summary>
    public static Reply Changed(Player player, Character character) =>
        Reply.Of(new { newChar = character, player.UpdatedItemArray });

    public static Character NamedCharacter(this Call call) => call.Player.Character(call.Int("charUID"));

    [Endpoint("char_shard_combine", Repeat.Replay)]
    static Reply CombineShards(Call call)
    {
        var keeper = call.Content.Characters[call.Int("charID")];
        call.Player.SpendItem(keeper.ShardId, keeper.ShardCount);
        return Changed(call.Player, call.Player.Recruit(keeper.Id) ?? throw new Refusal("That keeper is already with you."));
    }

    [Endpoint("char_rare_up", Repeat.Replay)]
    static Reply RaiseRarity(Call call)
    {
        var character = call.NamedCharacter();
        // The price list is indexed by the present rarity; an index past its end gives 0, which is
        // refused below.
        var shards = call.Content.Parameters.RareUpShardCount.ElementAtOrDefault(character.Rarity);
        Refusal.If(character.Rarity >= HighestRarity || shards == 0, "This keeper's rarity cannot rise.");

        call.Player.SpendItem(call.Content.Characters[character.Id].ShardId, shards);
        character.Rarity++;
        return Changed(call.Player, character);
    }

    [Endpoint("char_use_exp_item", Repeat.Replay)]
    static Reply UseExperienceItems(Call call)
    {
        var (character, item, count) = (call.NamedCharacter(), call.Int("itemID"), call.Count("itemCount"));
        var exp = call.Content.Table<Dictionary<int, int>>("QZ_ExpItem", "item").GetValueOrDefault(item);
        Refusal.If(exp == 0, "That item gives no experience.");
        Refusal.If(character.Level >= call.Player.Limits.CharMaxLv, "This keeper cannot grow until your own level rises.");

        call.Player.SpendItem(item, count);
        // The product is taken as a long and capped, so a large count cannot wrap into negative
        // experience.
        call.Player.Train(character, (int)Math.Min((long)exp * count, int.MaxValue));
        return Changed(call.Player, character);
    }

    [Endpoint("char_set_equip", Repeat.Replay)]
    static Reply Wear(Call call)
    {
        var (character, slot) = (call.NamedCharacter(), call.Int("slot"));
        var step = call.Content.Characters.PowerUpSteps(character.Id)[character.PowerUp];
        var item = step.Equip.ElementAtOrDefault(slot);
        // A slot outside the step's list gave item 0, so the test stops before Equipment is
        // indexed with it. A filled slot is refused too, so that no worn piece is overwritten.
        Refusal.If(item == 0 || character.Equipment[slot] != 0, "Nothing can be put into that slot.");
        var itemLevel = call.Content.Table<Dictionary<int, Requirement>>("QZ_Equip", "equip")[item].ReqLevel;
        // The stricter of the two levels counts: a step that asks for 10 and an item that asks for
        // 12 need level 12.
        Refusal.If(character.Level < Math.Max(step.LevelRequire, itemLevel), "This keeper's level is too low.");

        call.Player.SpendItem(item);
        character.Equipment[slot] = item;
        return Changed(call.Player, character);
    }

    [Endpoint("char_power_up", Repeat.Replay)]
    static Reply PowerUp(Call call)
    {
        var character = call.NamedCharacter();
        Refusal.If(character.Equipment.Contains(0), "All six pieces must be worn first.");
        Refusal.Unless(call.Content.Characters.PowerUpSteps(character.Id).ContainsKey(character.PowerUp + 1),
            "There is no further step.");

        character.PowerUp++;
        // The worn pieces are used up, not returned; 0 marks each slot empty for the new step's
        // equipment.
        Array.Clear(character.Equipment);
        return Changed(call.Player, character);
    }

    sealed record Requirement(int ReqLevel);
}
