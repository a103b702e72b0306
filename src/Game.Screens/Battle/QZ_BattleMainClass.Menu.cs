namespace Lanternfall.Game.Screens.Battle;

// The skill menu of the actor whose turn it is to choose.
public sealed partial class QZ_BattleMainClass
{
    const int SkillSlots = QZ_Define.MAX_ACTIVE_SKILL_SLOT;
    const float SkillButtonRadius = 260;
    const float SkillButtonStagger = 0.1f;

    public void ShowCurPlayerInputMenu(int slotID)
    {
        if (ActorAt(PlayerSide, slotID) is not { } actor) return;
        battleState = KX_BattleState.BATTLE_PLAYER_SELECT_SKILL;
        ShowTargetMark(EnemySide, isShow: false, groupTarget: false);
        charNameBar.Show(actor);
        ChangeSelectingPlayer(slotID);
        idleButton.Active = true;
        if (actor.charData is null)
        {
            HideSkillButtons();
            return;
        }

        var isSilenced = actor.HaveAbnormalState(QZ_BuffState.FEAR | QZ_BuffState.SILENCE);
        for (var i = 0; i < SkillSlots; i++)
        {
            var isAllowed = !isSilenced || i == QZ_Define.BASIC_SKILL_SLOT;
            if (isAllowed && actor.skillRuntime[i] is { skillID: not 0 }) ShowSkillButton(actor, i);
            else DisableSkillButton(i);
        }

        if (battleMainAction.GetPlayerCommand(slotID) is { skillIndex: >= 0 } chosen) ShowSkillBottonUsing(chosen.skillIndex);
        Restart(SkillButtonEffect());
    }

    public void ShowSkillButton(QZ_BattleCharClass battleChar, int i)
    {
        if (battleChar.skillRuntime[i] is { } skill) skillButton[i].Show(skill);
    }

    public void DisableSkillButton(int i) => skillButton[i].SetDisable();

    public void ShowSkillBottonUsing(int skillIndex) => skillButton[skillIndex].SetUsing(true);

    public void ClearAllSkillButtonUsing() => Array.ForEach(skillButton, button => button.SetUsing(false));

    public void ActionSelectedHideButton()
    {
        HideSkillButtons();
        idleButton.Active = false;
        HideAllSelectingPlayer();
        charNameBar.SlideOut();
    }

    /// <summary>Fans the three ordinary skills out from behind the special one.</summary>
    public Routine SkillButtonEffect()
    {
        var sliding = skillButton[..QZ_Define.SPECIAL_SKILL_SLOT];
        foreach (var button in sliding) button.ReturnToHub();
        foreach (var button in sliding.Where(button => button.Node.Active))
        {
            button.SlideTo(-SkillButtonRadius);
            yield return Wait.Seconds(SkillButtonStagger);
        }
    }

    public void PlayerShowSkillInfo1() => ShowSkillInfo(0);

    public void PlayerShowSkillInfo2() => ShowSkillInfo(1);

    public void PlayerShowSkillInfo3() => ShowSkillInfo(2);

    public void PlayerShowSkillInfo4() => ShowSkillInfo(3);

    /// <summary>The release of a held skill button; let go over the button, a click follows and does what a tap does.</summary>
    public void PlayerHideSkillInfo() => skillInfo.Hide();

    public void ShowSkillInfo(int skillIndex)
    {
        if (InputActor is not { } actor || SkillOf(actor, skillIndex, nameof(ShowSkillInfo)) is not { } skill) return;
        skillInfo.PlaceOn(skillButton[skillIndex].Node);
        skillInfo.Show(skillIndex, skill.skillID, skill.skillLevel, skill.skillDefine?.icon ?? 0, actor.charData!);
    }

    // The prompt follows from the state, so no transition has to remember it. A story over the field says what to do itself:
    // its pointer takes only a tap, so the prompt's hold would not be true there.
    // The lines go by number, since passing them as they are would box them in every frame.
    protected override void OnLateFrame() => prompt.Show(isAuto || !inputEnabled || QZ_DramaClass.IsOpen ? "" : battleState switch
    {
        KX_BattleState.BATTLE_PLAYER_SELECT_SKILL => Texts.Get((int)Line.ChooseSkill),
        KX_BattleState.BATTLE_PLAYER_SELECT_TARGET => Texts.Get((int)Line.ChooseTarget),
        KX_BattleState.BATTLE_WAIT_START_ACTION => Texts.Get((int)(IsBossHPSettled ? Line.PressStart : Line.GuildIsStriking)),
        _ => "",
    });

    void HideSkillButtons() => Array.ForEach(skillButton, button => button.Node.Active = false);
}
