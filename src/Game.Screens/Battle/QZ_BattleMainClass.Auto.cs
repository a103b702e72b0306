/*
 * Switches between manual and automatic play, and brings in or removes the buttons for it.
 * ToggleAuto checks whether a switch is allowed, and SetAuto carries it out. If the turn has not
 * been acted yet, SetAuto starts PlayAutoTurn, which lets the AI choose the commands and confirms
 * them just as a player would.
 */
namespace Lanternfall.Game.Screens.Battle;

// Auto play, and the buttons that are there only while the player has a say.
public sealed partial class QZ_BattleMainClass
{
    const float SystemButtonShownX = 15;
    const float SystemButtonHiddenX = -100;

    public void ToggleAuto()
    {
        // Refused while input is closed, in the arena, and while the player is picking a target.
        if (inputEnabled && !Entry.IsArena && battleState != KX_BattleState.BATTLE_PLAYER_SELECT_TARGET) SetAuto(!isAuto);
    }

    /// <summary>Switching on drops the choices made so far and starts the turn; switching off lets a running turn end.</summary>
    public void SetAuto(bool isAuto)
    {
        // Must be set before PlayAutoTurn starts, because its wait reads the field.
        this.isAuto = isAuto;
        autoButton.Show(isOn: isAuto);
        if (!isAuto)
        {
            wheel.SetDisable();
            return;
        }

        ActionSelectedHideButton();
        // In any other state only the flag and the buttons change.
        if (IsChoosing || battleState == KX_BattleState.BATTLE_WAIT_START_ACTION) Restart(PlayAutoTurn());
        wheel.SetAuto();
    }

    public void EnablePlayerInput()
    {
        autoButton.Node.Active = Entry.autoEnabled;
        fastButton.Node.Active = Entry.speedUpEnabled;
        SlideSystemButton(SystemButtonShownX);
        inputEnabled = true;
    }

    public void DisablePlayerInput() => autoButton.Node.Active = fastButton.Node.Active = inputEnabled = false;

    Routine PlayAutoTurn()
    {
        battleState = KX_BattleState.BATTLE_WAIT_START_ACTION;
        // Switching auto off also ends this wait, and the turn then goes back to the player.
        yield return Wait.Until(() => IsBossHPSettled || !isAuto);
        if (!isAuto)
        {
            OpenManualInput();
            yield break;
        }

        // Clears earlier commands before the AI adds its own.
        battleMainAction.ResetCommand();
        battleMainAction.ProcessActionAI(PlayerSide);
        ConfirmActionCommand();
    }

    void SlideSystemButton(float x) => SystemButton.MoveEffect(x, delay: false);

    void SlideOutSideButtons()
    {
        // The summon panel only flies out when a summon skill is set.
        if (summonRuntime.skillID > 0) summonPanel.FlyOut();
        SlideSystemButton(SystemButtonHiddenX);
    }
}
