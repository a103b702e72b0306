namespace Lanternfall.Game.Screens.Boot.Title;

/// <summary>A dialog that is built into the title, and has a back action only while it is open.</summary>
public abstract class TitlePanel(string backName) : Component
{
    public static void PopIn(Node dialog)
    {
        dialog.Active = true;
        dialog.Require<UIFadeInOut>().ScaleEffect(0.2f, delay: false);
    }

    public virtual void Show()
    {
        QZ_BackButtonClass.AddBackButton(backName, Close, top: false);
        PopIn(Node);
    }

    protected void Close()
    {
        QZ_BackButtonClass.RemoveBackButton(Close);
        Node.Active = false;
    }
}
