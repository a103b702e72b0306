namespace Lanternfall.Game.Achievements;

// Every builder answers with nothing until the player's states have been fetched.
public static partial class QZ_AchievementCheck
{
    /// <summary>Adds a number of actions to every live record of a type.</summary>
    public static List<QZ_AchievementDefine> getUpdateByAdd(int type, int add = 1) => Added(Live(type), add);

    /// <summary>The same for the records that name an id.</summary>
    public static List<QZ_AchievementDefine> getUpdateByAdd(int type, int id, int add) => Added(Naming(id, Live(type)), add);

    /// <summary>Raises every live record of a type to a count that the caller has measured.</summary>
    public static List<QZ_AchievementDefine> getUpdate(int type, int curCount) => Measured(Live(type), _ => curCount);

    /// <summary>The same for the records that name an id.</summary>
    public static List<QZ_AchievementDefine> getUpdate(int type, int id, int curCount) =>
        Measured(Naming(id, Live(type)), _ => curCount);

    public static List<QZ_AchievementDefine> getUpdateAllCharLevel() =>
        Measured(Live(QZ_AchievementType.CHAR_LEVEL).Where(NamesCharacters), record => KX_GlobalData.Instance.charData
            .Where(owned => record.cdID.Contains(owned.ID))
            .Aggregate(0, (best, owned) => Math.Max(best, owned.level)));

    /// <summary>Adds actions by id; a record that names several of the ids gets their sum.</summary>
    public static List<QZ_AchievementDefine> getUpdateByCdID(int type, IEnumerable<KeyValuePair<int, int>> id)
    {
        var live = Live(type).ToList();
        var entries = new OrderedDictionary<(int Id, int Version), QZ_AchievementDefine>();
        foreach (var (counted, actions) in id)
        {
            foreach (var record in Naming(counted, live))
            {
                var key = (record.id, record.version);
                entries[key] = Entry(record, entries.GetValueOrDefault(key, record).curCount + actions);
            }
        }

        return [.. entries.Values];
    }

    public static List<QZ_AchievementDefine> getUpdateQuestComplete() => Tallied(
        QZ_AchievementType.QUEST_LIST,
        (record, list) => HasPrerequisite(record, list) ? record.cdID.Count(KX_GlobalData.Instance.CheckQuestClear) : 0);

    /// <summary>Moves the achievements that are made of others. It sees a part's completion only after its upload.</summary>
    public static List<QZ_AchievementDefine> getAllUpdateComplete() => Tallied(
        QZ_AchievementType.COMPLETE,
        (whole, list) => whole.cdID.Count(id => list.table.Find(part => part.id == id) is { IsComplete: true } part
            && (whole.week >= 0 || (part.start >= whole.start && part.end <= whole.end))));

    static IEnumerable<QZ_AchievementDefine> Unfinished(int type, QZ_AchievementList list) =>
        Table.downLoadState ? list.table.Where(record => record.type == type && !IsFinished(record)) : [];

    static IEnumerable<QZ_AchievementDefine> Live(int type)
    {
        var now = KX_GlobalData.Instance.ServerTimestampNow();
        var events = Reachable(Table.achEvent)
            .Where(record => IsOpenAt(record, now) && (!record.random || Table.DailyList.Contains(record.id)));
        return [.. Reachable(Table.normal), .. events, .. Reachable(Table.CharLimit)];

        IEnumerable<QZ_AchievementDefine> Reachable(QZ_AchievementList list) =>
            Unfinished(type, list).Where(record => HasPrerequisite(record, list));
    }

    static IEnumerable<QZ_AchievementDefine> Naming(int id, IEnumerable<QZ_AchievementDefine> records) =>
        records.Where(record => record.cdID.Contains(id));

    static bool NamesCharacters(QZ_AchievementDefine record)
    {
        if (record.cdID.Count == 0) KX_Log.Error("error - getUpdateAllCharLevel - cdID empty " + record.id);
        return record.cdID.Count > 0;
    }

    static List<QZ_AchievementDefine> Added(IEnumerable<QZ_AchievementDefine> records, int add) =>
        [.. records.Select(record => Entry(record, record.curCount + add))];

    static List<QZ_AchievementDefine> Measured(
        IEnumerable<QZ_AchievementDefine> records, Func<QZ_AchievementDefine, int> measure) =>
    [
        .. from record in records
           let count = measure(record)
           where record.IsComplete || record.curCount < count
           select Entry(record, Math.Max(0, count)),
    ];

    /// <summary>Raises records to a tally of what they name, whatever their weekday or window.</summary>
    static List<QZ_AchievementDefine> Tallied(int type, Func<QZ_AchievementDefine, QZ_AchievementList, int> tally) =>
    [
        .. from list in Lists
           from record in Unfinished(type, list)
           let count = tally(record, list)
           where record.curCount < count
           select Entry(record, count),
    ];

    static QZ_AchievementDefine Entry(QZ_AchievementDefine record, int count) => new()
    {
        id = record.id,
        version = record.version,
        week = record.week,
        bingo = record.bingo,
        curCount = Math.Min(count, record.cdCount),
    };
}
