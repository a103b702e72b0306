/*
 * Acts a confirmed turn. ConfirmActionCommand closes the player's choices and starts
 * CoProcessActionCommand, which takes commands from the head of the queue until it is empty or one
 * side is down. For each, ActingPartOf picks the part of the skill to act, ValidateCommandTarget
 * corrects the aim, and Act plays the cut-in, the attack and the pause after it. FinishCommands
 * then records the turn, brings in reserves and changes the state, which must come last.
 */
namespace Lanternfall.Game.Screens.Battle;

// Acting the commands of a turn, one after the other.
public sealed partial class QZ_BattleMainClass
{
    /// <summary>The character under whom the action table keeps everyone's actions.</summary>
    const int CommonActions = 0;

    const int DefaultAttack = 1;
    const float PauseAfterAction = 0.5f;

    bool IsEitherSideDown => CheckSideAllDied(PlayerSide) || CheckSideAllDied(EnemySide);

    public void ConfirmActionCommand()
    {
        foreach (var actor in ActorsOf(PlayerSide)) CardAt(PlayerSide, actor.selfSlotID).ShowCommand(false);
        battleState = KX_BattleState.BATTLE_QZ_FIGHTING;
        charNameBar.SlideOut();
        SlideOutSideButtons();
        battleMainAction.StartAction();
        // Runs before the commands, so it does not touch the cooldowns that Act sets later in this
        // turn.
        UpdateCooldown();
        Start(CoProcessActionCommand());
    }

    public void UpdateCooldown()
    {
        UpdateSummonCooldown();
        foreach (var actor in AllActors().Where(actor => actor.NotDead())) actor.UpdateCooldown();
    }

    public Routine CoProcessActionCommand()
    {
        // A first wave's boss is still making its entrance when input opens.
        if (bossEntrance is not null) yield return bossEntrance;
        // Stays off while commands are acted; FinishCommands turns it on again.
        cameraSway.Enabled = false;

        // A triggered passive puts itself at the head of the queue while an action runs.
        var queue = battleMainAction.globalCommandList;
        // Both sides are checked before each command, so once one is down the remaining commands
        // stay in the queue unacted.
        while (queue.First?.Value is { } command && !IsEitherSideDown)
        {
            // Removed before it is acted, so that a passive placed at the head meanwhile comes
            // next.
            queue.RemoveFirst();
            KX_Log.Log($"### Action: side:{(int)command.curSide} slot:{command.slot}"
                + $" target side:{(int)command.targetSide} target slot:{command.targetSlot}");
            // A command without a skill or without an acting slot is dropped without a pause.
            if (command.skillIndex < 0 || command.skillID == 0 || command.slot == -1) continue;
            if (ActingPartOf(command) is not { } skill) continue;

            var actor = ActorAt(command.curSide, command.slot);
            if (actor is null) KX_Log.Error($"Invalid char: side: {(int)command.curSide} slot:{command.slot}");
            if (CanAct(actor)) yield return Wait.For(Act(actor, command, skill));
        }

        yield return Wait.For(FinishCommands());
    }

    /// <summary>Aims a command anew when its target has fallen or hidden, or when a taunt draws it.</summary>
    public void ValidateCommandTarget(QZ_BattleCharClass activeChar, QZ_BattleCommand command, KX_SkillDefine skillDefine)
    {
        // A skill on oneself needs no further checks, and a taunt cannot draw it away.
        if (skillDefine.targetType == KX_SkillTargetType.SELF)
        {
            (command.targetSide, command.targetSlot) = (activeChar.selfSide, activeChar.selfSlotID);
            return;
        }

        // Only attacks are drawn by a taunt. This comes before the checks below, so they judge the
        // taunter as the new target.
        if (skillDefine.skillType == KX_SkillType.ATTACK && activeChar.tauntSourceChar is { HP: > 0 } taunter
            && !taunter.CheckSpecialMove())
        {
            (command.targetSide, command.targetSlot) = (taunter.selfSide, taunter.selfSlotID);
        }

        // Null for an empty slot as well as for a fallen actor.
        var target = CheckCharValidTarget(command.targetSide, command.targetSlot);
        switch (skillDefine.targetType)
        {
            case KX_SkillTargetType.ALLY when target is null:
                activeChar.AISelectRandomAlly(command.targetSide, command);
                break;
            case KX_SkillTargetType.ALL_ENEMY:
                // A blow against all still needs one slot to aim at; the camera and the facing in
                // Act use it too.
                command.targetSlot = MiddleSlot;
                break;
            // Chooses again if the target is gone, or if it is in a special move that dodges this
            // skill's tag.
            case KX_SkillTargetType.ENEMY
                when target is null || (target.CheckSpecialMove() && target.CheckDodge(skillDefine.skillTag)):
                activeChar.AIMissReselectAttackTarget(command.targetSide, command);
                break;
        }
    }

    public QZ_BattleCharClass? CheckCharValidTarget(QZ_Side side, int slot) =>
        ActorAt(side, slot) is { HP: > 0 } actor ? actor : null;

    public void CancelAllSpecialMove()
    {
        foreach (var actor in AllActors()) actor.CancelSpecialMove();
    }

    public void StoreBattleRecordCharSnapshot()
    {
        var turn = State.battleRecord.GetCurrentTurn();
        foreach (var actor in AllActors())
        {
            // Each snapshot goes into its own side's list at the actor's slot, replacing what the
            // current turn held there.
            var snapshots = actor.selfSide == PlayerSide ? turn.playerCharSnapsot : turn.enemyCharSnapsot;
            snapshots[actor.selfSlotID] = new QZ_BattleCharSnapshot(actor);
        }
    }

    /// <summary>
    /// A passive acts through its own function; any other skill through the operation at the
    /// command's index, or as a whole if the list has none there. With two operations, index 2
    /// gives the skill itself. Null, for a missing skill or passive function, makes the caller skip
    /// the command.
    /// </summary>
    static KX_SkillDefine? ActingPartOf(QZ_BattleCommand command) => command.isPassive
        ? command.skillDefine?.passiveFunction
        : command.skillDefine?.operationList.ElementAtOrDefault(command.skillOperationIndex) ?? command.skillDefine;

    /// <summary>
    /// An attack with action 0 gets action 1. Other skills keep 0, which Act treats as having no
    /// movement to show.
    /// </summary>
    static int ActionIDOf(KX_SkillDefine skill) =>
        skill is { actionID: 0, skillType: KX_SkillType.ATTACK } ? DefaultAttack : skill.actionID;

    Routine Act(QZ_BattleCharClass actor, QZ_BattleCommand command, KX_SkillDefine skill)
    {
        // Comes first, so that the record, the camera and the attack all get the corrected target.
        ValidateCommandTarget(actor, command, skill);
        State.battleRecord.GetCurrentTurn().AddCommand(command);

        var actionID = ActionIDOf(skill);
        // An unknown action is replaced by the empty one, so the attack below always has an action
        // to run.
        var action = QZ_ActionTable.Instance.GetAction(CommonActions, actionID) ?? QZ_ActionTable.Instance.emptyAction;
        // With a single slot in play the camera has nowhere to turn, and a skill with neither
        // action nor name is not worth a move.
        if (battleSlotLimit > 1 && (actionID != 0 || skill.showName))
        {
            MoveCameraToActiveEnemy(command.curSide, command.slot, command.targetSide, command.targetSlot);
        }

        var isPlayer = command.curSide == PlayerSide;
        if (isPlayer && actionID != 0) actor.ShowFront();
        var hasCutIn = skill.cutIn != "";
        if (hasCutIn) yield return Wait.For(ShowSpecialSkillCutin(actor, command, skill.cutIn));

        // Removes the name of the action before, also when this skill shows none.
        activeSkillNameBar.Hide();
        if (skill.showName) activeSkillNameBar.Show(command.curSide, command.skillID);
        KX_Log.Log("### Attack: skillID:" + skill.ID);

        // A passive counts as the skill of slot 0: it acts at that skill's level and puts it on cooldown.
        var slotSkill = actor.skillRuntime[command.skillIndex];
        // Started but not waited for, so the attack begins while the effects are still being read.
        Start(ReadEffectsAhead(action));
        FaceTarget(actor, command.targetSlot);
        // Without a skill in that slot, the level comes from the command.
        actor.Attack(skill, slotSkill?.skillLevel ?? command.skillLevel, action, command.targetSide, command.targetSlot);
        // Waits at least one frame before it looks at isAttacking.
        do yield return Wait.Frame;
        while (actor.isAttacking);

        if (isPlayer) actor.Hide();
        // Ends the dimming that ShowSpecialSkillCutin left on for the attack.
        if (hasCutIn) EndOverlay();
        yield return Wait.Seconds(PauseAfterAction);
        FaceTheField(actor);
        // Set only after the attack is over; a command without a slot skill sets none.
        slotSkill?.SetCooldown();
    }

    Routine FinishCommands()
    {
        if (battleSlotLimit > 1) RestoreCameraToIdlePosition();
        cameraSway.Enabled = true;
        // A special move lasts no longer than the commands of its turn.
        CancelAllSpecialMove();
        // The boss's damage is worked out before the turn's record is sent.
        if (Entry.IsGuildQuest && FindBossChar() is not null)
        {
            CalculateBossDamage();
            ClientQuestSendTurnRecord();
        }

        // Taken before reserves step in, so the record holds the actors who ended this turn.
        StoreBattleRecordCharSnapshot();
        yield return Wait.Seconds(QZ_BattleDefine.ACTION_COMPLETE_TIME);
        yield return Wait.For(FillReservedChar(PlayerSide, playerReservedList));
        // Enemy reserves step in here only when the opponent is a player.
        if (Entry.IsAgainstPlayer) yield return Wait.For(FillReservedChar(EnemySide, enemyReservedList));

        // Comes after the reserves have taken their places, so the next state finds both sides
        // filled.
        ChangeState(KX_BattleState.BATTLE_ACTION_COMPLETE);
        KX_Log.Warning("KX_BattleState.BATTLE_ACTION_COMPLETE");
    }
}
