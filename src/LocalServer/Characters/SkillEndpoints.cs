/*
 * Lets a character learn skills, raise them and choose which to take into battle. Learn and
 * LevelUp look the skill up in the character's own tree through TreeEntry, take the payment and
 * answer through Paid with the new balances. Choose costs nothing and replaces all active slots
 * together.
 */
namespace Lanternfall.LocalServer.Characters;

/// <summary>Learning, levelling and choosing a character's skills.</summary>
static class SkillEndpoints
{
    /// <summary>
    /// Indexed by active slot, so it needs an entry for each of Character.SkillSlots, in slot
    /// order.
    /// </summary>
    static readonly string[] KindOfSlot = ["basic", "normal", "normal", "special"];

    [Endpoint("char_learn_skill", Repeat.Replay)]
    static Reply Learn(Call call)
    {
        var (character, id) = (call.NamedCharacter(), call.Int("skillID"));
        var entry = TreeEntry(call, character, id);
        Refusal.If(character.Skills.Exists(skill => skill.Id == id), "This keeper knows that skill already.");
        Refusal.If(character.Level < entry.Level, "This keeper's level is too low.");

        call.Player.SpendMoney(entry.Money);
        character.Skills.Add(new LearnedSkill { Id = id });
        return Paid(call.Player, character);
    }

    [Endpoint("char_skill_level_up", Repeat.Replay)]
    static Reply LevelUp(Call call)
    {
        var (character, id) = (call.NamedCharacter(), call.Int("skillID"));
        var training = TreeEntry(call, character, id).LevelUp;
        var skill = character.Skills.Find(known => known.Id == id)
            ?? throw new Refusal("This keeper has not learned that skill.");
        // The lower cap holds: with a MaxLevel of 10, a keeper at level 6 can raise the skill to
        // 6.
        Refusal.If(skill.Level >= Math.Min(training.MaxLevel, character.Level), "That skill cannot rise further for now.");

        var prices = call.Content.Table<Dictionary<int, int>>("QZ_SkillLevelUpPriceTier", "skillLevelUpPriceTier");
        // The skill's present level shifts the price key: a PriceTier of 3 reads key 3 at level 1
        // and key 6 at level 4.
        call.Player.SpendMoney(prices[training.PriceTier + skill.Level - 1]);
        call.Player.SkillPoints.Spend(1);
        skill.Level++;
        return Paid(call.Player, character);
    }

    [Endpoint("char_set_active_skill", Repeat.Rerun)]
    static Reply Choose(Call call)
    {
        var character = call.NamedCharacter();
        var chosen = call.Ints("skillIDList").ToArray();
        var skills = call.Content.Table<Dictionary<string, Skill[]>>("QZ_Skill").Values.SelectMany(ofKeeper => ofKeeper);
        // The length is tested first, which keeps Fits within KindOfSlot. The skill table is
        // searched by record equality, on id and slot kind together. IndexOf gives an id's first
        // place, so a repeat is refused: in [1, 2, 2, 4] the second 2 stands at 2, but IndexOf
        // gives 1.
        Refusal.Unless(chosen.Length == Character.SkillSlots && chosen.Index().All(Fits),
            "Those skills cannot be taken into battle.");

        chosen.CopyTo(character.ActiveSkills, 0);
        return Reply.Of(new { newChar = character });

        // Only the basic slot must be filled: a keeper falls back on that skill, also when defending against others.
        bool Fits((int Slot, int Id) choice) => choice is (Slot: > 0, Id: 0)
            || (character.Skills.Exists(skill => skill.Id == choice.Id)
                && skills.Contains(new Skill(choice.Id, KindOfSlot[choice.Slot]))
                && Array.IndexOf(chosen, choice.Id) == choice.Slot);
    }

    static SkillTree.Node TreeEntry(Call call, Character character, int skillId) =>
        call.Content.Characters.SkillTree(character.Id).Skills.GetValueOrDefault(skillId)
        ?? throw new Refusal("This keeper has no such skill.");

    static Reply Paid(Player player, Character character) =>
        Reply.Of(new { newChar = character, newMoney = player.Money, skillPoint = player.SkillPoints.Value });

    sealed record Skill(int Id, string Slot = "");
}
