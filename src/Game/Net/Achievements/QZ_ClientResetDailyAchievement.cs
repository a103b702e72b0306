/*
 * Posts without fields; a numeric timestamp in the reply sets the end of the random set, and its
 * achievements go to the shared table.
 */
namespace Lanternfall.Game.Net.Achievements;

/// <summary>Has the server start the random set afresh, when it is due.</summary>
public sealed class QZ_ClientResetDailyAchievement() : AchievementRequest("/qz_reset_daily_achievements.php")
{
    protected override ReplyKey[] Keys => [new("timestamp", ReadTimestamp), new("achievements", Table.ParseResetDailyJSONObject)];

    public void Execute() => Post();

    static void ReadTimestamp(JsonValue timestamp)
    {
        if (!timestamp.IsNumber && !timestamp.IsText) return;
        KX_Log.Log("Reset Daily Achievement : " + (timestamp.IsText ? timestamp.Text : timestamp.Number));
        // A timestamp that comes as text is only logged, and the end time stays as it was.
        if (timestamp.IsNumber) BeginRandomSet(timestamp);
    }
}
