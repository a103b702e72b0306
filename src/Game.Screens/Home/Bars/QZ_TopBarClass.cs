/*
 * Copies the player's data into both top bars. OnFrame calls RefreshDataDisplay when State.isDirty
 * is set, so several changes within one frame cost a single refresh. Stamina and its countdown
 * also move with time alone, so coStaminaUpdate redraws them once a second, whatever the flag
 * says.
 */
namespace Lanternfall.Game.Screens.Home.Bars;

/// <summary>Fills the top bars: who the player is, and the holdings, which the status bar and the centre bar both show.</summary>
public sealed partial class QZ_TopBarClass : Singleton<QZ_TopBarClass>, ITemplated
{
    public QZ_SlotIconClass icon = null!;
    public Label textName = null!;
    public Label textRank = null!;
    public Label textVip = null!;
    /// <summary>
    /// From here on, a label without a suffix belongs to TopBar and its twin ending in 2 to
    /// TopBarC. Both have to be written together, or the bars disagree.
    /// </summary>
    public Label textMagicStone = null!;
    public Label textMagicStone2 = null!;
    public Label textStamina = null!;
    public Label textStamina2 = null!;
    public Label textStaminaTime = null!;
    public Label textStaminaTime2 = null!;
    public Label textMoney = null!;
    public Label textMoney2 = null!;

    public UITextMeshClass Texts { get; } = new();

    public void PlayerProFileButtonClick() => Navigator.PlayerProfileFromHomeButtonClick();

    public void VIPButtonClick() => QZ_VIPPrivilegeInfoClass.CreateUI().Show();

    public void AddStaminaButtonClick() => QZ_StaminaRecoveryClass.CreateUI().Show();

    public void AddMoneyButtonClick() => QZ_ExchangeMoneyClass.CreateUI().Show();

    public void RefreshDataDisplay()
    {
        icon.SetIcon(Player.playerIcon);
        textName.Text = Player.playerName;
        textRank.Text = Player.playerLevel.ToString();
        textVip.Text = "VIP " + Player.VIPLevel;
        textMoney.Text = textMoney2.Text = Figures.Grouped(Player.playerMoney);
        textMagicStone.Text = textMagicStone2.Text = Figures.Grouped(Player.totalMagicStone);
        StaminaUpdate();
    }

    public void StaminaUpdate()
    {
        var stamina = Player.stamina;
        // The cast drops the point still in progress: 12.7 of 50 shows as "12 / 50", while the
        // unrounded value goes to the countdown below.
        var whole = (int)stamina;
        textStamina.SetText($"{whole} / {Player.maxStamina}");
        textStamina2.SetText($"{whole} / {Player.maxStamina}");

        var isRecovering = stamina < Player.maxStamina;
        // At or above the maximum there is no next point to wait for, so both countdowns are
        // hidden and their texts left as they were.
        textStaminaTime.Node.Active = textStaminaTime2.Node.Active = isRecovering;
        if (!isRecovering) return;

        Figures.ShowUntilNextPoint(textStaminaTime, stamina, State.staminaRecoverTime);
        Figures.ShowUntilNextPoint(textStaminaTime2, stamina, State.staminaRecoverTime);
    }

    protected override void OnStarted()
    {
        // The labels are built empty, so the flag is raised to have the first OnFrame fill them
        // even if no data has changed.
        State.isDirty = true;
        Start(coStaminaUpdate());
    }

    protected override void OnFrame()
    {
        if (!State.isDirty) return;

        // Lowered before the refresh, so that a change flagged while it runs is kept for the next
        // frame.
        State.isDirty = false;
        RefreshDataDisplay();
    }

    Routine coStaminaUpdate()
    {
        StaminaUpdate();
        yield return Wait.Seconds(1);

        // The page stands by now. Stamina and its countdown come to show digits that they do not show yet.
        foreach (var label in (Label[])[textStamina, textStamina2, textStaminaTime, textStaminaTime2])
        {
            Figures.PrepareDigits(label);
        }

        while (true)
        {
            StaminaUpdate();
            yield return Wait.Seconds(1);
        }
    }
}
