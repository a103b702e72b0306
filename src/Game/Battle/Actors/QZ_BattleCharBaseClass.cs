namespace Lanternfall.Game.Battle.Actors;

/// <summary>A fighter on the battle field as modifiers, conditions and power formulas see it.</summary>
public abstract class QZ_BattleCharBaseClass : Component
{
    /// <summary>Bound as the actor is placed, like <see cref="charDefine"/>.</summary>
    public QZ_BattleMainBaseClass battleMain = null!;

    /// <summary>The owned character's unique id; 0 for an enemy.</summary>
    public int UID;

    public int charID;
    public int level;
    public int skinID;
    public int race;
    public int race2;
    public QZ_CharData? charData;
    public QZ_CharacterDefine charDefine = null!;
    public QZ_EnemyDefine? enemyDefine;
    public QZ_EnemyConfig? enemyConfig;

    /// <summary>An enemy's script: skill id, target slot, skill id, target slot and so on.</summary>
    public IReadOnlyList<int>? enemyCommandList;

    public readonly QZ_AbilityFactor abilityFactor = new();
    public QZ_Side selfSide;
    public QZ_Side oppSide = QZ_Side.ENEMY_SIDE;

    /// <summary>The side that the hits of the current action go to.</summary>
    public QZ_Side actionSide = QZ_Side.ENEMY_SIDE;

    public int selfSlotID;
    public float curActionTotalDamage;
    public int hpBeforeAction;
    public int aliveTurn = 1;
    public readonly QZ_Attribute baseAttr = new();

    /// <summary>Rebuilt from <see cref="baseAttr"/> and the applied skills whenever anything changes.</summary>
    public readonly QZ_Attribute finalAttr = new();

    public ulong buffState;
    public ulong resistState;
    public ulong resistTerrainState;

    /// <summary>The states that may land only <see cref="limitBuffStateMaxCount"/> times.</summary>
    public ulong limitBuffState;

    public int limitBuffStateMaxCount;
    public int limitBuffStateCurCount;

    /// <summary>The tags of the chosen skill, less those lost to a guard break or with a stance.</summary>
    public ulong skillTag;

    /// <summary>Attacks with one of these tags miss.</summary>
    public ulong dodgeTag;

    /// <summary>When not empty, attacks without one of these tags miss.</summary>
    public ulong dodgeExceptTag;

    public int normalAction = 1;
    public int normalSkill;
    public int mode;
    public readonly List<int> commonEffectIDList = [];
    public readonly List<int> previousEffectIDList = [];
    public int barrier;
    public int barrierEffect = 1;
    public bool isCharge;

    /// <summary>The skills that are on the actor, in the order in which they landed.</summary>
    public readonly List<QZ_SupportInstance> superSkillInstanceList = [];

    /// <summary>The factor that debuffs leave of each stat, indexed by <see cref="Stat"/>.</summary>
    public readonly float[] debuffValue = new float[QZ_BattleDefine.MAX_DEBUFF];

    public QZ_CharacterState state;

    /// <summary>The point of the figure at which numbers and effects appear.</summary>
    public Node? centerObject;

    readonly int hpMask = QZ_Define.MASK_3;
    int _HP;

    protected QZ_BattleCharBaseClass() => HP = 0;

    /// <summary>Held masked, to keep the plain number out of memory.</summary>
    public int HP
    {
        get => _HP ^ hpMask;
        set => _HP = value ^ hpMask;
    }

    public float HPRatio => (float)HP / finalAttr.MaxHP;

    public bool IsHPFull() => HP >= finalAttr.MaxHP;

    public bool IsNoActionState() => QZ_BuffState.IsNoActionState(buffState);

    public abstract void AddHP(int val);

    public abstract void RegenAddHP(int val);

    public abstract void SubHP(int val);

    /// <summary>Damage over time; the state picks the style of the number.</summary>
    public abstract void AbnormalSubHP(int val, ulong abnormalState);

    public abstract void SetHPPercentage(float percentage);

    public abstract void SetHP(int newHP);

    public abstract void Revive(bool isFullHP);

    /// <summary>Whether the actor has any of the states.</summary>
    public abstract bool HaveAbnormalState(ulong _state);

    /// <summary>Takes off every skill that carries one of the states, with all else that it does.</summary>
    public abstract void ClearAbnormalState(ulong stateRemoved);

    /// <summary>Lasts until the next rebuild, as does <see cref="ResistTerrainState"/>.</summary>
    public abstract void ResistAbnormalState(ulong toResist);

    public abstract void ResistTerrainState(ulong toResist);

    public abstract bool IsUsingItem(int itemID);

    public abstract bool IsHavingSingleSkill(int singleID);

    public abstract bool IsResistSkill(QZ_SupportInstance skill);

    public abstract bool IsResistTerrainState(QZ_SupportInstance skill);

    public abstract bool IsLimitBuffState(QZ_SupportInstance skill);

    public abstract void AddLimitBuffStateCount(QZ_SupportInstance skill);

    public abstract void ResetWaitState();

    public abstract void ChangeMode(int _mode);

    public abstract void AddCommonBodyEffectID(int _mode);

    public abstract void SetBarrier(int _barrier);

    public abstract void SetBarrierEffect(int _effect);

    public abstract void Shake(float amount, float time);

    public abstract bool CanInputAction();

    public abstract QZ_ActionDefine? GetCurAction();

    public abstract void Stealth(bool isTrue);

    public abstract void Flying(bool isTrue);

    public abstract void Diving(bool isTrue);

    public abstract void BeTaunted(QZ_BattleCharBaseClass sourceChar);

    public abstract void BeCovered(QZ_BattleCharBaseClass sourceChar);

    // Hooks for looks and moves that our actors do not have.
    public virtual void SetBodyEffectObject(int mode) { }

    public virtual void SetBarrierEffectObject(int mode) { }

    public virtual void RemoveCommonBodyEffectObject(int mode) { }

    public virtual void AddCommonBodyEffectObject(int mode) { }

    public virtual void Combo() { }

    public virtual void Charge(bool isTrue) { }

    public virtual void Guard(bool isTrue) { }
}
