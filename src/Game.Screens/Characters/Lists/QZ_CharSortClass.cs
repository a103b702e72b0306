namespace Lanternfall.Game.Screens.Characters.Lists;

/// <summary>Lets the player choose the order of the characters.</summary>
[Template(Layout.CharSortLayer)]
public sealed class QZ_CharSortClass : SortChooser<QZ_CharSortClass>
{
    public override int[] SortType =>
        [QZ_Define.SORT_DEFAULT, QZ_Define.SORT_LV, QZ_Define.SORT_RARE, QZ_Define.SORT_TYPE, QZ_Define.SORT_POWER];

    protected override string BackName => "CharSort";
}
