namespace Lanternfall.Game.Screens.Achievements.Listing;

/// <summary>Sorts the records that the achievement screen lists into their display groups.</summary>
public static class AchievementGroups
{
    /// <summary>The group of a record that goes wherever the one before it went.</summary>
    const int AsBefore = -1;

    /// <summary>True while the screen would offer a reward: a finished record that it lists now and that is not claimed.</summary>
    /// <remarks>
    /// It looks at the records that <see cref="BuildGroupList"/> would place, without building the groups: the home page
    /// asks this every second or two, and must make no garbage.
    /// </remarks>
    public static bool AnyClaimable(QZ_AchievementTable table, DateTime now)
    {
        foreach (var record in table.achEvent.table)
        {
            if (IsOffered(record) && IsLive(table, record, now)) return true;
        }

        foreach (var record in table.normal.table)
        {
            if (IsOffered(record)) return true;
        }

        return false;

        static bool IsOffered(QZ_AchievementDefine record) => record.IsClaimable && QZ_AchievementListClass.IsListed(record);
    }

    /// <summary>The groups of live event records come first, each in the order in which it is first met.</summary>
    public static OrderedDictionary<int, List<QZ_AchievementDefine>> BuildGroupList(QZ_AchievementTable table, DateTime now)
    {
        var groups = new OrderedDictionary<int, List<QZ_AchievementDefine>>();
        Place(table.achEvent.table.Where(record => IsLive(table, record, now)));
        Place(table.normal.table);
        return groups;

        void Place(IEnumerable<QZ_AchievementDefine> records)
        {
            List<QZ_AchievementDefine>? list = null;
            foreach (var record in records)
            {
                if (record.group != AsBefore || list is null)
                {
                    groups.TryAdd(record.group, []);
                    list = groups[record.group];
                }

                list.Add(record);
            }
        }
    }

    /// <summary>An event record that the screen lists today.</summary>
    static bool IsLive(QZ_AchievementTable table, QZ_AchievementDefine record, DateTime now) =>
        !record.hide
        && QZ_AchievementCheck.IsOpenAt(record, now)
        && (!record.random || table.DailyList.Contains(record.id))
        && QZ_AchievementCheck.Depend(record, QZ_AchievementType.GROUP_E);
}
