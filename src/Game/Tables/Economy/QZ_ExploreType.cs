namespace Lanternfall.Game.Tables.Economy;

/// <summary>The reward of an exploration station, which is also the station's number.</summary>
public enum QZ_ExploreType
{
    EXPLORE_UNDEFINED = 0,
    EXPLORE_MONEY = 1,
    EXPLORE_ITEM = 2,
    EXPLORE_TYPE_COUNT = 2,
}
