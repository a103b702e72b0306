namespace Lanternfall.Game.Battle.Actors;

// Filling in commands, for the player's input and the AI alike.
public sealed partial class QZ_BattleCharClass
{
    /// <summary>
    /// Chooses the skill of a slot: the actor takes its tags, speed and passive until the next choice. An empty slot makes the
    /// command idle and gives false.
    /// </summary>
    public bool UpdateSkillToCommand(int skillIndex, QZ_BattleCommand command)
    {
        Sign(command, skillIndex);
        passiveSkillList.Clear();
        passiveSkillList.AddRange(sourcePassiveSkillList);
        if (skillRuntime.ElementAtOrDefault(skillIndex) is not { } runtime)
        {
            SetIdleCommand(command);
            return false;
        }

        var skill = FindSkill(runtime.skillID);
        (command.skillID, command.skillLevel, command.skillDefine) = (runtime.skillID, runtime.skillLevel, skill);
        speedModifier = skill.speedModifier;
        if (skill.passiveFunction != null) passiveSkillList.Add(runtime);
        (skillTag, dodgeTag, dodgeExceptTag) = (skill.skillTag, skill.dodgeTag, skill.dodgeExceptTag);
        return true;
    }

    public void SetIdleCommand(QZ_BattleCommand command)
    {
        (command.skillID, command.skillLevel, command.skillDefine) = (0, 0, null);
        (command.targetSide, command.targetSlot) = (selfSide, -1);
        speedModifier = null;
        RemoveAllTag();
    }

    /// <summary>Leaves the actor's tags as its chosen skill set them.</summary>
    public void UpdatePassiveTriggerToCommand(int skillID, int skillLevel, QZ_BattleCommand command)
    {
        Sign(command, skillIndex: 0);
        (command.skillID, command.skillLevel, command.skillDefine) = (skillID, skillLevel, FindSkill(skillID));
        command.isPassive = true;
    }

    void Sign(QZ_BattleCommand command, int skillIndex)
    {
        (command.curSide, command.slot, command.charUID, command.charID) = (selfSide, selfSlotID, UID, charID);
        command.skillIndex = skillIndex;
    }
}
