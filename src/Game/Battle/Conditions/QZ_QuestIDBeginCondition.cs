namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Holds when the id of the quest being fought is at least the given one.</summary>
public sealed class QZ_QuestIDBeginCondition(int questID) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => QZ_QuestPrediction.Instance.ID >= questID;
}
