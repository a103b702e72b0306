namespace Lanternfall.Game.Screens.Characters.Lists;

/// <summary>Lets the player choose the order of the characters.</summary>
[Template(Layout.CharSortLayer)]
public sealed class QZ_CharSortClass : Screen<QZ_CharSortClass>
{
    public readonly int[] SortType =
        [QZ_Define.SORT_DEFAULT, QZ_Define.SORT_LV, QZ_Define.SORT_RARE, QZ_Define.SORT_TYPE, QZ_Define.SORT_POWER];
    public QZ_CharSortButtonClass DummyButton = null!;

    Action? CallBack;

    enum Line { Title }

    protected override string BackName => "CharSort";

    /// <param name="callback">Runs after a choice, and not when the chooser is only closed.</param>
    public void Show(Action? callback)
    {
        CallBack = callback;
        PopIn();
    }

    public void BuildButton()
    {
        var offset = Rows.Grid(columns: 3, 400, 130);
        foreach (var (index, key) in SortType.Index())
        {
            Rows.Copy(DummyButton, offset(index)).Called("Sort" + key).SetKey(key, Node);
        }
    }

    public void SortCallback()
    {
        CallBack?.Invoke();
        DestroyUI();
    }

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (1296, 400), close: OnBackButtonClick,
        DummyButton = QZ_CharSortButtonClass.Build().At(-400, 48).Hidden());

    protected override void OnStarted() => BuildButton();
}
