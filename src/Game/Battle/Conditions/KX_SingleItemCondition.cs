namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Holds while the actor is not under the effect of the given item.</summary>
public sealed class KX_SingleItemCondition(int itemID) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => !battleChar.IsUsingItem(itemID);
}
