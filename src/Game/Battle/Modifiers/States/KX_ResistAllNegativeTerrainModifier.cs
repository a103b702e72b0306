/*
 * Acts in the PRE_PROCESS pass of each attribute rebuild, before the buff states are gathered, by
 * handing ALL_NEGATIVE_STATE to the target's ResistTerrainState.
 */
namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Makes the target resist every negative terrain state.</summary>
public sealed class KX_ResistAllNegativeTerrainModifier : QZ_Modifier
{
    public KX_ResistAllNegativeTerrainModifier() => processOrder = QZ_ModifierProcessOrder.PRE_PROCESS;

    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.ResistTerrainState(QZ_BuffState.ALL_NEGATIVE_STATE);
}
