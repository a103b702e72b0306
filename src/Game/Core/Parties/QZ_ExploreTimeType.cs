namespace Lanternfall.Game.Core.Parties;

/// <summary>The lengths that an exploration can have.</summary>
public static class QZ_ExploreTimeType
{
    public const int EXPLORE_TIME_UNDEFINED = 0;
    public const int EXPLORE_TIME_1 = 1;
    public const int EXPLORE_TIME_2 = 2;
    public const int EXPLORE_TIME_3 = 3;
    public const int EXPLORE_TIME_TYPE_COUNT = 3;
}
