/*
 * Switches to the battle map and its menu. The map is one page with several ways in: plain, at a
 * quest, or on the elite or guild type. They differ in what the opening method tells the map.
 */
namespace Lanternfall.Game.Screens.Home.Switching;

public sealed partial class QZ_MainButtonManageClass
{
    /// <summary>
    /// Set by the remember action of a jump and read in ShowBattleMapJump. It keeps its value
    /// afterwards, but each jump sets it anew.
    /// </summary>
    int nextQuest;

    public void BattleMapButtonClick() => Switch<QZ_BattleMapClass>(ShowBattleMap);

    /// <summary>Opens the map where this quest is.</summary>
    public void BattleMapButtonClick(int quest) =>
        Switch<QZ_BattleMapClass>(ShowBattleMapJump, remember: () => nextQuest = quest, blockedBy: ShowBattleMap);

    public void BattleEliteMapButtonClick() => Switch<QZ_BattleMapClass>(ShowBattleEliteMap);

    /// <summary>The map chooses the chapter, as it does for the other pages.</summary>
    public void BattleGuildMapButtonClick() => Switch<QZ_BattleMapClass>(ShowBattleGuildMap);

    public void BattleMapMenuButtonClick() => Switch<QZ_BattleMapMenuClass>(ShowBattleMapMenu);

    void ShowBattleMap() => Open<QZ_BattleMapClass>().Show();

    void ShowBattleMapJump() => Open<QZ_BattleMapClass>().Show(nextQuest);

    void ShowBattleEliteMap() => ShowBattleMapOn(MapType.Elite);

    void ShowBattleGuildMap() => ShowBattleMapOn(MapType.Guild);

    void ShowBattleMapMenu()
    {
        Open<QZ_BattleMapMenuClass>().Show();
        QZ_TutorialDramaClass.Offer(QZ_Define.TUTORIAL_CHAOS);
    }

    void ShowBattleMapOn(MapType type)
    {
        var map = Open<QZ_BattleMapClass>();
        // The type goes in before Show, so that the map already has it when it opens.
        map.SetFirstOpenType(type);
        map.Show();
    }
}
