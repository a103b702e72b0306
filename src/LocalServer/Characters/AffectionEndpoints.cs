/*
 * Turns presents into affection points, and opened stories into gifts. Give spends an item, raises
 * Heart up to the level's limit and posts the gifts of the levels reached; Read checks a story's
 * conditions, records its id in ReadStories and posts its gift.
 */
namespace Lanternfall.LocalServer.Characters;

/// <summary>Presents for a character, and the stories that it tells.</summary>
static class AffectionEndpoints
{
    [Endpoint("add_char_heart", Repeat.Replay)]
    static Reply Give(Call call)
    {
        var (character, item, count) = (call.NamedCharacter(), call.Int("itemID"), call.Count("itemCount"));
        var keeper = call.Content.Characters[character.Id];
        var rules = call.Content.Table<AffectionRules>("QZ_CharHeartSetting");
        // An item missing from the table is worth 0 and is refused below; the keeper's own heart
        // item counts double. The long factors keep points * count from overflowing an int.
        var points = rules.HeartItem.GetValueOrDefault(item) * (item == keeper.HeartItemId ? 2L : 1L);
        var limit = rules.LimitAt(character.Level);
        Refusal.If(points == 0, "That would not make much of a gift.");
        Refusal.If(character.Heart >= limit, "Affection is at its limit for this keeper's level.");

        call.Player.SpendItem(item, count);
        // Taken before Heart changes, since GiftsSince grants the levels above this one: a rise
        // from 180 to 320 points passes levels 2 and 3.
        var oldLevel = AffectionRules.LevelOf(character);
        character.Heart = (int)Math.Min(character.Heart + points * count, limit);
        foreach (var gift in rules.GiftsSince(oldLevel, character))
        {
            GiftBox.Post(call.Player, $"From {keeper.Name}", "A little something in return.", gift);
        }

        return Reply.Of(new { character.Heart, call.Player.UpdatedItemArray });
    }

    [Endpoint("char_drama_clear", Repeat.Replay)]
    static Reply Read(Call call)
    {
        var (player, character, id) = (call.Player, call.NamedCharacter(), call.Int("dramaID"));
        var story = call.Content.Table<Dictionary<int, CharacterStory[]>>("QZ_CharDrama")
            .GetValueOrDefault(character.Id, []).FirstOrDefault(listed => listed.Id == id);
        if (story is null || !story.IsOpen(player, character)) throw new Refusal("That story is not open yet.");

        // This reply has no keys for a reward, so the client would not learn of one that was handed over at once.
        if (player.State<ReadStories>().Ids.Add(id) && story.Gift is { } gift)
        {
            // Add answers false for a story read before, so its gift is not posted again.
            GiftBox.Post(player, story.Name.Split('\n')[0], "Thank you for listening.", gift);
        }

        return Reply.Of(new { dramaClear = id });
    }
}
