namespace Lanternfall.Game.Screens.Characters.Lists;

/// <summary>A dialog with a button for each key by which it can sort the characters. Its title is its first line.</summary>
public abstract class SortChooser<T> : Screen<T>
    where T : SortChooser<T>
{
    const int Columns = 3;
    const float ColumnPitch = 400;
    const float RowPitch = 130;

    public QZ_CharSortButtonClass DummyButton = null!;

    Action? CallBack;

    public abstract int[] SortType { get; }

    /// <param name="callback">Runs after a choice, and not when the chooser is only closed.</param>
    public void Show(Action? callback)
    {
        CallBack = callback;
        PopIn();
    }

    public void BuildButton()
    {
        var offset = Rows.Grid(Columns, ColumnPitch, RowPitch);
        foreach (var (index, key) in SortType.Index())
        {
            Rows.Copy(DummyButton, offset(index)).Called("Sort" + key).SetKey(key, SortCallback);
        }
    }

    public void SortCallback()
    {
        CallBack?.Invoke();
        DestroyUI();
    }

    protected override Node Build()
    {
        var height = 140 + RowPitch * SortType.Chunk(Columns).Count();
        return Kit.Dialog(Texts[0], (1296, height), close: OnBackButtonClick,
            DummyButton = QZ_CharSortButtonClass.Build().At(-ColumnPitch, height / 2 - 152).Hidden());
    }

    protected override void OnStarted() => BuildButton();
}
