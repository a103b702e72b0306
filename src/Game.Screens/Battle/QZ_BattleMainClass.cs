/*
 * Takes the battle from loaded data to a running state machine, and tears it down again. OnCreated
 * sets the frame rate and the sound player; OnStarted resets the counters in State and starts
 * WaitDataAndStart, which waits for the tables and then calls StartBattle. StartBattle sets up the
 * first wave's data at once and leaves the slow work to StartBattlePart2, which brings on both
 * sides, works out their attributes, binds the cards and prepares effects and texts. isInit
 * becomes true only at its end, and ClearScene takes it back.
 */
namespace Lanternfall.Game.Screens.Battle;

/// <summary>The controller of the battle scene, from its entry data to the request that ends it.</summary>
public sealed partial class QZ_BattleMainClass : QZ_BattleMainBaseClass
{
    const QZ_Side PlayerSide = QZ_Side.PLAYER_SIDE;
    const QZ_Side EnemySide = QZ_Side.ENEMY_SIDE;
    const int Sides = (int)QZ_Side.TOTAL_SIDE;
    const int Slots = QZ_BattleDefine.MAX_BATTLE_SLOT;
    const int MiddleSlot = 1;

    /// <summary>The battle is built, and the state machine runs.</summary>
    public bool isInit;

    /// <summary>
    /// Counts from 0, while the wave counter and the battle record use index + 1. It goes up as a
    /// wave is won, so after the last wave it equals Entry.WaveCount and no longer points into
    /// sectionList.
    /// </summary>
    public int curBattleSectionIndex;
    public QZ_QuestSection curBattleSection = new();

    /// <summary>The places of each side that this battle uses.</summary>
    public int battleSlotLimit = Slots;

    static QZ_QuestPrediction Entry => QZ_QuestPrediction.Instance;

    /// <summary>Builds the battle from its first wave, or goes home when the entry data describes none.</summary>
    public override void StartBattle()
    {
        KX_Log.Log(">> StartBattle");
        ChangeState(KX_BattleState.BATTLE_INIT);
        // An entry without waves must stop here, because the first section is read just below.
        if (!Entry.IsValid() || Entry.WaveCount == 0)
        {
            ErrorBackHome();
            return;
        }

        curBattleSectionIndex = 0;
        curBattleSection = Entry.sectionList[0];
        pvpDamageUp = 1;
        ChangeSectionBGM();
        ShowWaveNumber();

        // Set back to the full number first, so that a limit from UseMiddlePlacesOnly holds only
        // for the match type that asks for it.
        battleSlotLimit = Slots;
        if (Entry.pvpType == QZ_Define.PVP_TYPE_1VS1X3) UseMiddlePlacesOnly();

        itemDropList.Clear();
        deadDropSuccessList.Clear();
        State.newCharList.Clear();
        State.newItemList.Clear();
        State.debugClientNewItemList.Clear();
        lastDamageNo = Entry.lastDamageNo;

        // The background loads alongside the battle, and neither routine waits for the other. A
        // BGID of 0 or less loads none.
        if (Entry.BGID > 0) Start(LoadBG(Entry.BGID));
        Start(StartBattlePart2());
    }

    /// <summary>Destroys the field and empties every pool.</summary>
    public void ClearScene()
    {
        // The field is null when no background was loaded. Clearing it afterwards keeps a second
        // call from destroying the same node again.
        battleBG?.Destroy();
        battleBG = null;
        RemoveSide(PlayerSide);
        RemoveSide(EnemySide);

        ClearParticles();
        figureTemplates.Clear();
        ClearHitNumPool();
        ClearDropPool();
        ClearNotificationPool();
        Stage.Find<QZ_VoicePlayer>()?.ClearAudioClip();
        soundPlayer?.ClearAudioClip();
        Resources.UnloadUnused();
        isInit = false;
    }

    protected override void OnCreated()
    {
        Time.VerticalSync = false;
        // A rate below 1 counts as not set; the default is written back to State, so later readers
        // find it there too.
        if (State.FrameRateBattle < 1) State.FrameRateBattle = KX_GlobalData.DefaultFrameRateBattle;
        Time.TargetFrameRate = State.FrameRateBattle;
        soundPlayer = KX_SoundPlayer.OfScene;
        wheel.SetDisable();
    }

    protected override void OnStarted()
    {
        State.ResetTurnCount();
        State.battleRecord.Reset();
        State.battleRecord.Init();
        // The index is still at its initial 0, so this opens the record with a turn of wave 1. It
        // has to follow Reset and Init, which prepare the record.
        State.battleRecord.AddTurn(curBattleSectionIndex + 1);
        State.timePass = State.continueCount = State.deadCount = 0;
        Resources.UnloadUnused();

        overlayTime = OVERLAY_TIME;
        Mixer.Current.MasterVolume = State.mainVolume;
        Mixer.Current.InterfaceVolume = State.sfxVolume;
        Start(WaitDataAndStart());
    }

    // However the scene is left, the next one runs at normal speed.
    protected override void OnRemoved() => Time.Scale = 1;

    Routine WaitDataAndStart()
    {
        if (!QZ_ActionTable.Instance.loaded) QZ_ActionTable.Instance.LoadData();
        if (!QZ_BattleBodyEffectTable.Instance.loaded) QZ_BattleBodyEffectTable.Instance.LoadData();
        if (!QZ_EnemyTable.Instance.loaded) QZ_EnemyTable.Instance.LoadData();
        battleBG?.Active = false;
        KX_Log.Log(">> WaitDataAndStart");

        IDataTable[] tables =
            [QZ_CharacterTable.Instance, QZ_LevelTable.Instance, KX_StringTable.Instance, QZ_EnemyTable.Instance];
        // Of these four tables only QZ_EnemyTable is loaded by this routine. The other three must
        // be loaded elsewhere, or the wait does not end and the battle does not start.
        yield return Wait.Until(() => tables.All(table => table.loaded));
        if (!Entry.loaded) Entry.LoadData();

        StartBattle();
        foreach (var camera in fieldCameras) camera.Viewport = ScreenCmd.CalculatePerspectiveY();
    }

    Routine StartBattlePart2()
    {
        KX_Log.Warning("######################");
        KX_Log.Warning("### Init Debug Global data");
        State.activePartyData.summonID = DefaultSummon;
        yield return Wait.Frame;

        yield return Wait.For(InitPlayerCharacter());
        yield return Wait.For(Entry.IsAgainstPlayer ? InitPVPEnemyCharacter() : InitEnemyCharacter());
        // Both sides must stand before their attributes are worked out, and HP and SP are reset
        // after that, so that they start from the recalculated values.
        RecalculateAttribute(PlayerSide);
        RecalculateAttribute(EnemySide);
        ResetPlayerHPSP();
        ResetEnemyHPSP();
        ResetEnemyBossHPSP();
        yield return Wait.For(InitPlayerButton());
        yield return Wait.For(InitEnemyButton());

        InitSummonRuntime();
        yield return Wait.For(ReadBattleEffects());
        yield return Wait.For(ReadLaterFigures());
        yield return Wait.For(PrepareTexts());

        // An arena match cannot be taken up again from the title.
        if (Entry.IsArena) DeleteSnapshot();
        ChangeState(KX_BattleState.BATTLE_FIRST_FIGHTING_INIT);
        isInit = true;
    }

    /// <summary>
    /// Puts place 0 of both sides, with its card, on the middle place, so that a lone fighter
    /// stands in the centre; the other places keep their positions. StartBattle calls this before
    /// it starts bringing characters, which are then placed by the changed charBasePos.
    /// </summary>
    void UseMiddlePlacesOnly()
    {
        battleSlotLimit = QZ_BattleDefine.MAX_PARTY_MEMBER_PVP_1;
        for (var side = 0; side < Sides; side++)
        {
            charBasePos[side, 0] = charBasePos[side, MiddleSlot];
            charInfoObject[side, 0].Node.Position = charInfoObject[side, MiddleSlot].Node.Position;
        }
    }
}
