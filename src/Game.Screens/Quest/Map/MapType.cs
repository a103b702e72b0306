namespace Lanternfall.Game.Screens.Quest.Map;

/// <summary>Which quests stand on the points of a map page.</summary>
public enum MapType
{
    Normal,
    Elite,
    Guild,
}
