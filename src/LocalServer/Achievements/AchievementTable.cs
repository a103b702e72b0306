namespace Lanternfall.LocalServer.Achievements;

/// <summary>The achievements of all four table files.</summary>
public sealed class AchievementTable(GameContent content)
{
    static readonly string[] Files =
        ["QZ_AchievementsDefine", "QZ_AchievementsCharLimit", "QZ_AchievementsEvent", "QZ_AchievementsDaily"];

    readonly List<Achievement> all = [.. Files.SelectMany(file => Read(content.Table<JsonObject>(file)))];

    /// <summary>All achievements, each once for each of its windows: no upload can name more.</summary>
    public int Count => all.Count;

    /// <summary>Those whose window is open.</summary>
    public IEnumerable<Achievement> At(DateTimeOffset time) =>
        all.Where(achievement => time.IsBetween(achievement.Schedule.Start, achievement.Schedule.End));

    public Achievement? Find(int id, int version, DateTimeOffset time) =>
        all.Find(each => each.Id == id && each.Version == version && time.IsBetween(each.Schedule.Start, each.Schedule.End));

    /// <summary>A file is one entry or a schedule of them, and an entry's goals count once for each of its windows.</summary>
    static IEnumerable<Achievement> Read(JsonObject file) =>
        from entry in OneOrMany(file["schedule"] ?? file)
        from window in OneOrMany(entry["time"]!)
        from achievement in entry["data"].Deserialize<Achievement[]>(WireJson.Options)!
        select achievement with { Schedule = window.Deserialize<Achievement.Window>(WireJson.Options)! };

    static IEnumerable<JsonNode> OneOrMany(JsonNode node) => node is JsonArray many ? many.OfType<JsonNode>() : [node];
}
