/*
 * Compares what the character's current step asks for in a slot with what the slot and the bag
 * hold, and sets texts and buttons from that. SetInfo does the work and can be called again to
 * refresh the dialog, as the recipe screen does after making an item. The buttons act on the
 * EquipID, reqLevel, Slot and CharData it stored, so it must run before they are used. Wearing
 * goes through a server request that closes the dialog on success; the recipe screen opens beside
 * this dialog and is closed with it.
 */
namespace Lanternfall.Game.Screens.Characters.Equipment;

/// <summary>
/// Describes the equipment that one of a character's slots calls for, and lets the player wear, make or look for it.
/// </summary>
[Template(Layout.EquipInfoLayer)]
public sealed partial class QZ_EquipInfoClass : BackBarDialog<QZ_EquipInfoClass>
{
    const int LevelTooLowMessage = 403;
    const int WrapWidth = 15;
    const float BesideX = -437;
    const float ButtonX = 175;
    const float EndMargin = 0.2f;

    static readonly Color LabelColor = Color.Hex(0xFFDE6F);
    static readonly Color LossColor = Color.Hex(0xFF4040);
    static readonly Color GainColor = Color.Hex(0x40FF40);

    public QZ_SlotIconClass EquipIcon = null!;
    public Label EquipName = null!;
    public Label EquipCount = null!;
    public ScrollArea ScrollableArea = null!;
    public Label DummyText = null!;
    public Node EquipButton = null!;
    public Node AlchemyButton = null!;
    public Node DropFromButton = null!;

    /// <summary>Never shown, since the server has no request for an upgrade.</summary>
    public Node UpgradeButton = null!;

    public Node AlchemyHints = null!;
    public Node textEquip = null!;
    public int EquipID = -1;
    public int reqLevel;
    public int Slot = -1;
    public QZ_CharData CharData = null!;

    protected override string BackName => "EquipInfo";

    public void Show(QZ_CharData character, int slotID)
    {
        ShowBackBar();
        PopIn();
        SetInfo(character, slotID);
    }

    public override void OnBackButtonClick()
    {
        // The recipe screen registers no back action when it opens beside this dialog, so it has
        // to be closed from here.
        QZ_EquipAlchemyClass.DestroyUI();
        DestroyUI();
    }

    public void SetInfo(QZ_CharData character, int slotID)
    {
        (CharData, Slot) = (character, slotID);
        var step = character.CurrentStep();
        var upgrade = character.equipUpgrade[slotID];
        var isEmpty = character.equipSlot[slotID] == 0;
        // The item the step wants, which need not be the one worn; equipSlot only tells whether
        // the slot is filled.
        EquipID = step.slot[slotID];
        var equipment = QZ_EquipTable.Instance.Find(EquipID);
        reqLevel = equipment?.reqLevel ?? reqLevel;

        EquipIcon.SetIcon(EquipID);
        EquipName.Text = Wording.Plus(Wording.ItemName(EquipID), upgrade);
        EquipCount.Text = Texts.Format(Line.Owned, Bag.Count(EquipID));
        if (isEmpty && character.level < equipment?.reqLevel)
        {
            EquipCount.Text += "\n" + Texts.Format(Line.RequiredLevel, reqLevel);
        }

        textEquip.Active = isEmpty;
        DummyText.Text =
            $"{StatLines(equipment, upgrade)}\n{StringCommand.LimitMultiLine(Wording.ItemDescription(EquipID), WrapWidth)}";
        // Measured after the text is set, since the height depends on it; dividing by Unit turns
        // it into the list's own measure.
        ScrollableArea.ContentLength = DummyText.Bounds.Size.Y / ScrollableArea.Unit + EndMargin;

        // Shown by the level of the step; EquipButtonClick checks the item's own level as well.
        EquipButton.Active = isEmpty && Bag.Count(EquipID) > 0 && character.level >= step.levelRequire;
        AlchemyButton.Active = Bag.RecipeOf(EquipID).id != 0 && !QZ_EquipAlchemyClass.IsOpen;
        DropFromButton.Active = isEmpty && !AlchemyButton.Active;
        AlchemyHints.Active = Bag.CanMake(EquipID);
        // Wear beside another button puts them at -175 and 175; a single button stays in the
        // middle.
        var x = EquipButton.Active && (AlchemyButton.Active || DropFromButton.Active) ? ButtonX : 0;
        (EquipButton.X, UpgradeButton.X, AlchemyButton.X, DropFromButton.X) = (-x, -x, x, x);
    }

    /// <param name="strID">The label's line among the screen's texts.</param>
    /// <param name="addValue">What the upgrade level adds.</param>
    public string statsFormat(int strID, float baseValue, float addValue)
    {
        // A base of 120 with 30 added reads +150 (+30 ); 10 with -30 added gives -20 in the loss
        // colour and -30 in the brackets. The casts drop fractions, so 12.7 shows as 12.
        var total = baseValue + addValue;
        var line =
            LabelColor.Tag(Texts.Get(strID)) + (total < 0 ? LossColor.Tag($" {(int)total}") : Color.White.Tag($" +{(int)total}"));
        if (addValue == 0) return line + "\n";

        return $"{line} ({(addValue < 0 ? LossColor.Tag($" {(int)addValue}") : GainColor.Tag($"+{(int)addValue}"))} )\n";
    }

    public void EquipButtonClick()
    {
        if (CharData.level < reqLevel)
        {
            QZ_MessageClass.ShowSys(LevelTooLowMessage);
            return;
        }

        Exchange.Begin();
        ClientCharSetEquip();
    }

    public void ClientCharSetEquip() => Start(SendClientCharSetEquip());

    public void AlchemyButtonClick()
    {
        AlchemyButton.Active = false;
        Fade.MoveEffect(0, BesideX, delay: false);
        QZ_EquipAlchemyClass.CreateUI().Show(EquipID, synthesizeCallback, self: false);
    }

    public void DropFromButtonClick()
    {
        OnBackButtonClick();
        QZ_ItemDropFromClass.CreateUI().Show(EquipID, immid: true);
    }

    public void UpgradeButtonClick() => Start(FlashOverlay());

    public void synthesizeCallback()
    {
        EquipCount.Text = Texts.Format(Line.Owned, Bag.Count(EquipID));
        // Only a passing state while this dialog is open: the recipe screen calls SetInfo right
        // after this callback, and its rule for the button then applies.
        if (!CharData.equipSlot.Contains(EquipID) && Bag.Count(EquipID) > 0) EquipButton.Active = true;
    }

    static Routine FlashOverlay()
    {
        Exchange.Begin();
        yield return Wait.Frame;
        Exchange.HideOverlay();
    }

    string StatLines(QZ_EquipDefine? equipment, int upgrade)
    {
        if (equipment is null) return "";

        // The gain per level times the level: 5 per level at level 3 adds 15, and level 0 adds
        // nothing.
        var added = equipment.upgrade * upgrade;
        return string.Concat(Enum.GetValues<Stat>()
            .Where(stat => equipment.stats[stat] != 0 || added[stat] != 0)
            .Select(stat => statsFormat((int)Line.FirstStat + (int)stat, equipment.stats[stat], added[stat])));
    }

    Routine SendClientCharSetEquip()
    {
        var request = new QZ_ClientCharSetEquip();
        request.Execute(CharData.UID, Slot);
        // A refused request aborts here, so the dialog stays open and unchanged.
        yield return GrowthExchange.Success(request, nameof(ClientCharSetEquip), ClientCharSetEquip);

        CharData.Rerank();
        QZ_CharStatusClass.instance?.RefreshEquip();
        if (CharData.WearsAllSix()) QZ_TutorialDramaClass.Offer(QZ_Define.TUTORIAL_EQUIP_6);
        State.UIHintsFlag.isDirtyCharEquip = true;
        OnBackButtonClick();
    }
}
