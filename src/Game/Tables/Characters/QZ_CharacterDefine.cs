namespace Lanternfall.Game.Tables.Characters;

/// <summary>One character of the character table.</summary>
public sealed partial class QZ_CharacterDefine
{
    public const int MAX_EFFECT_FILE = 3;

    public int ID;

    /// <summary>The rarity when obtained.</summary>
    public int rare;

    /// <summary>For people who read the file; the name on screen comes from the string table.</summary>
    public string name = "";

    public int sex;

    /// <summary>Element types (<see cref="QZ_UnitType"/>).</summary>
    public List<int> type = [];

    public List<int> subtype = [];
    public int unitClass;
    public int race;
    public int race2;

    /// <summary>The item id of the character's shards; 0 for a character that has none.</summary>
    public int shardID;

    /// <summary>The shards that obtain the character.</summary>
    public int shardCount;

    public int cost;

    /// <summary>The experience curve, from 0 for A to 6 for G.</summary>
    public int expTableID;

    public float combatPowerScale = 1;

    /// <summary>Global icon ids, shown by the skill tree.</summary>
    public List<int> abilityList = [];

    /// <summary>The favourite affection gift.</summary>
    public int heartItemID;

    // Part of the file format, though no rule or screen reads them.
    public readonly QZ_CharacterVoiceDefine Voice = new();
    public int size;
    public int maxLevel;
    public int maxSyncBase = QZ_Define.DEFAULT_MAX_SYNC_RATE;
    public int leaderSkill;
    public int skill;
    public int skillUpGroup;
    public int SP;
    public int maxSkillLevel;
    public int terrainSkillPool;
    public int fixedPrice;
    public int fixedExp;
    public bool UltraFlag;
    public bool AlbumFlag = true;
    public float cutInOffsetX;
    public float barrierOffsetX;
    public float barrierOffsetY;
    public int syncGroup;
    public int keepFoodAdd;
    public int foodHpAdd;
    public int foodAtkAdd;
    public int foodDefAdd;
    public int foodHelAdd;
    public int downType;
    public int spCard;
    public int recyclePoint;
    public int heartMaxLevel;

    public void Reset()
    {
        ID = rare = sex = unitClass = race = race2 = shardID = 0;
        shardCount = cost = expTableID = heartItemID = size = maxLevel = leaderSkill = 0;
        skill = skillUpGroup = SP = maxSkillLevel = terrainSkillPool = fixedPrice = fixedExp = 0;
        syncGroup = keepFoodAdd = foodHpAdd = foodAtkAdd = foodDefAdd = foodHelAdd = downType = 0;
        spCard = recyclePoint = heartMaxLevel = 0;
        cutInOffsetX = barrierOffsetX = barrierOffsetY = 0;
        UltraFlag = false;
        name = "";
        type = [];
        subtype = [];
        combatPowerScale = 1;
        abilityList = [];
        maxSyncBase = QZ_Define.DEFAULT_MAX_SYNC_RATE;
        AlbumFlag = true;
        Voice.Clear();
    }
}
