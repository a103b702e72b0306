/*
 * Posts without fields and applies each element of the achievements array to the shared table,
 * then calls valiOldData once, when the last state is in.
 */
namespace Lanternfall.Game.Net.Achievements;

/// <summary>Fetches the progress of every achievement.</summary>
public sealed class QZ_ClientGetAllAchievement() : AchievementRequest("/qz_get_all_achievements.php")
{
    protected override ReplyKey[] Keys => [ReplyKey.IfArray("achievements", ParseAchievementJSONObject)];

    public void Execute() => Post();

    static void ParseAchievementJSONObject(JsonArray states)
    {
        foreach (var state in states) ApplyState(state);
        Table.valiOldData();
    }
}
