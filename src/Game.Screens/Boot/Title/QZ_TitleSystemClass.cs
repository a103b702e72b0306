/*
 * Each choice closes this menu before opening the next panel, so its back action is gone before
 * the file-restore panel adds its own.
 */
namespace Lanternfall.Game.Screens.Boot.Title;

/// <summary>The title's menu: account binding and file restore.</summary>
public sealed class QZ_TitleSystemClass() : TitlePanel("TitleSystem")
{
    public required Node BindingLayer { get; init; }

    public required QZ_TitleFileRestoreClass FileRestoreLayer { get; init; }

    public void SystemCloseButtonClick() => Close();

    public void BindingButtonClick()
    {
        KX_Log.Log("###: InheritnaceButtonClick");
        Close();
        // PopIn only shows the node and adds no back action.
        PopIn(BindingLayer);
    }

    public void FileRestoreButtonClick()
    {
        Close();
        FileRestoreLayer.Show();
    }
}
