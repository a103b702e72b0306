namespace Lanternfall.Game.Battle.Actors;

// The attribute rebuild, and the applied skills that it reads.
public sealed partial class QZ_BattleCharClass
{
    /// <summary>The chosen skill's factor on DEX.</summary>
    public QZ_Modifier? speedModifier;

    /// <summary>Returns to the base attributes, with nothing that applied skills give.</summary>
    public void ResetAttribute()
    {
        finalAttr.Copy(baseAttr);
        Array.Fill(debuffValue, 1);
        buffState = resistState = resistTerrainState = limitBuffState = QZ_BuffState.NONE;
        limitBuffStateMaxCount = 0;
        normalAction = 1;
        normalSkill = 0;
        mode = 0;
        commonEffectIDList.Clear();
        tauntSourceChar = coverSourceChar = null;
    }

    /// <summary>
    /// Rebuilds the final attributes and the states from the base and the applied skills. Every change ends here.
    /// </summary>
    public void FinalizeAttribute()
    {
        if (isEditing) return;

        var before = (HP, finalAttr.MaxHP);
        ResetAttribute();
        FinalizeApplySkill(QZ_ModifierProcessOrder.PRE_PROCESS);
        FinalizeApplySuperSkillBuffState();
        FinalizeApplySkill(QZ_ModifierProcessOrder.NORMAL);
        ApplyDebuffValue();
        FinalizeApplySkill(QZ_ModifierProcessOrder.POST_PROCESS);

        HP = Math.Min(HP, finalAttr.MaxHP);
        DieIfOutOfHP();
        if (IsDead() || before != (HP, finalAttr.MaxHP)) RefreshHPBar();

        var isFrozen = IsNoActionState();
        if (isFrozen) KX_Log.Log($"###1 CharID: {charID} Set PARALYSIS");
        SetAnimationSpeed(isFrozen ? 0 : 1);
    }

    public void FinalizeApplySkill(QZ_ModifierProcessOrder processOrder)
    {
        battleMain.ApplyGlobalSkillAlwaysModifier(this, processOrder);
        if (speedModifier?.processOrder == processOrder) speedModifier.Apply(this, this, 0, 0);
        foreach (var instance in superSkillInstanceList)
        {
            if (instance.IsLasting) instance.ApplyAlways(this, processOrder);
        }
    }

    public void FinalizeApplySuperSkillBuffState()
    {
        foreach (var instance in superSkillInstanceList)
        {
            if (instance.IsLasting && instance.ConditionValid(this)) buffState |= instance.GetBuffStateType();
        }
    }

    public void ApplyDebuffValue()
    {
        foreach (var stat in StatLists.Debuffable) finalAttr.Set(stat, finalAttr.Get(stat) * debuffValue[(int)stat]);
    }

    public void SetSpeedModifier(QZ_Modifier? modifier) => speedModifier = modifier;

    public override void ChangeMode(int _mode) => mode = _mode;

    public override void AddCommonBodyEffectID(int _mode) => commonEffectIDList.Add(_mode);

    public void AddSuperSkillInstance(QZ_SupportInstance skillInstance) => superSkillInstanceList.Add(skillInstance);

    public void ClearSuperSkillInstance() => superSkillInstanceList.Clear();

    /// <summary>Runs regeneration and damage over time. The caller rebuilds afterwards, which is when poison kills.</summary>
    public void ApplyTurnSkill()
    {
        if (IsPlayer) battleMain.ApplyGlobalSkillTurnModifier(this);
        RunAppliedSkills(instance => instance.ApplyTurn(this));
    }

    public void ApplySectionSkill()
    {
        if (IsPlayer) battleMain.ApplyGlobalSkillSectionModifier(this);
        RunAppliedSkills(instance => instance.ApplySection(this));
    }

    /// <summary>Drops the skills whose turns have run out; true when there was one.</summary>
    public bool RemoveExpiredSkillInstance() => RemoveAppliedSkills(instance => instance.IsExpired());

    /// <summary>Drops the skills that end with the wave; true when there was one.</summary>
    public bool RemoveSectionExpiredSkillInstance() => RemoveAppliedSkills(instance => instance.IsSectionExpired());

    void RunAppliedSkills(Action<QZ_SupportInstance> run)
    {
        // A copy, since one of the skills may kill the actor and so empty the list.
        foreach (var instance in superSkillInstanceList.ToArray())
        {
            if (state == QZ_CharacterState.CHAR_DEAD) return;
            run(instance);
        }
    }

    bool RemoveAppliedSkills(Predicate<QZ_SupportInstance> isOver)
    {
        if (superSkillInstanceList.RemoveAll(isOver) == 0) return false;
        FinalizeAttribute();
        return true;
    }
}
