namespace Lanternfall.Game.Screens.Achievements.Listing;

/// <summary>A sort chooser with more keys than the character list's. No screen opens it at present.</summary>
[Template(Layout.AchievementSorLayer)]
public sealed class QZ_AchievementSortClass : SortChooser<QZ_AchievementSortClass>
{
    public override int[] SortType =>
    [
        QZ_Define.SORT_DEFAULT, QZ_Define.SORT_LV, QZ_Define.SORT_RARE, QZ_Define.SORT_ELE,
        QZ_Define.SORT_TYPE, QZ_Define.SORT_RACE, QZ_Define.SORT_POWER,
    ];

    protected override string BackName => "AchievementSor";
}
