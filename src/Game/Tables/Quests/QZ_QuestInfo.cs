namespace Lanternfall.Game.Tables.Quests;

/// <summary>A quest as the map and its information dialog know it, from the catalogue or from the server's event list.</summary>
public sealed class QZ_QuestInfo
{
    public int ID;
    public int chapter;
    public int stage;
    public string name = "";
    public int stamina;

    /// <summary>The quests that must all be cleared before this one opens.</summary>
    public readonly List<int> dependList = [];

    public int maxSection;
    public int groupName;

    /// <summary>The icon of the quest's event group; 0 stands for the quest's own id.</summary>
    public int groupIcon;

    public int icon;
    public int timeLeft = -1;
    public QZ_QuestReward? reward;
    public QZ_QuestFirstReward? firstReward;
    public int staminaHalf;
    public int moneyUp;
    public int dropUp;
    public int rexpUp;
    public DateTime upStartTime;
    public DateTime upEndTime;
    public bool Once;

    /// <summary>The quests of a group share <see cref="groupDailyCount"/> plays a day; 0 is no group.</summary>
    public int Group;

    public int dailyCount;
    public int groupDailyCount;
    public int buyQuestID;
    public bool singleEnter;

    /// <summary>The kind by which achievements count quests.</summary>
    public int Type;

    public string Hints = "";
    public bool ShowIcon;
    public QZ_QuestCondition? condition;
    public bool noCont;
    public string banner = "";
    public readonly List<int> dropList = [];
    public readonly List<int> enemyList = [];
}
