namespace Lanternfall.Game.Screens.Home.Switching;

/// <summary>A feature screen of the home scene, which the navigation manager creates, shows, hides and destroys.</summary>
public abstract class Page<T> : Screen<T>
    where T : Page<T>
{
    protected QZ_BackButtonBarClass? BackButtonBar { get; private set; }

    /// <summary>What stands along the top while the page is shown.</summary>
    protected virtual Header Header => Header.CenterBar;

    protected virtual bool HasBackBar => true;

    /// <summary>Activates the page and arranges the bars. An override adds its entrance, contents and first request.</summary>
    public virtual void Show()
    {
        Node.Active = true;
        QZ_HomeMainClass.Live.ShowHeader(Header);
        if (!HasBackBar || BackButtonBar is not null) return;
        BackButtonBar = QZ_BackButtonBarClass.CreateUI();
        BackButtonBar.Show(Node, OnBackButtonClick);
    }

    /// <summary>Leaves at once. For an exit animation, override it: <see cref="BeginHiding"/>, animate, then report.</summary>
    public virtual void Hide()
    {
        BeginHiding();
        Navigator.HideComplete();
    }

    /// <summary>Goes to the home page, unless the page knows a nearer way back.</summary>
    public override void OnBackButtonClick() => Navigator.HomeButtonClick();

    /// <summary>Takes the back bar and the back action away, and brings the status bar back.</summary>
    protected void BeginHiding()
    {
        BackButtonBar?.Hide();
        BackButtonBar = null;
        RemoveBackAction();
        QZ_HomeMainClass.Live.ShowHeader(Header.StatusBar);
    }

    /// <summary>For an exit animation: what a tap started now would outlive the page. The bars still answer.</summary>
    protected void RefuseTaps() => Stage.Add(Kit.Veil(opacity: 0).AtDepth(Depth.LeavingPage), Node);
}
