namespace Lanternfall.Game.Achievements;

/// <summary>
/// The achievement rules. They never change a record: the builders answer with entries to upload, and the server's reply
/// changes the table.
/// </summary>
public static partial class QZ_AchievementCheck
{
    static QZ_AchievementTable Table => QZ_AchievementTable.Instance;

    static QZ_AchievementList[] Lists => [Table.normal, Table.CharLimit, Table.achEvent];

    static IEnumerable<QZ_AchievementDefine> All => Lists.SelectMany(list => list.table);

    public static QZ_AchievementDefine? GetComplete(int id, int ver) =>
        All.FirstOrDefault(record => record.id == id && record.version == ver && record.IsComplete);

    public static bool checkNew() => All.Any(record => record is { curCount: 0, hide: false });

    /// <summary>True while any reward waits to be claimed.</summary>
    /// <remarks>The home page asks this every second or two, so it walks the lists without making garbage.</remarks>
    public static bool checkComplete() =>
        AnyClaimable(Table.normal) || AnyClaimable(Table.CharLimit) || AnyClaimable(Table.achEvent);

    public static bool checkGroupComplete(int group)
    {
        var now = KX_GlobalData.Instance.ServerTimestampNow();
        return All.Any(record => record.group == group && record.IsClaimable && IsOpenAt(record, now));
    }

    /// <summary>True when the record has no prerequisite, or that is complete in the list of <paramref name="group"/>.</summary>
    public static bool Depend(QZ_AchievementDefine def, int group = QZ_AchievementType.GROUP_N) =>
        HasPrerequisite(def, group switch
        {
            QZ_AchievementType.GROUP_C => Table.CharLimit,
            QZ_AchievementType.GROUP_E => Table.achEvent,
            _ => Table.normal,
        });

    /// <summary>A record that has reached its target stays live, and is sent again, until the server has stamped it.</summary>
    static bool IsFinished(QZ_AchievementDefine record) => record.IsComplete && record.completedAt != 0;

    static bool HasPrerequisite(QZ_AchievementDefine record, QZ_AchievementList list)
    {
        if (record.depend < 1) return true;
        foreach (var other in list.table)
        {
            if (other.id == record.depend && other.IsComplete) return true;
        }

        return false;
    }

    static bool AnyClaimable(QZ_AchievementList list) => list.table.Exists(static record => record.IsClaimable);

    public static bool IsOpenAt(QZ_AchievementDefine record, DateTime now) =>
        (record.week is QZ_AchievementDefine.NoWeekday or QZ_AchievementDefine.EveryWeekday || record.week == (int)now.DayOfWeek)
        && record.start <= now
        && now <= record.end;
}
