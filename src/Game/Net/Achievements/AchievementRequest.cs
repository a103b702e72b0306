namespace Lanternfall.Game.Net.Achievements;

/// <summary>A request whose reply goes into the achievement table.</summary>
public abstract class AchievementRequest(string endpoint, Redraw redraw = Redraw.None) : KX_Client(endpoint, redraw: redraw)
{
    /// <summary>The random set is called daily, but lasts a week.</summary>
    const double SecondsOfRandomSet = 604800;

    protected static QZ_AchievementTable Table => QZ_AchievementTable.Instance;

    protected static void BeginRandomSet(JsonValue timestamp) => Table.DailyEndTime = timestamp.Number + SecondsOfRandomSet;

    /// <summary>Gives the record that took the state, or null when the table has none of that id and version.</summary>
    protected static QZ_AchievementDefine? ApplyState(JsonValue element)
    {
        var json = element.RequireObject();
        var isClaimed = json.LastOf("giftedAt") is not null;
        return Table.SetState(Number("id"), Number("v"), Number("count"), Number("completedAt"), isClaimed);

        int Number(string key) => json.LastOf(key)?.Int ?? 0;
    }
}
