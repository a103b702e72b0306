namespace Lanternfall.Game.Battle.Entry;

/// <summary>The battle that the player has entered, as the server described it. It lives on from scene to scene.</summary>
public sealed partial class QZ_QuestPrediction : Singleton<QZ_QuestPrediction>
{
    /// <summary>Set once the entry has been read; the scenes that lead to the battle wait for it.</summary>
    public bool loaded;

    /// <summary>The entry was restored from its file after the game had been closed in the middle of the battle.</summary>
    public bool isSnapshot;

    /// <summary>The quest; 0 when no battle has been entered.</summary>
    public int ID;

    public int BGID;
    public string BGM = "";
    public string bossBGM = "";
    public int finishDrama;

    /// <summary>The battle has this many waves, or as many as <see cref="sectionList"/> holds if those are fewer.</summary>
    public int maxSection;

    public QZ_QuestReward reward = new();

    /// <summary>Survives <see cref="Reset"/>, so it may be that of an earlier battle.</summary>
    public QZ_QuestFirstReward? firstReward;

    public readonly QZ_GuildBuff playerGuildBuff = new();
    public readonly QZ_GuildBuff enemyGuildBuff = new();

    // Shared with every enemy that brings no power of its own.
    public readonly QZ_EnemyPower minionsPower = new();
    public readonly QZ_EnemyPower bossPower = new();

    /// <summary>By wave and then by turn, the stories to play in the battle.</summary>
    public readonly List<List<string>> dramaList = [];

    public bool speedUpEnabled;
    public bool autoEnabled;

    /// <summary>When not empty, the party that fights in place of the active one.</summary>
    public readonly List<QZ_CharData> playerParty = [];

    public readonly List<QZ_QuestSection> sectionList = [];
    public bool noCont;
    public int battleTimeLimit;
    public bool isSpFull;

    /// <summary>0 outside the arena; 1 is one against one.</summary>
    public int pvpType;

    /// <summary>Not 0 in a raid on an exploring team.</summary>
    public int exploreID;

    // A raid boss, shared between players.
    public int ownerUID;
    public int raidUID;
    public int raidQuestLevel;
    public int raidBattleCount;
    public readonly QZ_EnemyStatGrowth enemyGrowth = new();
    public readonly QZ_EnemyStatGrowth bossGrowth = new();

    // A guild quest; a raid too names its boss and that boss's health here.
    public int bossCharID;
    public int guildQuestChapter;
    public int openTime;
    public int bossHP;
    public int bossMaxHP;
    public int lastDamageNo;

    /// <summary>The server knows the battle by this, so every request that ends it sends it back.</summary>
    public int timestamp;

    public int checkNumber1;

    public static QZ_QuestPrediction Instance => FindOrCreate("QuestPrediction");

    protected override bool LastsWholeRun => true;

    public bool IsValid() => ID != 0 && maxSection > 0;

    /// <summary>Records and lists are emptied in place, so references to them stay good.</summary>
    public void Reset()
    {
        loaded = isSnapshot = noCont = isSpFull = false;
        speedUpEnabled = autoEnabled = true;
        BGM = bossBGM = "";
        ID = BGID = finishDrama = maxSection = battleTimeLimit = pvpType = exploreID = timestamp = checkNumber1 = 0;
        ownerUID = raidUID = raidQuestLevel = raidBattleCount = 0;
        bossCharID = guildQuestChapter = openTime = bossHP = bossMaxHP = lastDamageNo = 0;
        reward.Reset();
        playerGuildBuff.Reset();
        enemyGuildBuff.Reset();
        minionsPower.Reset();
        bossPower.Reset();
        enemyGrowth.Reset();
        bossGrowth.Reset();
        dramaList.Clear();
        playerParty.Clear();
        sectionList.Clear();
    }

    protected override void OnCreated() => Reset();
}
