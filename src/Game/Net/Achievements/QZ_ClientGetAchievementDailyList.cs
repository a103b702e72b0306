namespace Lanternfall.Game.Net.Achievements;

/// <summary>Asks which achievements are in the current random set.</summary>
public sealed class QZ_ClientGetAchievementDailyList() : AchievementRequest("/qz_get_daily_achievements_ids.php")
{
    protected override ReplyKey[] Keys => [new("timestamp", BeginRandomSet), new("achievements", Table.ParseDailyJSONObject)];

    public void Execute() => Post();
}
