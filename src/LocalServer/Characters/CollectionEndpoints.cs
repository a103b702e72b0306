/*
 * Reports a player's characters and the stories already read, the latter as a map from each story
 * id to true, since ReadStories keeps only ids.
 */
namespace Lanternfall.LocalServer.Characters;

/// <summary>What the loading scene asks about a player's characters.</summary>
static class CollectionEndpoints
{
    [Endpoint("get_all_char", Repeat.Rerun)]
    static Reply AllCharacters(Call call) =>
        Reply.Of(new { character = call.Player.CharactersByUid(), charDataTS = call.Realm.Now });

    [Endpoint("get_all_char_drama_flag", Repeat.Rerun)]
    static Reply StoriesRead(Call call) =>
        Reply.Of(new { dramaClear = call.Player.State<ReadStories>().Ids.ToDictionary(id => id, _ => true) });
}
