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
        var given = achievement.Reward is { } reward ? player.Receive(reward) : null;
        if (achievement.PlayerTitle > 0) book.Titles.Add(achievement.PlayerTitle);

        // What was given, so that an outfit left out is not shown; nothing at all would show as an empty reward.
        var rewards = given is { Money: 0, Stones: 0, Items: [], Characters: [] } ? null : given;
        return Reply.Of(new { achievement = progress, rewards })
            .With(player.NewLevel())
            .With(player.NewHoldings());
    }
}
