namespace Lanternfall.Game.Core.State;

// How the last battle ended, for the result screen.
public sealed partial class KX_GlobalData
{
    public bool isBattleWin;
    public bool isFirstClear;
    public int questStars;
    public int addMoney;
    public int addPlayerExp;
    public int firstRewardMagicStone;
    public int questExGachaTicketID;
    public int questExGachaTicketAdded;

    /// <summary>Each party member's experience before the battle, by unique id.</summary>
    public Dictionary<int, int> lastCharExp = [];

    /// <summary>The characters gained by the last battle or summon.</summary>
    public List<QZ_EggDrop> newCharList = [];

    /// <summary>The drops as the battle itself counted them; <see cref="newItemList"/> has the server's word.</summary>
    public List<QZ_ItemData> debugClientNewItemList = [];

    public int pvpComplete;
    public int pvpNewRank;
    public int pvpOldHighestRank;

    public int pointEventID;
    public int pointEventHelp;
    public int PointEventGet;
    public int PointEventOverKill;
    public int PointEventPoint;
    public int PointEventRank;

    public int raidEventID;
    public int raidEventHelp;
    public int raidBossPoint;
    public int raidKillCount;
    public int raidLevel = 1;
    public KX_RaidBossInfo raidQuestInfo = new();
    public int raidQuestComplete;
    public int raidOwnerBP;
    public int raidJoinBP;
    public int raidMvpBP;

    // The raid boss that the battle has brought out, if any.
    public int newRaidQuestUID;
    public int newRaidBossHP;
    public int newRaidBossMaxHP;
    public int newRaidLevel;
}
