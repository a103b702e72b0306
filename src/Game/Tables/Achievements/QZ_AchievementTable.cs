namespace Lanternfall.Game.Tables.Achievements;

/// <summary>Every achievement, with the player's progress as the server reports it, and the live random set.</summary>
public sealed partial class QZ_AchievementTable : DirectTable<QZ_AchievementTable>
{
    public const string FILENAME = "QZ_AchievementsDefine";
    public const string FILENAME2 = "QZ_AchievementsCharLimit";
    public const string FILENAME3 = "QZ_AchievementsEvent";
    public const string FILENAME3_2 = "QZ_AchievementsDaily";

    public readonly QZ_AchievementList normal = new();
    public readonly QZ_AchievementList CharLimit = new();

    /// <summary>The event achievements, and after them the daily ones.</summary>
    public readonly QZ_AchievementList achEvent = new();

    /// <summary>The server time, in seconds, after which the random set is due to be reset.</summary>
    public double DailyEndTime;

    /// <summary>The ids of the random achievements that are live.</summary>
    public readonly List<int> DailyList = [];

    /// <summary>Set by the loading scene once the server's states have been fetched.</summary>
    public bool downLoadState;

    public static QZ_AchievementTable Instance => FindOrCreate("AchievementsTable");

    protected override TableFile[] Sources => [FileOf(FILENAME), FileOf(FILENAME2), FileOf(FILENAME3), FileOf(FILENAME3_2)];

    protected override void Clear()
    {
        normal.table.Clear();
        CharLimit.table.Clear();
        achEvent.table.Clear();
        DailyList.Clear();

        // The player's progress went with the rows, and must be fetched again before the next battle.
        downLoadState = false;
    }

    protected override Routine LoadFile(TableFile file)
    {
        yield return Wait.For(base.LoadFile(file));
        var (listName, list) = ListFilledBy(file.Name);
        KX_Log.Log($"### Achievement {listName} : {list.table.Count}");
    }

    protected override void ReadText(TableFile file, string packageText)
    {
        var text = packageText.Length > 0 ? packageText : LoadShippedCopy(file);
        if (text is not null && (text.Length == 0 || !Parse(file, text))) notExist = true;
    }

    /// <summary>Null when there is none; unlike an empty or broken file, that does not count as a failure.</summary>
    static string? LoadShippedCopy(TableFile file)
    {
        KX_Log.Log($">>> {file.Name} load content package from Resources");
        if (file.LoadBuiltInCopy() is { Length: > 0 } text) return text;

        KX_Log.Log("File no find : " + file.Name);
        return LooseFiles.ReadText(file.Name + ".json");
    }

    TableFile FileOf(string name) => new(name, json => ParseJSONObjectSchedule(json, ListFilledBy(name).List));

    (string Name, QZ_AchievementList List) ListFilledBy(string fileName) => fileName switch
    {
        FILENAME => (nameof(normal), normal),
        FILENAME2 => (nameof(CharLimit), CharLimit),
        _ => (nameof(achEvent), achEvent),
    };
}
