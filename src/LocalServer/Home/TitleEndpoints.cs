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
        Refusal.Unless(id == NoTitle || EarnedBy(call.Player).Contains(id), "You have not earned that title yet.");
        call.Player.Title = id;
        return Reply.Of(new { playerTitle = id });
    }

    static int[] EarnedBy(Player player) =>
    [
        .. from title in player.Content.ServerFile<Title[]>("titles")
           where player.Characters.Count >= title.Keepers && (title.Quest == 0 || player.HasCleared(title.Quest))
           select title.Id,
    ];

    /// <param name="Quest">The quest that must be cleared, if any.</param>
    /// <param name="Keepers">How many characters the player must own.</param>
    sealed record Title(int Id, int Quest = 0, int Keepers = 0);
}
