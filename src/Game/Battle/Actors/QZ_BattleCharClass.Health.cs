namespace Lanternfall.Game.Battle.Actors;

// Everything that changes HP: hits, heals, damage over time, death and revival.
public sealed partial class QZ_BattleCharClass
{
    public const string DeathEffect = "DeathEffect01";
    const float RevivalShare = 0.2f;
    const float BarrierOverflowFactor = 0.7f;

    /// <summary>How far to either side of the centre a number may appear, so that several stay readable.</summary>
    const float NumberSpread = 2;

    public bool NotDead() => HP > 0;

    public bool IsDead() => HP < 1;

    public bool CanAddHP() => state != QZ_CharacterState.CHAR_DEAD;

    public void OnHPEvent() => FinalizeAttribute();

    public override void AddHP(int val) => Heal(val, "AddHP:");

    public override void RegenAddHP(int val) => Heal(val, "RegenAddHP:");

    public override void SubHP(int val)
    {
        KX_Log.Log($"SubHP:{val}");
        HP = Math.Max(HP - val, 0);
        AddToLossSum(val);
        RefreshHPBar();
        battleMain.SpawnHitNum(selfSide, val, SpreadNumberPosition(), isCritical: false, typeAdvantage: 1);
        FinalizeAttribute();
    }

    /// <summary>HP may go below 0 here: the rebuild that follows the turn's effects settles it.</summary>
    public override void AbnormalSubHP(int val, ulong abnormalState)
    {
        KX_Log.Log($"SubHP:{val}");
        HP -= val;
        AddToLossSum(val);
        RefreshHPBar();
        if (abnormalState == QZ_BuffState.POISON) battleMain.SpawnPoisonNum(selfSide, val, SpreadNumberPosition());
        else battleMain.SpawnBleedNum(selfSide, val, SpreadNumberPosition());
    }

    public override void SetHP(int newHP) => ForceHP(() => newHP);

    public override void SetHPPercentage(float percentage) => ForceHP(() => (int)(finalAttr.MaxHP * percentage / Percent.Whole));

    /// <summary>
    /// Barriers are switched off: the amount is dropped, and skill conditions count on <c>barrier</c> staying 0.
    /// </summary>
    public override void SetBarrier(int _barrier)
    {
    }

    public override void SetBarrierEffect(int _effect) => barrierEffect = _effect;

    /// <summary>Takes one hit. A hit that does not miss takes at least 1 HP.</summary>
    public void Damage(
        int damage, bool isCritical = false, bool isMiss = false, bool isDestroyBarrier = false, float typeAdvantage = 1)
    {
        var amount = isMiss ? 0 : Math.Max(damage, 1);
        if (!isMiss) Flinch();
        if (!isEditing)
        {
            if (isDestroyBarrier && !isMiss) barrier = 0;
            HP -= PassThroughBarrier(amount);
            KX_Log.Log($">>>>> side: {selfSide} CharID: {charID} Damage: {amount} barrier: {barrier} HP: {HP}");
            DieIfOutOfHP();
            battleCharInfo?.UpdateHPSP();

            // The server expects hits in the player's sum only.
            if (IsPlayer)
            {
                AddToLossSum(amount);
                battleMain.ShakeButton(selfSlotID);
            }
        }

        battleMain.SpawnHitNum(selfSide, amount, CenterPosition, isCritical, typeAdvantage);
    }

    /// <summary>A hook for the end of an action's hits. Each hit has shown its own number, so nothing is left to do.</summary>
    public void DamageFinish(int totalDamage, bool isCritical, bool isMiss, bool isDestroyBarrier, float typeAdvantage) { }

    /// <summary>Enters the dead state, on either side. The fade and the drops follow frame by frame.</summary>
    public void SetPlayerDeadState()
    {
        QZ_Log.Warning("### SetPlayerDeadState");
        SpawnParticleHelper(DeathEffect, Vector3.Zero);
        if (state == QZ_CharacterState.CHAR_DEAD) return;

        state = QZ_CharacterState.CHAR_DEAD;
        ClearSuperSkillInstance();
        ResetAttribute();
        previousEffectIDList.Clear();
        barrier = 0;
        barrierEffect = 1;
        battleMain.UpdateBuffIcon(this);
        if (IsPlayer) KX_GlobalData.Instance.deadCount++;
        if (enemyConfig is { isBoss: true }) battleMain.SetBossDeadSlowDown();
    }

    public override void Revive(bool isFullHP)
    {
        Node.Active = true;
        Node.LocalPosition = originalLocalPos;
        aliveTurn = 1;
        foreach (var record in actionRecordArray ?? []) record.cooldownActionCount = record.cooldownTurnCount = record.count = 0;
        ForgetActions();
        curTime = 0;
        xScale = yScale = 1;
        ResetWaitState();
        UpdateScale();
        SetAlpha(alpha);

        ResetHPSP();
        if (IsPlayer) battleMain.OnCharEnable(this);
        HP = isFullHP ? finalAttr.MaxHP : (int)(finalAttr.MaxHP * RevivalShare);
        FinalizeAttribute();
        RefreshHPBar();
    }

    void Heal(int amount, string logPrefix)
    {
        if (!CanAddHP()) return;

        KX_Log.Log($"{logPrefix}{amount}");
        HP = Math.Min(Math.Max(HP + amount, 0), finalAttr.MaxHP);
        RefreshHPBar();
        battleMain.SpawnHealNum(selfSide, amount, SpreadNumberPosition());
        FinalizeAttribute();
    }

    /// <summary>The value is asked for again after a revival, which may have changed the maximum.</summary>
    void ForceHP(Func<int> value)
    {
        HP = value();
        DieIfOutOfHP();
        if (NotDead() && state == QZ_CharacterState.CHAR_DEAD)
        {
            Revive(isFullHP: false);
            HP = value();
        }

        RefreshHPBar();
        FinalizeAttribute();
    }

    /// <summary>Spends the barrier on a hit and returns what is left for HP.</summary>
    int PassThroughBarrier(int amount)
    {
        if (barrier < 1) return amount;

        var overflow = Math.Max(amount - barrier, 0);
        barrier = Math.Max(barrier - amount, 0);
        return (int)(overflow * BarrierOverflowFactor);
    }

    void DieIfOutOfHP()
    {
        if (NotDead()) return;
        HP = 0;
        SetPlayerDeadState();
    }

    /// <summary>The server checks the battle's result against these sums.</summary>
    void AddToLossSum(int amount)
    {
        if (IsPlayer) KX_GlobalData.Instance.playerChecksum1 += amount;
        else KX_GlobalData.Instance.enemyChecksum1 += amount;
    }

    void RefreshHPBar() => battleMain.RefreshHPBar(selfSide, selfSlotID, HP, finalAttr.MaxHP, barrier);

    Vector3 SpreadNumberPosition() => CenterPosition + Vector3.UnitX * Chance.Looks.Range(-NumberSpread, NumberSpread);
}
