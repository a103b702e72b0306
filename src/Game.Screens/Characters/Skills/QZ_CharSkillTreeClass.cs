/*
 * Runs the page on which a character's skills are listed, equipped and unequipped. Show slides the
 * parts in and calls SetInfo, which stores the character, fills the labels and builds the rows.
 * SetSkill and UnSetSkill write to the character's activeSkill array through Assign, which raises
 * skillDirty and refreshes the buttons. The server hears of such changes later, when the page
 * hides or before a skill is learned or levelled.
 */
namespace Lanternfall.Game.Screens.Characters.Skills;

/// <summary>The page on which one character learns and levels skills, and chooses the four that it fights with.</summary>
[Template(Layout.CharSkillTreeLayer)]
public sealed partial class QZ_CharSkillTreeClass : Page<QZ_CharSkillTreeClass>
{
    const float FirstTitleY = -0.02f;
    const float TitleHeight = 0.14f;
    const float RowPitch = 0.16f;
    const float SectionOverlap = 0.07f;
    const float EndMargin = 0.2f;

    public readonly List<QZ_SkillTreeButtonClass> dataList = [];
    public QZ_CharData CharData = null!;

    /// <summary>The active skills have changed here, and the server has not been told yet.</summary>
    public bool skillDirty;

    protected override string BackName => "SkillTree";

    protected override Header Header => Header.None;

    /// <summary>
    /// The end of a range is exclusive, so these are the slots strictly between the basic and the
    /// special one. The span is a view of activeSkill, and writing to it changes the character's
    /// record.
    /// </summary>
    Span<int> NormalSlots => CharData.activeSkill.AsSpan((QZ_Define.BASIC_SKILL_SLOT + 1)..QZ_Define.SPECIAL_SKILL_SLOT);

    public void Show(int UID)
    {
        // A UID that the player does not own opens nothing.
        if (State.FindCharByUID(UID) is { } owned) Show(owned);
    }

    public void Show(QZ_CharData data)
    {
        Show();
        TopBarLayout.MoveEffectV(250, 0, UIFadeInOut.DefSpeed, delay: false);
        InfoLayout.MoveEffect(-540, 0, delay: false);
        SlotLayout.MoveEffect(-540, 0, delay: false);
        SkillLayout.MoveEffect(700, 0, delay: false);
        ShowHoldings();
        SetInfo(data);
        Restart(UpdateSkillPointTime());
    }

    public override void Hide()
    {
        // With unsent changes the page stays until the server has replied, and coHide then calls
        // base.Hide.
        if (skillDirty) Start(coHide());
        else base.Hide();
    }

    public override void OnBackButtonClick() => Navigator.CharStatusButtonClick(CharData);

    public void SetInfo(QZ_CharData data)
    {
        CharData = data;
        // A power of 0 is taken as not worked out yet, and is computed before the label reads it.
        if (data.combatPower == 0) data.ValidateCombatPower();
        charName.Text = Wording.Plus(Wording.CharacterName(data.ID), data.powerUp);
        (textPower.Text, textLevel.Text) = (data.combatPower.ToString(), data.level.ToString());
        slotRare.SetRare(data.rare);
        charIcon.ShowCharacter(data);
        charType.Show(data);
        foreach (var (slot, icon) in abilityIcon.Index()) icon.SetIcon(data.Define().abilityList.ElementAtOrDefault(slot));

        BuildSkillList();
        ValiAllButtonState();
    }

    public QZ_SkillTreeButtonClass CreateSkillButton(float offsetY)
    {
        dataList.Add(Rows.Copy(DummyButton, new Vector2(0, offsetY)));
        return dataList[^1];
    }

    public void ValiAllButtonState()
    {
        // Must come first: it empties the slots whose skill is not learned, and the search for a
        // free normal slot below has to see that.
        activeSkills.Show(CharData);
        var isNormalSlotFree = NormalSlots.Contains(0);
        foreach (var row in dataList)
        {
            // A basic or special skill replaces the one in its single slot, so it needs no free
            // place. A normal skill needs a slot that holds 0.
            var hasRoom = isNormalSlotFree || row.SkillDef.slotType != QZ_SlotType.NORMAL;
            if (!CharData.skillData.ContainsKey(row.SkillData.id)) row.SetEquipState(-1, canEquip: false);
            else row.SetEquipState(CharData.activeSkill.IndexOf(row.SkillData.id), canEquip: hasRoom);
        }
    }

    public void SetSkill(int skillID)
    {
        if (skillID == 0) return;

        switch (KX_SkillTable.Instance.GetSkillDefine(skillID).slotType)
        {
            case QZ_SlotType.BASIC: Assign(CharData.activeSkill, QZ_Define.BASIC_SKILL_SLOT, skillID); break;
            case QZ_SlotType.SPECIAL: Assign(CharData.activeSkill, QZ_Define.SPECIAL_SKILL_SLOT, skillID); break;
            // When no normal slot is free, IndexOf gives -1 and Assign changes nothing.
            case QZ_SlotType.NORMAL: Assign(NormalSlots, NormalSlots.IndexOf(0), skillID); break;
        }
    }

    /// <summary>
    /// Looks in the normal slots alone, so a basic or special skill can be replaced but not taken
    /// out.
    /// </summary>
    public void UnSetSkill(int skillID)
    {
        if (skillID != 0) Assign(NormalSlots, NormalSlots.IndexOf(skillID), 0);
    }

    /// <summary>A reply may lack the skill that it was about; the row then stays as it is.</summary>
    public void RefershSkill(int id)
    {
        if (CharData.skillData.TryGetValue(id, out var learned))
        {
            dataList.Find(row => row.Condition.skillID == id)?.SetInfo(learned);
        }
    }

    public void SkillButtonClick(int slot) => QZ_CharSkillInfoClass.ShowActive(slot, CharData);

    /// <summary>
    /// The slots' common way to change. A slot of -1 means that the search found none, and leaves
    /// both the record and skillDirty untouched.
    /// </summary>
    void Assign(Span<int> slots, int slot, int skillID)
    {
        if (slot < 0) return;

        (slots[slot], skillDirty) = (skillID, true);
        ValiAllButtonState();
    }

    /// <summary>
    /// Lays out the three sections from the top down, with y as the place of the next item. A
    /// section with two rows that starts at -0.02 has its rows at -0.16 and -0.32 and leaves y at
    /// -0.48; the overlap then puts the next title at -0.41. A section without rows still shows its
    /// title.
    /// </summary>
    void BuildSkillList()
    {
        Rows.Destroy(dataList);
        var y = FirstTitleY;
        foreach (var (title, kind) in DummyTitle.Zip([QZ_SlotType.BASIC, QZ_SlotType.NORMAL, QZ_SlotType.SPECIAL]))
        {
            title.Y = y;
            y -= TitleHeight;
            foreach (var entry in CharData.SkillTree())
            {
                var skill = KX_SkillTable.Instance.GetSkillDefine(entry.skillID);
                // A skill is listed once it is learned or the character has reached its level.
                // Others are left out altogether.
                var isListed = CharData.skillData.ContainsKey(entry.skillID) || CharData.level >= entry.learnCharLevel;
                if (skill.slotType != kind || !isListed) continue;

                // The row has to be in dataList with its learn info set before RefershSkill looks
                // for it by skill ID.
                CreateSkillButton(y).Called(entry.skillID.ToString()).SetLearnInfo(skill, entry, CharData, this);
                RefershSkill(entry.skillID);
                y -= RowPitch;
            }

            y += SectionOverlap;
        }

        // y is negative by now, so its absolute value is the height used.
        ScrollableArea.ContentLength = Math.Abs(y) + EndMargin;
    }
}
