/*
 * Copies the members of a quest object, and of the condition nested in it, onto records that the
 * caller supplies. Names are compared one after another, so an unknown member is skipped and an
 * absent one leaves its field as it was. Plain values overwrite, but prerequisites, drops and
 * enemies are appended to lists the record already owns. Pass a new record for each quest, as
 * ParseQuestTable does, or a second reading would pile its entries onto the first.
 */
namespace Lanternfall.Game.Tables.Quests;

public sealed partial class QZ_QuestInfoTable
{
    /// <summary>Fills a record from a quest object of a catalogue file or of the server's event list.</summary>
    public static void ParseQuestInfoJSONObject(JsonValue json, QZ_QuestInfo quest)
    {
        foreach (var (key, value) in json.Members)
        {
            // "depend" may be one id or several, and ids of 0 or less are dropped, so "depend": 0
            // leaves a quest without prerequisites. "randomDrop" and "basicDrop" feed the same
            // list, so whichever stands first in the JSON decides which repeats survive. A
            // "condition" that is not an object leaves the condition null.
            if (key.Is("id")) quest.ID = value.Int;
            else if (key.Is("chapter")) quest.chapter = value.Int;
            else if (key.Is("stage")) quest.stage = value.Int;
            else if (key.Is("name")) quest.name = value.Text;
            else if (key.Is("maxSection")) quest.maxSection = value.Int;
            else if (key.Is("stamina")) quest.stamina = value.Int;
            else if (key.Is("depend")) quest.dependList.AddRange(value.OneOrMany().Select(id => id.Int).Where(id => id > 0));
            else if (key.Is("reward")) (quest.reward = new()).ParseJSONObject(value);
            else if (key.Is("firstReward")) (quest.firstReward = new()).ParseJSONObject(value);
            else if (key.Is("groupName")) quest.groupName = value.Int;
            else if (key.Is("groupIcon")) quest.groupIcon = value.Int;
            else if (key.Is("icon")) quest.icon = value.Int;
            else if (key.Is("timeLeft")) quest.timeLeft = value.Int;
            else if (key.Is("moneyUp")) quest.moneyUp = value.Int;
            else if (key.Is("dropUp")) quest.dropUp = value.Int;
            else if (key.Is("rexpUp")) quest.rexpUp = value.Int;
            else if (key.Is("staminaHalf")) quest.staminaHalf = value.Int;
            else if (key.Is("upStartTime")) quest.upStartTime = DateText.Parse(value.Text);
            else if (key.Is("upEndTime")) quest.upEndTime = DateText.Parse(value.Text);
            else if (key.Is("once")) quest.Once = value.Number > 0;
            else if (key.Is("group")) quest.Group = value.Int;
            else if (key.Is("dailyCount")) quest.dailyCount = value.Int;
            else if (key.Is("groupDailyCount")) quest.groupDailyCount = value.Int;
            else if (key.Is("buyQuestID")) quest.buyQuestID = value.Int;
            else if (key.Is("singleEnter")) quest.singleEnter = value.Int != 0;
            else if (key.Is("type")) quest.Type = value.Int;
            else if (key.Is("Hints")) quest.Hints = value.Text;
            else if (key.Is("showIcon")) quest.ShowIcon = value.Number > 0;
            else if (key.Is("condition") && value.IsObject) ParseQuestConditionJSONObject(value, quest.condition = new());
            else if (key.Is("noCont")) quest.noCont = value.Number > 0;
            else if (key.Is("banner")) quest.banner = value.Text;
            else if (key.Is("randomDrop") || key.Is("basicDrop")) ReadDrops(value, quest.dropList);
            else if (key.Is("enemy")) quest.enemyList.AddRange(value.RequireArray().AllInts);
        }
    }

    /// <summary>
    /// Lists are replaced, not extended. One that the JSON omits stays null and sets no limit,
    /// while an empty array gives an empty list, which is not the same. Types and classes arrive as
    /// names and are stored as numbers.
    /// </summary>
    public static void ParseQuestConditionJSONObject(JsonValue json, QZ_QuestCondition condition)
    {
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("typeOnly")) condition.typeOnly = [.. value.Texts.Select(QZ_UnitType.ParseName)];
            else if (key.Is("classOnly")) condition.classOnly = [.. value.Texts.Select(QZ_UnitClass.ParseName)];
            else if (key.Is("charOnly")) condition.charOnly = [.. value.AllInts];
            else if (key.Is("charNeed")) condition.charNeed = [.. value.AllInts];
            else if (key.Is("charBan")) condition.charBan = [.. value.AllInts];
            else if (key.Is("maxRare")) condition.maxRare = value.Int;
            else if (key.Is("playerLevel")) condition.playerLevel = value.Int;
        }
    }

    /// <summary>The first list of drops is taken as it stands, repeats included; a later one adds only what is new.</summary>
    static void ReadDrops(JsonValue drops, List<int> dropList)
    {
        // Must be settled before the loop, because the first drop added would make the list
        // non-empty. With [5, 5] and then [5, 7], the result is 5, 5, 7.
        var keepRepeats = dropList.Count == 0;
        foreach (var drop in drops.Items)
        {
            // An entry without "item" is passed over. In a later list the check also sees what
            // that list has just added, so its own repeats are dropped too.
            if (drop.RequireObject()["item"] is { } item && (keepRepeats || !dropList.Contains(item.Int))) dropList.Add(item.Int);
        }
    }
}
