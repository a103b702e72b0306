namespace Lanternfall.Game.Tables.Achievements;

public sealed partial class QZ_AchievementTable
{
    /// <summary>Stores the server's state of a record. An unknown id or version is logged and gives null.</summary>
    public QZ_AchievementDefine? SetState(int id, int ver, int count, int completedAt, bool gain)
    {
        var record = FindForUpdate(id, ver, "ERROR: Achievement id 0");
        if (record is not null) (record.curCount, record.completedAt, record.gain) = (count, completedAt, gain);
        return record;
    }

    /// <summary>Stores whether a record's reward has been claimed.</summary>
    public void SetState(int id, int ver, bool gain) => FindForUpdate(id, ver, "ERROR: Achievement id : 0")?.gain = gain;

    /// <summary>Takes the random set, which the server sends as an array of arrays of ids.</summary>
    public void ParseDailyJSONObject(JsonValue value)
    {
        DailyList.Clear();
        if (!value.IsArray) KX_Log.Error("error ParseDailyJSONObject data1 no array");
        foreach (var ids in value.Items)
        {
            if (ids.IsArray) DailyList.AddRange(ids.AllInts);
            else KX_Log.Error("error ParseDailyJSONObject data2 no array");
        }
    }

    /// <summary>Wipes the progress of the listed ids. Only records of version 0 are ever reset.</summary>
    public void ParseResetDailyJSONObject(JsonValue value)
    {
        foreach (var id in value.AllInts) SetState(id, ver: 0, count: 0, completedAt: 0, gain: false);
    }

    /// <summary>Drops the event records that have ended, except those whose reward still waits to be claimed.</summary>
    public void valiOldData()
    {
        var now = KX_GlobalData.Instance.ServerTimestampNow();
        KX_Log.Log("### Achievement delete : " + achEvent.table.Count);
        achEvent.table.RemoveAll(record =>
            record.week == QZ_AchievementDefine.NoWeekday && now > record.end && (record.gain || !record.IsComplete));
        KX_Log.Log("### Achievement delete : " + achEvent.table.Count);
    }

    QZ_AchievementDefine? FindForUpdate(int id, int version, string zeroIdMessage)
    {
        var list = (id / QZ_AchievementDefine.IdsPerList) switch
        {
            QZ_AchievementType.GROUP_N => normal,
            QZ_AchievementType.GROUP_C => CharLimit,
            QZ_AchievementType.GROUP_E => achEvent,
            _ => null,
        };
        if (list is null)
        {
            KX_Log.Error(id == 0 ? zeroIdMessage : "ERROR: Achievement id " + id);
            return null;
        }

        var found = list.table.Find(record => record.id == id && record.version == version);
        if (found is null) KX_Log.Error("No Achievement :" + id);
        return found;
    }
}
