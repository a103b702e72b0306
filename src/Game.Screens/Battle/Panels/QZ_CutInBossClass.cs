/*
 * Gives the shared banner the enemy's colours and the boss's time, and finds the name by adding
 * the character's ID to ST.CHAR_NAME.
 */
namespace Lanternfall.Game.Screens.Battle.Panels;

/// <summary>The banner of a boss's entrance.</summary>
public sealed class QZ_CutInBossClass : CutInBanner
{
    public static QZ_CutInBossClass Build(Caption kind) =>
        Assemble(new QZ_CutInBossClass(), kind, CutInColors.Enemy, QZ_BattleMainClass.BOSS_PANEL_TIME);

    public void SetBossName(int charID) => SetName(ST.CHAR_NAME + charID);
}
