namespace Lanternfall.Game.Screens.Quest;

/// <summary>Finds the record of a quest of any kind.</summary>
public static class QuestLookup
{
    /// <summary>Ids from here up belong to the server's event list.</summary>
    public const int FirstEventID = 40000;

    public static QZ_QuestInfo? Find(int questID)
    {
        var quest = QZ_QuestInfoTable.Instance.FindAnywhere(questID);
        if (quest is null) QZ_Log.Log("quest not find ! " + questID);
        return quest;
    }

    /// <summary>The plays that the quest's group has left today.</summary>
    public static int PlaysLeft(this QZ_QuestInfo quest) =>
        quest.groupDailyCount - State.GetQuestDailyCount(quest.Group);

    /// <summary>True for a one-time quest that has been cleared.</summary>
    public static bool IsSpent(this QZ_QuestInfo quest) => quest.Once && State.CheckQuestClear(quest.ID);
}
