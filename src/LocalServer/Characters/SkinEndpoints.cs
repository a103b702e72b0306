namespace Lanternfall.LocalServer.Characters;

/// <summary>Unlocking and wearing the characters' other looks.</summary>
static class SkinEndpoints
{
    [Endpoint("char_add_skin", Repeat.Replay)]
    static Reply Unlock(Call call)
    {
        var (player, item) = (call.Player, call.Int("itemID"));
        var skin = call.Content.ServerFile<Dictionary<int, int>>("skins").GetValueOrDefault(item);
        Refusal.If(skin == 0, "That item is no outfit.");
        Refusal.If(player.Skins.Contains(skin), "You have that look already.");

        player.SpendItem(item);
        player.Skins.Add(skin);
        return Reply.Of(new { newSkin = skin, player.UpdatedItemArray });
    }

    [Endpoint("char_set_skin", Repeat.Rerun)]
    static Reply Wear(Call call)
    {
        var (character, skin) = (call.NamedCharacter(), call.Int("skinID"));
        var looks = call.Content.Table<Dictionary<int, int[]>>("QZ_Skin", "skin").GetValueOrDefault(character.Id, []);
        var isUnlocked = looks.Contains(skin) && call.Player.Skins.Contains(skin);
        Refusal.Unless(skin == character.Id || isUnlocked, "This keeper has no such look.");

        character.Skin = skin;
        return Reply.Of(new { newChar = character });
    }
}
