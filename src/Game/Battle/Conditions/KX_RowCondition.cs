using System.Collections.Immutable;

namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Holds for an actor in the given row of a three by three grid; on our field each slot is a row.</summary>
public sealed class KX_RowCondition(int row) : KX_SkillCondition
{
    static readonly ImmutableArray<int> posRowMapping = [1, 2, 3, 1, 2, 3, 1, 2, 3];

    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => posRowMapping[battleChar.selfSlotID] == row;
}
