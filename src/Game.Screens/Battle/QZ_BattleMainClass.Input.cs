/*
 * Takes the player's commands for a turn, one actor at a time, as a small state machine on
 * battleState. StartNewInputState begins the turn and either runs the automatic turn or opens the
 * first menu. Choosing a skill moves from BATTLE_PLAYER_SELECT_SKILL to
 * BATTLE_PLAYER_SELECT_TARGET; picking a target or idling completes the command, and
 * NextPlayerInput moves on. Once no actor lacks a ready command, BATTLE_WAIT_START_ACTION lets the
 * start button confirm the turn. The steps share curInputSlot, through which InputActor,
 * InputCommand and InputCard find their slot.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Game.Screens.Battle;

// Collecting a command for each of the player's actors: a skill from the wheel, then a card as its target.
public sealed partial class QZ_BattleMainClass
{
    const int IdleSkill = -1;

    /// <summary>The slot whose menu is open, or was last.</summary>
    public int curInputSlot = -1;

    public bool inputEnabled = true;

    QZ_BattleCharClass? InputActor => ActorAt(PlayerSide, curInputSlot);

    /// <summary>
    /// Reading this stores a new command when the slot has none, so a slot must be open first.
    /// </summary>
    QZ_BattleCommand InputCommand => battleMainAction.charCommand[(int)PlayerSide, curInputSlot] ??= new QZ_BattleCommand();

    QZ_BattleCharInfoClass InputCard => CardAt(PlayerSide, curInputSlot);

    bool IsChoosing => battleState is KX_BattleState.BATTLE_PLAYER_SELECT_SKILL or KX_BattleState.BATTLE_PLAYER_SELECT_TARGET;

    public void StartNewInputState()
    {
        GetAllDrop();
        if (!isAuto && !charNameBar.IsDisplayed) charNameBar.SlideIn();
        if (!Entry.IsAgainstPlayer) summonPanel.Show(summonRuntime.skillID, summonRuntime.cooldown);
        summonCalled = false;
        EnablePlayerInput();
        if (isAuto) Restart(PlayAutoTurn());
        else OpenManualInput();
    }

    /// <summary>Opens the first slot that still needs a command, or offers the start button.</summary>
    public void NextPlayerInput()
    {
        skillInfo.Hide();
        // A missing command counts as not ready. With slot 0 ready and slot 1 without a command,
        // slot 1 opens, provided its actor can act; if nobody can act, the start button is offered
        // at once.
        var next = ActorsOf(PlayerSide).FirstOrDefault(actor =>
            CanAct(actor) && battleMainAction.GetPlayerCommand(actor.selfSlotID) is not { actionReady: true });
        if (next is not null)
        {
            ChangeCurPlayerInput(next.selfSlotID);
            return;
        }

        battleState = KX_BattleState.BATTLE_WAIT_START_ACTION;
        wheel.SetReady();
        ActionSelectedHideButton();
    }

    /// <summary>
    /// A refusal leaves curInputSlot and the open menu as they were.
    /// </summary>
    public bool ChangeCurPlayerInput(int slotID)
    {
        skillInfo.Hide();
        if (!CanAct(ActorAt(PlayerSide, slotID))) return false;
        curInputSlot = slotID;
        ShowCurPlayerInputMenu(slotID);
        return true;
    }

    public void PlayerSelectSkill1() => PlayerSetCommand(0);

    public void PlayerSelectSkill2() => PlayerSetCommand(1);

    public void PlayerSelectSkill3() => PlayerSetCommand(2);

    public void PlayerSelectSkill4() => PlayerSetCommand(3);

    /// <summary>Chooses a skill; the chosen one again, or one that is cooling down, takes the choice back.</summary>
    public void PlayerSetCommand(int skillIndex)
    {
        if (skillIndex < 0 || !inputEnabled || InputActor is not { } actor) return;
        if (SkillOf(actor, skillIndex, nameof(PlayerSetCommand)) is not { } skill) return;

        SlideSystemButton(SystemButtonShownX);
        if (skill.cooldown >= 1)
        {
            PlayerClearCommand();
            return;
        }

        HideTargetMarks();
        ClearAllSkillButtonUsing();
        var command = InputCommand;
        if (command.skillIndex == skillIndex)
        {
            PlayerClearCommand();
            return;
        }

        ShowSkillBottonUsing(skillIndex);
        actor.UpdateSkillToCommand(skillIndex, command);
        // An actor reopened after its command was complete must count as unfinished again, or
        // NextPlayerInput would pass it by before the new skill has a target.
        command.actionReady = false;
        InputCard.ShowCommand(false);
        battleState = KX_BattleState.BATTLE_PLAYER_SELECT_TARGET;
        if (command.skillDefine is { } define) MarkTargetsOf(actor, define);
    }

    public void PlayerClearCommand()
    {
        if (!inputEnabled || InputActor is null) return;
        InputCommand.Clear();
        InputCard.ShowCommand(false);
        HideTargetMarks();
        battleState = KX_BattleState.BATTLE_PLAYER_SELECT_SKILL;
    }

    /// <summary>Lets the actor sit this turn out, which is the only choice of one with no usable skill.</summary>
    public void PlayerSetIdle()
    {
        if (!inputEnabled || !IsChoosing || InputActor is not { } actor) return;
        actor.UpdateSkillToCommand(IdleSkill, InputCommand);
        InputCard.SetSkillIdle();
        CompleteCommand();
    }

    /// <summary>Answers whether the click was used.</summary>
    public bool CheckClickEnemy(int slotID) => TryPickTarget(EnemySide, slotID);

    /// <summary>Picks an ally as the target or, while no target is asked for, opens that ally's menu.</summary>
    public bool CheckClickPlayer(int slotID)
    {
        // While a target is asked for, the click is a pick; in the remaining states TryPickTarget
        // refuses it.
        if (battleState is not (KX_BattleState.BATTLE_PLAYER_SELECT_SKILL or KX_BattleState.BATTLE_WAIT_START_ACTION))
        {
            return TryPickTarget(PlayerSide, slotID);
        }

        if (isAuto || !ChangeCurPlayerInput(slotID)) return false;
        // The start button may have been ready, and the reopened actor is choosing again.
        wheel.SetDisable();
        return true;
    }

    public void StartActionButtonClick()
    {
        if (!inputEnabled || !IsBossHPSettled || isAuto || battleState != KX_BattleState.BATTLE_WAIT_START_ACTION) return;
        wheel.SetDisable();
        ConfirmActionCommand();
    }

    static bool CanAct([NotNullWhen(true)] QZ_BattleCharClass? actor) => actor is { HP: > 0 } && !actor.IsNoActionState();

    /// <summary>
    /// Logs the reason under the caller's name and gives null when there is no skill. The index
    /// must lie within skillRuntime.
    /// </summary>
    static QZ_SkillRuntime? SkillOf(QZ_BattleCharClass actor, int skillIndex, string operation)
    {
        if (actor.charData is null) KX_Log.Error($"Error: {operation}: battleChar.charData is null");
        else if (actor.skillRuntime[skillIndex] is { } skill) return skill;
        else KX_Log.Error($"Error: {operation}: Skill runtime is null");
        return null;
    }

    void OpenManualInput()
    {
        wheel.SetDisable();
        // NextPlayerInput skips ready commands, so last turn's must be reset before it looks.
        battleMainAction.ResetCommand();
        curInputSlot = -1;
        NextPlayerInput();
    }

    bool TryPickTarget(QZ_Side side, int slot)
    {
        if (battleState != KX_BattleState.BATTLE_PLAYER_SELECT_TARGET || !CardAt(side, slot).IsShowTargetCursor()) return false;
        var command = InputCommand;
        var targetType = command.skillDefine?.targetType;
        var isForEnemies = targetType is KX_SkillTargetType.ENEMY or KX_SkillTargetType.ALL_ENEMY;
        // Any type but the two enemy ones belongs to the player's side. For ENEMY, a click on an
        // ally compares true with false and is refused.
        if (isForEnemies != (side == EnemySide)) return false;

        (command.targetSide, command.targetSlot) = (side, slot);
        var isGroup = targetType is KX_SkillTargetType.ALL_ENEMY or KX_SkillTargetType.TEAM;
        InputCard.SetSkillCommand(command.skillIndex, side, slot, isGroup);
        CompleteCommand();
        return true;
    }

    /// <summary>
    /// NextPlayerInput comes last because it may change curInputSlot: after slot 0, InputCommand
    /// and InputCard could already mean slot 1. The ready flag must be set before it, or the same
    /// slot would open again.
    /// </summary>
    void CompleteCommand()
    {
        InputCommand.actionReady = true;
        HideTargetMarks();
        InputCard.ShowCommand(true);
        NextPlayerInput();
    }
}
