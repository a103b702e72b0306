using System.Collections.Immutable;

namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Holds for an actor in the given column of a three by three grid; our field is all column 1.</summary>
public sealed class KX_ColCondition(int col) : KX_SkillCondition
{
    static readonly ImmutableArray<int> posColMapping = [1, 1, 1, 2, 2, 2, 3, 3, 3];

    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => posColMapping[battleChar.selfSlotID] == col;
}
