namespace Lanternfall.LocalServer.Achievements;

/// <summary>Hands out the reward of a completed achievement, once.</summary>
static class ClaimEndpoints
{
    [Endpoint("receive_achievement_gift", Repeat.Replay)]
    static Reply Claim(Call call)
    {
        var (player, book) = (call.Player, call.Player.State<AchievementBook>());
        var achievement = call.Content.Get<AchievementTable>().Find(call.Int("id"), call.Int("v"), call.Realm.Time)
            ?? throw new Refusal("That goal has ended.");
        var progress = book.Find(achievement);
        Refusal.Unless(progress is { CompletedAt: not 0 }, "You have not completed that yet.");
        Refusal.Unless(progress.GiftedAt is null, "You have claimed that already.");

        progress.GiftedAt = call.Realm.Now;
        player.GainExp(achievement.Exp);
        player.Stamina.Add(achievement.Stamina);
        if (achievement.Reward is { } reward) player.Receive(reward);
        if (achievement.PlayerTitle > 0) book.Titles.Add(achievement.PlayerTitle);
        return Reply.Of(new { achievement = progress, rewards = achievement.Reward })
            .With(player.NewLevel())
            .With(player.NewHoldings());
    }
}
