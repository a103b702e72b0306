namespace Lanternfall.Game.Tables.Achievements;

/// <summary>One of the achievement table's lists, in file order.</summary>
public sealed class QZ_AchievementList
{
    public readonly List<QZ_AchievementDefine> table = [];
}
