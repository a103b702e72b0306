using System.Collections.Immutable;

namespace Lanternfall.Game.Battle.Units;

/// <summary>The slots that each action area reaches.</summary>
public static class KX_AreaTarget
{
    /// <summary>Indexed by area. A single-target action uses its list only when no slot was chosen.</summary>
    public static readonly ImmutableArray<ImmutableArray<int>> slot = [[0], [0], [0, 1, 2], [0, 1, 2]];

    public static ImmutableArray<int> SlotsOf(KX_ActionArea area) => slot[(int)area];

    /// <summary>The chosen slot of a single-target action, or the slots of any other area.</summary>
    public static ImmutableArray<int> SlotsOf(KX_ActionArea area, int targetSlot) =>
        area == KX_ActionArea.SINGLE ? [targetSlot] : SlotsOf(area);
}
