namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Holds when the id of the quest being fought is at most the given one.</summary>
public sealed class QZ_QuestIDEndCondition(int questID) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => QZ_QuestPrediction.Instance.ID <= questID;
}
