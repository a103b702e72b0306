/*
 * Offers one sort key and applies it when tapped. The chooser copies the template and calls
 * SetKey, which supplies the key and the callback that ButtonClick runs after sorting.
 */
namespace Lanternfall.Game.Screens.Characters.Lists;

/// <summary>One key of the sort chooser.</summary>
public sealed class QZ_CharSortButtonClass : Component
{
    public int SortType = QZ_Define.SORT_DEFAULT;
    public Label SortText = null!;

    Action? chosen;

    public static QZ_CharSortButtonClass Build()
    {
        var key = new QZ_CharSortButtonClass { SortText = Kit.Heading("", 320).At(0, 3) };
        Extent size = (376, 104);
        return Kit.TwoState("Sort", size, key.ButtonClick, Kit.Sprite("tab_up", size), Kit.Sprite("tab_down", size), key.SortText)
            .Node.Attach(key);
    }

    public void SetKey(int key, Action onChosen)
    {
        (SortType, chosen, SortText.Text) = (key, onChosen, CharacterRanking.NameOf(key));
        // The key in force is drawn as selected and takes no click, since choosing it would change
        // nothing.
        var isCurrent = key == State.charSortType;
        Node.Require<ButtonBaseClass>().SetSelect(isCurrent, canClick: !isCurrent);
    }

    public void ButtonClick()
    {
        // Sorts before the callback, so that whoever redraws there finds the new order.
        State.CharSorting(SortType, force: false);
        chosen?.Invoke();
    }
}
