/*
 * Fills a list with one row for each entry and reports the player's pick. SetState stores the
 * current choice and the callback, then starts BuildList, which copies the row patterns. A tapped
 * row calls SelectType, which leaves closing to the callback.
 */
namespace Lanternfall.Game.Screens.Ui.Entry;

/// <summary>A list of which the player picks one entry. Its caller reads <see cref="Select"/> and closes it.</summary>
[Template(Layout.TypeSelectDialogLayer)]
public sealed partial class QZ_TypeSelectClass : Screen<QZ_TypeSelectClass>
{
    const float RowPitch = 0.095f;
    const float EndMargin = 0.05f;

    public Label TypeTitle = null!;
    public ScrollArea ScrollArea = null!;
    public QZ_TypeSelectButtonClass DummyButton = null!;
    public QZ_TypeSelectButtonClass DummyButton2 = null!;
    public Node SelectObject = null!;

    Action? Callback;

    /// <summary>The id of the chosen entry.</summary>
    public int Select { get; private set; } = -1;

    protected override string BackName => "TypeSelect";

    public void SetState(string title, IReadOnlyDictionary<int, string> list, int select, Action? callBack)
    {
        (Select, Callback, TypeTitle.Text) = (select, callBack, title);
        PopIn();
        // Stays hidden unless BuildList meets an entry whose id equals Select.
        SelectObject.Active = false;
        Start(BuildList(list));
    }

    public void SelectType(int id)
    {
        // Set before the callback runs, because the caller reads it there.
        Select = id;
        Callback?.Invoke();
    }

    Routine BuildList(IReadOnlyDictionary<int, string> TypeList)
    {
        yield return Wait.Until(Fade.IsScaleEnd);
        foreach (var (index, (id, text)) in TypeList.Index())
        {
            // Even and odd rows copy different patterns; index 2 copies DummyButton with an offset
            // of -0.19.
            var row = Rows.Copy(index % 2 == 0 ? DummyButton : DummyButton2, new Vector2(0, -RowPitch * index));
            row.Called("Choice" + id).Show(id, text, Node);
            if (id == Select) (SelectObject.Active, SelectObject.Y) = (true, row.Node.Y);
        }

        // Four entries give 0.095 × 4 + 0.05 = 0.43.
        ScrollArea.ContentLength = RowPitch * TypeList.Count + EndMargin;
    }
}
