namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>The six equipment slots of a character's current step, and the power-up that takes it to the next.</summary>
public sealed partial class QZ_CharStatusEquipClass : StatusPanel
{
    const float GatherSeconds = 3;
    const float AfterglowSeconds = 1.5f;

    public QZ_SlotIconClass[] EquipSlot = [];
    public Node[] EquipButton = [];

    /// <summary>The power-up effect, active only while it plays.</summary>
    public Node Upgrade = null!;
    public Node UpgradeButton = null!;
    public QZ_SlotIconClass[] EquipSlotEff = [];
    public Node CharPowerUpHint = null!;

    AffectionGauge affection = null!;

    public void EquipSlotButton(int index) => QZ_EquipInfoClass.CreateUI().Show(CharData, index);

    public void EquipUpgradeButton()
    {
        if (Upgrade.Active || CharData.powerUp >= QZ_Define.MAX_CHAR_POWER_UP || !CharData.WearsAllSix()) return;

        QZ_MessageDialogClass.Show(Texts.Get(Line.Confirm), StartPowerUP, null);
    }

    public void StartPowerUP()
    {
        Exchange.Begin();
        ClientCharPowerUp();
    }

    /// <summary>It runs on the hub, since the player may hide this panel during the effect.</summary>
    public void ClientCharPowerUp() => Hub.Start(SendClientCharPowerUp(CharData));

    protected override void Draw()
    {
        affection.Show(CharData);
        var powerUpData = CharData.CurrentStep();
        if (CharData.IsOnAStep())
        {
            foreach (var (slot, required) in powerUpData.slot.Index())
            {
                DrawSlot(slot, required, isEmpty: CharData.equipSlot[slot] == 0);
            }
        }

        var isReady = powerUpData.slot.Zip(CharData.equipSlot).All(slot => slot.First == 0 || slot.Second != 0);
        UpgradeButton.SetUsable(isReady);
        CharPowerUpHint.Active = isReady;
    }

    void DrawSlot(int slot, int required, bool isEmpty)
    {
        var (icon, button) = (EquipSlot[slot], EquipButton[slot]);
        icon.SetIcon(required);
        icon.SetColor(GrowthPieces.FrameOf(icon).Color = required != 0 && !isEmpty ? Color.White : Color.Gray);
        button.SetUsable(required != 0);

        var canWear = required != 0 && isEmpty && Bag.Count(required) > 0;
        button.Child("ButtonGraphic/HintsAdd").Active = canWear;
        button.Child("ButtonGraphic/Hints").Active = canWear || (isEmpty && Bag.CanMake(required));
    }

    Routine SendClientCharPowerUp(QZ_CharData character)
    {
        var (oldHP, oldStep, oldPower) = ((int)character.TotalPowerStats.HP, character.powerUp, character.combatPower);
        var request = new QZ_ClientCharPowerUp();
        request.Execute(character.UID);
        yield return GrowthExchange.Success(request, nameof(ClientCharPowerUp), ClientCharPowerUp);

        character.Rerank();
        State.UIHintsFlag.isDirtyCharEquip = true;
        yield return Wait.For(coUpgradeEff());

        var dialog = QZ_MessageDialogDetailClass.Show(AnnouncementTitle.PowerUp);
        dialog.AddIcon(character, oldStep);
        dialog.AddData(Texts.Get(Line.HealthRow), oldHP, (int)character.TotalPowerStats.HP);
        dialog.AddData(Texts.Get(Line.PowerRow), oldPower, character.combatPower);
    }

    Routine coUpgradeEff()
    {
        Upgrade.Replay();
        foreach (var (copy, slot) in EquipSlotEff.Zip(EquipSlot)) copy.SetIcon(slot.GetIcon());
        Hub.CharBaseUI.SetChar(CharData);
        Hub.CharDetailUI?.SetChar(CharData);
        Hub.Refresh(Hub.CharEquipTreeUI);
        yield return Wait.Seconds(GatherSeconds);

        Draw();
        KX_SoundPlayer.OfScene?.Play("Levelup");
        yield return Wait.Seconds(AfterglowSeconds);
        Upgrade.Active = false;
    }
}
