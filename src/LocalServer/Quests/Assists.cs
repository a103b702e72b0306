/*
 * Picks whom a player may take along on a quest, and what each is worth in friend points. List
 * offers up to 12 friends and 8 strangers, each with the figure from PointsFor.
 * QuestBattle.Complete calls PointsFor again at the win, so the offer and the payment follow one
 * rule.
 */
using Lanternfall.LocalServer.Friends;

namespace Lanternfall.LocalServer.Quests;

/// <summary>The other players whose leader may come along on a quest, for friend points.</summary>
static class Assists
{
    const int MostFriends = 12;
    const int Strangers = 8;
    const int FriendPoints = 20;
    const int StrangerPoints = 10;

    /// <summary>
    /// An unknown uid or the player's own brings 0, and so does a real player of another world;
    /// invented players pass, since they live in every world.
    /// </summary>
    public static int PointsFor(Player player, int assistUid)
    {
        if (player.Realm.FindPlayer(assistUid) is not { } assist || assist == player) return 0;
        if (!assist.IsInvented && assist.World != player.World) return 0;
        return player.State<FriendList>().Uids.Contains(assistUid) ? FriendPoints : StrangerPoints;
    }

    /// <summary>The player's friends, then the strangers who are nearest in level.</summary>
    [Endpoint("get_quest_assist", Repeat.Rerun)]
    static Reply List(Call call)
    {
        var player = call.Player;
        var friends = player.State<FriendList>().Uids;
        // Friends may fill the nearest places and are filtered out below, so as many more are
        // fetched: with 5 friends, 13, of whom at least 8 are strangers if the world has that
        // many.
        var strangers = call.Realm.NearInLevel(player, Strangers + friends.Count).Concat(call.Realm.InventedPlayers)
            .Where(other => !friends.Contains(other.Uid))
            .OrderBy(other => Math.Abs(other.Level - player.Level))
            .Take(Strangers);
        var assist = friends.Take(MostFriends).Select(call.Realm.Player).Concat(strangers).Select(other =>
        {
            var json = other.AsAcquaintance();
            json["isFriend"] = friends.Contains(other.Uid) ? 1 : 0;
            json["pointAdd"] = PointsFor(player, other.Uid);
            return json;
        });
        return Reply.Of(new { assist, serverTS = call.Realm.Now });
    }
}
