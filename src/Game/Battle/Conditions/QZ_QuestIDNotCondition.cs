namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Holds when the id of the quest being fought is not the given one.</summary>
public sealed class QZ_QuestIDNotCondition(int questID) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => QZ_QuestPrediction.Instance.ID != questID;
}
