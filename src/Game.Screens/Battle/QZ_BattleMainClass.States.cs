/*
 * Drives the battle from one state to the next, once per frame. OnFrame adds to stateTime and
 * calls StepState, whose cases wait for a minimum time, a flag or both before calling ChangeState.
 * After a cleared wave the NEXT_SECTION states gather the drops, bring in the next enemies and
 * lead through BATTLE_MEET back to BATTLE_NEW_SECTION. Winning and losing each pass through a
 * panel state that holds until the boss's HP is settled. Time.Scale is shared by the speed button,
 * the slow-down at a boss's death and the panels, while battleSpeed remembers the chosen speed.
 */
namespace Lanternfall.Game.Screens.Battle;

// The state machine, and the speed at which it runs.
public sealed partial class QZ_BattleMainClass
{
    public const float FIRST_MEET_TIME = 3;
    public const float WIN_CLEAR_PANEL_TIME = 1.5f;
    public const float FAIL_PANEL_TIME = 3.5f;
    public const float BOSS_PANEL_TIME = 4;
    public const float MEET_TIME = 0.5f;
    const float TurnPanelTime = 1.2f;
    const float DropsLieTime = 0.75f;
    const float DropsLeaveTime = 1;
    const float WipeOutTime = 3;
    const float TopSpeed = 2;
    const float BossDeathSpeed = 0.2f;

    public KX_BattleState battleState;

    /// <summary>Seconds in the state, under the time scale.</summary>
    public float stateTime;

    public float nextSectionMoveTime = 1;
    public float battleSpeed = 1;
    public bool isBossDeadChangingSpeed;

    public enum KX_BattleState
    {
        BATTLE_INIT = 0,
        BATTLE_FIGHTING = 1,
        BATTLE_PLAYER_WIN = 2,
        BATTLE_PLAYER_LOSE = 3,
        BATTLE_NEXT_SECTION_WAIT_GET = 4,
        BATTLE_NEXT_SECTION_WAIT_MOVE = 5,
        BATTLE_NEXT_SECTION_MOVE = 6,
        BATTLE_MEET = 7,
        BATTLE_BOSS_BEGIN = 8,
        BATTLE_BOSS_FINISH = 9,
        BATTLE_EDITING = 10,
        BATTLE_FIRST_FIGHTING_INIT = 12,
        BATTLE_PLAYER_WIN_WAIT_GET = 14,
        BATTLE_PLAYER_SHOW_LOSE = 15,
        BATTLE_NEXT_TURN_WAIT_PANEL = 16,
        BATTLE_PLAYER_WIN_WAIT_SHOW = 19,
        BATTLE_NEW_SECTION = 20,
        BATTLE_FIRST_MEET = 21,
        BATTLE_NEXT_SECTION_WAIT_INIT_EMENY = 22,
        BATTLE_WAIT_REVIVE = 24,
        BATTLE_IDLE = 30,
        BATTLE_PLAYER_SHOW_TIMEOVER = 40,
        BATTLE_PLAYER_TIMEOVER = 41,
        BATTLE_FIRST_NEW_SECTION = 100,
        BATTLE_PLAYER_SELECT_SKILL = 102,
        BATTLE_PLAYER_SELECT_TARGET = 103,
        BATTLE_WAIT_START_ACTION = 104,
        BATTLE_QZ_FIGHTING = 105,
        BATTLE_ACTION_COMPLETE = 106,
    }

    /// <summary>
    /// Frames in these four states leave State.timePass alone; the other states count, the failure
    /// panels included.
    /// </summary>
    bool CountsBattleTime => battleState is not (KX_BattleState.BATTLE_FIRST_FIGHTING_INIT
        or KX_BattleState.BATTLE_PLAYER_WIN_WAIT_SHOW or KX_BattleState.BATTLE_PLAYER_WIN or KX_BattleState.BATTLE_IDLE);

    /// <summary>
    /// The time limit holds even if the bodies vanish at once, so drops lie for at least 0.75 s
    /// before they are gathered.
    /// </summary>
    bool HaveEnemiesVanished => stateTime >= DropsLieTime && CheckAllDiedCharDisappeared(EnemySide);

    /// <summary>
    /// The timed cases in StepState measure from entry, so states must be changed through here;
    /// setting battleState alone would let the new state inherit the old one's time.
    /// </summary>
    public void ChangeState(KX_BattleState state) => (battleState, stateTime) = (state, 0);

    public void ChangeSpeed()
    {
        // Steps from 1 to 2, and from 2 back to 1, because 3 would pass TopSpeed. It is refused
        // during the boss slow-down, where SetSpeed would overwrite the slowed Time.Scale.
        if (inputEnabled && !isBossDeadChangingSpeed) SetSpeed(battleSpeed + 1 > TopSpeed ? 1 : battleSpeed + 1);
    }

    public void SetSpeed(float speed)
    {
        Time.Scale = battleSpeed = speed;
        fastButton.Show(isOn: speed > 1);
    }

    /// <summary>
    /// Only Time.Scale drops to 0.2; battleSpeed is left as it was, which is how RestoreSpeed finds
    /// the speed to return to.
    /// </summary>
    public override void SetBossDeadSlowDown() => (isBossDeadChangingSpeed, Time.Scale) = (true, BossDeathSpeed);

    public override void RestoreSpeed() => (isBossDeadChangingSpeed, Time.Scale) = (false, battleSpeed);

    protected override void OnFixedStep()
    {
        // StepState has no case for BATTLE_FIRST_FIGHTING_INIT, so the move out of it happens here
        // once the first enemies are ready. The change of state also keeps the opening panel from
        // being shown twice.
        if (!isInit || battleState != KX_BattleState.BATTLE_FIRST_FIGHTING_INIT || !enemyInitOk) return;
        ChangeState(KX_BattleState.BATTLE_FIRST_MEET);
        ShowSectionWavePanel();
    }

    protected override void OnFrame()
    {
        if (!isInit) return;
        // Time is added before the step, so a state entered in this frame is first tested in the
        // next one, with only that frame's time on its clock.
        stateTime += Time.Delta;
        if (CountsBattleTime) State.timePass += Time.Delta;
        UpdateDimOverlay();
        StepState();
    }

    /// <summary>
    /// At most one case runs per call, so even an untimed state lasts a frame. A state without a
    /// matching case stays until something else calls ChangeState.
    /// </summary>
    void StepState()
    {
        switch (battleState)
        {
            case KX_BattleState.BATTLE_FIRST_MEET when stateTime >= FIRST_MEET_TIME:
                ChangeState(KX_BattleState.BATTLE_FIRST_NEW_SECTION);
                break;
            case KX_BattleState.BATTLE_FIRST_NEW_SECTION:
                ChangeState(KX_BattleState.BATTLE_NEW_SECTION);
                if (Entry.IsArena) SetAuto(true);
                break;
            case KX_BattleState.BATTLE_NEW_SECTION:
                BeginWave();
                break;
            case KX_BattleState.BATTLE_ACTION_COMPLETE:
                EndTurn();
                break;
            case KX_BattleState.BATTLE_NEXT_TURN_WAIT_PANEL when stateTime >= TurnPanelTime:
                StartNewInputState();
                break;

            case KX_BattleState.BATTLE_NEXT_SECTION_WAIT_GET when HaveEnemiesVanished:
                GetAllDrop();
                CloseWaveSums();
                ChangeState(KX_BattleState.BATTLE_NEXT_SECTION_WAIT_MOVE);
                break;
            case KX_BattleState.BATTLE_NEXT_SECTION_WAIT_MOVE when stateTime >= DropsLeaveTime:
                ChangeState(KX_BattleState.BATTLE_NEXT_SECTION_WAIT_INIT_EMENY);
                ChangeSectionBGM();
                Start(NextWaveInitEnemyCharacter());
                break;
            case KX_BattleState.BATTLE_NEXT_SECTION_WAIT_INIT_EMENY when enemyButtonOk:
                ChangeState(KX_BattleState.BATTLE_NEXT_SECTION_MOVE);
                ShowSectionWavePanel();
                // A boss wave holds for 4 s and another for 0.5 s. Both are minimums, since the
                // next case also waits for enemyInitOk.
                nextSectionMoveTime = IsBossWave ? BOSS_PANEL_TIME : MEET_TIME;
                break;
            case KX_BattleState.BATTLE_NEXT_SECTION_MOVE when stateTime >= nextSectionMoveTime && enemyInitOk:
                ChangeState(KX_BattleState.BATTLE_MEET);
                break;
            case KX_BattleState.BATTLE_MEET:
                ChangeState(KX_BattleState.BATTLE_NEW_SECTION);
                break;

            case KX_BattleState.BATTLE_PLAYER_WIN_WAIT_GET when HaveEnemiesVanished:
                GetAllDrop();
                ChangeState(KX_BattleState.BATTLE_PLAYER_WIN_WAIT_SHOW);
                break;
            case KX_BattleState.BATTLE_PLAYER_WIN_WAIT_SHOW when stateTime >= DropsLeaveTime:
                ShowWin();
                break;
            // A touch cuts the 1.5 s short but not the wait for the boss's HP. Going to
            // BATTLE_IDLE before the story starts keeps this case from matching again.
            case KX_BattleState.BATTLE_PLAYER_WIN when (Touch.Began || stateTime >= WIN_CLEAR_PANEL_TIME) && IsBossHPSettled:
                Time.Scale = 1;
                ChangeState(KX_BattleState.BATTLE_IDLE);
                PlayerWinDrama(PlayerWinDramaCallback);
                break;

            case KX_BattleState.BATTLE_PLAYER_SHOW_LOSE when stateTime >= WipeOutTime:
                ShowFailure(KX_BattleState.BATTLE_PLAYER_LOSE);
                CalculateBossDamage();
                break;
            case KX_BattleState.BATTLE_PLAYER_SHOW_TIMEOVER:
                ShowFailure(KX_BattleState.BATTLE_PLAYER_TIMEOVER);
                break;
            case KX_BattleState.BATTLE_PLAYER_LOSE or KX_BattleState.BATTLE_PLAYER_TIMEOVER
                when stateTime >= FAIL_PANEL_TIME && IsBossHPSettled:
                HandleBattleFail();
                break;
        }
    }

    void ShowWin()
    {
        CalculateBossDamage();
        // Set directly instead of through SetSpeed, so the panel's time runs at normal speed while
        // battleSpeed keeps the player's choice.
        Time.Scale = 1;
        wheel.SetDisable();
        clearPanel.Show();
        PlayBGM(WinMusic, isLoop: false);
        ChangeState(KX_BattleState.BATTLE_PLAYER_WIN);
    }

    void ShowFailure(KX_BattleState next)
    {
        Time.Scale = 1;
        wheel.SetDisable();
        // The text follows isTimeout, not next, which only decides the failure state that is
        // entered.
        failPanel.Show(Texts.Get(isTimeout ? Line.TimeOver : Line.Defeat));
        Music.Stop();
        ChangeState(next);
    }
}
