/*
 * Lists the titles that the player's AchievementBook holds, and lets the player wear one of them.
 */
using Lanternfall.LocalServer.Achievements;

namespace Lanternfall.LocalServer.Home;

/// <summary>The titles that a player has earned, and the one that is worn.</summary>
static class TitleEndpoints
{
    const int NoTitle = 0;

    [Endpoint("get_all_player_title", Repeat.Rerun)]
    static Reply ListTitles(Call call) => Reply.Of(new { playerTitle = EarnedBy(call.Player) });

    [Endpoint("set_player_title", Repeat.Rerun)]
    static Reply Wear(Call call)
    {
        var id = call.Int("id");
        // NoTitle passes without a look at the earned titles, so that a player can take the worn
        // one off.
        Refusal.Unless(id == NoTitle || EarnedBy(call.Player).Contains(id), "You have not earned that title yet.");
        call.Player.Title = id;
        return Reply.Of(new { playerTitle = id });
    }

    static SortedSet<int> EarnedBy(Player player) => player.State<AchievementBook>().Titles;
}
