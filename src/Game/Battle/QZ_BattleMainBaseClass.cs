namespace Lanternfall.Game.Battle;

/// <summary>The battle scene as the rules see it. Sides and slots name positions; any slot outside 0 to 2 is empty.</summary>
public abstract partial class QZ_BattleMainBaseClass : Component
{
    public const string SP_FULL_EFFECT = "EffectParticle_Power";
    public const string HEALING_EFFECT = "EffectParticle_Healing01";
    public const string SP_ADD_EFFECT = "EffectParticle_AddSP02";
    public const string KILLER_EFFECT = "EffectParticle_AddSP03";

    /// <summary>Each new actor copies this; an editing actor loses no HP to hits.</summary>
    public bool isEditing;

    public float chainSuperFactor = 1;
    public readonly List<int> chainSkillCharIDList = [];

    /// <summary>Whether the background is dimmed.</summary>
    public bool isOverlay;

    /// <summary>The time since the dimming changed, from which the scene animates <see cref="overlayAlpha"/>.</summary>
    public float overlayTime;

    public float overlayAlpha;
    public int overlayCount;
    public QZ_Side curSide;

    /// <summary>The factor on all damage, which grows as an arena battle drags on.</summary>
    public float pvpDamageUp = 1;

    public bool isAuto;

    /// <summary>The commands of the turn.</summary>
    public readonly QZ_BattleMainActionClass battleMainAction;

    protected QZ_BattleMainBaseClass() => battleMainAction = new QZ_BattleMainActionClass(this);

    /// <summary>Asks for the background to be dimmed until the matching <see cref="EndOverlay"/>.</summary>
    public void StartOverlay()
    {
        if (overlayCount++ != 0) return;
        isOverlay = true;
        overlayTime = 0;
    }

    public void EndOverlay()
    {
        if (--overlayCount > 0) return;
        isOverlay = false;
        overlayTime = 0;
    }

    public bool CheckSide(QZ_Side side) => side == curSide;

    /// <summary>Builds the battle that the entry data describes.</summary>
    public virtual void StartBattle()
    {
    }

    /// <summary>Closes what lies over the field, before a battle is started anew.</summary>
    public virtual void EditorResetBattle()
    {
    }

    public virtual void EditorRestartBGM()
    {
    }

    /// <summary>The node that carries the actor of a position.</summary>
    public abstract Node? GetCharObject(QZ_Side side, int slot);

    /// <summary>A position's place in the coordinates of its side's effect group.</summary>
    public virtual Vector3 GetCharBaseLocalPos(QZ_Side side, int slot) => Vector3.Zero;

    public abstract void AddDropItem(int itemID, int itemCount, Vector3 pos, bool isOverkill);

    /// <summary>Remembers a drop's check id for the server.</summary>
    public abstract void AddDeadDropSuccess(int deadDropID);

    /// <summary>
    /// A particle that has yet to be started, or none for an unknown name. A life time of 0 is the particle's own.
    /// </summary>
    public abstract Node? SpawnParticle(string fileName, bool isLoop, float lifeTime);

    public abstract void SetParticleEffectGroup(QZ_Side side, Node particle);

    /// <summary>Does nothing for a missing particle.</summary>
    public abstract void StartParticle(Node? newObject, bool isLoop);

    /// <summary>Shows an effect at a world position.</summary>
    public abstract void SpawnParticleHelper(string effectName, Vector3 pos);

    /// <summary>Shows an effect on the actor of a position; nothing for a slot below 0.</summary>
    public abstract void SpawnCharParticleHelper(string effectName, QZ_Side side, int slot);

    public abstract void SpawnHitNum(QZ_Side side, int number, Vector3 pos, bool isCritical, float typeAdvantage);

    public abstract void SpawnHealNum(QZ_Side side, int number, Vector3 pos);

    public abstract void SpawnPoisonNum(QZ_Side side, int number, Vector3 pos);

    public abstract void SpawnBleedNum(QZ_Side side, int number, Vector3 pos);

    public abstract void PlaySound(string resName);

    public abstract void ShakeCamera(int shakeID);

    /// <summary>Shakes the card of a player slot.</summary>
    public virtual void ShakeButton(int iSlot)
    {
    }

    public virtual void RefreshHPBar(QZ_Side side, int slot, int HP, int MaxHP, int barrier)
    {
    }

    /// <summary>Shows the actor's current states on its card.</summary>
    public abstract void UpdateBuffIcon(QZ_BattleCharBaseClass battleChar);

    /// <summary>A player actor has been revived.</summary>
    public virtual void OnCharEnable(QZ_BattleCharBaseClass battleChar)
    {
    }

    /// <summary>Makes a triggered passive the next command to act.</summary>
    public void AddPassiveTriggerCommand(
        QZ_Side side, int slot, QZ_Side targetSide, int targetSlot, int skillID, int skillLevel) =>
        battleMainAction.AddPassiveTriggerCommand(side, slot, targetSide, targetSlot, skillID, skillLevel);

    /// <summary>Slows the whole game while a boss fades away, until <see cref="RestoreSpeed"/>.</summary>
    public abstract void SetBossDeadSlowDown();

    public abstract void RestoreSpeed();
}
