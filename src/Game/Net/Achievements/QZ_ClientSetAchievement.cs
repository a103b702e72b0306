namespace Lanternfall.Game.Net.Achievements;

/// <summary>Uploads the progress that the client has counted.</summary>
public sealed class QZ_ClientSetAchievement() : AchievementRequest("/qz_set_achievements.php")
{
    /// <summary>The records that the reply updated, in its order.</summary>
    public List<QZ_AchievementDefine> achievementList { get; } = [];

    /// <summary>Stays empty: what the server lists under "failedAchievements" is not kept.</summary>
    public List<string> FailList { get; } = [];

    protected override ReplyKey[] Keys => [ReplyKey.IfArray("achievements", ParseAchievement)];

    public void Execute(IEnumerable<QZ_AchievementDefine> newStateList) =>
        Post(body => body.AddField("achievementValues", JsonArray.Of(newStateList.Select(BuildProgress))));

    static JsonObject BuildProgress(QZ_AchievementDefine achievement) =>
        new() { { "id", achievement.id }, { "v", achievement.version }, { "count", achievement.curCount } };

    void ParseAchievement(JsonArray states) => achievementList.AddRange(states.Select(ApplyState).OfType<QZ_AchievementDefine>());
}
