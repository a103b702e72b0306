/*
 * Drives one row of the skill tree, which either offers a skill for learning or shows it as
 * learned with its level, upgrade price and slot. SetLearnInfo has to come first, because SetInfo
 * and SetEquipState read the definition, the conditions and the character that it stores. SetInfo
 * then switches the row to its learned look, and SetEquipState marks the slot and picks the equip
 * buttons. The click handlers test the level cap, points and money here and leave the change
 * itself to MainObject.
 */
using Line = Lanternfall.Game.Screens.Characters.Skills.QZ_CharSkillTreeClass.Line;

namespace Lanternfall.Game.Screens.Characters.Skills;

/// <summary>One skill of the skill tree: learned, with its level and slot, or ready to be learned.</summary>
public sealed partial class QZ_SkillTreeButtonClass : Component
{
    static readonly Vector3 EffectOffset = new(0, -20, -50);

    /// <summary>An empty record while the skill is not learned.</summary>
    public QZ_SkillData SkillData = new();
    public KX_SkillDefine SkillDef = null!;
    public QZ_SkillTreeSkill Condition = null!;
    public QZ_CharData CharData = null!;
    internal QZ_CharSkillTreeClass MainObject = null!;

    /// <summary>The active slot that holds the skill, or -1.</summary>
    public int slotIndex = -1;

    /// <summary>
    /// The tier rises with the current level: with a levelUpPriceTier of 10, level 1 pays tier 10
    /// and level 3 pays tier 12. The level counts for no more than levelUpMaxLevel, so with a
    /// maximum of 5 the lookup stays at or below tier 14.
    /// </summary>
    float LevelUpPrice => QZ_SkillLevelUpPriceTier.Instance
        .GetPriceTier(Condition.levelUpPriceTier + Math.Min(Condition.levelUpMaxLevel, SkillData.level) - 1);

    public void SetLearnInfo(
        KX_SkillDefine def, QZ_SkillTreeSkill condition, QZ_CharData charData, QZ_CharSkillTreeClass mainObject)
    {
        (SkillDef, Condition, CharData, MainObject) = (def, condition, charData, mainObject);
        SkillName.Text = Wording.SkillName(condition.skillID);
        SkillIcon.SetIcon(ActiveSkillRow.IconOf(def));
        Money.Text = Figures.Grouped(condition.learnMoney);
        ShowLearned(false);
    }

    /// <summary>Turns the row into that of the learned skill.</summary>
    public void SetInfo(QZ_SkillData data)
    {
        SkillData = data;
        // A skill may not outgrow its character: at skill level 4 of 10, a character of level 4
        // gets no upgrade, one of level 5 does.
        var isUpgradable = data.level < Condition.levelUpMaxLevel && data.level < CharData.level;
        SkillLevel.Text = data.level.ToString();
        price.Active = isUpgradable;
        Money.Text = Figures.Grouped((long)LevelUpPrice);
        SkillUpgradeButton.SetUsable(isUpgradable);
        ShowLearned(true);
    }

    /// <summary>Only a normal skill can be taken out; the others are replaced.</summary>
    public void SetEquipState(int slot, bool canEquip)
    {
        (slotIndex, Using.Node.Active) = (slot, slot >= 0);
        // With -1 the old sprite stays, as the marker's node is hidden by then and SlotMark has no
        // slot to name.
        if (slot >= 0) Using.SpriteName = ActiveSkillRow.SlotMark(slot);
        EquipButton.Active = canEquip && slot < 0;
        UnEquipButton.Active = slot >= 0 && SkillDef.slotType == QZ_SlotType.NORMAL;
    }

    public void SkillInfoButtonClick() =>
        QZ_CharSkillInfoClass.CreateUI().Show(slotIndex, Condition.skillID, SkillData.level, CharData);

    public void EquipButtonClick() => MainObject.SetSkill(SkillData.id);

    public void UnEquipButtonClick() => MainObject.UnSetSkill(SkillData.id);

    public void SkillLearnButtonClick()
    {
        if (Player.playerMoney < Condition.learnMoney) QZ_MessageClass.ShowSys(SystemMessage.NoMoney);
        else MainObject.LearnSkill(Condition.skillID);
    }

    public void SkillUpgradeButtonClick()
    {
        // The order decides which obstacle the player hears of: the level cap first, then missing
        // points, which leads to getting some, and money last.
        if (SkillData.level >= Condition.levelUpMaxLevel) QZ_MessageClass.Show(MainObject.Texts.Get(Line.HighestLevel));
        else if (Player.skillPoint < 1) MainObject.AddSkillPointButtonClick();
        else if (Player.playerMoney < LevelUpPrice) QZ_MessageClass.ShowSys(SystemMessage.NoMoney);
        else
        {
            MainObject.UpgradeEffect.Position = SkillIcon.Node.Position + EffectOffset;
            MainObject.SkillLevelUp(Condition.skillID);
        }
    }

    void ShowLearned(bool isLearned)
    {
        levelLine.Active = SkillUpgradeButton.Active = isLearned;
        notLearned.Active = SkillLearnButton.Active = !isLearned;
    }
}
