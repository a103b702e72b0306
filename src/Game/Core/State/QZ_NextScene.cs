namespace Lanternfall.Game.Core.State;

/// <summary>What the loading scene, and after it the home scene, is to do next.</summary>
public enum QZ_NextScene
{
    INIT = 0,
    NEW_GAME = 1,
    ENTER_GAME = 2,
    BATTLE = 3,
    BACK_HOME = 4,
    RAID_BOSS = 5,
    PVP_LIST = 6,
    SNATCH_LIST = 7,
}
