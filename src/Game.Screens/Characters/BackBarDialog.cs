namespace Lanternfall.Game.Screens.Characters;

/// <summary>A dialog that brings a back button of its own, which lies over that of the page behind it.</summary>
public abstract class BackBarDialog<T> : Screen<T>
    where T : BackBarDialog<T>
{
    QZ_BackButtonBarClass? BackButtonBar;

    protected void ShowBackBar()
    {
        BackButtonBar ??= QZ_BackButtonBarClass.CreateUI();
        BackButtonBar.Show(Node, OnBackButtonClick);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        BackButtonBar?.Hide();
        Resources.UnloadUnused();
    }
}
