/*
 * Turns an outfit item into a lasting skin and lets a character wear it. Unlock spends the item
 * and adds its skin to the player's Skins. Wear changes the character only after RequireLook has
 * checked that same collection.
 */
namespace Lanternfall.LocalServer.Characters;

/// <summary>Unlocking and wearing the characters' other looks.</summary>
static class SkinEndpoints
{
    /// <summary>Refuses a look that is neither the character's own nor one of its skins that the player has unlocked.</summary>
    public static void RequireLook(this Call call, Character character, int look)
    {
        var looks = call.Content.Table<Dictionary<int, int[]>>("QZ_Skin", "skin").GetValueOrDefault(character.Id, []);
        // Both must hold: the table ties the look to this character, so another character's skin
        // is refused even when the player has unlocked it.
        var isUnlocked = looks.Contains(look) && call.Player.Skins.Contains(look);
        Refusal.Unless(look == character.Id || isUnlocked, "This keeper has no such look.");
    }

    public const string HasLookAlready = "You have that look already.";

    [Endpoint("char_add_skin", Repeat.Replay)]
    static Reply Unlock(Call call)
    {
        var (player, item) = (call.Player, call.Int("itemID"));
        var skin = player.Outfits.GetValueOrDefault(item);
        Refusal.If(skin == 0, "That item is no outfit.");
        // Checked before the item is spent, so that a duplicate costs nothing.
        Refusal.If(player.Skins.Contains(skin), HasLookAlready);

        player.SpendItem(item);
        player.Skins.Add(skin);
        return Reply.Of(new { newSkin = skin, player.UpdatedItemArray });
    }

    [Endpoint("char_set_skin", Repeat.Rerun)]
    static Reply Wear(Call call)
    {
        var (character, skin) = (call.NamedCharacter(), call.Int("skinID"));
        call.RequireLook(character, skin);
        character.Skin = skin;
        return Reply.Of(new { newChar = character });
    }
}
