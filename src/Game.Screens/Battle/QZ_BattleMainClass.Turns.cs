namespace Lanternfall.Game.Screens.Battle;

// The end of a turn, and what follows it: another turn, another wave, or the end of the battle.
public sealed partial class QZ_BattleMainClass
{
    const int TurnLimit = QZ_BattleDefine.MAX_TURN_COUNT;
    const int FirstDamageUpTurn = 8;

    /// <summary>The battle has ended by the turn limit.</summary>
    public bool isTimeout;

    /// <summary>The arena's damage factor by turn, from <see cref="FirstDamageUpTurn"/>; the last one stays.</summary>
    static ReadOnlySpan<float> ArenaDamageUp => [1.5f, 1.75f, 2, 2.25f, 2.5f, 3, 4];

    bool IsBossWave => curBattleSection.sectionBossID != 0;

    /// <summary>Answers false when the battle simply goes on to its next turn.</summary>
    public bool BattleTurnUpdateAndEndChecking()
    {
        var isWaveWon = CheckPlayerWin();
        if (isWaveWon)
        {
            DisablePlayerInput();
            if (++curBattleSectionIndex >= Entry.WaveCount)
            {
                KX_Log.Log("BATTLE WIN");
                ChangeState(KX_BattleState.BATTLE_PLAYER_WIN_WAIT_GET);
                return true;
            }
        }

        if (State.GetTurnCount() >= TurnLimit)
        {
            RunOutOfTurns();
            return true;
        }

        if (CheckPlayerLose())
        {
            KX_Log.Log("WAVE LOSE");
            DisablePlayerInput();
            ChangeState(KX_BattleState.BATTLE_PLAYER_SHOW_LOSE);
            return true;
        }

        TurnUpdate();
        if (!isWaveWon) return false;

        KX_Log.Log("NEXT WAVE");
        ChangeState(KX_BattleState.BATTLE_NEXT_SECTION_WAIT_GET);
        curBattleSection = Entry.sectionList[curBattleSectionIndex];
        return true;
    }

    public void TurnUpdate()
    {
        State.AddTurn();
        State.battleRecord.AddTurn(curBattleSectionIndex + 1);
        var turn = State.GetTurnCount();
        ShowTurnsLeft(TurnLimit - turn + 1);
        KX_Log.Warning("###### Turn: " + turn);
        if (Entry.IsArena && turn >= FirstDamageUpTurn) RaiseArenaDamage(turn);

        foreach (var actor in AllActors().Where(actor => actor.NotDead()))
        {
            actor.aliveTurn++;
            actor.ResetWaitState();
        }

        // After a won wave the turn counter is still the old wave's; the new wave looks for its story as it begins.
        if (!CheckPlayerWin()) CheckTurnPlayDrama();
    }

    public bool CheckPlayerWin() => CheckSideAllDied(EnemySide) && enemyReservedList.Count == 0;

    public bool CheckPlayerLose() => CheckSideAllDied(PlayerSide) && playerReservedList.Count == 0;

    public bool CheckSideAllDied(QZ_Side side) => GetMemberCharCount(side) == 0;

    public bool CheckAllDiedCharDisappeared(QZ_Side side) => ActorsOf(side).All(actor => actor.NotDead() || actor.IsDisappear());

    /// <summary>Keeps the wave's sums of lost HP, by which the server checks the battle.</summary>
    static void CloseWaveSums()
    {
        State.checkNumber3.Add(State.playerChecksum1);
        State.checkNumber4.Add(State.enemyChecksum1);
        State.playerChecksum1 = State.enemyChecksum1 = 0;
    }

    void BeginWave()
    {
        State.ResetSectionTurnCount();
        if (FindBossChar() is { } boss) turnStartBossHP = boss.HP;
        CheckTurnPlayDrama();
        StartNewInputState();
    }

    void EndTurn()
    {
        AgeSkills(EnemySide);
        AgeSkills(PlayerSide);
        if (BattleTurnUpdateAndEndChecking()) return;
        if (pvpDamageUp > 1) damageUpPanel.Show();
        AnnounceNextTurn();
    }

    void AgeSkills(QZ_Side side)
    {
        TurnRecalculateAttribute(side);
        SuperSkillInstanceAddTurn(side);
        TurnRemoveExpiredSkillInstance(side);
        ShakeParalysisCharacter(side);
    }

    void AnnounceNextTurn()
    {
        turnPanel.Show(State.GetTurnCount());
        KX_Log.Log("NEXT TURN");
        ChangeState(KX_BattleState.BATTLE_NEXT_TURN_WAIT_PANEL);
    }

    void RunOutOfTurns()
    {
        if (battleState is KX_BattleState.BATTLE_PLAYER_SHOW_TIMEOVER or KX_BattleState.BATTLE_PLAYER_TIMEOVER) return;
        ShowTurnsLeft(0);
        DisablePlayerInput();
        ChangeState(KX_BattleState.BATTLE_PLAYER_SHOW_TIMEOVER);
        CalculateBossDamage();
        CloseWaveSums();
        isTimeout = true;
    }

    void RaiseArenaDamage(int turn)
    {
        pvpDamageUp = ArenaDamageUp[Math.Min(turn - FirstDamageUpTurn, ArenaDamageUp.Length - 1)];
        KX_Log.Warning("### PVP Damage power: " + pvpDamageUp);
        turnCounter.Alarmed(true);
        damageUpPanel.SetValue(pvpDamageUp);
        damageUpValue.Text = QZ_DamageUpPanel.PercentOf(pvpDamageUp) + "%";
        damageUpBar.Active = true;
    }

    void ShowTurnsLeft(int turns) => turnCounter.Text = $"{turns}/{TurnLimit}";
}
