/*
 * Reads achievement files into the records of a list. An entry pairs achievements ("data") with
 * time windows ("time"), and ParseJSONObject multiplies the two: each record takes its dates,
 * version and weekday from the window and everything else from the achievement. Two begun windows
 * and three achievements give six records. Windows are judged at the moment of reading, so one
 * that begins later is missing until the file is read again.
 */
namespace Lanternfall.Game.Tables.Achievements;

public sealed partial class QZ_AchievementTable
{
    /// <summary>A file is a "schedule" of entries, or one entry by itself.</summary>
    static void ParseJSONObjectSchedule(JsonObject json, QZ_AchievementList list)
    {
        foreach (var entry in json["schedule"]?.Items ?? [json]) ParseJSONObject(entry.RequireObject(), list);
    }

    /// <summary>Reads an entry's achievements once for each of its time windows that has begun.</summary>
    static void ParseJSONObject(JsonObject entry, QZ_AchievementList list)
    {
        // An entry needs both halves; without either it adds no record.
        if (entry["data"] is not { } data || entry["time"] is not { } time) return;

        // Taken once, so that all windows of the entry are judged by the same moment.
        var now = KX_GlobalData.Instance.ServerTimestampNow();
        foreach (var window in time.OneOrMany().OfType<JsonObject>())
        {
            // This record serves only to read the start. A window without one keeps the default
            // date, the earliest there is, and so counts as begun. The end is not tested here, so
            // past windows give records too.
            if (now < NewRecordIn(window).start) continue;

            foreach (var json in data.Items)
            {
                // The list keeps the object itself, so each achievement needs a fresh one.
                var record = NewRecordIn(window);
                ParseDataJSONObject(json.RequireObject(), record);
                list.table.Add(record);
            }
        }
    }

    static QZ_AchievementDefine NewRecordIn(JsonObject window)
    {
        var record = new QZ_AchievementDefine();
        foreach (var (key, value) in window)
        {
            if (key.Is("start")) record.start = DateText.Parse(value.Text);
            else if (key.Is("end")) record.end = DateText.Parse(value.Text);
            else if (key.Is("v")) record.version = value.Int;
            else if (key.Is("weekday")) record.week = value.Int;
        }

        return record;
    }

    /// <summary>
    /// Leaves the window's fields alone, as no key here sets dates, version or weekday. Unknown
    /// keys are skipped.
    /// </summary>
    static void ParseDataJSONObject(JsonObject json, QZ_AchievementDefine record)
    {
        foreach (var (key, value) in json)
        {
            if (key.Is("id")) record.id = value.Int;
            else if (key.Is("type")) record.type = value.Int;
            else if (key.IsAny("depand", "depend")) record.depend = value.Int;
            else if (key.IsLocalized("txt")) record.text = value.Text;
            else if (key.IsLocalized("subject")) record.subject = value.Text;
            else if (key.Is("cd")) ParseConditionJSONObject(value, record);
            else if (key.Is("reward")) record.gift.ParseJSONObject(value);
            else if (key.Is("alwayDisplay")) record.alwayDisplay = value.Flag;
            else if (key.Is("resetDisplay")) record.resetDisplay = value.Flag;
            else if (key.Is("hide")) record.hide = value.Flag;
            else if (key.Is("random")) record.random = value.Flag;
            else if (key.Is("stamina")) record.stamina = value.Int;
            else if (key.Is("playerTitle")) record.playerTitle = value.Int;
            else if (key.Is("exp")) record.exp = value.Int;
            else if (key.Is("bingo")) record.bingo = value.Flag;
            else if (key.Is("debug")) record.debug = value.Flag;
            else if (key.Is("group")) record.group = ReadGroup(value) ?? record.group;
        }
    }

    static void ParseConditionJSONObject(JsonValue json, QZ_AchievementDefine record)
    {
        foreach (var (key, value) in json.Members)
        {
            // Ids are appended to the record's list, while a count replaces the one before.
            if (key.Is("id")) record.cdID.AddRange(value.AllInts);
            else if (key.Is("count")) record.cdCount = value.Int;
        }
    }

    /// <summary>
    /// Names match in any case, so "Event" gives 4. "bango" is the spelling that is matched. A
    /// number is taken as it stands; any other text gives null, and the record keeps its group.
    /// </summary>
    static int? ReadGroup(JsonValue value) => value.Text.ToLowerInvariant() switch
    {
        "bango" => QZ_AchievementDefine.BingoGroup,
        "normal" => QZ_AchievementDefine.NormalGroup,
        "event" => QZ_AchievementDefine.EventGroup,
        _ => value.IsNumber ? value.Int : null,
    };
}
