/*
 * Gives the achievement journeys a way to read the client's records, to set progress on the server
 * and to work the screen. Record and Achieve look at different sides, so progress set by Achieve
 * shows in Record once the client has fetched it.
 */
using Lanternfall.LocalServer.Achievements;
using Lanternfall.LocalServer.Players;

namespace Lanternfall.Journeys.Achievements;

/// <summary>Steps that the journeys about achievements share.</summary>
static class AchievementSteps
{
    /// <summary>
    /// Searches normal goals before event goals, and throws when neither table has the id.
    /// </summary>
    public static QZ_AchievementDefine Record(int id) =>
        QZ_AchievementTable.Instance.normal.table.Concat(QZ_AchievementTable.Instance.achEvent.table)
            .First(each => each.id == id);

    /// <summary>Sets progress on the server, as if it had been uploaded.</summary>
    public static void Achieve(this Player player, int id, int count = int.MaxValue)
    {
        // Looks among the goals for the realm's present time, so move the calendar first if
        // another day is meant.
        var goal = player.Content.Get<AchievementTable>().At(player.Realm.Time).First(each => each.Id == id);
        player.State<AchievementBook>().Advance(goal, count, player.Realm.Now);
    }

    public static QZ_AchievementClass OpenAchievements(this Journey journey) =>
        journey.OpenFromMenu<QZ_AchievementClass>("MenuAchievements");

    /// <summary>
    /// Settles after each tap, because the next button may appear only through the one before.
    /// </summary>
    public static void TapEach(this Journey journey, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            journey.Tap(button);
            journey.Settle();
        }
    }
}
