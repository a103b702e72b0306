namespace Lanternfall.Game.Core.State;

// What a quest entry hands to the battle, and the battle to the requests that end it.
public sealed partial class KX_GlobalData
{
    /// <summary>The quest chosen on the map.</summary>
    public int SelectQuest;

    /// <summary>The quest last entered.</summary>
    public int LastQuest;

    public int buyQuestID;
    public int energyUse;

    // The owner and the instance of the raid being fought.
    public int ownerUID;
    public int raidUID;

    public int guildQuestChapter;
    public int guildQuestOpenTime;
    public int pvpType;
    public int pvpOpponentUID;

    // The live event's quest, and the characters that may be used in it.
    public int liveQuestID;
    public int liveDefaultPlayerUID;
    public List<int> validCharList = [];

    public int turnCount;

    /// <summary>The turn within the current wave.</summary>
    public int sectionTurnCount;

    /// <summary>The length of the battle in seconds.</summary>
    public float timePass;

    public int continueCount;
    public int deadCount;
    public QZ_BattleRecord battleRecord = new();

    /// <summary>The player whose battle record is sent with the result.</summary>
    public int recordPlayerUID;

    // By these the server checks that a battle was played honestly.
    public int checkNumber1;
    public List<int> checkNumber2 = [];
    public List<int> checkNumber3 = [];
    public List<int> checkNumber4 = [];
    public int playerChecksum1;
    public int enemyChecksum1;

    /// <summary>The damage done to the boss in the whole battle.</summary>
    public int bossDamage { get => field ^ m3; set => field = value ^ m3; }

    public int turnBossDamage { get => field ^ m3; set => field = value ^ m3; }

    public void AddTurn()
    {
        turnCount++;
        sectionTurnCount++;
    }

    public void ResetTurnCount() => turnCount = sectionTurnCount = 1;

    public void ResetSectionTurnCount() => sectionTurnCount = 1;

    public int GetTurnCount() => turnCount;

    public int GetSectionTurnCount() => sectionTurnCount;

    void ResetBattle()
    {
        battleRecord.Reset();
        validCharList.Clear();
        ownerUID = raidUID = energyUse = guildQuestChapter = guildQuestOpenTime = liveDefaultPlayerUID = 0;
        turnCount = sectionTurnCount = continueCount = deadCount = recordPlayerUID = 0;
        bossDamage = turnBossDamage = 0;
        timePass = 0;
        pointEventHelp = raidEventHelp = 0;
        checkNumber1 = Chance.Rules.Range(1, int.MaxValue);
    }
}
