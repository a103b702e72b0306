namespace Lanternfall.Game.Battle.Actors;

/// <summary>One fighter on the battle field, a player's character or an enemy: its numbers, its actions and its figure.</summary>
public sealed partial class QZ_BattleCharClass : QZ_BattleCharBaseClass
{
    const float BlessingFactor = 1.02f;

    public IBattleCharCard? battleCharInfo;

    /// <summary>While set, hits take no HP and rebuilds do nothing. The scene clears it as it places the actor.</summary>
    public bool isEditing = true;

    public QZ_ActionRecord[]? actionRecordArray;
    public int actionRecordSize;
    public int turnActionCount;
    public int turnActionMax = 1;
    public int nextMove;

    bool IsPlayer => selfSide == QZ_Side.PLAYER_SIDE;

    public void InitCharDefine(QZ_CharacterDefine _charDefine, QZ_BattleMainBaseClass _battleMain, QZ_Side _side, int _slot)
    {
        charDefine = _charDefine;
        battleMain = _battleMain;
        charID = _charDefine.ID;
        selfSide = _side;
        selfSlotID = _slot;
        oppSide = actionSide = QZ_Define.GetOppositeSide(_side);
        UpdateScale();
    }

    /// <summary>Takes the stats of an owned character, with the training and blessing of its side's guild.</summary>
    public void InitAttribute(QZ_CharData _charData)
    {
        charData = _charData;
        _charData.UpdateBaseStats();
        _charData.UpdateAddStats();

        var entry = QZ_QuestPrediction.Instance;
        var guildBuff = IsPlayer ? entry.playerGuildBuff : entry.enemyGuildBuff;
        var stats = _charData.baseStats + _charData.addStats + guildBuff.trainingStats;
        if (guildBuff.blessingStatsUp) stats *= BlessingFactor;
        if (stats.HP <= 0)
        {
            stats.HP = 1;
            LogNoHP("player");
        }

        baseAttr.Copy(stats);
        StartAtFullHP();
    }

    /// <summary>Takes the stats of an enemy, scaled by its wave entry and grown by the raid's level.</summary>
    public void InitAttribute(
        QZ_EnemyDefine _enemyDefine, QZ_EnemyConfig? _enemyConfig, int raidQuestLevel, QZ_EnemyStatGrowth? statGrowth)
    {
        SetEnemyDefine(_enemyDefine, _enemyConfig);
        var power = _enemyConfig?.power ?? new QZ_EnemyPower();
        baseAttr.skillLevel = 1;
        foreach (var stat in StatLists.All)
        {
            baseAttr.Set(stat, (int)(_enemyDefine.stats[stat] * (stat == Stat.MaxHP ? power.hpPower : power.statsPower)));
        }

        if (baseAttr.MaxHP < 1)
        {
            baseAttr.MaxHP = 1;
            LogNoHP("enemy");
        }

        if (raidQuestLevel > 0 && statGrowth != null)
        {
            baseAttr.MaxHP += raidQuestLevel * statGrowth.hp;
            baseAttr.STR += raidQuestLevel * statGrowth.atk;
            baseAttr.armor += raidQuestLevel * statGrowth.def;
        }

        StartAtFullHP();
    }

    public void SetEnemyDefine(QZ_EnemyDefine _enemyDefine, QZ_EnemyConfig? _enemyConfig)
    {
        enemyDefine = _enemyDefine;
        enemyConfig = _enemyConfig ?? new QZ_EnemyConfig { ID = _enemyDefine.ID };
        if (enemyConfig.commandGroupID != 0)
        {
            enemyCommandList = _enemyDefine.enemyCommandMap.GetValueOrDefault(enemyConfig.commandGroupID);
        }

        actionRecordArray = null;
        actionRecordSize = 0;
    }

    public void ResetHPSP() => HP = finalAttr.MaxHP;

    /// <summary>Takes the HP of a boss whose wounds the server keeps between battles.</summary>
    public void ResetBossHPSP(int bossHP, int bossMaxHP)
    {
        baseAttr.MaxHP = finalAttr.MaxHP = bossMaxHP;
        HP = bossHP;
    }

    public override void ResetWaitState()
    {
        state = QZ_CharacterState.CHAR_WAIT;
        turnActionCount = 0;
    }

    public bool IsWaiting() => state == QZ_CharacterState.CHAR_WAIT;

    public override bool CanInputAction() => NotDead() && IsWaiting() && !IsNoActionState();

    /// <summary>
    /// Lets go of the battle. The scene and the character record stay bound: skills that the actor has put on others outlive
    /// it, and their conditions still ask about it.
    /// </summary>
    public void Clear()
    {
        enemyDefine = null;
        enemyConfig = null;
        speedModifier = null;
        actionRecordArray = null;
        actionRecordSize = 0;
        ForgetActions();
        ClearSuperSkillInstance();
    }

    protected override void OnRemoved() => Clear();

    void ForgetActions()
    {
        turnActionCount = 0;
        turnActionMax = 1;
        nextMove = 0;
        curAction = null;
        ForgetTarget();
        ForgetActionSkill();
    }

    void StartAtFullHP()
    {
        ResetAttribute();
        ResetHPSP();
        barrier = 0;
    }

    void LogNoHP(string kind) => KX_Log.Error($"ERROR: InitAttribute {kind}: charID: {charID} UID: {UID} level: {level} HP is 0");
}
